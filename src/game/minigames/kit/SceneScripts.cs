namespace Halvenmoor;

/// <summary>Fades its widget in and out. Faded out, the widget lets the pointer through.</summary>
public sealed class Fader : Component
{
    public float duration = 0.5f;

    Tween? fade;

    Widget m_canvasGroup => (Widget)Object;

    public void FadeIn() => Fade(shown: true);

    public void FadeOut() => Fade(shown: false);

    void Fade(bool shown)
    {
        fade?.Stop();
        fade = m_canvasGroup
            .Fade(shown ? 1 : 0, duration)
            .Eased(Ease.Linear)
            .Then(() => m_canvasGroup.PassesPointer = !shown);
    }
}

/// <summary>Turns its object by three quarters of a turn.</summary>
public sealed class SpinWheel(Easing curve) : Component
{
    bool m_spinning;

    public void Spin()
    {
        if (m_spinning)
            return;
        m_spinning = true;
        Object.TurnBy(new(0, 0, 270), seconds: 3).Eased(t => t < 1 ? curve(t) : 1).Then(() => m_spinning = false);
    }
}

/// <summary>The place for a scene's initial preference values. There are none to set.</summary>
public sealed class InitialPreferences : Component;
