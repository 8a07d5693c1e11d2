/*
 * Moves the park's camera and sets its zoom. Init finds the camera and listens for the two focus
 * events, which set a new target through Focus. OnUpdate then either eases towards targetPos or,
 * while slowly is set, travels there from startPos in a time worked out from the distance. A drag
 * writes position and target together, so that easing does not pull the camera back.
 */
namespace Halvenmoor;

/// <summary>The camera over the park's map: dragged sideways, pinched a little, and sent to places by events.</summary>
public sealed class CameraManager : Service<CameraManager>
{
    public const float MOVE_SPEED = 0.5f;
    public const float ZoomMin = 19;
    public const float ZoomMax = 21;
    public const float ZoomRange = ZoomMax - ZoomMin;
    public const float xMin = -8;
    public const float xMax = 8;

    /// <summary>Units a second.</summary>
    public const float Slowly_Speed = 75;

    const float RestingZoom = 0.5f;

    /// <summary>The share of the way to its target that the camera covers in a frame.</summary>
    const float Easing = 0.2f;

    readonly Cleanup subscriptions = new();
    Camera? mainCamera;
    Vector3 startPos;
    Vector3 targetPos;
    float zoom;
    bool slowly;
    float slowlyTime = 1.5f;
    float slowlyTimer;

    public Vector3 centerPos { get; private set; }

    Vector3 CameraPos => mainCamera?.LocalPosition ?? default;

    public void Init()
    {
        mainCamera = Camera.Main;
        Focus(Vector3.Zero);
        // Drops the listeners of an earlier Init, so that a second one does not handle each event
        // twice.
        subscriptions.Run();
        subscriptions.Listen<MapFocusEventArgs>(OnMapFocusEvent);
        subscriptions.Listen<MapFocusSlowlyEventArgs>(OnMapFocusSlowlyEvent);
    }

    /// <param name="force">Makes no difference: the camera always travels.</param>
    public void SetCenterPosByWorldPos(Vector3 worldPos, bool force = false) =>
        (centerPos, startPos, targetPos) = (worldPos, CameraPos, worldPos);

    /// <summary>Moves the camera at once, and only sideways.</summary>
    public void AddCenterPos(Vector2 offset)
    {
        // Only X changes, and it stays within the map's sides: from 7.8 an offset of 1 would reach
        // 8.3 and is held at 8.
        targetPos = CameraPos with { X = Math.Clamp(CameraPos.X + MOVE_SPEED * offset.X, xMin, xMax) };
        mainCamera?.LocalPosition = targetPos;
    }

    public void OnZoomChange(float delta) => SetZoom(zoom + delta);

    /// <summary>
    /// The zoom is a share from 0 to 1, not an angle: 0 gives a field of view of 19, 0.5 gives 20
    /// and 1 gives 21.
    /// </summary>
    public void SetZoom(float value)
    {
        zoom = Math.Clamp(value, 0, 1);
        mainCamera?.FieldOfView = ZoomMin + ZoomRange * zoom;
    }

    public void Disposed(bool isShutdown)
    {
        if (!isShutdown)
            subscriptions.Run();
        targetPos = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (mainCamera is not { IsDestroyed: false })
            return;
        if (!slowly)
        {
            // Covers a fifth of what is left in each frame, whatever the frame's length: 10 units
            // away becomes 8, then 6.4.
            mainCamera.LocalPosition = Vector3.Lerp(CameraPos, targetPos, Easing);
            return;
        }
        // Capping the timer makes the last share exactly 1, so the camera lands on the target and
        // the next line but one ends the travel.
        slowlyTimer = MathF.Min(slowlyTimer + Time.Delta, slowlyTime);
        mainCamera.LocalPosition = Vector3.Lerp(startPos, targetPos, slowlyTimer / slowlyTime);
        slowly = slowlyTimer < slowlyTime;
        if (!slowly)
            GameEntry.Event.Fire(this, MapFocusSlowlyCompeleteEventArgs.Create(Vector3.Zero));
    }

    void OnMapFocusEvent(object? sender, MapFocusEventArgs e)
    {
        slowly = false;
        Focus(e.MapPosition);
    }

    void OnMapFocusSlowlyEvent(object? sender, MapFocusSlowlyEventArgs e)
    {
        var distance = Vector3.Distance(CameraPos, e.MapPosition);
        // A way this short starts no travel, which also keeps slowlyTime above zero for the
        // division in OnUpdate. A way of 150 units takes 2 seconds.
        if (distance <= 0.1f)
            return;
        (slowly, slowlyTime, slowlyTimer) = (true, distance / Slowly_Speed, 0);
        Focus(e.MapPosition);
    }

    void Focus(Vector3 place)
    {
        SetZoom(RestingZoom);
        SetCenterPosByWorldPos(place);
    }
}
