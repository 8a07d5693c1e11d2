/*
 * Tells the player that a chosen item is still locked, by its icon under a lock and a hint;
 * DressingForm opens it through Show for an item that is neither owned nor to be had by video.
 */
namespace Halvenmoor;

/// <summary>Shows an item that the player has yet to find. User data: its id, in an array.</summary>
public sealed class DollItemUnlockForm : UGuiForm
{
    readonly Image icon = Look.Slot("icon", 230);

    public static void Show(int dollItemId) =>
        GameEntry.UI.OpenUIForm(UIFormId.DollItemUnlockForm, new object[] { dollItemId });

    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("DollItemUnlockForm.Title"),
            Look.Well(Palette.Purple).Sized(270).With(icon, Look.Icon("lock", 84).At(Anchor.BottomRight, -18, 22)),
            Look.Row(Look.Icon("bag", 96), Look.Body("DollItemUnlockForm.Hint").UpTo(Look.ContentWidth - 110)),
            Look.Button("Common.Ok", OnClickOkBtn).Named("okBtn")
        );

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayPageTurn();
        ShowBannerWhileOpen();
        // Show packs the id as the first element of an object array. User data of another shape
        // fails here, before an icon is asked for.
        var dollItemId = (int)((object[])userData!)[0];
        icon.Load(AssetUtility.GetDollItemIconAsset(Tables.Require<DRDressUpConfig>(dollItemId).Icon), clear: true);
    }

    void OnClickOkBtn()
    {
        PlayClick();
        Close();
    }
}
