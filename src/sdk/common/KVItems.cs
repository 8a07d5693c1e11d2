namespace Corvel;

/// <summary>The payload of an analytics event or a user-property report, in insertion order.</summary>
public sealed class KVItems : Dictionary<object, object?>;

public enum EventLevel
{
    Level_0,
    Level_1,
    Level_2,
    Level_3,
    Level_4,
    Level_5,
    Level_6,
    Level_7,
    Level_8,
    Level_9,
    Level_10,
}

public static class KVItemsExtension
{
    /// <summary>
    /// The form in which analytics data leave the layer: text keys, and numbers or texts as values. An object, a record
    /// or a list becomes the JSON of its members, not the name of its type.
    /// </summary>
    public static Dictionary<string, object> ToTrackDictionaryData(this KVItems items)
    {
        var data = new Dictionary<string, object>();
        foreach (var (key, value) in items)
            data[key.ToText()] = value switch
            {
                null => 1,
                float or double or int or long => value,
                bool flag => flag ? "true" : "false",
                IConvertible => value.ToText(),
                _ => Text(value),
            };
        return data;
    }

    /// <summary>
    /// The JSON of what is an object or a list to JSON; the text form of anything else, such as an id or a span. JSON
    /// that was cut to its budget, which alone ends in "…", stays cut: the text form of what was too long to write would
    /// be longer still.
    /// </summary>
    static string Text(object value)
    {
        var json = ZorvJson.ToSafeJson(value);
        if (json is ['{', ..] or ['[', ..] or [.., '…'])
            return json;
        try
        {
            return value.ToText();
        }
        catch (Exception)
        {
            return json;
        }
    }

    /// <summary>Reads a flat list as key, value, key, value. An odd last element is ignored.</summary>
    internal static IEnumerable<(object Key, object? Value)> InPairs(this object?[]? keyValues)
    {
        for (var i = 0; i + 1 < keyValues?.Length; i += 2)
            yield return (keyValues[i] ?? throw new ArgumentException($"Key {i / 2} is null."), keyValues[i + 1]);
    }
}
