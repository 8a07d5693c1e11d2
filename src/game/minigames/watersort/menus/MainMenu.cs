/*
 * Leads from the play button to a difficulty and on to its levels. UIManager builds the menu and
 * both panels on its object and publishes itself through Instance, by which the click handlers
 * find the next panel. MenuPanel shows GameModePanel, whose buttons wait 0.6 seconds, then fill
 * LevelsPanel and show it. UIManager here means this namespace's class, not the Game.UIManager of
 * the board scene.
 */
using Halvenmoor;

namespace WaterSortMainMenu;

/// <summary>The main menu of water sort as a game of its own: play, a difficulty, a level. Its object is the canvas.</summary>
public sealed class UIManager : Component
{
    static readonly PerRun<UIManager?> instance = new();

    /// <summary>
    /// Throws until OnCreate has run, so it suits clicks and later callbacks, not constructors or
    /// field initialisers.
    /// </summary>
    public static UIManager Instance =>
        instance.Value ?? throw new InvalidOperationException("The main menu is not open.");

    public LevelsPanel LevelsPanel { get; } = new();
    public GameModePanel GameModePanel { get; } = new();

    protected override void OnCreate()
    {
        instance.Value = this;
        Object.With(new Widget("MenuPanel").Fill().With(new MenuPanel()), GameModePanel.Build(), LevelsPanel.Build());
    }
}

public sealed class MenuPanel : Component
{
    public void OnClickPlay() => UIManager.Instance.GameModePanel.Show();

    /// <summary>The menu has no way out of its own.</summary>
    public void OnClickExit() { }

    protected override void OnCreate() =>
        Object.With(
            Look.Picture("WaterSort/backdrop").Fill(),
            Look.Column(Look.Ribbon(Look.Title("WaterSort.Title")), Look.Button("Common.Play", OnClickPlay))
        );
}

public sealed class GameModePanel : WaterSortPanel
{
    public void Load_Easy_Mode() => Load(GameMode.Easy);

    public void Load_Medium_Mode() => Load(GameMode.Medium);

    public void Load_Hard_Mode() => Load(GameMode.Hard);

    protected override Widget Layout() =>
        Look.Dialog(
            Look.Title("WaterSort.Title"),
            onClose: () => Hide(),
            Look.Button("WaterSort.Easy", Load_Easy_Mode),
            Look.Button("WaterSort.Medium", Load_Medium_Mode, Palette.Gold),
            Look.Button("WaterSort.Hard", Load_Hard_Mode, Palette.Pink)
        );

    void Load(GameMode mode)
    {
        // Stopping comes first, since the other way round it could also stop the delay that starts
        // here.
        StopAllRoutines();
        After(
            0.6f,
            () =>
            {
                var levels = UIManager.Instance.LevelsPanel;
                // Set before Show, so that the panel opens with this difficulty's tiles and the
                // progress saved by now.
                levels.GameMode = mode;
                levels.Show();
            }
        );
    }
}
