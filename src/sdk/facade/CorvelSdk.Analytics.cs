/*
 * Sends analytics events and user properties to the channel's object in _sdk. The DotEvent,
 * DoEventMultiple and short Track forms all end in Track with a KVItems, while the Uma events go
 * to _sdk directly. User properties all end in TrackUserProperty with a KVItems, which checks a
 * static switch first. While _sdk is null a call is dropped without an error or a queue.
 */
namespace Corvel;

// Analytics events and user properties.
public sealed partial class CorvelSdk
{
    /// <summary>
    /// The factory makes the switch start on, so user properties are reported until a caller turns
    /// them off.
    /// </summary>
    static readonly PerRun<bool> userPropertyIsEnable = new(() => true);

    public static bool UserPropertyIsEnable
    {
        get => userPropertyIsEnable.Value;
        set => userPropertyIsEnable.Value = value;
    }

    /// <summary>Reports an event whose data is one pair. The number 1 stands in for a missing value.</summary>
    public void Track(string eventName, string field, object? value, EventLevel level) =>
        Track(eventName, new KVItems { [field] = value ?? 1 }, level);

    public void Track(string eventName, KVItems items, EventLevel level) => _sdk?.Track(eventName, items, level);

    public void UmaTrackEvent(string eventId) => _sdk?.UmaTrackEvent(eventId);

    /// <summary>
    /// The values go on as the bare array, not paired into a KVItems as in DoEventMultiple. A call
    /// with the id alone binds to the overload above, which needs no params array.
    /// </summary>
    public void UmaTrackEvent(string eventId, params object?[]? keyValues) => _sdk?.UmaTrackEvent(eventId, keyValues);

    /// <summary>
    /// A null value reaches Track as a null object and is sent as the number 1; an empty string is
    /// sent unchanged.
    /// </summary>
    public void DotEvent(string eventName, string field, string? value, EventLevel level) =>
        Track(eventName, field, value, level);

    public void DotEvent(string eventName, string field, int value, EventLevel level) =>
        Track(eventName, field, value, level);

    public void DotEvent(string eventName, string field, float value, EventLevel level) =>
        Track(eventName, field, value, level);

    public void DoEventMultiple(string eventName, KVItems items, EventLevel level) => Track(eventName, items, level);

    /// <summary>
    /// A level written among the keyValues would be taken as data, which is why
    /// DoEventMultipleWithLevel has it ahead of them.
    /// </summary>
    public void DoEventMultiple(string eventName, params object?[]? keyValues) =>
        DoEventMultipleWithLevel(eventName, EventLevel.Level_0, keyValues);

    /// <summary>
    /// The pairs are built before _sdk is tested, so a repeated key throws even when there is no
    /// SDK.
    /// </summary>
    public void DoEventMultipleWithLevel(string eventName, EventLevel level, params object?[]? keyValues) =>
        Track(eventName, ObjectsToKvItems(keyValues), level);

    public void TrackUserProperty(KVItems items)
    {
        if (UserPropertyIsEnable)
            _sdk?.TrackUserProperty(items);
        else
            Log("[CorvelSdk] 用户属性开关已关闭，略过上报");
    }

    /// <summary>
    /// A null value is put into the map as null, where Track would put 1.
    /// </summary>
    public void TrackUserProperty(string property, object? value) =>
        TrackUserProperty(new KVItems { [property] = value });

    public void SetUserProperty(KVItems items) => TrackUserProperty(items);

    public void SetUserProperty(params object?[]? keyValues)
    {
        // Testing the switch here saves building the pairs for nothing. With it off, a repeated
        // key does not throw and the skip is not logged.
        if (UserPropertyIsEnable)
            TrackUserProperty(ObjectsToKvItems(keyValues));
    }

    /// <summary>Pairs up key, value, key, value. A key given twice throws.</summary>
    public KVItems ObjectsToKvItems(params object?[]? keyValues)
    {
        var items = new KVItems();
        foreach (var (key, value) in keyValues.InPairs())
            items.Add(key, value);
        return items;
    }
}
