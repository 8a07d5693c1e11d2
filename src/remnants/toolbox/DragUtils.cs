namespace Halvenmoor;

/// <summary>Makes its widget a slot: dragging on it moves the item that it holds.</summary>
public sealed class DragSlotEventUtils : Component
{
    public Action<PointerEvent, DragSlotEventUtils, Widget?>? onBeginDrag;
    public Action<PointerEvent, DragSlotEventUtils, Widget?>? onDrag;
    public Action<PointerEvent, DragSlotEventUtils, Widget?>? onEndDrag;
    public Action<PointerEvent, DragSlotEventUtils>? onPointerEnter;
    public Action<PointerEvent, DragSlotEventUtils>? onPointerExit;

    public int soltId { get; set; }
    public Widget? item { get; set; }

    protected override void OnCreate()
    {
        var slot = (Widget)Object;
        slot.On(PointerAction.BeginDrag, pointer => onBeginDrag?.Invoke(pointer, this, item));
        slot.On(PointerAction.Drag, OnDrag);
        slot.On(PointerAction.EndDrag, pointer => onEndDrag?.Invoke(pointer, this, item));
        slot.On(PointerAction.Enter, pointer => onPointerEnter?.Invoke(pointer, this));
        slot.On(PointerAction.Exit, pointer => onPointerExit?.Invoke(pointer, this));
    }

    void OnDrag(PointerEvent pointer)
    {
        item?.Offset += pointer.Delta;
        onDrag?.Invoke(pointer, this, item);
    }
}

/// <summary>Lets items be dragged among two rows of slots. It sits on the widget that carries an item on its way.</summary>
public sealed class DragUtils(IReadOnlyList<Widget> slotRectTransArrayA, IReadOnlyList<Widget> slotRectTransArrayB)
    : Component
{
    /// <summary>The id of the second row's first slot.</summary>
    public const int RowB = 10000;

    DragSlotEventUtils? curSelectSlot;

    /// <summary>An item has moved from the first slot to the second.</summary>
    public event Action<DragSlotEventUtils, DragSlotEventUtils>? onItemSwap;

    public DragSlotEventUtils[] slotArrayA { get; private set; } = [];
    public DragSlotEventUtils[] slotArrayB { get; private set; } = [];
    public DragSlotEventUtils? curDragSlot { get; private set; }

    /// <summary>A slot's item is its first child.</summary>
    public void Init()
    {
        slotArrayA = [.. slotRectTransArrayA.Select(Adopt)];
        slotArrayB = [.. slotRectTransArrayB.Select((widget, index) => Adopt(widget, RowB + index))];
    }

    /// <summary>Does nothing: the items are their own record.</summary>
    public void UpdateItem() { }

    public void OnSlotBeginDrag(PointerEvent pointer, DragSlotEventUtils slot, Widget? item)
    {
        curDragSlot = slot;
        item?.MoveUnder(Object);

        // It travels under the pointer, where it would hide the slots.
        item?.PassesPointer = true;
    }

    public void OnSlotEndDrag(PointerEvent pointer, DragSlotEventUtils slot, Widget? item)
    {
        curDragSlot = null;
        if (item is null)
            return;
        var target = curSelectSlot ?? slot;
        Seat(slot, target.item);
        Seat(target, item);
        if (target != slot)
            onItemSwap?.Invoke(slot, target);
    }

    public void OnSlotPointerEnter(PointerEvent pointer, DragSlotEventUtils slot) => curSelectSlot = slot;

    public void OnSlotPointerExit(PointerEvent pointer, DragSlotEventUtils slot)
    {
        if (curSelectSlot == slot)
            curSelectSlot = null;
    }

    static void Seat(DragSlotEventUtils slot, Widget? item)
    {
        slot.item = item;
        if (item is not null)
            (item.Parent, item.Offset, item.PassesPointer) = (slot.Object, Vector2.Zero, false);
    }

    DragSlotEventUtils Adopt(Widget widget, int id)
    {
        var slot = widget.GetOrAdd<DragSlotEventUtils>();
        (slot.soltId, slot.item) = (id, widget.Children.FirstOrDefault() as Widget);
        (slot.onPointerEnter, slot.onPointerExit) = (OnSlotPointerEnter, OnSlotPointerExit);
        (slot.onBeginDrag, slot.onEndDrag) = (OnSlotBeginDrag, OnSlotEndDrag);
        return slot;
    }
}
