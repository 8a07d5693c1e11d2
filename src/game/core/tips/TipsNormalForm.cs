namespace Halvenmoor;

/// <summary>A question with two answers. User data: title, content, right text, left text, right action, left action.</summary>
public sealed class TipsNormalForm : UGuiForm
{
    readonly Label titleT = Look.Title(),
        contentT = Look.Body();
    readonly Label rightBtnT = Look.ButtonText(Palette.Green),
        leftBtnT = Look.ButtonText(Palette.Purple);
    Action? onRightBtnClick;
    Action? onLeftBtnClick;

    /// <summary>Asks a yes-or-no question whose title and content are dictionary keys.</summary>
    public static void Ask(string titleKey, string contentKey, Action? yes, Action? cancel)
    {
        // Only one can be open, and an earlier one may lie out of reach under the form that is asking now.
        GameEntry.UI.GetUIForm(UIFormId.TipsNormalForm)?.Close(ignoreFade: true);
        var text = GameEntry.Localization;
        GameEntry.UI.OpenUIForm(
            UIFormId.TipsNormalForm,
            new object?[]
            {
                text.GetString(titleKey),
                text.GetString(contentKey).LocalizationStrWithLineParam(),
                text.GetString("TipsNormalForm.Yes"),
                text.GetString("TipsNormalForm.Cancel"),
                yes,
                cancel,
            }
        );
    }

    protected override SceneObject Layout() =>
        Look.Dialog(
            titleT,
            contentT,
            Look.Row(
                Look.Button(Palette.Purple, OnLeftBtnClick, leftBtnT).Named("leftBtn").Sized(250, 104),
                Look.Button(Palette.Green, OnRightBtnClick, rightBtnT).Named("rightBtn").Sized(250, 104)
            )
        );

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayPageTurn();
        var values = (object?[])userData!;
        foreach (var (label, text) in new[] { titleT, contentT, rightBtnT, leftBtnT }.Zip(values))
            label.Text = (string?)text ?? "";
        (onRightBtnClick, onLeftBtnClick) = ((Action?)values[4], (Action?)values[5]);
    }

    void OnRightBtnClick() => Answer(onRightBtnClick);

    void OnLeftBtnClick() => Answer(onLeftBtnClick);

    void Answer(Action? action)
    {
        PlayClick();
        action?.Invoke();
        Close();
    }
}
