namespace Corvel;

/// <summary>The entries of the on-device archive, by key.</summary>
public sealed class LocalHostCloudArchive
{
    /// <summary>Where an authoring tool keeps its own archive. A running game has none.</summary>
    public const string PATH = "Assets/CorvelVexaTool_Gen/Editor/LocalHostCloudArchive.asset";

    public Dictionary<string, DataItem> Data = [];

    public static LocalHostCloudArchive? Global => null;

    public void SaveInEditor() { }

    public string ToJson() => ZorvJson.ToJson(Data);

    /// <summary>Replaces the entries. False when the text is damaged, which leaves none.</summary>
    public bool FromJson(string content)
    {
        var readable = ZorvJson.TryFromJson(content, out Dictionary<string, DataItem>? entries, out _);
        Data = entries ?? [];
        return readable || string.IsNullOrWhiteSpace(content);
    }

    public LocalHostCloudArchive Copy() => new() { Data = new(Data) };

    public record struct DataItem(string Key, long Version, string Content);
}
