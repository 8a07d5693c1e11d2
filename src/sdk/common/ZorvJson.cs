using System.Buffers;
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text;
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
    /// The most bytes (of UTF-8) that <see cref="ToSafeJson"/> writes of a value, which then ends with "…". A value goes
    /// into one line of the log or one text of an analytics report: a page of text holds any record worth reading there.
    /// </summary>
    public const int SafeBytes = 4096;

    /// <summary>
    /// The value as <see cref="ToJson"/> writes it, for a log line or a report, which must not fail or wait: a member that
    /// throws when it is read, an object met again inside itself and anything nested deeper than <see cref="SafeDepth"/>
    /// are written as null, a list that throws part-way keeps what was read before, and one longer than
    /// <see cref="SafeItems"/> keeps its first items. A task, or another value whose members would wait for it or run
    /// code of its own, is written as its text, without reading them. The writing stops once the text is longer than
    /// <see cref="SafeBytes"/>: it then holds the first of them and "…", and is no longer JSON, so that no reader takes a
    /// part for the whole.
    /// </summary>
    public static string ToSafeJson(object? value)
    {
        var json = new SafeWriter();
        json.Value(value, 0);
        return json.ToString();
    }

    /// <summary>A task's result, and a lazy value's, wait for it or make it; a value task may stand for a task.</summary>
    static bool IsPending(object value) =>
        value is IAsyncResult or ValueTask
        || value.GetType() is { IsGenericType: true } type
            && type.GetGenericTypeDefinition() is var open
            && (open == typeof(ValueTask<>) || open == typeof(Lazy<>));

    /// <summary>
    /// Writes <see cref="ToSafeJson"/>'s text as it walks the value, and walks no further once the budget is spent: every
    /// step writes something, so a value that holds the same list many times, or a list of a thousand lists of a thousand,
    /// costs no more than its first few thousand bytes.
    /// </summary>
    sealed class SafeWriter : IBufferWriter<byte>
    {
        /// <summary>
        /// The room that the part of the text written by the serializer, a number, a text or another plain value, may ask
        /// for: a text cut to the budget, with every character escaped. The writer asks for three bytes for each character
        /// of the escaped text, and a character may take six there. A plain value that asks for more is left out.
        /// </summary>
        const int Room = 20 * SafeBytes;

        readonly HashSet<object> within = new(ReferenceEqualityComparer.Instance);
        readonly Utf8JsonWriter plain;
        byte[] bytes = new byte[256];
        int length;
        bool full;

        public SafeWriter() => plain = new(this, new() { Encoder = Options.Encoder, SkipValidation = true });

        bool Spent => full || length > SafeBytes;

        public void Value(object? value, int depth)
        {
            if (Spent)
                return;
            JsonTypeInfo info;
            try
            {
                if (value is null)
                {
                    Raw("null"u8);
                    return;
                }
                if (value is string || IsPending(value))
                {
                    Text(value.ToText());
                    return;
                }
                info = Options.GetTypeInfo(value.GetType());
            }
            catch (Exception)
            {
                Raw("null"u8);
                return;
            }
            if (info.Kind == JsonTypeInfoKind.None)
                Plain(value, info.Type);
            else if (depth >= SafeDepth || !within.Add(value))
                Raw("null"u8);
            else
                try
                {
                    if (info.Kind == JsonTypeInfoKind.Object)
                        Object(value, info, depth);
                    else if (info.Kind == JsonTypeInfoKind.Dictionary && value is IDictionary map)
                        Map(map, depth);
                    else
                        List((IEnumerable)value, depth);
                }
                finally
                {
                    within.Remove(value);
                }
        }

        void Object(object value, JsonTypeInfo info, int depth)
        {
            Raw("{"u8);
            var first = true;
            foreach (var member in info.Properties.Where(member => member.Get is not null))
            {
                if (Spent)
                    return;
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
                Name(member.Name, ref first);
                Value(read, depth + 1);
            }
            Raw("}"u8);
        }

        /// <summary>Of keys whose texts are the same, the first is kept.</summary>
        void Map(IDictionary map, int depth)
        {
            Raw("{"u8);
            var (first, keys) = (true, new HashSet<string>());
            try
            {
                var entries = map.GetEnumerator();
                for (var read = 0; read < SafeItems && !Spent && entries.MoveNext(); read++)
                    if (entries.Key.ToText() is var key && keys.Add(key))
                    {
                        Name(key, ref first);
                        Value(entries.Value, depth + 1);
                    }
            }
            catch (Exception) { }
            Raw("}"u8);
        }

        void List(IEnumerable list, int depth)
        {
            Raw("["u8);
            try
            {
                var read = 0;
                foreach (var item in list)
                {
                    if (read > 0)
                        Raw(","u8);
                    Value(item, depth + 1);
                    if (++read == SafeItems || Spent)
                        break;
                }
            }
            catch (Exception) { }
            Raw("]"u8);
        }

        void Name(string name, ref bool first)
        {
            if (!first)
                Raw(","u8);
            first = false;
            Text(name);
            Raw(":"u8);
        }

        /// <summary>
        /// A text longer than the budget is cut to it, between two characters, before it is escaped. A member's name may
        /// come once the comma before it has spent the budget, and is then not written.
        /// </summary>
        void Text(string text)
        {
            if (Spent)
                return;
            var most = SafeBytes - length + 1;
            if (text.Length > most)
                text = text[..(char.IsHighSurrogate(text[most - 1]) ? most - 1 : most)];
            Plain(text, typeof(string));
        }

        /// <summary>A value that fails to be written is null; one that would not fit in the room spends the budget.</summary>
        void Plain(object value, Type type)
        {
            if (Spent)
                return;
            var mark = length;
            try
            {
                plain.Reset(this);
                JsonSerializer.Serialize(plain, value, type, Options);
                plain.Flush();
            }
            catch (Exception)
            {
                length = mark;
                Raw("null"u8);
            }
        }

        void Raw(ReadOnlySpan<byte> text)
        {
            if (Spent)
                return;
            text.CopyTo(GetSpan(text.Length));
            Advance(text.Length);
        }

        public void Advance(int count) => length += count;

        public Memory<byte> GetMemory(int sizeHint = 0)
        {
            var needed = length + Math.Max(sizeHint, 1);
            if (needed > Room)
            {
                full = true;
                throw new InvalidOperationException("The value is too large to be written whole.");
            }
            if (needed > bytes.Length)
                Array.Resize(ref bytes, Math.Min(Math.Max(needed, 2 * bytes.Length), Room));
            return bytes.AsMemory(length);
        }

        public Span<byte> GetSpan(int sizeHint = 0) => GetMemory(sizeHint).Span;

        /// <summary>The text, or as much of it as the budget holds, cut between two characters, and "…".</summary>
        public override string ToString()
        {
            if (!Spent)
                return Encoding.UTF8.GetString(bytes, 0, length);
            var cut = Math.Min(length, SafeBytes);
            while (cut < length && cut > 0 && (bytes[cut] & 0xC0) == 0x80)
                cut--;
            return Encoding.UTF8.GetString(bytes, 0, cut) + "…";
        }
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
