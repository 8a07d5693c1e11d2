namespace Halvenmoor;

/// <summary>Turns the pointer events of a touch area into one-finger drags, two-finger zooms and taps on the world.</summary>
public sealed class InputManager : Service<InputManager>
{
    public const float SCREEN_RATIO = 0.02f;
    public const float ZOOM_RATIO = 7.5f;

    const int TapLayerMask = 4160;

    /// <summary>At most two, in the order they went down.</summary>
    readonly List<PointerEvent> pointerEventDataList = [];
    readonly float dragDisSqr = MathF.Pow(ScreenManager.Instance.ScreenSize.X * SCREEN_RATIO, 2);
    readonly float screenZoomRatio = MathF.Truncate(Screen.Height * ZOOM_RATIO);
    int firstPointerId;
    bool isDrag;
    float zoomStartDistance;

    public event Action<Vector2>? onPointerDown;
    public event Action<Vector2>? onPointerUp;
    public event Action<Ray, RayHit>? onPointerDownWorld;

    /// <summary>The position, and the movement scaled by <see cref="SCREEN_RATIO"/>.</summary>
    public event Action<Vector2, Vector2>? onPointerScrollWorld;

    /// <summary>Positive as the fingers close in.</summary>
    public event Action<float>? onZoomWorld;

    public Vector2 PointerDownPos { get; private set; }

    float Spread => Vector2.Distance(pointerEventDataList[0].Position, pointerEventDataList[1].Position);

    public void OnPointerDownWorld(PointerEvent pointer)
    {
        if (pointerEventDataList.Count < 2 && !pointerEventDataList.Exists(tracked => tracked.Id == pointer.Id))
            pointerEventDataList.Add(pointer);
        if (pointerEventDataList.Count == 2)
            zoomStartDistance = Spread;
        else
            (firstPointerId, PointerDownPos) = (pointer.Id, pointer.Position);
        onPointerDown?.Invoke(pointer.Position);
    }

    /// <summary>Does nothing: a drag begins by this class's own threshold.</summary>
    public void OnBeginDragWorld(PointerEvent pointer) { }

    public void OnDragWorld(PointerEvent pointer)
    {
        if (pointerEventDataList.Count != 1)
        {
            isDrag = true;
            if (pointerEventDataList.Count == 2)
                onZoomWorld?.Invoke(-(Spread - zoomStartDistance) / screenZoomRatio);
        }
        else if (pointer.Id == firstPointerId)
        {
            isDrag |= Vector2.DistanceSquared(PointerDownPos, pointer.Position) >= dragDisSqr;
            if (isDrag)
                onPointerScrollWorld?.Invoke(pointer.Position, pointer.Delta * SCREEN_RATIO);
        }
    }

    public void OnEndDragWorld(PointerEvent pointer) => isDrag &= pointer.Id != firstPointerId;

    public void OnPointerUpWorld(PointerEvent pointer)
    {
        if (pointer.Id == firstPointerId)
        {
            if (!isDrag && onPointerDownWorld is not null && Camera.Main?.ScreenRay(pointer.Position) is { } ray)
                if (HitBox.Cast(ray, TapLayerMask) is { } hit)
                    onPointerDownWorld(ray, hit);
            isDrag = false;
        }
        pointerEventDataList.RemoveAll(tracked => tracked.Id == pointer.Id);
        onPointerUp?.Invoke(pointer.Position);
    }

    /// <summary>For a touch area that goes away under a finger, whose lifting will never be heard of.</summary>
    public void ForgetPointers()
    {
        pointerEventDataList.Clear();
        isDrag = false;
    }
}
