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
