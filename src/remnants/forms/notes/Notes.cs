/*
 * Holds two simple notices that take their texts from the user data, with an empty string where
 * one is missing. The failure notice also shows and flips a flag that lives in the UIFormProxy, so
 * the choice outlasts the form.
 */
namespace Halvenmoor;

/// <summary>A title and a text.</summary>
public sealed class TipsNotiForm : ParkDialog
{
    readonly Label titleT = Look.Title(),
        contentT = Look.Body();

    public static void Open(string title, string content) => OpenById(UIFormId.TipsNotiForm, title, content);

    /// <summary>
    /// The title's close handler is OnClickClose, so closing also plays the click sound.
    /// </summary>
    protected override SceneObject Layout() => Look.Dialog(titleT, OnClickClose, contentT);

    protected override void Show() => (titleT.Text, contentT.Text) = (Given<string>(0) ?? "", Given<string>(1) ?? "");
}

/// <summary>A map event has failed. Ticking the box keeps the pop-up queue from showing this again today.</summary>
public sealed class TipsNotiEventFailForm : ParkDialog
{
    readonly Label contentT = Look.Body();
    readonly Image skipSelectGo = Look.Icon("check", 52);

    /// <summary>
    /// Looked up on each use; null while there is no GameMain or it has no proxy.
    /// </summary>
    static UIFormProxy? Queue => GameMain.Instance?.uiFormProxy;

    public static void Open(string content) => OpenById(UIFormId.TipsNotiEventFailForm, content);

    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("Park.Result"),
            contentT,
            Look.Row(
                Look.Tappable("skipBtn", OnClickSkipBtn, Look.Well().Sized(68), skipSelectGo),
                Look.Caption("TipsNotiEventFailForm.Skip").UpTo(440)
            ),
            Look.Button("Common.Ok", OnOkBtnClick)
        );

    protected override void Show()
    {
        contentT.Text = Given<string>(0) ?? "";
        // Without a queue the box shows as unticked.
        skipSelectGo.Active = Queue?.SkipTipsNotiEventFailForm ?? false;
    }

    void OnClickSkipBtn()
    {
        // Flips the flag and shows the result in one step: false becomes true and the tick
        // appears. Without a queue the tap changes nothing.
        if (Queue is { } queue)
            skipSelectGo.Active = queue.SkipTipsNotiEventFailForm = !queue.SkipTipsNotiEventFailForm;
    }

    void OnOkBtnClick() => OnClickClose();
}
