/*
 * Announces a game mode and ties its unlocking to the form's own closing, whatever closes it.
 * OnOpen reads the ids and fills the widgets that Layout places; the OK button merely calls Close.
 * OnClose then does the work, with the ids that OnOpen kept.
 */
namespace Halvenmoor;

/// <summary>Presents a game mode, and unlocks it on closing. User data: the step's id, the mode's id and the model's key.</summary>
public sealed class GuideGameModeUnlockForm : UGuiForm
{
    readonly Image icon = Look.Slot("icon", 190);
    readonly Label nameT = Look.Text(42, Palette.Pink.Edge).UpTo(Look.ContentWidth, 60);
    readonly Label descT = Look.Body();
    int guideId;
    int gameModeId;
    int guideConfigKey;

    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("GuideUnlock.Title"),
            new Widget("mode").Sized(Look.ContentWidth, 230).With(Look.Rays(330), icon),
            nameT,
            descT,
            Look.Button("Common.Ok", Close).Named("guideOkBtn")
        );

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var data = (object[])userData!;
        (guideId, gameModeId, guideConfigKey) = ((int)data[0], (int)data[1], (int)data[2]);
        // An id without a row in the table leaves the picture and both texts empty.
        var texts = GameEntry.Localization;
        (icon.Sprite, nameT.Text, descT.Text) = Tables.Row<DRSystemConfig>(gameModeId) is { } mode
            ? (Look.Sprite(mode.Icon), texts.GetString(mode.Name), texts.GetString(mode.Desc))
            : (null, "", "");
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Unlocked before the two events go out, so that a listener to either finds the mode
        // already unlocked.
        UserProxy.Instance.userModel.UnlockModel(gameModeId);
        GameEntry.Event.Fire(this, UnlockGameModeAnimaEventArgs.Create(gameModeId, icon.Position.AsVector2()));
        base.OnClose(isShutdown, userData);
        GameEntry.Event.Fire(this, GuideCompeleteEventArgs.Create(guideConfigKey, guideId));
    }
}
