/*
 * Hooks six pointer actions of its widget on creation and passes them to whatever delegates its
 * public fields hold at that moment. A screen can fill the fields itself or call FeedInputManager,
 * which ties five of them to the InputManager until a Cleanup runs.
 */
namespace Halvenmoor;

/// <summary>Relays what the pointer does on its widget, as the screens over a 3-D scene need. Disabled, it relays nothing.</summary>
public sealed class PointerEventUtils : Component
{
    public Action<PointerEvent>? onBeginDrag;
    public Action<PointerEvent>? onDrag;
    public Action<PointerEvent>? onEndDrag;
    public Action<PointerEvent>? onPointerDown;
    public Action<PointerEvent>? onPointerUp;
    public Action<PointerEvent>? onPointerEnter;

    /// <summary>Sends presses and drags to the <see cref="InputManager"/> until the clean-up.</summary>
    public void FeedInputManager(Cleanup until)
    {
        // Kept in a local so that the clean-up unsubscribes from the very instance that was
        // subscribed.
        var input = InputManager.Instance;
        onPointerDown += input.OnPointerDownWorld;
        onPointerUp += input.OnPointerUpWorld;
        onBeginDrag += input.OnBeginDragWorld;
        onDrag += input.OnDragWorld;
        onEndDrag += input.OnEndDragWorld;
        until.Add(() =>
        {
            onPointerDown -= input.OnPointerDownWorld;
            onPointerUp -= input.OnPointerUpWorld;
            onBeginDrag -= input.OnBeginDragWorld;
            onDrag -= input.OnDragWorld;
            onEndDrag -= input.OnEndDragWorld;
            // A finger still down would stay in the manager's list, and the next single touch
            // would then count as a second finger and zoom.
            input.ForgetPointers();
        });
    }

    protected override void OnCreate()
    {
        // Passes a getter, not the delegate: += puts a new delegate in the field, so a value read
        // here would miss later handlers.
        Relay(PointerAction.BeginDrag, () => onBeginDrag);
        Relay(PointerAction.Drag, () => onDrag);
        Relay(PointerAction.EndDrag, () => onEndDrag);
        Relay(PointerAction.Down, () => onPointerDown);
        Relay(PointerAction.Up, () => onPointerUp);
        Relay(PointerAction.Enter, () => onPointerEnter);
    }

    void Relay(PointerAction action, Func<Action<PointerEvent>?> listeners) =>
        ((Widget)Object).On(action, pointer => (Enabled ? listeners() : null)?.Invoke(pointer));
}
