namespace Halvenmoor.Framework;

/// <summary>The framework's own settings, kept apart from the game's saves.</summary>
public sealed class SettingComponent : FrameworkComponent
{
    const string Prefix = "Framework.";

    public T Get<T>(string key, T missing) => Host.Current.Preferences.Load(Prefix + key, missing);

    public void Set<T>(string key, T value) => Host.Current.Preferences.Save(Prefix + key, value);

    /// <summary>Writes them now, without waiting for the frame's end.</summary>
    public void Save() => Host.Current.Preferences.Commit();
}
