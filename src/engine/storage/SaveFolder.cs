/*
 * Keeps saved values on disk, one file a key, and makes a group of changes land as a whole.
 * SaveStore calls Read once, lays ReadJournal over the result, and then hands each commit to
 * Write, which makes the journal before it touches the value files and deletes it after. A value
 * file that cannot be read is renamed, and its key reported as damaged.
 */
using System.Buffers;
using System.Text.Json;

namespace Halvenmoor.Engine;

/// <summary>The files of a <see cref="SaveStore"/>: {"value": …} for each key, and a journal while a commit lasts.</summary>
sealed class SaveFolder(string path, Disk disk)
{
    const string Extension = ".json";

    string Journal => Path.Combine(path, "journal");

    /// <summary>
    /// Null fits no branch and throws, which leaves null free to mean a deletion in Write.
    /// </summary>
    public static JsonElement Encode<T>(T value) =>
        JsonElement.Parse(
            Json(json =>
            {
                if (value is string text)
                    json.WriteStringValue(text);
                else if (value is bool flag)
                    json.WriteBooleanValue(flag);
                else if (value is int or long or float or double)
                    json.WriteRawValue(Numbers.Text((IFormattable)value));
                else
                    throw new ArgumentException($"A {typeof(T).Name} cannot be saved.");
            })
        );

    public (Dictionary<string, JsonElement> Values, HashSet<string> Damaged) Read()
    {
        Dictionary<string, JsonElement> values = [];
        HashSet<string> damaged = [];
        foreach (var file in Directory.Exists(path) ? Directory.GetFiles(path) : [])
        {
            var name = Path.GetFileName(file);
            var end = name.LastIndexOf(Extension, StringComparison.Ordinal);
            // The journal has no extension, so end is -1; a .tmp file is what a cut-off write left
            // behind.
            if (end < 0 || name.EndsWith(".tmp", StringComparison.Ordinal))
                continue;
            var key = Uri.UnescapeDataString(name[..end]);
            // In coins.json the extension ends the name, at 5 + 5 = 10. The longer
            // coins.json.damaged only marks the key and is not read.
            if (end + Extension.Length < name.Length)
                damaged.Add(key);
            else if (ReadObject(file) is { } saved && saved.TryGetProperty("value", out var value) && IsPlain(value))
                values[key] = value;
            else
            {
                damaged.Add(key);
                SetAside(key);
            }
        }
        return (values, damaged);
    }

    public IEnumerable<(string Key, JsonElement? Value)> ReadJournal()
    {
        if (!File.Exists(Journal))
            return [];
        // An entry that is null or not plain comes back as a deletion.
        if (ReadObject(Journal) is { } journal)
            return journal
                .EnumerateObject()
                .Select(entry => (entry.Name, IsPlain(entry.Value) ? entry.Value : (JsonElement?)null));
        SetAside(Journal, "journal");
        return [];
    }

    public void Write(Dictionary<string, JsonElement?> changes)
    {
        // Once this lands, a cut between two value files loses nothing, as the journal holds both
        // changes. Repeating a refused commit is harmless: each step sets a whole value or
        // deletes.
        disk.Replace(Journal, JsonObject(changes));
        foreach (var (key, value) in changes)
            if (value is null)
                disk.Delete(FileOf(key));
            else
                disk.Replace(FileOf(key), JsonObject([new("value", value)]));
        disk.Delete(Journal);
    }

    public void SetAside(string key) => SetAside(FileOf(key), key);

    void SetAside(string file, string what)
    {
        Log.Error($"The saved '{what}' cannot be read and has been set aside.");
        try
        {
            // A value that was never committed has no file to move; that refusal is only logged.
            disk.SetAside(file);
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            Log.Warning(fault.Message);
        }
    }

    // Escaping leaves no separator in the name, so no key can reach outside the folder.
    string FileOf(string key) => Path.Combine(path, Uri.EscapeDataString(key) + Extension);

    static bool IsPlain(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False;

    static JsonElement? ReadObject(string file)
    {
        try
        {
            return JsonElement.Parse(File.ReadAllText(file)) is { ValueKind: JsonValueKind.Object } read ? read : null;
        }
        catch (Exception fault) when (fault is JsonException || Disk.Refused(fault))
        {
            return null;
        }
    }

    static ReadOnlySpan<byte> JsonObject(IEnumerable<KeyValuePair<string, JsonElement?>> entries) =>
        Json(json =>
        {
            json.WriteStartObject();
            foreach (var (name, value) in entries)
            {
                json.WritePropertyName(name);
                // A deletion is written out as null, so that the journal can carry it:
                // {"coins":90,"box":null}.
                json.WriteRawValue(value?.GetRawText() ?? "null");
            }
            json.WriteEndObject();
        });

    static ReadOnlySpan<byte> Json(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it; until then the buffer may lack the end of the text.
        using (var json = new Utf8JsonWriter(buffer))
            write(json);
        return buffer.WrittenSpan;
    }
}
