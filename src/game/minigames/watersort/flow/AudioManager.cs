namespace Halvenmoor;

/// <summary>Lets the puzzle's sounds follow the player's sound settings.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>Never raised: the settings cannot be changed from inside the puzzle.</summary>
    public static event Action<bool> SoundStateChanged
    {
        add { }
        remove { }
    }

    /// <summary>Only the settings form changes this; setting it here does nothing.</summary>
    public static bool IsSoundEnable
    {
        get => !GameEntry.Sound.IsMuted("Sound");
        set { }
    }

    public static float SoundVolume => GameEntry.Sound.GetVolume("Sound");
}
