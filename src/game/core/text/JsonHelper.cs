using System.Text.Json;

namespace Halvenmoor;

public static class JsonHelper
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, Options);

    public static T? ToObject<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    public static object ToObject(Type objectType, string json) =>
        throw new NotSupportedException("ToObject(Type objectType, string json)");
}
