/*
 * Accepts analytics events and user properties for a channel that has no analytics: each method
 * packs its arguments into one object for NoOp and does nothing else. Callers can therefore report
 * events without asking which channel is running. Overloads do not call one another, so a channel
 * must override each form that it wants to record.
 */
namespace Corvel;

// Analytics events and user properties.
public abstract partial class BaseSdk
{
    public virtual void DotEvent(string eventName, string field, string? value, EventLevel level) =>
        NoOp(
            new
            {
                eventName,
                field,
                value,
                level,
            }
        );

    public virtual void DotEvent(string eventName, string field, int value, EventLevel level) =>
        NoOp(
            new
            {
                eventName,
                field,
                value,
                level,
            }
        );

    /// <summary>
    /// The type of the value picks the overload: 3 goes to the int form and 3f to this one.
    /// </summary>
    public virtual void DotEvent(string eventName, string field, float value, EventLevel level) =>
        NoOp(
            new
            {
                eventName,
                field,
                value,
                level,
            }
        );

    /// <summary>
    /// The level stands before the pairs because a params array must come last. The separate name
    /// matters, since DoEventMultiple would take a level in this place as one of the values.
    /// </summary>
    public virtual void DoEventMultipleWithLevel(string eventName, EventLevel level, params object?[]? keyValues) =>
        NoOp(
            new
            {
                eventName,
                level,
                keyValues,
            }
        );

    /// <summary>
    /// Without values keyValues is an empty array, but a single literal null makes the array itself
    /// null, so an override must handle both.
    /// </summary>
    public virtual void DoEventMultiple(string eventName, params object?[]? keyValues) =>
        NoOp(new { eventName, keyValues });

    public virtual void DoEventMultiple(string eventName, KVItems items, EventLevel level) =>
        NoOp(
            new
            {
                eventName,
                items,
                level,
            }
        );

    public virtual void SetUserProperty(params object?[]? data) => NoOp(new { data });

    public virtual void SetUserProperty(KVItems items) => NoOp(new { items });

    public virtual void TrackUserProperty(KVItems items) => NoOp(new { items });

    public virtual void Track(string eventName, KVItems items, EventLevel level) =>
        NoOp(
            new
            {
                eventName,
                items,
                level,
            }
        );

    public virtual void UmaTrackEvent(string eventId) => NoOp(new { eventId });

    /// <summary>
    /// A call with only an id picks the overload above, so overriding this one alone misses such
    /// calls.
    /// </summary>
    public virtual void UmaTrackEvent(string eventId, params object?[]? keyValues) => NoOp(new { eventId, keyValues });
}
