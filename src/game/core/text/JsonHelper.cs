using System.Text.Json;

namespace Halvenmoor;

public static class JsonHelper
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, Options);

    public static T? ToObject<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>The first reading of a type takes tens of milliseconds, in which its reader is made. Any thread can spend it early.</summary>
    public static void WarmUp() => ToObject<BuildInfo>("{}");

    public static object ToObject(Type objectType, string json) =>
        throw new NotSupportedException("ToObject(Type objectType, string json)");
}
