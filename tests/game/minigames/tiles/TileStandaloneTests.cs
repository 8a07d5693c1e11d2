/*
 * Tests the puzzle's menu, daily missions, completion panel and daily gift, which it puts into the
 * running scene itself. Each test starts a level first, because Show adds its panel to the active
 * scene. Progress lives in static members of MainMenu and in the saves, and the tests set or read
 * it there.
 */
namespace Halvenmoor.Tests;

public sealed class TileStandaloneTests : TileTest
{
    [Fact]
    public void The_menu_offers_only_the_levels_reached()
    {
        Player.StartTiles();
        MainMenu.SavedLevel = 4;
        // SavedLevel counts from zero, so 4 opens level 5. The taps on level 6 and page 2 must
        // both do nothing.
        Show(new MainMenu()).Tap("level6").Tap("page2").Wait(1);
        Assert.True(Player.Sees("LEVEL 5") && !Player.Sees("level21"));

        Player.Tap("level5").WaitForFreshTiles();

        Assert.True(Player.Sees("Level 5"));
    }

    [Fact]
    public void A_past_day_starts_a_mission_whose_panel_leads_back_to_the_levels()
    {
        Start("AAA");
        Player.Clock.Now = new(2031, 3, 12, 9, 0, 0, TimeSpan.Zero);
        Show(new MainMenu()).Tap("Jorra.Daily").Step();
        // The first of this month is a Saturday, the seventh day of a week that starts on Sunday,
        // hence index 6.
        Assert.Equal((6, true), (Player.Find("day1").SiblingIndex, Player.Sees("day31")));
        // Day 13 is still to come by the clock set above, so Play starts no mission.
        Player.Tap("day13").Tap("Jorra.Play").Wait(1);
        Assert.Equal(LevelType.Levels, MainMenu.SelectedType);

        // The later choice counts: day 12 replaces day 3 and becomes CurrentLevel.
        Player.Tap("day3").Tap("day12").Tap("Jorra.Play").WaitForFreshTiles();
        Assert.Equal((LevelType.DailyMissions, 12), (MainMenu.SelectedType, MainMenu.CurrentLevel));
        Take("AAA").Wait(4).Tap("next").WaitForFreshTiles();

        Assert.Equal((LevelType.Levels, 0), (MainMenu.SelectedType, MainMenu.SavedLevel));
        Assert.Equal(1, Player.Host.Preferences.Load("DailyRewardPanel", 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_panel_plays_through_to_the_next_level(bool bonus)
    {
        Player.StartTiles();
        Texture[] backgrounds = [TileArt.Sprite("Wallpapers/Snow"), TileArt.Sprite("Wallpapers/Forest")];
        Show(
            new LevelComplete(Scenes.Require("hud"), Scenes.Require("board"), backgrounds)
            {
                _CurrentLevelCompletionBonusValue = bonus ? 4 : 2,
                _HasWonBonus = bonus,
                _ShouldChangeBackground = bonus,
            }
        );
        Player.Wait(8);
        Assert.True(Player.Sees("LEVEL 1 COMPLETE"));

        Player.Tap("next").Until(() => Player.Sees("Level 2"), seconds: 5).Wait(4);

        // The background index is 1 when nothing is saved, and moves to 2 only if the panel was
        // told to change it.
        Assert.Equal((1, bonus ? 2 : 1), (MainMenu.CurrentLevel, Saves.Load(Constant.Setting.Jorra_BgIndex, 1)));
    }

    [Fact]
    public void The_gift_pays_once_a_day()
    {
        Player.StartTiles();
        Show(new DailyReward()).Tap("dailyGift").Tap("gift2");
        // Read before the second tap on the gift, so the final sum of coins + 100 also shows that
        // this tap paid nothing.
        var coins = CoinCollectionHandler.Coins;
        Player.Tap("gift2").Wait(2);
        Assert.InRange(coins, 5, 19);
        Assert.False(Player.Sees("gift2") || Show(new DailyReward()).Sees("dailyGift"));

        Player.Clock.Now += TimeSpan.FromDays(1);
        Assert.True(Show(new DailyReward()).Sees("dailyGift"));
        Show(new CoinCollectionHandler()).Tap("Jorra.Collect");
        Assert.True(Player.Sees($"{coins + 100}"));
    }

    /// <summary>
    /// Waits a second so that the panel has opened, and returns the player for chaining. Panels
    /// shown earlier are not removed here.
    /// </summary>
    Player Show(Component panel)
    {
        Player.Host.Scenes.Active.With(new Canvas("panel", 1).With(panel));
        return Player.Wait(1);
    }
}
