/*
 * Open packs the four texts and two callbacks into the user data by position, and Show and OnClose
 * read them back by the same positions. Both buttons merely close the form, and OnClose then picks
 * the callback.
 */
namespace Halvenmoor;

/// <summary>A question that is answered as the form closes. Any way of closing but OK is a cancel.</summary>
public sealed class ConfirmForm : ParkDialog
{
    readonly Label titleT = Look.Title(),
        contentT = Look.Body();
    readonly Label okT = Look.ButtonText(Palette.Green),
        cancelT = Look.ButtonText(Palette.Purple);
    bool isOk;

    public static void Open(
        string title,
        string content,
        string ok,
        string cancel,
        Action? onOk,
        Action? onCancel = null
    ) => OpenById(UIFormId.ConfirmForm, title, content, ok, cancel, onOk, onCancel);

    protected override SceneObject Layout() =>
        Look.Dialog(
            titleT,
            contentT,
            Look.Row(
                Look.Button(Palette.Purple, OnCancelBtnClick, cancelT).Named("cancelBtn").Sized(250, 104),
                Look.Button(Palette.Green, OnOkBtnClick, okT).Named("okBtn").Sized(250, 104)
            )
        );

    protected override void Show()
    {
        // If the instance is opened again, an earlier OK would otherwise turn a cancel into a
        // consent.
        isOk = false;
        // The labels stand in the order of Open's arguments, slots 0 to 3.
        foreach (var (index, label) in new[] { titleT, contentT, okT, cancelT }.Index())
            label.Text = Given<string>(index) ?? "";
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Slot 4 is onOk and slot 5 is onCancel.
        Log.Guard(Given<Action>(isOk ? 4 : 5));
        base.OnClose(isShutdown, userData);
    }

    void OnOkBtnClick()
    {
        // Must precede the close, since OnClose reads it.
        isOk = true;
        OnClickClose();
    }

    void OnCancelBtnClick() => OnClickClose();
}
