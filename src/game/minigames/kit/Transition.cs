using System.Collections;

namespace Halvenmoor;

/// <summary>Plays a <see cref="Transition"/> with a scene's own settings.</summary>
public sealed class SceneTransition : Component
{
    public float duration = 1.35f;
    public Color color = Color.Black;

    public void PerformTransition() => Transition.LoadLevel(duration, color);

    public void PerformTransition_Const() => Transition.LoadLevel(0.9f, color);

    /// <summary>Replaces all scenes by the first one after the launch scene, which is the menu.</summary>
    public void Disable_Panel() => Host.Current.Scenes.Load("Menu", replaceAll: true);
}

/// <summary>Covers the screen with a colour and clears it again, so that a scene can be replaced unseen.</summary>
public sealed class Transition : Component
{
    readonly Canvas m_canvas = new("TransitionCanvas", sortOrder: int.MaxValue);
    readonly Image m_overlay = new("Overlay", Texture.White);

    /// <summary>Starts a fade. The caller loads its scene, which is best hidden at 0.4 of the duration.</summary>
    public static void LoadLevel(float duration, Color color)
    {
        var transition = new Transition();
        transition.m_canvas.With(new SceneObject("Transition").With(transition)).KeepAcrossScenes();
        transition.StartFade(duration, color);
    }

    public void StartFade(float duration, Color color) => StartRoutine(RunFade(duration, color));

    protected override void OnCreate() => m_canvas.KeepAcrossScenes();

    IEnumerator RunFade(float duration, Color color)
    {
        (m_overlay.Color, m_overlay.Alpha, m_overlay.Parent) = (color, 0, m_canvas);
        m_overlay.Fill().SiblingIndex = 0;
        foreach (var alpha in (float[])[1, 0])
        {
            yield return m_overlay.Fade(alpha, duration / 2.5f).Eased(Ease.Linear);
            yield return Wait.EndOfFrame;
        }
        m_canvas.Destroy();
    }
}
