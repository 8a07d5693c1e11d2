/*
 * Hooks six pointer actions on its overlay and raises them again on widgets under the pointer. A
 * click also goes to onPointerClick, which is hooked first. Both properties are read at each
 * event, so they can change at any time.
 */
namespace Halvenmoor;

/// <summary>Lets an overlay catch the pointer and pass it on: to one target only, or else to everything beneath.</summary>
public sealed class CanvasRaycastFilter : Component
{
    public Widget? target { get; set; }
    public Action<PointerEvent>? onPointerClick { get; set; }

    protected override void OnCreate()
    {
        var overlay = (Widget)Object;
        overlay.On(PointerAction.Click, pointer => onPointerClick?.Invoke(pointer));
        PointerAction[] passed =
        [
            PointerAction.Click,
            PointerAction.Down,
            PointerAction.Up,
            PointerAction.BeginDrag,
            PointerAction.Drag,
            PointerAction.EndDrag,
        ];
        foreach (var action in passed)
            overlay.On(action, pointer => PassOn(action, pointer));
    }

    void PassOn(PointerAction action, PointerEvent pointer)
    {
        // The overlay is itself skipped, or its handler would call itself without end. A target
        // gets the event only when it lies under the pointer.
        foreach (var hit in Host.Current.Screen.WidgetsAt(pointer.Position))
            if (target is null ? hit != Object : hit == target)
                hit.Raise(action, pointer);
    }
}
