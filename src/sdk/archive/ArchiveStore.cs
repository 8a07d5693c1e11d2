namespace Corvel;

/// <summary>The preferences entries that archives are kept in. The store commits them at the end of the frame.</summary>
static class ArchiveStore
{
    static SaveStore Preferences => Host.Current.Preferences;

    public static string Read(string key) => Preferences.Load(key, "");

    public static void Write(string key, string json) => Preferences.Save(key, json);

    /// <summary>Copies an entry that cannot be read to a key of its own, since the next change will overwrite it.</summary>
    public static void KeepDamaged(string key)
    {
        var (damaged, keptAs) = (Read(key), key + "_DAMAGED");
        for (var n = 2; Preferences.Has(keptAs) && Read(keptAs) != damaged; n++)
            keptAs = $"{key}_DAMAGED_{n}";
        Write(keptAs, damaged);
    }
}
