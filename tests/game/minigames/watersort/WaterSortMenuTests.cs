/*
 * Builds the water sort menus, pop-ups and tools on a canvas of their own above a running level,
 * and works them by taps and key reports. Most tests get their player from With and dispose of it
 * themselves. The shared panels are reached through static properties of SharedUIManager, which is
 * created first. A new LevelManager instance is the sign that a level was loaded.
 */
namespace Halvenmoor.Tests;

/// <summary>The menus and tools that no scene of the game holds.</summary>
public class WaterSortMenuTests
{
    /// <summary>
    /// Takes a factory instead of a component so that the menu is constructed only after the game
    /// has booted and entered the level.
    /// </summary>
    static Player With(Func<Component> component, int level = 1)
    {
        var player = Player.Booted(new Setup().AtWaterSortLevel(GameMode.Easy, level)).EnterWaterSort();
        player.Host.Scenes.Active.With(new Canvas("menus", sortOrder: 1).With(component()));
        return player.Step();
    }

    [Fact]
    public void TheMainMenuLeadsToAnUnlockedLevelOnly()
    {
        using var player = With(() => new WaterSortMainMenu.UIManager(), level: 3);
        var board = LevelManager.Instance;
        player.Tap("Common.Play").Tap("WaterSort.Easy").Find("100");
        // Level 4 is still locked when play stands at level 3, so the same board must remain;
        // level 3 itself loads a new one.
        player.Tap("4").Wait(1);
        Assert.Same(board, LevelManager.Instance);
        player.Tap("3").Wait(1);
        Assert.NotSame(board, LevelManager.Instance);
    }

    [Fact]
    public void AMessageBoxAnswersOnceAfterItHasClosed()
    {
        using var player = With(() => new SharedUIManager());
        var panel = SharedUIManager.PopUpPanel!;
        List<(bool Answer, bool Showing)> answers = [];
        // The callback notes whether the panel was showing at that moment. The single (true,
        // false) below proves that the answer came after closing and that the later tap on No
        // added nothing.
        panel.ShowAsConfirmation("Leave", "Sure?", yes => answers.Add((yes, panel.Showing)));
        Assert.Throws<InvalidOperationException>(() => panel.Show());
        player.Tap("Yes").Tap("No").Wait(1);
        Assert.Equal([(true, false)], answers);

        panel.ShowAsInfo("Hello", "There");
        player.Wait(0.5f);
        Assert.Equal((ShowState.Show, false), (panel.CurrentShowState, player.Sees("Yes")));
        player.Tap("Ok").Until(() => !panel.Showing);
        Assert.Throws<ArgumentException>(() => panel.MViewModel = new("", "", default, default, default));
    }

    [Fact]
    public void TheRatingIsAskedForAgainFiftyGamesAfterLaterAndNeverAfterRating()
    {
        using var player = With(() => new SharedUIManager());
        var popUp = SharedUIManager.RatingPopUp!;
        // Sets the game count and asks in one expression. The counts used are positive, so the
        // comparison is true and Available decides.
        static bool AvailableAfter(int games) =>
            (MyGame.GameManager.TOTAL_GAME_COUNT = games) > 0 && RatingPopUp.Available;

        // Tuple items are evaluated in order, which leaves the count at 6 when Later is tapped.
        // The next offer therefore comes only after 56, at 57.
        Assert.Equal((false, true), (AvailableAfter(5), AvailableAfter(6)));
        popUp.Show();
        player.Tap("WaterSort.Later").Until(() => !popUp.Showing);
        Assert.Equal((false, true), (AvailableAfter(56), AvailableAfter(57)));
        popUp.Show();
        player.Tap("WaterSort.Rate").Until(() => !popUp.Showing);
        Assert.False(AvailableAfter(500));
        // One address opened in all, so Later opened none.
        Assert.Single(player.Platform.OpenedUrls);
    }

    [Fact]
    public void TheSmallPanelsOpenAndClose()
    {
        using var player = With(() => new SharedUIManager());
        SharedUIManager.LoadingPanel!.Show();
        SharedUIManager.LoadingPanel.Exit();
        var (tutorial, board) = (new TutorialPanel(), LevelManager.Instance);
        Scenes.Require("Canvas").With(new LevelCompletePanel().Build(shown: true), tutorial.Build(shown: true));
        // The tutorial has to close before Play on the completion panel is tapped; a new board
        // then shows that play went on.
        player
            .Tap("Common.Ok")
            .Until(() => !tutorial.Showing)
            .Tap("Common.Play")
            .Until(() => LevelManager.Instance != board);
    }

    /// <summary>
    /// The limit lies between the two pauses: a second press after 0.3 seconds quits, after 0.6 it
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void TwoQuickPressesOfBackQuit(float pause, bool quits)
    {
        using var player = With(() => new ExitManager());
        // The release of the key is what is reported, with no press before it.
        player.Host.Keyboard.Report(Keyboard.Back, down: false);
        player.Wait(pause).Host.Keyboard.Report(Keyboard.Back, down: false);
        Assert.Equal(quits, player.Step().Host.IsQuitting);
    }

    [Fact]
    public void AnIconIsWrittenAndReadBack()
    {
        using var player = Player.Booted();
        var path = IconCreator.CreateIcon(new SceneObject(), new(2, 1), Layers.Everything, "icon.png");
        var (found, missing) = (
            IconCreator.LoadIconFromFileAsync(path),
            IconCreator.LoadIconFromFileAsync(path + ".gone")
        );
        // A missing file must also complete, with an Error set, or this wait would run out.
        player.Until(() => found.Completed && missing.Completed);
        // The 2 to 1 shape asked for becomes 1024 by 512 pixels.
        Assert.Equal(new Vector2(1024, 512), found.Texture!.Size);
        Assert.NotNull(missing.Error);
        Assert.Equal("remove_ads", ResourceManager.NoAdsProductId);
    }
}
