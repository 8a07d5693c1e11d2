namespace Corvel;

public interface IShuShuDotEventCaller
{
    void ShuShuDotEvent(string eventName, string data, string value, EventLevel level);
    void ShuShuDotEvent(string eventName, string data, float value, EventLevel level);
    void ShuShuDotEvent(string eventName, string data, int value, EventLevel level);
    void ShuShuDotEvent(string eventName, object?[] values, EventLevel level);
}

/// <summary>Forwards analytics events to a channel's own reporter.</summary>
public sealed class ShuShu(IShuShuDotEventCaller? caller)
{
    public IShuShuDotEventCaller? Caller { get; } = caller;

    /// <summary>An event with an empty value is a plain count.</summary>
    public void DotEvent(string eventName, string field, string value, EventLevel level)
    {
        if (value == "")
            DotEvent(eventName, field, 1, EventLevel.Level_0);
        else
            Caller?.ShuShuDotEvent(eventName, field, value, level);
    }

    public void DotEvent(string eventName, string field, int value, EventLevel level) =>
        Caller?.ShuShuDotEvent(eventName, field, value, level);

    public void DotEvent(string eventName, string field, float value, EventLevel level) =>
        Caller?.ShuShuDotEvent(eventName, field, value, level);

    public void DotEvent(string eventName, object?[] values, EventLevel level) =>
        Caller?.ShuShuDotEvent(eventName, values, level);
}

/// <summary>Writes analytics events as JSON. A single value is a text, a float or an integer; a list holds key, value, key, value.</summary>
public sealed class ReportDataCreator
{
    public string CreateReportJson(string eventName, string? fieldName, object value, EventLevel level) =>
        new
        {
            eventName,
            data = Data(fieldName, value),
            level,
        }.ToZorvJson();

    public string CreateReportJson(string eventName, object?[] values, EventLevel level) =>
        new
        {
            eventName,
            data = Data(values),
            level,
        }.ToZorvJson();

    public string CreateDataReportJson(string? fieldName, object value, EventLevel level) =>
        Data(fieldName, value).ToJson();

    public string CreateDataReportJson(object?[] values, EventLevel level) => Data(values).ToJson();

    static ZorvJsonObject Data(string? fieldName, object value) =>
        string.IsNullOrWhiteSpace(fieldName) ? [] : new() { [fieldName] = value };

    static ZorvJsonObject Data(object?[] values)
    {
        var data = new ZorvJsonObject();
        foreach (var (key, value) in values.InPairs())
            data[key.ToText()] = value is int or long or float or double or bool ? value : value.ToText();
        return data;
    }
}
