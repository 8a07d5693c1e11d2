namespace Halvenmoor.Engine;

/// <summary>A widget that can be clicked. Its face swells under the pointer and sinks when pressed.</summary>
public class Button : Widget
{
    Tween? feedback;
    bool hovered;
    bool pressed;

    public Button(string name = "", Action? onClick = null)
        : base(name)
    {
        OnClick = onClick;
        On(PointerAction.Enter, _ => Show(hovered = true, pressed));
        On(PointerAction.Exit, _ => Show(hovered = false, pressed));
        On(PointerAction.Down, _ => Show(hovered, pressed = true));
        On(PointerAction.Up, _ => Show(hovered, pressed = false));
        On(PointerAction.Click, _ => Click());
    }

    /// <summary>Setting it replaces what the button did before, as a recycled cell needs.</summary>
    public Action? OnClick { get; set; }

    /// <summary>A button that is not interactable still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>What answers hover and press. Not the button itself, whose own scale belongs to the game.</summary>
    public SceneObject? Face { get; set; }

    void Click()
    {
        if (Interactable)
            OnClick?.Invoke();
    }

    void Show(bool isHovered, bool isPressed)
    {
        var scale =
            !Interactable ? 1
            : isPressed ? 0.93f
            : isHovered ? 1.04f
            : 1;
        feedback?.Stop();
        feedback = Face?.ScaleTo(scale, isPressed ? 0.06f : 0.18f).Eased(Ease.OutBack).InRealTime();
    }
}
