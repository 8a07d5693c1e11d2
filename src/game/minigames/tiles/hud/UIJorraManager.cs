namespace Halvenmoor;

/// <summary>The wallpaper of the levels whose index is below <paramref name="LevelNumber"/>.</summary>
public sealed record WallpaperSetting(int LevelNumber, Texture WallPaper);

/// <summary>What surrounds the tile board: the level's caption and wallpaper, the timer, the score and the buttons.</summary>
public sealed partial class UIJorraManager(SpriteView Background, WallpaperSetting[] WallpaperSettings) : Component
{
    public const string SceneName = "Jorra";

    const float LowTime = 0.3f;

    static readonly PerRun<UIJorraManager> current = new();

    int shownSeconds = -1;

    public static UIJorraManager instance => current.Value;

    public required SceneObject DailyMissionPanel { get; init; }

    static JorraGameManager Game => JorraGameManager.Instance;

    Image timerSliderImg => (Image)timerSlider.Bar;

    /// <summary>Starts the chosen level with a fresh board and a full timer.</summary>
    public static void Reload() => Host.Current.Scenes.Reload(SceneName);

    public void NextLevel()
    {
        MainMenu.SelectedType = LevelType.Levels;
        MainMenu.CurrentLevel++;
        Reload();
    }

    public void Reply()
    {
        if (!Game.IsOver)
            Reload();
    }

    public void ProceedCallenderLevels() => Reload();

    /// <summary>Gives up the run of levels: the next visit starts from the first.</summary>
    public void BackToHome()
    {
        if (Game.getResult)
            return;
        MainMenu.CurrentLevel = MainMenu.SavedLevel = 0;
        Game.AskForResult();
    }

    /// <summary>The number, from 1, of the level's wallpaper.</summary>
    public int GetCurrentBackground() => Math.Max(0, Array.IndexOf(WallpaperSettings, Wallpaper)) + 1;

    public void ShowTime(float secondsLeft)
    {
        timerSlider.Value = secondsLeft / TileRules.Seconds;
        timerSliderImg.Sprite = timerSlider.Value < LowTime ? redSprite : blueSprite;
        var seconds = (int)MathF.Ceiling(MathF.Max(0, secondsLeft));
        if (seconds == shownSeconds)
            return;
        timeT.Text = $"{(shownSeconds = seconds) / 60}:{seconds % 60:00}";
        if (timerSlider.Value < LowTime)
            clock.PunchScale(0.25f, 0.4f);
    }

    WallpaperSetting? Wallpaper => Array.Find(WallpaperSettings, setting => setting.LevelNumber > Game.LevelIndex);

    protected override void OnCreate()
    {
        current.Value = this;
        Object.With(Layout());
    }

    protected override void OnStart()
    {
        Level_text.Text = GameEntry.Localization.GetString("Jorra.LevelT", MainMenu.CurrentLevel + 1);
        Background.Sprite = Wallpaper?.WallPaper ?? Background.Sprite;
    }

    // Once the level is over, the armed undo-all and its hint would show through the dimmed result.
    protected override void OnUpdate()
    {
        armedGlow.Active = !Game.shouldShowAd && !Game.IsOver;
        if (Game.IsOver)
            againBubble.Active = false;
    }

    void OnClickUndoAll()
    {
        againBubble.Active = !Game.IsOver;
        Game.UndoMultiple(againBubble);
    }
}
