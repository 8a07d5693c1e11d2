/*
 * Plays the water sort puzzle through a booted game, pressing controls and tubes as a player
 * would, then compares tube contents, score, saved progress and live scenes. At enters on a given
 * level of a difficulty, while On swaps in a level file holding one board that the test spells
 * out. The static properties read the running LevelManager and procedure at the moment of the
 * call, so they need a booted player and follow a restart to its new board. Pours take many
 * frames, so a test must step, wait or poll before it reads a result.
 */
namespace Halvenmoor.Tests;

public class WaterSortPlayTests
{
    /// <summary>
    /// Looked up afresh on each read, so a test that must recognise the old board after a restart
    /// keeps it in a local first.
    /// </summary>
    static LevelManager Board => LevelManager.Instance;
    static Tube[] Tubes => [.. Board.Holders.Select(holder => holder.Contents)];
    /// <summary>
    /// FindIndex gives -1 when no tube is lifted, and the tests use that as the value for no
    /// selection.
    /// </summary>
    static int Lifted => Board.Holders.ToList().FindIndex(holder => holder.IsPending);
    /// <summary>
    /// The cast fails unless the water sort procedure is running, so the score has to be read
    /// before going home; afterwards it is taken from the result form's data.
    /// </summary>
    static int Score => ((ProcedureWaterSort)GameEntry.Procedure.CurrentProcedure!).TotalScore;

    static Player At(GameMode mode, int level) =>
        Player.Booted(new Setup().AtWaterSortLevel(mode, level)).EnterWaterSort();

    /// <summary>Starts on a board of its own, given as the colours of each tube.</summary>
    static Player On(params int[][] tubes)
    {
        // The last colour in an array is the one at the mouth: pouring [1, 0] onto [0, 0] leaves
        // [1] behind. The group holds a single level, number 1.
        var json = System.Text.Json.JsonSerializer.Serialize(
            new LevelGroup([new(1, [.. tubes.Select(tube => new LevelColumn(tube))])])
        );
        // The replacement must be in place before the first frame, so that the game finds this
        // board when it loads the Easy levels.
        var setup = new Setup
        {
            BeforeFirstFrame = host =>
                host.Assets.Provide("Assets/GameMain/WaterSort/Easy.json", _ => new TextAsset(json)),
        };
        return Player.Booted(setup.PastTutorial()).EnterWaterSort();
    }

    [Fact]
    public void TwoWonLevelsArePaidAsOneResultAndNothingOfThePuzzleStays()
    {
        // Level 2 is the first one played, so two wins make 3 the last completed level and bring
        // up level 4.
        using var player = Player.Booted(
            new Setup().AtWaterSortLevel(GameMode.Easy, 2).Saving(Constant.Setting.Fps, 30)
        );
        player.WaitFor<HomeForm>();
        // Read on the home screen before the puzzle starts, because the payment is checked as a
        // difference: a score of 5 comes back as 10 coins.
        var coins = UserProxy.Instance.userModel.Coin;
        player.EnterWaterSort();
        player.WinWaterSort().Find("Level 3");
        player.WinWaterSort().Find("Level 4");
        Assert.Equal((5, 3), (Score, ResourceManager.GetCompletedLevel(GameMode.Easy)));
        Assert.Equal(30, player.Host.TargetFrameRate);

        player.Tap("home").WaitFor<ResultSuccessForm>();
        player.Tap("okBtn").WaitFor<RewardValueResultForm>();
        player.Wait(3).Tap("okBtn").WaitFor<HomeForm>();
        Assert.Equal(coins + 10, UserProxy.Instance.userModel.Coin);
        // Checked after the return home, when neither the board's scene nor the canvas of the fade
        // may still be live.
        Assert.DoesNotContain(Scenes.Live(), each => each.Name is "WaterSort" or "TransitionCanvas");

        player.Tap("HomeForm.WaterSort").Find("Level 4");
    }

    [Fact]
    public void ATapLiftsSetsDownOrMovesTheSelection()
    {
        // Traced taps: empty tube 3 lifts nothing, tube 0 is lifted, set down and lifted again.
        // Tube 1 has the same colour on top but already holds four layers, so the selection moves
        // there. Tube 2 shows another colour, so it moves once more.
        using var player = On([0, 0, 1], [1, 0, 0, 1], [1, 2], []);
        var before = Tubes;
        foreach (var (tap, lifted) in new[] { (3, -1), (0, 0), (0, -1), (0, 0), (1, 1), (2, 2) })
        {
            player.TapTube(tap);
            Assert.Equal(lifted, Lifted);
        }
        player.Wait(2);
        Assert.Equal(before, Tubes);
    }

    [Fact]
    public void QuickPoursIntoOneTubeTakeTurnsAndUndoTakesThemBack()
    {
        using var player = On([1, 0], [1, 0, 0], [0, 0], [1, 1]);
        var before = Tubes;
        // Tube 2 has room for two layers. The first pour brings one; the second comes from a tube
        // with two matching layers, of which one fits, so tube 1 keeps [1, 0].
        player.TapTube(0).TapTube(2).TapTube(1).TapTube(2).Wait(3);
        Assert.Equal([Tube.Of([1]), Tube.Of([1, 0]), Tube.Of([0, 0, 0, 0]), before[3]], Tubes);
        Assert.Equal(1, Score);

        player.Tap("undo").Tap("undo").Wait(1);
        Assert.Equal(before, Tubes);
        Assert.False(Board.HaveUndo);

        // With the undone board back, tube 1 now pours both of its layers and fills the target
        // alone. The score is still 1, so undoing and filling again earns nothing extra.
        player.StartPour(new(1, 2)).WaitForTubes();
        Assert.True(Tubes[2].IsFinished);
        Assert.Equal(1, Score);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void PouringAndFillingAreHeardUnlessSoundsAreMuted(bool muted, int heard)
    {
        using var player = On([1, 0, 0], [0, 0], [1, 1, 1]);
        GameEntry.Sound.Mute("Sound", muted);
        HashSet<AudioClip> clips = [];
        // Clips are gathered frame by frame because a sound may end before the pour does. A voice
        // at volume 0 does not count as heard, which is what the muted case relies on.
        for (player.StartPour(new(0, 1)); Board.IsTransfer; player.Step())
            clips.UnionWith(player.Host.Mixer.Playing.Where(voice => voice.Volume > 0).Select(voice => voice.Clip));
        Assert.Equal(
            heard,
            new[] { "pour.wav", "tube_filled.wav" }.Count(name =>
                clips.Contains(player.Host.Assets.Load<AudioClip>(AssetUtility.GetSoundAsset(name)))
            )
        );
    }

    [Fact]
    public void RestartDealsTheLevelAgainAndKeepsTheScore()
    {
        using var player = On([1, 0, 0], [0, 0], [1, 1, 1]);
        var before = Tubes;
        // The first pour completes tube 1 and scores one point. After the restart the same pour
        // scores again, giving 2, unlike a refill after undo.
        player.StartPour(new(0, 1)).WaitForTubes().Tap("restart").Wait(1);
        Assert.Equal(before, Tubes);
        player.StartPour(new(0, 1)).WaitForTubes();
        Assert.Equal(2, Score);
    }

    [Fact]
    public void GoingHomeAtAnyMomentOfARestartLeavesNoBoardBehind()
    {
        using var player = Player.Booted();
        // Each round presses Home one frame later than the round before, from 26 to 33 frames
        // after the restart, and the same player then enters the puzzle again. A scene left by one
        // round would therefore still be found.
        for (var frames = 26; frames < 34; frames++)
        {
            player
                .EnterWaterSort()
                .Tap("restart")
                .Step(frames)
                .Tap("home")
                .Until(() => player.Procedure is ProcedureHome)
                .Wait(1);
            Assert.DoesNotContain(player.Host.Scenes.All, scene => scene.Name == "WaterSort");
        }
    }

    [Fact]
    public void PlayStopsOnTheHundredthLevelAndItsBoardIgnoresTaps()
    {
        using var player = At(GameMode.Easy, 100).WinWaterSort();
        var board = Board;
        // Taps a tube that has liquid, since an empty one would lift nothing even on a board that
        // still answered.
        player.Wait(3).TapTube(Array.FindIndex(Tubes, tube => !tube.IsEmpty)).Tap("restart").Wait(3);
        Assert.Equal((board, -1, GameMode.Medium), (Board, Lifted, ResourceManager.ChooseMode()));
    }

    /// <summary>A win that has begun to pour stands: after a difficulty's last level its board stays.</summary>
    [Theory]
    [InlineData(GameMode.Easy, 100, 0.05f)]
    [InlineData(GameMode.Easy, 100, 0.6f)]
    [InlineData(GameMode.Medium, 100, 0.6f)]
    [InlineData(GameMode.Hard, 100, 0.6f)]
    [InlineData(GameMode.Easy, 7, 0.05f)]
    public void RestartPressedDuringTheWinningPourIsRefused(GameMode mode, int level, float intoThePour)
    {
        // Both presses have to fall after the winning pour has begun; the waits of 0.05 and 0.6
        // seconds try two moments of it.
        using var player = At(mode, level).StartWinningPour().Wait(intoThePour);
        var board = Board;

        Press(player, "restart").Wait(0.2f);
        Press(player, "restart").Wait(4);

        // Easy 7 expects a different board showing level 8, while Easy 100 expects the same board
        // still showing level 100. In both cases the level that was played counts as completed.
        var last = level == Game.UIManager.LastLevel;
        Assert.Equal((last, mode, last ? level : level + 1), (Board == board, Board.GameMode, Board.Level.no));
        Assert.Equal(level, ResourceManager.GetCompletedLevel(mode));
    }

    /// <summary>The restart is asked again when the screen is covered, after the player may have begun to win.</summary>
    [Fact]
    public void AWinningPourBegunWhileARestartFadesInStands()
    {
        using var player = On([1, 0, 0], [0, 0], [1, 1, 1]);
        var board = Board;
        // This leaves [1], [0, 0, 0, 0] and [1, 1, 1], so a single pour from tube 0 to tube 2
        // wins.
        player.StartPour(new(0, 1)).WaitForTubes();

        // Polls the board kept from before the restart, because Board would answer with a new one
        // if the restart went through.
        Press(player, "restart").StartPour(new(0, 2)).Until(() => board.CurrentState == LevelManager.State.Over);

        Assert.Equal(1, ResourceManager.GetCompletedLevel(GameMode.Easy));
    }

    /// <summary>
    /// Restart, pressed during a pour that does not win, deals the level again once however often it is pressed; Home
    /// pressed in the same frame wins over it, whichever comes first.
    /// </summary>
    [Theory]
    [InlineData("restart")]
    [InlineData("restart restart")]
    [InlineData("restart", "restart")]
    [InlineData("restart home")]
    [InlineData("home restart")]
    public void RestartDealsTheLevelOnceUnlessThePlayerLeaves(params string[] frames)
    {
        // The two tubes of colour 2 allow a second pour that fills a tube without winning, since
        // colour 1 is still split between tubes 0 and 2.
        using var player = On([1, 0, 0], [0, 0], [1, 1, 1], [2, 2], [2, 2]);
        var dealt = Tubes;
        player.StartPour(new(0, 1)).WaitForTubes().StartPour(new(3, 4)).Wait(0.05f);
        var (board, fades, boards) = (Board, 0, new HashSet<LevelManager>());
        // Watches each frame from before the first press. The highest number of canvases seen at
        // one time shows whether fades overlap, and the set of boards shows how many were dealt.
        player.Stepped += () =>
        {
            fades = Math.Max(fades, Scenes.Live().Count(each => each.Name == "TransitionCanvas"));
            boards.Add(Board);
        };

        // Each string is one frame's presses, separated by spaces, so "restart restart" is a
        // double press in one frame and two strings are presses 0.2 seconds apart.
        foreach (var frame in frames)
            Press(player, frame.Split(' ')).Wait(0.2f);
        player.Wait(3);

        if (frames.Any(frame => frame.Contains("home")))
        {
            var result = (object[])player.WaitFor<ResultSuccessForm>().UserData!;
            // Leaving lets the second pour finish and count, so the score is 2 on the same board.
            Assert.Equal((2, board), (result[0], Board));
        }
        else
        {
            // One fade and two boards, the old and the new, mean a single deal. The score stays at
            // 1 because the pour cut short by the restart earns no point.
            Assert.Equal((1, 2, 1), (fades, boards.Count, Score));
            Assert.Equal(dealt, Tubes);
        }
    }

    /// <summary>Presses the controls in one frame.</summary>
    static Player Press(Player player, params string[] names)
    {
        // No frame passes inside the loop; the one Step at the end makes the game meet all the
        // presses together.
        foreach (var at in names.Select(name => player.Find(name).Bounds.Center))
        {
            player.Host.Pointers.Press(at);
            player.Host.Pointers.Release(at);
        }
        return player.Step();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APointPouredAfterHomeWasPressedIsPaid(bool pressedOnceTheLiquidIsIn)
    {
        using var player = On([1, 0, 0], [0, 0], [1, 1, 1]);
        player.StartPour(new(0, 1));
        // The full tube counts itself in the frame after.
        if (pressedOnceTheLiquidIsIn)
            player.Until(() => !Board.Holders[1].IsFilling);
        var result = (object[])player.Tap("home").WaitFor<ResultSuccessForm>().UserData!;
        Assert.Equal(1, result[0]);
    }

    /// <summary>The tipped tube hangs over the mouth of its target, where the two tubes' tap areas overlap.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void ATapWhereThePouringTubeHangsOverItsTargetGoesToThePouringTube(int from, int to)
    {
        // Tube from becomes [0, 1], so exactly one layer of colour 1 pours onto the [1] in the
        // other tube, either to the right or to the left.
        int[][] tubes =
        [
            [1],
            [1],
            [0],
        ];
        tubes[from] = [0, 1];
        using var player = On(tubes);
        var (source, target) = (Board.Holders[from], Board.Holders[to]);
        player.StartPour(new(from, to)).Until(() => source.Leaving < 0.9f);
        // Searches a grid around the target in steps of 0.1, x from -6 to 5.9 and y from -2 to
        // 9.9. For example, i = 250 gives x = 10 / 10 - 6 = -5 and y = 2 / 10 - 2 = -1.8. First
        // throws if the two tap areas never overlap, so the test cannot pass without a real
        // overlap.
        var overlap = Enumerable
            .Range(0, 120 * 120)
            .Select(i => target.OriginalPoint.AsVector2() + new Vector2(i % 120 / 10f - 6, i / 120 / 10f - 2))
            .First(point => HitBox.Under(point).Intersect([source.Object, target.Object]).Count() == 2);

        player.TapAt(Camera.Main!.ToScreen(new(overlap, 0))).WaitForTubes().Wait(0.5f);

        // The tap made during the pour takes effect on the pouring tube, which ends up lifted; had
        // it reached the target, the index would be that of tube to.
        Assert.Equal(from, Lifted);
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 70)]
    public void RandomPressingNeverOverfillsLosesOrStrandsLiquid(int seed, int level)
    {
        using var player = At(GameMode.Easy, level);
        // The fixed seed makes a failing run repeat exactly.
        var random = new Random(seed);
        var pours = 0;
        for (var press = 0; press < 1500; press++)
        {
            // Of 200 rolls, 0 restarts, 1 to 19 undo and the rest tap a tube, so restarts are rare
            // enough for the board to become mixed.
            var roll = random.Next(200);
            if (roll < 20)
                player.Tap(roll == 0 ? "restart" : "undo");
            else
                player.TapTube(random.Next(Board.Holders.Count));
            player.Step(random.Next(12));
            // Counts presses after which a pour is running, not separate pours. The check after
            // the loop uses it to prove that the run was not idle.
            pours += Board.IsTransfer ? 1 : 0;

            Assert.All(Board.Holders, holder => Assert.InRange(holder.CurrentTotal, 0, Tube.Capacity + 0.001f));
            // Sums each colour over all tubes even in mid-pour, when its liquid is split between
            // two of them. The total must stay one full tube per colour, and the board has two
            // more tubes than colours.
            var colors = Board.Holders.SelectMany(holder => holder.Liquids).GroupBy(layer => layer.GroupId).ToList();
            Assert.Equal(Board.Holders.Count - 2, colors.Count);
            Assert.All(colors, color => Assert.Equal(Tube.Capacity, color.Sum(layer => layer.Value), 0.001f));
        }
        Assert.True(pours > 100);

        // Long enough for pours still running to end, since the checks below hold only at rest:
        // tubes in place, nothing busy, and the drawn layers agreeing with the contents.
        player.Wait(8);
        Assert.All(
            Board.Holders,
            holder =>
            {
                Assert.Equal(
                    holder.IsPending ? new(holder.PendingPoint, 0) : holder.OriginalPoint,
                    holder.Object.Position,
                    (a, b) => Vector3.Distance(a, b) < 0.001f
                );
                Assert.Equal((false, holder.Contents.Layers), (holder.IsBusy, holder.Liquids.Count));
                Assert.Equal(holder.Contents, holder.Settled);
            }
        );
    }

    [Fact]
    public void LiquidLiesLevelAndInsideATippedTube()
    {
        using var player = On([0, 1, 2, 2], [], [0, 1]).StartPour(new(0, 1));
        var tube = Board.Holders[0];
        // Stops part-way through the pour of the two layers of colour 2, while the tube is tipped.
        player.Until(() => tube.Leaving < 1.5f);
        foreach (var layer in tube.Liquids)
        {
            var place = layer.Renderer.Place;
            // The corners are in the tube's own coordinates, so its walls can be checked as fixed
            // limits however far it leans.
            var corners = TubeShape.Slice(place.Low, place.High, place.Up, new Vector2[TubeShape.MaxCorners]).ToArray();
            Assert.All(
                corners,
                corner => Assert.True(MathF.Abs(corner.X) < 0.501f && corner.Y is > -0.001f and < 4.201f)
            );
            // Turned into world heights, the two highest corners are the ends of the layer's upper
            // surface; equal heights mean that it lies level.
            var heights = corners.Select(corner => tube.Object.ToWorld(new(corner, 0)).Y).OrderDescending().ToList();
            Assert.Equal(heights[0], heights[1], 0.001f);
        }
    }
}
