/*
 * Two ways to make a widget clickable, each raising m_OnClick. AnimatedButton reacts to the
 * pointer going down, while TintedButton waits for the release and tracks whether the pointer is
 * inside, darkening its images in between.
 */
using System.Collections;

namespace Halvenmoor;

/// <summary>Makes its widget a button that plays its animator's "Pressed" clip and clicks a moment later.</summary>
public sealed class AnimatedButton : Component
{
    public bool interactable = true;

    public event Action? m_OnClick;

    Animator? m_animator => Object.Get<Animator>();

    protected override void OnCreate() => ((Widget)Object).On(PointerAction.Down, _ => Press());

    void Press()
    {
        if (!interactable || !IsLive)
            return;
        m_animator?.Play("Pressed");
        // The wait lets the clip be seen before the click acts; interactable is read only at the
        // press.
        After(0.1f, () => m_OnClick?.Invoke());
    }
}

/// <summary>Makes its widget a button whose images darken while it is held.</summary>
public sealed class TintedButton : Component
{
    const float m_colorOffset = 0.2f;
    const int Steps = 20;

    bool m_pointerInside;
    bool m_pointerPressed;

    public event Action? m_OnClick;

    public void Press() => Tint(-m_colorOffset);

    public void Unpress() => Tint(m_colorOffset);

    protected override void OnCreate()
    {
        var widget = (Widget)Object;
        widget.On(PointerAction.Enter, _ => Change(inside: true, m_pointerPressed));
        widget.On(PointerAction.Exit, _ => Change(inside: false, m_pointerPressed));
        widget.On(PointerAction.Down, _ => Change(m_pointerInside, pressed: true));
        widget.On(
            PointerAction.Up,
            _ =>
            {
                Change(m_pointerInside, pressed: false);
                // A release outside the widget cancels the click.
                if (m_pointerInside)
                    m_OnClick?.Invoke();
            }
        );
    }

    /// <summary>
    /// Tints only when the held state, inside and pressed together, changes. Down, exit, enter, up
    /// thus gives Press, Unpress, Press, Unpress, and the shifts cancel out.
    /// </summary>
    void Change(bool inside, bool pressed)
    {
        var wasHeld = m_pointerInside && m_pointerPressed;
        (m_pointerInside, m_pointerPressed) = (inside, pressed);
        if (inside && pressed && !wasHeld)
            Press();
        else if (wasHeld && !(inside && pressed))
            Unpress();
    }

    void Tint(float offset)
    {
        if (IsLive)
            StartRoutine(Shift([.. Object.Tree().OfType<Image>()], offset / Steps));
    }

    /// <summary>
    /// Adds to the current colour rather than setting a target, so a press and a release may
    /// overlap and still sum to zero. One press is 20 steps of -0.01, over about 0.2 seconds.
    /// </summary>
    static IEnumerator Shift(Image[] images, float step)
    {
        for (var i = 0; i < Steps; i++)
        {
            foreach (var image in images)
                image.Color = new(image.Color.R + step, image.Color.G + step, image.Color.B + step, image.Color.A);
            yield return Wait.Seconds(0.01f);
        }
    }
}
