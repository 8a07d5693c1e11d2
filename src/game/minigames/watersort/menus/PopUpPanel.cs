/*
 * Fills a dialog with a title, a message and up to two buttons, then shows it. ShowAsConfirmation
 * and ShowAsInfo assign MViewModel, whose setter writes the labels and rewires both button slots,
 * and then call Show. A press goes through Answer, which starts the hide and hands the button's
 * callback over as the hide's completion.
 */
namespace Halvenmoor;

/// <summary>A message box with up to two buttons.</summary>
public sealed class PopUpPanel : WaterSortPanel
{
    public sealed record ViewModel(string Title, string Message, params ViewModel.Button[] Buttons)
    {
        public readonly record struct Button(string Title, Action? Callback);
    }

    readonly Label _titleTxt = Look.Title(),
        _messageTxt = Look.Body();
    /// <summary>
    /// Slots are filled by index, so "No" and a lone "Ok" land on purple and "Yes" on green.
    /// </summary>
    readonly List<(Button Button, Label Text)> _buttons = [Slot(Palette.Purple), Slot(Palette.Green)];

    public ViewModel MViewModel
    {
        get;
        set
        {
            // Checked before anything is stored, so a rejected model leaves the old one in place.
            if (value.Buttons.Length > _buttons.Count)
                throw new ArgumentException("Too Many Buttons");
            field = value;
            (_titleTxt.Text, _messageTxt.Text) = (value.Title, value.Message);
            foreach (var (index, (button, text)) in _buttons.Index())
            {
                // With one button, index 1 yields a default Button with null members: the slot
                // goes inactive and its text empty.
                var model = value.Buttons.ElementAtOrDefault(index);
                (button.Active, text.Text) = (index < value.Buttons.Length, model.Title ?? "");
                button.OnClick = () => Answer(model.Callback);
            }
        }
    } = new("", "");

    /// <summary>
    /// The panel must be fully hidden, since Show throws while its object is active.
    /// </summary>
    public void ShowAsConfirmation(string title, string message, Action<bool>? answered)
    {
        MViewModel = new(
            title,
            message,
            new("No", () => answered?.Invoke(false)),
            new("Yes", () => answered?.Invoke(true))
        );
        Show();
    }

    public void ShowAsInfo(string title, string message, Action? closed = null)
    {
        MViewModel = new(title, message, [new("Ok", closed)]);
        Show();
    }

    protected override Widget Layout() =>
        Look.Dialog(_titleTxt, _messageTxt, Look.Row(_buttons.Select(slot => slot.Button)));

    static (Button, Label) Slot(Tone tone)
    {
        var text = Look.ButtonText(tone);
        return (Look.Button(tone, null, text).Sized(240, 104), text);
    }

    // The buttons stay under the pointer while the panel fades, and a second press must not answer again.
    void Answer(Action? callback)
    {
        if (CurrentShowState != ShowState.HideAnimation)
            Hide(completed: callback);
    }
}
