namespace Halvenmoor.Framework;

/// <summary>The framework's own settings, kept apart from the game's saves.</summary>
public sealed class SettingComponent : FrameworkComponent
{
    /// <summary>Writes them now, without waiting for the frame's end.</summary>
    public void Save() => Host.Current.Preferences.Commit();
}
