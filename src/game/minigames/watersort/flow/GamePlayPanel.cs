using Game;

namespace Halvenmoor;

/// <summary>The water-sort HUD: the level, the visit's score, undo, restart and the way home.</summary>
public sealed class GamePlayPanel : AdCountingPanel<GamePlayPanel>
{
    readonly Label _lvlTxt = Look.Outlined(46, Palette.Purple.Text),
        modeT = Look.Text(26, Palette.Ink).UpTo(220, 40);
    readonly Widget hint = Note("WaterSort.Hint");
    Button undoBtn = null!,
        restartBtn = null!;

    /// <summary>A restart is on its way: the board is replaced once, however often the button is pressed.</summary>
    bool restarting;

    static LevelManager Board => LevelManager.Instance;

    /// <summary>A few words on a card.</summary>
    public static Stack Note(string key) => Look.Column(Look.Body(key)).On(Look.Card(), new(44, 32, 44, 38));

    public void OnClickUndo() => Board.OnClickUndo();

    /// <summary>
    /// A won board stays as it is until the next level replaces it; the last level's stays for good. So does a board whose
    /// winning pour has begun, even when it begins while the screen fades, and one that the player is leaving.
    /// </summary>
    public void OnClickRestart()
    {
        if (restarting || !Board.CanRestart)
            return;
        restarting = true;
        UIManager.Instance.scene_transition.PerformTransition();
        UIManager.Instance.ReloadSoon(static () => LevelManager.Instance.CanRestart);
    }

    /// <summary>The result waits for the liquid that is still pouring, and for the points that it may fill.</summary>
    public void OnClickMenu() => Board.Leave(static () => PuzzleProcedure.Current?.GetResult());

    /// <summary>Levels cannot be skipped.</summary>
    public void OnClickSkip() { }

    /// <summary>The puzzle has no menu scene of its own.</summary>
    public void Load_Menu_Scene() { }

    protected override Widget Layout() =>
        new Widget()
            .Fill()
            .With(
                Look.Row(modeT).On(Look.Pill(), new(26, 14, 26, 6)).At(Anchor.Top, 0, -134),
                Look.Ribbon(_lvlTxt, Palette.Purple, width: 370).At(Anchor.Top, 0, -72),
                Look.RoundButton("home", Clicking(OnClickMenu)).Dock(Anchor.TopLeft, Look.Margin, -Look.Margin),
                ScorePill.Layout().Dock(Anchor.TopRight, -14, -38),
                hint.At(0, -215),
                restartBtn = Tool("restart", "WaterSort.Restart", Palette.Purple, OnClickRestart)
                    .At(Anchor.Bottom, -150, 70),
                undoBtn = Tool("undo", "WaterSort.Undo", Palette.Blue, OnClickUndo).At(Anchor.Bottom, 150, 70)
            );

    protected override void OnStart()
    {
        _lvlTxt.Text = GameEntry.Localization.GetString("Jorra.LevelT", Board.Level.no);
        modeT.Text = GameEntry.Localization.GetString($"WaterSort.{Board.GameMode}");
        hint.Active = Board is { GameMode: GameMode.Easy, Level.no: 1 };
    }

    protected override void OnUpdate()
    {
        var playing = Board.CurrentState == LevelManager.State.Playing;
        undoBtn.Interactable = playing && Board.HaveUndo;
        undoBtn.Alpha = undoBtn.Interactable ? 1 : 0.45f;
        restartBtn.Interactable = Board.CanRestart && !restarting;
        hint.Alpha = playing ? 1 : 0;
    }

    static Button Tool(string glyph, string key, Tone tone, Action onClick) =>
        Look.Button(tone, Clicking(onClick), Look.Icon($"glyph_{glyph}", 46), Look.ButtonText(tone, key))
            .Named(glyph)
            .Sized(270, 96);

    static Action Clicking(Action action) =>
        () =>
        {
            if (AudioManager.IsSoundEnable)
                UIManager.Instance.ButtonSource.Play();
            action();
        };
}
