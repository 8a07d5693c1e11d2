using System.Collections;

namespace Halvenmoor;

/// <summary>Runs one level of the tile puzzle: its taps, its timer, and how it is won or lost.</summary>
public sealed partial class JorraGameManager : PanelOpener
{
    static readonly PerRun<JorraGameManager> instance = new();

    readonly AudioClip OnClickClip = JorraSoundManager.Clip("tile_tap");
    readonly AudioClip TileMatchClip = JorraSoundManager.Clip("tile_match");
    readonly AudioClip ShuffleClip = JorraSoundManager.Clip("tile_shuffle");
    readonly AudioClip UndoClip = JorraSoundManager.Clip("tile_undo");
    readonly AudioClip WinClip = JorraSoundManager.Clip("win");
    readonly AudioClip LoseClip = JorraSoundManager.Clip("lose");
    Speaker AudioSource = null!;

    public static JorraGameManager Instance => instance.Value;

    public required SceneObject _Tutorial { get; init; }
    public required Speaker BgmSource { get; init; }
    public required Speaker ButtonSource { get; init; }

    /// <summary>One object for each level, all switched off until one is chosen.</summary>
    public required SceneObject[] Levels { get; init; }

    /// <summary>Every tile that has not vanished, on the board or in the row, the topmost first.</summary>
    public List<TileInfo> AllTiles { get; } = [];

    /// <summary>Seconds left.</summary>
    public float gameTimer { get; private set; } = TileRules.Seconds;
    public bool levelComplete { get; private set; }
    public bool _IsLatestLevel { get; private set; }

    /// <summary>
    /// The clock has started, which it does once the level's tiles have all dealt in and a press would reach them, not
    /// the loading screen that fades out over them.
    /// </summary>
    bool clockRunning;

    /// <summary>The result, or the next level, has been asked for.</summary>
    public bool getResult { get; private set; }
    public bool IsOver => levelComplete || getResult;

    /// <summary>After the last level the levels come round again.</summary>
    public int LevelIndex => MainMenu.CurrentLevel % Levels.Length;

    SceneObject Level => Levels[LevelIndex];

    static UIJorraManager Hud => UIJorraManager.instance;

    TilePointer Pointer => field ??= Object.Get<TilePointer>()!;

    public void RefreshAllTilesActiveStatus() => AllTiles.ForEach(static tile => tile.CheckTileStatus());

    /// <summary>Ends the visit with the score so far, once the tiles in the air have landed and been counted.</summary>
    public void AskForResult(bool lost = false)
    {
        getResult = true;
        StartRoutine(AfterLanding(() => PuzzleProcedure.Current?.GetResult(lost)));
    }

    protected override void OnCreate() => (instance.Value, AudioSource) = (this, Object.Add(new Speaker()));

    protected override void OnStart()
    {
        BgmSource.Volume = GameEntry.Sound.GetVolume("Music");
        ButtonSource.Volume = GameEntry.Sound.GetVolume("Sound");
        _Tutorial.Active =
            MainMenu.SelectedType == LevelType.Levels && Saves.Load(Constant.Setting.Jorra_Level1Complete, 0) != 1;
        Level.Active = true;
        GatherTiles();
        // The timer reads the level's whole time while the board deals in, before the clock starts.
        Hud.ShowTime(gameTimer);
    }

    protected override void OnUpdate()
    {
        // An interstitial may hold the scene change for as long as the player likes, with this scene already behind it.
        if (levelComplete || GameEntry.Procedure.CurrentProcedure is ProcedureChangeScene)
            return;
        // The frame in which the board becomes ready began before it was: the time counts from the next.
        if (!clockRunning)
        {
            clockRunning = AllTiles.TrueForAll(static tile => tile.IsDealt) && AllTiles.Exists(CanBePressed);
            return;
        }
        gameTimer = MathF.Max(0, gameTimer - Time.Delta);
        Hud.ShowTime(gameTimer);
    }

    /// <summary>
    /// Once the flights have landed: a board cleared in the last moment, or by tiles that were still flying when time ran
    /// out, is won. No tile can be tapped while one flies.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (gameTimer <= 0 && !levelComplete && !TilesInFlight)
            Lose("Jorra.TimeUp");
    }

    bool CanBePressed(TileInfo tile) => tile.CanBeTapped && Pointer.Reaches(tile);

    IEnumerator AfterLanding(Action then)
    {
        while (TilesInFlight)
            yield return null;
        then();
    }

    void GatherTiles()
    {
        AllTiles.Clear();
        AllTiles.AddRange(
            Scenes
                .Live()
                .Select(found => found.Get<TileInfo>())
                .OfType<TileInfo>()
                .Where(tile => !tile.Moved || UndoData.Contains(tile))
                .OrderByDescending(tile => tile.Place.Order)
        );
    }

    void RemoveObjectFromAllTiles(TileInfo tile)
    {
        AllTiles.Remove(tile);
        if (AllTiles.Count == 0)
            LevelComplete();
    }

    void CheckForLevelFailed()
    {
        if (FreeSlots == 0)
            Lose("Jorra.RowFull");
    }

    void Lose(string reasonKey)
    {
        if (getResult)
            return;
        RingOut(LoseClip);
        TileNotices.Loss(reasonKey);
        AskForResult(lost: true);
    }

    void LevelComplete()
    {
        if (levelComplete)
            return;
        levelComplete = true;
        // Home was pressed while the last tiles flew: the run of levels is given up, and only their points count.
        if (getResult)
            return;
        RingOut(WinClip);
        if (MainMenu.SelectedType == LevelType.DailyMissions)
        {
            Hud.DailyMissionPanel.Active = true;
            return;
        }

        var reached = MainMenu.SavedLevel;
        Log.Info($"Prefs Level{reached}");
        Log.Info($"Mainmenu level{MainMenu.CurrentLevel}");
        _IsLatestLevel = MainMenu.CurrentLevel >= reached;
        if (_IsLatestLevel)
            MainMenu.SavedLevel = ++reached;
        if (reached == 1)
            Saves.Save(Constant.Setting.Jorra_Level1Complete, 1);
        PuzzleProcedure.Current?.LevelWon();
        getResult = true;
        TileNotices.Cheer();
        Hud.NextLevel();
    }

    void Play(AudioClip clip, float loudness = 1)
    {
        AudioSource.Volume = GameEntry.Sound.GetVolume("Sound");
        if (AudioSource.Volume > 0)
            AudioSource.PlayOnce(clip, loudness);
    }

    /// <summary>Plays a sound that may be the scene's last, and must not end with it.</summary>
    static void RingOut(AudioClip clip)
    {
        if (GameEntry.Sound.GetVolume("Sound") is > 0 and var volume)
            Host.Current.Mixer.Play(clip, volume);
    }
}
