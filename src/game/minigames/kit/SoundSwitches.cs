namespace Halvenmoor;

/// <summary>A switch that starts from a sound group's mute flag. What it changes lasts for the run and is not saved.</summary>
public abstract class AudioSwitch(string group) : Component
{
    bool m_on;

    SpriteSwapper? m_spriteSwapper => Object.Get<SpriteSwapper>();

    public void Toggle() => Apply(m_on = !m_on);

    public void ToggleSprite()
    {
        m_on = !m_on;
        m_spriteSwapper?.SwapSprite();
    }

    protected abstract void Apply(bool on);

    protected override void OnStart()
    {
        m_on = !GameEntry.Sound.IsMuted(group);
        if (!m_on)
            m_spriteSwapper?.SwapSprite();
    }
}

public sealed class SoundButton() : AudioSwitch("Sound")
{
    protected override void Apply(bool on) => Host.Current.Mixer.Volume = on ? 1 : 0;
}

public sealed class MusicButton() : AudioSwitch("Music")
{
    protected override void Apply(bool on) => BackgroundMusic.Source.Volume = on ? 0.2f : 0;
}

/// <summary>A slider that starts from a sound group's mute flag and keeps the scene's matching switch in step.</summary>
public abstract class AudioSlider(string group) : Component
{
    protected static SceneObject? ButtonAt(string path) =>
        Scenes.Live().Select(each => each.Find(path)).FirstOrDefault(found => found is not null);

    protected override void OnStart() => ((Slider)Object).SetSilently(GameEntry.Sound.IsMuted(group) ? 0 : 1);
}

public sealed class SoundManager() : AudioSlider("Sound")
{
    Slider m_soundSlider => (Slider)Object;
    SceneObject? m_soundButton => field ??= ButtonAt("SoundButton/Button");

    public void SwitchSound()
    {
        Host.Current.Mixer.Volume = m_soundSlider.Value;
        m_soundButton?.Get<SoundButton>()?.ToggleSprite();
    }
}

public sealed class MusicManager() : AudioSlider("Music")
{
    Slider m_musicSlider => (Slider)Object;
    SceneObject? m_musicButton => field ??= ButtonAt("MusicButton/Button");

    public void SwitchMusic()
    {
        BackgroundMusic.Source.Volume = m_musicSlider.Value;
        m_musicButton?.Get<MusicButton>()?.ToggleSprite();
    }
}
