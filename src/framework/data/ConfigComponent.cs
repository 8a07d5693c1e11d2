/*
 * Loads text lines into one dictionary through the resource component, and turns a value into a
 * number only when a getter asks, so a malformed number throws at that read and not at the load.
 */
namespace Halvenmoor.Framework;

/// <summary>The game's fixed values, from lines of the form "key;value". A missing key reads as 0.</summary>
public sealed class ConfigComponent : FrameworkComponent
{
    readonly Dictionary<string, string> values = [];

    public void ReadData(string path, int priority, object? userData) =>
        Launcher
            .Get<ResourceComponent>()
            .Read<LoadConfigSuccessEventArgs, LoadConfigFailureEventArgs>(this, path, priority, userData, Parse);

    public bool HasConfig(string key) => values.ContainsKey(key);

    public int GetInt(string key) => values.TryGetValue(key, out var value) ? Numbers.Parse<int>(value) : 0;

    public float GetFloat(string key) => values.TryGetValue(key, out var value) ? Numbers.Parse<float>(value) : 0;

    void Parse(TextAsset asset) =>
        DataLines.ForEach(
            asset.Text,
            line =>
            {
                // Only the first semicolon splits, so "a;b;c" gives key "a" and value "b;c". Lines
                // before a faulty one stay added.
                if (line.Split(';', 2) is not [var key, var value] || !values.TryAdd(key, value))
                    throw new FormatException("a line is a key that is not yet used, a semicolon and a value.");
            }
        );
}
