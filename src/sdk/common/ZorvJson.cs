using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvel;

/// <summary>The layer's JSON: compact, with members named and ordered as they are declared.</summary>
public static class ZorvJson
{
    static readonly JsonSerializerOptions Options = Ready(
        new()
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling =
                JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Converters = { new PlainValues() },
        }
    );

    /// <summary>Locked at once, so that <see cref="ToSafeJson"/> may ask for a type's members before anything is written.</summary>
    static JsonSerializerOptions Ready(JsonSerializerOptions options)
    {
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    public static string ToJson(object? obj) =>
        JsonSerializer.Serialize(obj, obj?.GetType() ?? typeof(object), Options);

    /// <summary>Objects nested deeper than this are written as null by <see cref="ToSafeJson"/>.</summary>
    public const int SafeDepth = 16;

    /// <summary>The most items of one list or map that <see cref="ToSafeJson"/> reads: the rest, if any, are left out.</summary>
    public const int SafeItems = 1000;

    /// <summary>
    /// The value as <see cref="ToJson"/> writes it, for a log line or a report, which must not fail or wait: a member that
    /// throws when it is read, an object met again inside itself and anything nested deeper than <see cref="SafeDepth"/>
    /// are written as null, a list that throws part-way keeps what was read before, and one longer than
    /// <see cref="SafeItems"/> keeps its first items. A task, or another value whose members would wait for it or run
    /// code of its own, is written as its text, without reading them.
    /// </summary>
    public static string ToSafeJson(object? value) =>
        SafeNode(value, 0, new(ReferenceEqualityComparer.Instance))?.ToJsonString(Options) ?? "null";

    static JsonNode? SafeNode(object? value, int depth, HashSet<object> within)
    {
        try
        {
            if (value is null)
                return null;
            if (IsPending(value))
                return JsonValue.Create(value.ToText());
            var info = Options.GetTypeInfo(value.GetType());
            if (info.Kind == JsonTypeInfoKind.None)
                return JsonSerializer.SerializeToNode(value, info.Type, Options);
            if (depth >= SafeDepth || !within.Add(value))
                return null;
            try
            {
                return info.Kind switch
                {
                    JsonTypeInfoKind.Object => SafeObject(value, info, depth, within),
                    JsonTypeInfoKind.Dictionary when value is IDictionary map => SafeMap(map, depth, within),
                    _ => SafeList((IEnumerable)value, depth, within),
                };
            }
            finally
            {
                within.Remove(value);
            }
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>A task's result, and a lazy value's, wait for it or make it; a value task may stand for a task.</summary>
    static bool IsPending(object value) =>
        value is IAsyncResult or ValueTask
        || value.GetType() is { IsGenericType: true } type
            && type.GetGenericTypeDefinition() is var open
            && (open == typeof(ValueTask<>) || open == typeof(Lazy<>));

    static JsonObject SafeObject(object value, JsonTypeInfo info, int depth, HashSet<object> within)
    {
        var node = new JsonObject();
        foreach (var member in info.Properties.Where(member => member.Get is not null))
        {
            object? read;
            try
            {
                read = member.Get!(value);
                if (member.ShouldSerialize?.Invoke(value, read) == false)
                    continue;
            }
            catch (Exception)
            {
                read = null;
            }
            node[member.Name] = SafeNode(read, depth + 1, within);
        }
        return node;
    }

    static JsonObject SafeMap(IDictionary map, int depth, HashSet<object> within)
    {
        var node = new JsonObject();
        try
        {
            var entries = map.GetEnumerator();
            for (var read = 0; read < SafeItems && entries.MoveNext(); read++)
                node[entries.Key.ToText()] = SafeNode(entries.Value, depth + 1, within);
        }
        catch (Exception) { }
        return node;
    }

    static JsonArray SafeList(IEnumerable list, int depth, HashSet<object> within)
    {
        var node = new JsonArray();
        try
        {
            foreach (var item in list.Cast<object?>().Take(SafeItems))
                node.Add(SafeNode(item, depth + 1, within));
        }
        catch (Exception) { }
        return node;
    }

    /// <exception cref="JsonException">The text does not describe a <typeparamref name="T"/>.</exception>
    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Reads text that came from outside. A JSON null counts as unreadable.</summary>
    public static bool TryFromJson<T>(string? json, [NotNullWhen(true)] out T? value, out string error)
    {
        try
        {
            value = FromJson<T>(json ?? "");
            error = value is null ? "The JSON value is null." : "";
        }
        catch (JsonException exception)
        {
            (value, error) = (default, exception.Message);
            return false;
        }
        return value is not null;
    }

    /// <summary>Reads an untyped member as a bool, a number, a text, a list or a map.</summary>
    sealed class PlainValues : JsonConverter<object>
    {
        public override object? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
                JsonTokenType.Number when reader.TryGetInt64(out var whole) => whole,
                JsonTokenType.Number => reader.GetDouble(),
                JsonTokenType.StartArray => JsonSerializer.Deserialize<List<object?>>(ref reader, options),
                JsonTokenType.StartObject => JsonSerializer.Deserialize<ZorvJsonObject>(ref reader, options),
                _ => reader.GetString(),
            };

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
        {
            if (value.GetType() == typeof(object))
                writer.WriteRawValue("{}");
            else
                JsonSerializer.Serialize(writer, value, value.GetType(), options);
        }

        public override void WriteAsPropertyName(Utf8JsonWriter writer, object key, JsonSerializerOptions options) =>
            writer.WritePropertyName(key.ToText());
    }
}

/// <summary>A JSON object whose members are not known beforehand.</summary>
public sealed class ZorvJsonObject : Dictionary<string, object?>
{
    public static ZorvJsonObject FromJson(string json) => ZorvJson.FromJson<ZorvJsonObject>(json) ?? [];

    public string ToJson() => ZorvJson.ToJson(this);
}
