/*
 * Starts, runs and stops the park game. Initialize publishes the instance, reads the config, ties
 * input to the camera and creates four proxies. Update passes time on to three of them and unloads
 * unused assets at intervals, and Shutdown takes the handlers off and disposes of all four. The
 * shop, item and offline proxies are set from outside, and are neither initialised nor disposed of
 * here.
 */
namespace Halvenmoor;

/// <summary>
/// The park game's main object. It has a profile of its own, owns the proxies that run over time, and ties dragging and
/// pinching to the map's camera. Its owner calls <see cref="Update"/> every frame.
/// </summary>
public class GameMain
{
    public const float MAP_PROFIT_RATIO = 0.2f;
    public const float SAVE_INTERVAL = 20;

    const float CleanUpInterval = 30;

    static readonly PerRun<GameMain?> instance = new();

    readonly Cleanup subscriptions = new();
    float gcTimer;

    /// <summary>Null but between <see cref="Initialize"/> and <see cref="Shutdown"/>, as are the proxies that it makes.</summary>
    public static GameMain? Instance => instance.Value;

    public UserModel? userModel { get; private set; }
    public UIFormProxy? uiFormProxy { get; private set; }
    public SoundProxy? soundProxy { get; private set; }
    public AdProxy? adProxy { get; private set; }

    // These three are for the owner to supply.
    public ShopProxy? shopProxy { get; set; }
    public ItemProxy? itemProxy { get; set; }
    public OfflineProxy? offlineProxy { get; set; }

    public int SelectedMapId { get; private set; }
    public int ActiveMapId { get; private set; }
    public float profitIntervalMin { get; private set; }
    public float profitIntervalMax { get; private set; }

    public virtual void Initialize()
    {
        // Set before the proxies are made, so that code running in their Init can already reach
        // Instance. A proxy is assigned just before its own Init, so it can find those made
        // earlier but not those still to come.
        instance.Value = this;
        profitIntervalMin = GameEntry.Config.GetFloat("Game.ProfitIntervalMin");
        profitIntervalMax = GameEntry.Config.GetFloat("Game.ProfitIntervalMax") + 0.1f;
        SelectedMapId = ActiveMapId = 0;
        CameraManager.Instance.Init();
        QualityManager.Instance.UpdateQuality();
        FollowFingers(InputManager.Instance, CameraManager.Instance);
        (uiFormProxy = new()).Init();
        (soundProxy = new()).Init();
        (userModel = new()).Init();
        (adProxy = new()).Init();
        // Fired once the four proxies are in place, so that listeners can use them.
        GameEntry.Event.Fire(this, LoginEventArgs.Create());
        AssistManager.Instance.Init();
        subscriptions.Listen<ShowEntitySuccessEventArgs>(OnShowEntitySuccess);
        subscriptions.Listen<ShowEntityFailureEventArgs>(OnShowEntityFailure);
        subscriptions.Listen<MapClearCacheEventArgs>(OnMapClearCacheEvent);
        subscriptions.Listen<DestroyRandomBuildingEventArgs>(OnDestroyRandomBuildingEvent);
    }

    public virtual void Shutdown(bool isShutdown)
    {
        // Runs before the proxies go, so that neither the events nor the finger input listened to
        // here reach an object that is half taken down.
        subscriptions.Run();
        userModel?.Dispose();
        soundProxy?.Dispose();
        uiFormProxy?.Dispose();
        adProxy?.Dispose();
        (userModel, soundProxy, uiFormProxy, adProxy) = (null, null, null, null);
        SelectedMapId = ActiveMapId = 0;
        CameraManager.Instance.Disposed(isShutdown);
        // Cleared last, so that the Dispose calls above can still reach Instance.
        instance.Value = null;
    }

    public virtual void Show(int mapId)
    {
        // Showing the map that is already active changes nothing. Otherwise both ids move
        // together.
        if (mapId != ActiveMapId)
            SelectedMapId = ActiveMapId = mapId;
    }

    public virtual void Update(float elapseSeconds, float realElapseSeconds)
    {
        gcTimer += elapseSeconds;
        if (gcTimer >= CleanUpInterval)
        {
            // Starts again from 0 and drops any excess, so the gap between clean-ups is at least
            // 30 seconds: with frames of 0.5 it comes every 60 frames.
            gcTimer = 0;
            GameEntry.Resource.UnloadUnusedAssets();
        }
        // Play time grows by the real seconds, while the clean-up timer and the proxies below take
        // elapseSeconds.
        userModel?.AddPlayTimeTotal(realElapseSeconds);
        uiFormProxy?.Update(elapseSeconds);
        soundProxy?.Update(elapseSeconds);
    }

    public void SaveData() => userModel?.SavePlayTimeTotal();

    /// <summary>
    /// The sign is turned so that the map follows the finger: a drag of 4 to the right moves the
    /// camera 2 to the left, at a MOVE_SPEED of 0.5.
    /// </summary>
    public void OnScrollMap(Vector2 curMousePos, Vector2 delta) => CameraManager.Instance.AddCenterPos(-delta);

    // There are no maps, so these do nothing.
    public virtual void InitializeAfterMapShow() { }

    public virtual void Leave() { }

    public void AddMapPopularity(long popularity) { }

    public void ReduceMapPopularity(long popularity) { }

    protected virtual void OnShowEntitySuccess(object? sender, GameEventArgs e) { }

    protected virtual void OnShowEntityFailure(object? sender, GameEventArgs e) { }

    protected virtual void OnMapClearCacheEvent(object? sender, GameEventArgs e) { }

    void OnDestroyRandomBuildingEvent(object? sender, GameEventArgs e) { }

    void FollowFingers(InputManager input, CameraManager camera)
    {
        input.onPointerScrollWorld += OnScrollMap;
        input.onZoomWorld += camera.OnZoomChange;
        // The removal is stored along with the hooks and runs in Shutdown. Without it the input
        // manager would go on calling this object, and another Initialize would move the camera
        // twice for each drag. It uses the same input and camera objects that were hooked, as
        // removing a handler needs the same target.
        subscriptions.Add(() =>
        {
            input.onPointerScrollWorld -= OnScrollMap;
            input.onZoomWorld -= camera.OnZoomChange;
        });
    }
}
