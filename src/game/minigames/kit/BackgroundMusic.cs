using System.Collections;

namespace Halvenmoor;

/// <summary>Music that a scene brings and that plays on across scenes. Later copies remove themselves.</summary>
public sealed class BackgroundMusic : Singleton<BackgroundMusic>
{
    public enum Fade
    {
        In,
        Out,
    }

    public const string ObjectName = "BackgroundMusic";

    Routine? fading;

    /// <summary>The speaker of the scene's music object, which a scene with music switches must hold.</summary>
    public static Speaker Source =>
        Scenes.Require(ObjectName).Get<Speaker>()
        ?? throw new InvalidOperationException($"'{ObjectName}' has no speaker.");

    Speaker m_audioSource => Object.GetOrAdd<Speaker>();

    public void FadeIn() => StartFade(Fade.In);

    public void FadeOut() => StartFade(Fade.Out);

    protected override void OnInit()
    {
        m_audioSource.IgnoresMixerVolume = true;
        m_audioSource.Volume = GameEntry.Sound.GetVolume("Music");
        Host.Current.Mixer.Volume = GameEntry.Sound.GetVolume("Sound");
    }

    void StartFade(Fade fade)
    {
        if (GameEntry.Sound.IsMuted("Music"))
            return;
        fading?.Stop();
        fading = StartRoutine(FadeAudio(1, fade));
    }

    IEnumerator FadeAudio(float seconds, Fade fade) =>
        SimpleCoroutine.MoveTowardsEnumerator(
            0,
            1,
            t => m_audioSource.Volume = fade == Fade.In ? t : 1 - t,
            speed: 1 / seconds
        );
}

/// <summary>Keeps the <see cref="BackgroundMusic"/> down for as long as its object exists.</summary>
public sealed class MuteBackgroundMusic : Component
{
    BackgroundMusic? m_bgMusic;

    protected override void OnCreate()
    {
        m_bgMusic = Scenes.Find(BackgroundMusic.ObjectName)?.Get<BackgroundMusic>();
        m_bgMusic?.FadeOut();
    }

    protected override void OnDestroy()
    {
        if (m_bgMusic is { IsLive: true })
            m_bgMusic.FadeIn();
    }
}
