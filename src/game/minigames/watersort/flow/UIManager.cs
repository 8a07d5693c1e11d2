using Halvenmoor;
using MyGame;

namespace Game;

/// <summary>Leads from a won water-sort level to the next.</summary>
public sealed class UIManager(SceneTransition transition, AudioClip? buttonClip) : Component
{
    /// <summary>Winning this level ends a difficulty, and play stops there until the next visit.</summary>
    public const int LastLevel = 100;

    const string FirstTimeKey = "WS_IsFirstTime";

    static readonly PerRun<UIManager?> instance = new();

    public static UIManager Instance =>
        instance.Value ?? throw new InvalidOperationException("The water-sort scene is not open.");

    public static bool IsFirstTime
    {
        get => Saves.Load(FirstTimeKey, true);
        set => Saves.Save(FirstTimeKey, value);
    }

    public SceneTransition scene_transition { get; } = transition;
    public Speaker BgmSource { get; } = new();
    public Speaker ButtonSource { get; } = new() { Clip = buttonClip };

    public void LoadNextLevel()
    {
        scene_transition.PerformTransition();
        if (LevelManager.Instance.Level.no != LastLevel)
            ReloadSoon();
    }

    /// <summary>Reloads the scene at the moment when a fade that starts now covers the screen.</summary>
    /// <param name="stillWanted">Asked at that moment; false leaves the scene as it is.</param>
    public void ReloadSoon(Func<bool>? stillWanted = null) =>
        After(
            0.5f,
            () =>
            {
                if (stillWanted?.Invoke() ?? true)
                    GameManager.LoadGame(new(LevelManager.Instance.GameMode, LevelManager.Instance.Level));
            }
        );

    protected override void OnCreate()
    {
        instance.Value = this;
        Object.With(BgmSource).With(ButtonSource);
        if (IsFirstTime)
            IsFirstTime = false;
    }

    protected override void OnStart() =>
        (BgmSource.Volume, ButtonSource.Volume) = (GameEntry.Sound.GetVolume("Music"), AudioManager.SoundVolume);

    protected override void OnEnable() => LevelManager.LevelCompleted += OnLevelCompleted;

    protected override void OnDisable() => LevelManager.LevelCompleted -= OnLevelCompleted;

    void OnLevelCompleted() => After(0.7f, LoadNextLevel);
}
