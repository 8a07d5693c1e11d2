namespace Halvenmoor.Framework;

/// <summary>The game's fixed values, from lines of the form "key;value". Asking for a missing key throws.</summary>
public sealed class ConfigComponent : FrameworkComponent
{
    readonly Dictionary<string, string> values = [];

    public void ReadData(string path, int priority, object? userData) =>
        Launcher
            .Get<ResourceComponent>()
            .Read<LoadConfigSuccessEventArgs, LoadConfigFailureEventArgs>(this, path, priority, userData, Parse);

    public bool HasConfig(string key) => values.ContainsKey(key);

    public int GetInt(string key) => Numbers.Parse<int>(values[key]);

    public float GetFloat(string key) => Numbers.Parse<float>(values[key]);

    void Parse(TextAsset asset) =>
        DataLines.ForEach(
            asset.Text,
            line =>
            {
                if (line.Split(';', 2) is not [var key, var value] || !values.TryAdd(key, value))
                    throw new FormatException("a line is a key that is not yet used, a semicolon and a value.");
            }
        );
}
