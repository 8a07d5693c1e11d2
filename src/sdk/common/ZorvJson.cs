using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvel;

/// <summary>The layer's JSON: compact, with members named and ordered as they are declared.</summary>
public static class ZorvJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new PlainValues() },
    };

    public static string ToJson(object? obj) =>
        JsonSerializer.Serialize(obj, obj?.GetType() ?? typeof(object), Options);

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
