/*
 * Plays the click that the puzzle's buttons share and applies the music setting to the background
 * speaker. OnCreate publishes the component as instance, so it must have run before a button
 * wrapped by Clicking is pressed. The click needs a speaker of its own, which OnButtonClick adds
 * on demand and keeps in Asource.
 */
namespace Halvenmoor;

/// <summary>Plays the click of the tile puzzle's buttons.</summary>
public sealed class JorraSoundManager(Speaker _BGAudioSource) : Component
{
    static readonly PerRun<JorraSoundManager> current = new();

    readonly AudioClip ButtonClickSound = Clip("button");

    public static JorraSoundManager instance => current.Value;

    public Speaker? Asource { get; set; }

    public static string ClipAsset(string name) => AssetUtility.GetSoundAsset($"{name}.wav");

    public static AudioClip Clip(string name) => Host.Current.Assets.Load<AudioClip>(ClipAsset(name));

    /// <summary>What a button does, after its click.</summary>
    public static Action Clicking(Action action) =>
        () =>
        {
            instance.OnButtonClick();
            action();
        };

    public void OnButtonClick()
    {
        Log.Info("BUTTON CLICK");
        // "Sound" governs the click alone; the music speaker follows "Music", which is read once,
        // in OnCreate.
        if (GameEntry.Sound.IsMuted("Sound"))
            return;
        if (Asource is not null)
        {
            Asource.PlayOnce(ButtonClickSound);
            return;
        }
        Asource = Object.Add(new Speaker());
        Log.Info("Button click audio source is null");
    }

    /// <summary>Does nothing: the music is switched in the settings.</summary>
    public void ChangeBGAudioStatus() { }

    protected override void OnCreate() =>
        (current.Value, _BGAudioSource.Muted) = (this, GameEntry.Sound.IsMuted("Music"));
}
