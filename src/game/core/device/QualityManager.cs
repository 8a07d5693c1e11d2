namespace Halvenmoor;

public enum Quality
{
    None = 0,
    Low = 1,
    Medium = 2,
    High = 3,
    PowerSaveMode = 100,
}

/// <summary>Applies the saved quality, and lowers the frame rate while a dialog is open.</summary>
public sealed class QualityManager : Service<QualityManager>
{
    public const int FRAME_RATE_POWER_SAVING_MODE = 5;

    const int frameRateMin = 30;

    int frameRateMax;

    public Quality CurQuality { get; private set; }
    public int CurFps => frameRateMax;

    /// <summary>How many open forms ask for the lower frame rate.</summary>
    public int FrameRateSignCount { get; private set; }

    /// <summary>A camera picture shared by several forms. No scene of the game sets one.</summary>
    public RenderTarget? CameraRenderTexture
    {
        get;
        set
        {
            field = value;
            onCameraRenderTextureChange?.Invoke();
        }
    }

    public event Action? onCameraRenderTextureChange;

    public Vector2 RenderTextureSize => CameraRenderTexture?.Size ?? default;

    public bool PowerSavingMode
    {
        get;
        set
        {
            field = value;
            if (value)
                CurQuality = Quality.PowerSaveMode;
            else
                UpdateQuality();
        }
    }

    /// <summary>It ends with the framework, not with a scene: the forms that it counts stay open across a change of scene.</summary>
    protected override SceneObject Home => GameEntry.Base.Object;

    public void UpdateQuality() => SetQuality((Quality)Saves.Load(Constant.Setting.Quality, (int)Quality.Medium));

    public void SetQuality(Quality quality)
    {
        if (quality is >= Quality.Low and <= Quality.High)
            Host.Current.QualityLevel = (int)quality - 1;
        CurQuality = quality;
    }

    public void UpdateFps()
    {
        frameRateMax = Saves.Load(Constant.Setting.Fps, 60);
        CheckFrameRate();
    }

    public void AddFrameRateSignCount()
    {
        if (++FrameRateSignCount >= 1 && !PowerSavingMode)
            CheckFrameRate();
    }

    public void ReduceFrameRateSignCount()
    {
        if (--FrameRateSignCount <= 0 && !PowerSavingMode)
            CheckFrameRate();
    }

    public void ClearFrameRateSignCount()
    {
        FrameRateSignCount = 0;
        CheckFrameRate();
    }

    public void CheckFrameRate() =>
        GameEntry.Base.SetFrameRate(
            PowerSavingMode ? FRAME_RATE_POWER_SAVING_MODE
            : FrameRateSignCount >= 1 ? frameRateMin
            : frameRateMax
        );

    /// <summary>Applies the saved quality again.</summary>
    public void Init() => UpdateQuality();

    protected override void OnMade()
    {
        UpdateQuality();
        UpdateFps();
    }
}
