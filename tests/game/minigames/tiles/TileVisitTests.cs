/*
 * Follows whole visits to the puzzle: entering it, winning, losing or leaving, and being paid.
 * Visit keeps the score across levels, while Game is replaced with each board, so tests hold on to
 * the old Game to notice a change. Payment passes through two forms, the result and then the
 * reward gauge, and each needs its own OK. Several tests press a tile and act before it lands, to
 * settle which of two events in close succession wins.
 */
namespace Halvenmoor.Tests;

public sealed class TileVisitTests : TileTest
{
    static UserModel Profile => UserProxy.Instance.userModel;

    [Fact]
    public void Two_levels_won_by_pointer_pay_one_result_at_home()
    {
        Player.WaitFor<HomeForm>();
        var (coins, rewardValue) = (Profile.Coin, Profile.RewardValue);
        Player.Tap("miniGameTab").Tap("tiles").Until(() => Player.Procedure is ProcedureJorra).Wait(1);
        Assert.True(Player.Sees("Level 1"));
        var demonstration = Player.Find("tutorial").Bounds;
        Assert.All(
            Game.AllTiles,
            tile => Assert.True(Camera.Main!.ToScreen(tile.Object.Position).Y + 47 < demonstration.Y)
        );

        Player.TapTiles(Player.WinningTaps()).Wait(1.5f);
        Assert.True(Player.Sees("Level 2") && !Player.Sees("tutorial"));
        Player.TapTiles(Player.WinningTaps()).Wait(1.5f);
        // Level 1 has 18 tiles and so gives 6 points, which leaves 10 for level 2. SavedLevel is 2
        // after two wins, and 16 points at two coins each make the 32 below.
        Assert.Equal((16, 2), (Visit.TotalScore, MainMenu.SavedLevel));

        Player.Tap("home");
        CollectResult();
        Assert.Equal((coins + 32, 0, 0), (Profile.Coin, MainMenu.CurrentLevel, MainMenu.SavedLevel));
        Assert.NotEqual(rewardValue, Profile.RewardValue);
        Assert.DoesNotContain(Player.Host.Scenes.All, scene => scene.Name == UIJorraManager.SceneName);
    }

    /// <summary>
    /// Coins are twice the score. The reward value grows in steps: still 1 at 9 points, 2 at 14 and
    /// 3 at 15.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(9, 18, 1)]
    [InlineData(14, 28, 2)]
    [InlineData(15, 30, 3)]
    public void A_score_is_worth_coins_and_reward_value(int score, int coins, int rewardValue)
    {
        Player.StartTiles();
        Visit.TotalScore = score;
        var result = (object[])Player.Tap("home").WaitFor<ResultSuccessForm>().UserData!;
        // The form's data begins with score, coins and reward value, in that order; later entries
        // are not compared.
        Assert.Equal([score, coins, rewardValue], result[..3]);
    }

    [Fact]
    public void No_score_goes_straight_to_the_puzzle_page()
    {
        Player.StartTiles().Tap("home").WaitFor<HomeForm>();
        Assert.True(Player.Sees("miniGamePart"));
    }

    [Theory]
    [InlineData("home")]
    [InlineData("row")]
    [InlineData("timer")]
    public void However_a_visit_ends_it_pays_once(string ending)
    {
        // The wand scores one triple, worth two coins. The balance is read before the visit ends,
        // so a second payment would show in the last check.
        Player.StartTiles(level: 20).Tap("wand").Wait(1);
        var coins = Profile.Coin;
        // The timer case covers 140 of the 150 seconds in coarse steps and the rest in ordinary
        // frames, until the game is over.
        _ = ending switch
        {
            "home" => Player.Tap("home"),
            "row" => Player.FillRow(),
            _ => Player.Step(140, secondsEach: 1).Until(() => Game.IsOver, seconds: 10),
        };

        // A lost level still pays its score, but says that it was lost.
        Player.WaitFor<ResultSuccessForm>();
        Assert.Equal((ending == "home", ending != "home"), (Player.Sees("Well played!"), Player.Sees("Nice try!")));

        // Behind the gauge the result form is free to open again.
        Player.Tap("okBtn").WaitFor<RewardValueResultForm>();
        // Asks for the result again, then lets more than a full level's time pass. Neither the
        // call nor a clock left running may open a second form.
        Visit.GetResult();
        Player.Step(160, secondsEach: 1);
        Assert.Null(Player.Form<ResultSuccessForm>());
        Player.Tap("okBtn").Until(() => Player.Procedure is not ProcedureJorra);

        // Leaving by home sets the level back to 0, while a lost one stays at 20 to be tried
        // again.
        Assert.Equal((coins + 2, ending == "home" ? 0 : 20), (Profile.Coin, MainMenu.CurrentLevel));
    }

    [Fact]
    public void The_demonstration_clears_its_tiles_and_starts_over()
    {
        var grape = Player.StartTiles().Find("tutorial/table/Grape");
        var start = grape.Position;

        // One round of the demonstration: the grape leaves its place, shrinks as it is cleared,
        // and is back at full size for the next round.
        Player.Until(() => grape.Position != start).Until(() => grape.Scale < 0.5f, seconds: 4);
        Player.Until(() => grape.Scale == 1, seconds: 1);

        // The real board still has its 18 tiles, so the demonstration takes none of them.
        Assert.Equal((start, 18), (grape.Position, Game.AllTiles.Count));
    }

    [Fact]
    public void Replay_keeps_the_score_and_refills_the_timer()
    {
        Player.StartTiles().Tap("wand").Step(110, secondsEach: 1);
        // About 40 of the 150 seconds are left, which is late enough for the red bar.
        Assert.Equal("TimerRed", $"{((Image)Player.Find("timer/bar")).Sprite}");

        Player.Tap("restart").WaitForFreshTiles();

        Assert.Equal((1, 18), (Visit.TotalScore, Game.AllTiles.Count));
        Assert.InRange(Game.gameTimer, 148, 150);
    }

    [Fact]
    public void Winning_an_older_level_saves_nothing_and_the_levels_come_round()
    {
        Start("AAA");
        MainMenu.SavedLevel = 3;

        Take("AAA").Wait(1);

        // The only level provided comes round again with its 3 tiles but is titled "Level 2".
        // SavedLevel stays at 3, as a win on an earlier level must not lower it.
        Assert.Equal((3, 3, true), (MainMenu.SavedLevel, Game.AllTiles.Count, Player.Sees("Level 2")));
    }

    [Fact]
    public void A_win_loads_the_next_level_at_once_and_its_cheer_outlives_the_scene_briefly()
    {
        Start("AAA");
        var won = Game;

        Take("AAA");
        // No time is allowed to pass first, so the new game must be in place while the old one's
        // cheer still shows.
        Assert.Equal((true, true), (Game != won, Player.Sees("Level cleared!")));

        Player.Wait(1);
        Assert.DoesNotContain(Scenes.Live(), each => each.Name is "cheer" or "burst");
    }

    /// <summary>
    /// The clock waits for the whole board: for the loading screen, which takes the presses while it fades out, and for
    /// the tiles, which deal in one after another. The player presses the open tile that deals in last, every frame.
    /// </summary>
    [Theory]
    [InlineData("from home")]
    [InlineData("after a win")]
    [InlineData("after a restart")]
    public void The_first_tap_that_lands_finds_the_full_time(string coming)
    {
        ComeToANewBoard(coming);
        Player.Until(() => Game.AllTiles.Exists(tile => tile.IsObjectVisible));

        // The tile with the smallest scale is the one furthest from being dealt. The limit of 300
        // frames lets the test fail rather than hang if no press lands.
        for (var frame = 0; !Game.AllTiles.Exists(tile => tile.Moved) && frame < 300; frame++)
            Player.PressTile(Game.AllTiles.Where(tile => tile.IsObjectVisible).MinBy(tile => tile.Object.Scale)!);

        Assert.Equal(TileRules.Seconds, Game.gameTimer);
        Player.Wait(1);
        // After one second between 0.6 and 1 second may be gone, so the clock can start up to 0.4
        // seconds after the tap.
        Assert.InRange(Game.gameTimer, TileRules.Seconds - 1, TileRules.Seconds - 0.6f);
    }

    /// <summary>Until the clock starts, the timer reads the whole of the level's time, as the board is dealt.</summary>
    [Theory]
    [InlineData("from home")]
    [InlineData("after a win")]
    [InlineData("after a restart")]
    public void The_timer_reads_the_full_time_while_the_board_deals_in(string coming)
    {
        ComeToANewBoard(coming);

        List<string> shown = [];
        // Exact equality works because the clock holds the untouched starting value until it first
        // runs.
        for (; Game.gameTimer == TileRules.Seconds; Player.Step())
            if (Player.Form<LoadingForm>() is null && Player.TryFind("timer") is Slider timer)
                shown.Add($"{timer.Value:0.00} '{timer.Tree().OfType<Label>().First().Text}'");

        Assert.NotEmpty(shown);
        Assert.All(shown, each => Assert.Equal("1.00 '2:30'", each));
    }

    [Fact]
    public void A_board_cleared_in_the_frame_in_which_time_runs_out_is_won()
    {
        Start("AAA");
        Take("AA");

        // A single frame as long as the level's whole time holds both the landing of the third
        // tile and the end of the clock. The win must come first.
        Player.PressTile(OnBoard('A')).Step(secondsEach: TileRules.Seconds).Wait(1);

        Assert.Equal((1, true), (MainMenu.SavedLevel, Player.Sees("Level 2")));
        Assert.False(Player.Sees("Nice try!") || Player.Form<ResultSuccessForm>() is not null);
    }

    [Fact]
    public void A_board_cleared_by_tiles_that_land_after_time_ran_out_is_won()
    {
        Start("AAA");
        Take("AA");
        // Leaves half a frame on the clock, so it runs out in the next frame, while the third tile
        // is still flying.
        Player.Step(secondsEach: Game.gameTimer - Player.SecondsPerFrame / 2);
        var timeUp = false;
        // Looks after each frame, since a message shown only briefly would be gone by the end of
        // the wait.
        Player.Stepped += () => timeUp |= Player.Sees("Time's up!");

        Player.PressTile(OnBoard('A')).Wait(1);

        Assert.Equal((1, true, false), (MainMenu.SavedLevel, Player.Sees("Level 2"), timeUp));
        Assert.Null(Player.Form<ResultSuccessForm>());
    }

    /// <summary>
    /// With "AAA" the late triple empties the board, with "AAABBB" it does not. Both pay one point,
    /// and neither may count as a level won.
    /// </summary>
    [Theory]
    [InlineData("AAABBB")]
    [InlineData("AAA")]
    public void A_triple_that_lands_after_home_was_pressed_is_paid_and_wins_no_level(string board)
    {
        Start(board);
        Take("AA");

        var result = (object[])Player.PressTile(OnBoard('A')).Tap("home").WaitFor<ResultSuccessForm>().UserData!;

        Assert.Equal((1, 0), ((int)result[0], MainMenu.SavedLevel));
    }

    /// <summary>
    /// Either procedure may follow the visit, so both end the wait.
    /// </summary>
    void CollectResult()
    {
        Player.WaitFor<ResultSuccessForm>();
        Player.Tap("okBtn").WaitFor<RewardValueResultForm>();
        Player.Tap("okBtn").Until(() => Player.Procedure is ProcedureHome or ProcedureBlindBox, seconds: 60);
    }
}
