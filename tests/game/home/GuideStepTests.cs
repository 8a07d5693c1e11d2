/*
 * Runs the tutorial on small tables made for each test. Start turns its arguments into the rows of
 * GuideMainConfig and brings the player home, where the steps begin to run. A test then taps or
 * fires events and reads Finished, the number of the last step done, to see how far the tutorial
 * has come.
 */
namespace Halvenmoor.Tests;

/// <summary>The kinds of step, each in a small table of its own.</summary>
public sealed class GuideStepTests
{
    /// <summary>
    /// A step that waits until its OK button is tapped, used wherever the tutorial has to stand
    /// still.
    /// </summary>
    const string Talk = "dialog;Guide.Welcome,false;0";

    /// <summary>
    /// 0 means that no step is done and step 1 is next.
    /// </summary>
    static int Finished => GuideProxy.Instance.GuideId;
    static UserModel Profile => UserProxy.Instance.userModel;

    [Fact]
    public void OnlyASaveStepDecidesWhereARestartResumes()
    {
        // The first restart comes at step 3, after the plain save at step 2, and resumes there
        // with 2 done. The second comes at step 5, after the save at step 4 that names step 1, so
        // it begins again with 0 done.
        using var player = Start(Talk, "save;;0", Talk, "save;1;0", Talk);
        player.Tap("guideOkBtn").Relaunch().UntilHome();
        Assert.Equal(2, Finished);
        player.Tap("guideOkBtn").Relaunch().UntilHome();
        Assert.Equal(0, Finished);
    }

    [Fact]
    public void ASkipJumpsAheadAndStaleOrForeignCompletionsChangeNothing()
    {
        // The last field sends a skip to step 4, so steps 1 to 3 count as done. Neither the
        // completion of step 2, already passed, nor that of another guide may move it.
        using var player = Start("dialog;Guide.Welcome,true;4", Talk, Talk, Talk);
        player.Tap("skip").Step(2);
        Fire(GuideCompeleteEventArgs.Create(GuideConfigKey.Home, 2));
        Fire(GuideCompeleteEventArgs.Create(GuideConfigKey.Casual, 9));
        player.Step(2);
        Assert.Equal((3, false), (Finished, player.Sees("skip")));
    }

    /// <summary>
    /// Without the further options the rest of the screen is blocked; the last false lets the
    /// player reach it.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(",false,false", false)]
    public void APointerLetsItsButtonThroughAndMayBlockTheRest(string options, bool blocks)
    {
        using var player = Start($"highLightBtn;Guide.Shop,false,HomeForm.ShopBtn{options};0");
        var target = player.WaitFor<GuideHighLightBtnForm>().Target!;
        Assert.Equal(blocks, !player.CanReach(player.Find("settings")));
        player.Tap(target).Step();
        Assert.Equal((1, null), (Finished, player.Form<GuideHighLightBtnForm>()));
    }

    [Fact]
    public void WaitingStepsEndOnWhatTheyWaitForAndNothingElse()
    {
        using var player = Start(
            "needCoin;5000;0",
            "event;7;0",
            "highLightParkour;Guide.Shop,false,8;0",
            "highLightArea;,false,1,667,375;0",
            "focusArea;1.5,2;0",
            "openUIForm;SettingForm;0",
            "waitForSeconds;0.5;0",
            "closeUIForm;SettingForm;0"
        );
        // Paired with the steps above by position. Event 7 ends the second step and event 8 the
        // third. The half-second wait does not run out while the settings are open, so its answer
        // is to close them.
        Action[] answers =
        [
            () => Profile.Coin = 5000,
            () => Fire(GuideSpecialEventEventArgs.Create(7)),
            () => Fire(GuideSpecialEventEventArgs.Create(8)),
            () => Fire(GuideHighLightAreaClickEventArgs.Create(1)),
            () => Fire(MapFocusSlowlyCompeleteEventArgs.Create(default)),
            () => player.Tap("settings"),
            () => player.Tap("close"),
            () => player.Tap("settings").Tap("close"),
        ];
        // The index starts at 0, so it equals the number of steps done before this answer.
        foreach (var (step, answer) in answers.Index())
        {
            // Events with a foreign number, followed by two idle seconds, must leave the step
            // waiting.
            Fire(GuideSpecialEventEventArgs.Create(99));
            Fire(GuideHighLightAreaClickEventArgs.Create(99));
            player.Wait(2);
            Assert.Equal(step, Finished);
            answer();
            player.Until(() => Finished == step + 1, seconds: 2);
        }
    }

    [Fact]
    public void RewardsAndModesAreGrantedWhenTheirFormsClose()
    {
        // The first two steps pass without a tap: the reward marked false adds no coins, and mode
        // 3 opens at once.
        using var player = Start(
            "reward;false|10001,7;0",
            "unlockMode;3,0;0",
            "reward;true|10001,50|10002,3|10003,1|10004,1|10001,5;0",
            "unlockMode;6,1;0"
        );
        var (coins, diamonds) = (Profile.Coin, Profile.Diamond);
        Assert.Equal((GameEntry.Config.GetInt("Initial.Coin"), true), (coins, Profile.ModelIsUnlocked(3)));

        // Closes the details of an item first, to show that looking at them does not end the
        // reward.
        player.Tap("item1").WaitFor<ItemInfoForm>().Close(ignoreFade: true);
        player.Tap("guideOkBtn").WaitFor<GuideGameModeUnlockForm>();
        // Item 10001 gives 50 and 5 coins, 55 in all, and 10002 gives 3 diamonds. Mode 6 stays
        // locked until its own form is closed.
        Assert.Equal((coins + 55, diamonds + 3, false), (Profile.Coin, Profile.Diamond, Profile.ModelIsUnlocked(6)));
        Assert.True(player.Sees("The shop"));
        player.Tap("guideOkBtn").Until(() => Finished == 4);
        Assert.True(Profile.ModelIsUnlocked(6));
    }

    [Fact]
    public void APictureTurnsItsPagesAndCompletesOnceEvenBeforeAnotherPicture()
    {
        // The double bar separates the pages of one picture. A second picture follows directly, so
        // a surplus tap would have something to hit.
        using var player = Start("pic;Guide.Hearts||Guide.Boxes,gauge;0", "pic;Guide.Hearts,gauge;0");
        var completions = 0;
        GameEntry.Event.Subscribe<GuideCompeleteEventArgs>((_, _) => completions++);
        var ok = player.Find("guideOkBtn");
        Assert.False(player.Tap(ok).Sees("speech"));
        player.Tap(ok);

        // Twice within one frame.
        player.Host.Pointers.Press(ok.Bounds.Center);
        player.Host.Pointers.Release(ok.Bounds.Center);
        // The second click of the same frame must neither complete the step again nor reach the
        // next picture.
        player.Tap(ok).Wait(1);
        Assert.Equal((1, 1), (completions, Finished));
        player.Tap("guideOkBtn").Until(() => Finished == 2);
    }

    /// <summary>
    /// Each row lacks arguments or holds one that cannot be used. NaN is a case of its own, as it
    /// parses as a number but is no length of time.
    /// </summary>
    [Theory]
    [InlineData("highLightBtn;Guide.Shop,false")]
    [InlineData("highLightArea;,false,1,left,3")]
    [InlineData("pic;Guide.Hearts")]
    [InlineData("reward;true|10001")]
    [InlineData("unlockMode;99,0")]
    [InlineData("waitForSeconds;NaN")]
    [InlineData("goto;")]
    public void AMalformedStepIsReportedAndPassedOver(string step)
    {
        using var player = Start($"{step};0", Talk);
        player.ExpectError("Tutorial step 1 is malformed");
        // The OK button belongs to step 2, so the tutorial went on after the report.
        Assert.True(player.Sees("guideOkBtn"));
    }

    /// <summary>
    /// The first row goes from 1 to 2 and back; in the second, step 1 ends at once and step 2
    /// returns to it. Neither ever waits for the player.
    /// </summary>
    [Theory]
    [InlineData("goto;2;0")]
    [InlineData("pause;;0")]
    public void AGotoLoopThatNeverWaitsIsReported(string first)
    {
        using var player = Start(first, "goto;1;0");
        player.ExpectError("leads back to itself");
    }

    [Fact]
    public void AGotoMayRepeatAStepThatWaits()
    {
        // This is a loop as well, but Talk waits for a tap on each round, so it is allowed. Each
        // jump back to step 1 sets the progress to 0 again.
        using var player = Start(Talk, "goto;1;0");
        player.Tap("guideOkBtn").Tap("guideOkBtn").Tap("guideOkBtn");
        Assert.Equal(0, Finished);
    }

    static void Fire(GameEventArgs e) => GameEntry.Event.Fire(null, e);

    /// <param name="steps">Type, Args and SkipId of the steps 1, 2 and so on.</param>
    static Player Start(params string[] steps)
    {
        // Builds rows such as ";1;dialog;Guide.Welcome,false;0": an empty first column, then the
        // step's number counted from 1.
        var table = new TextAsset(string.Join('\n', steps.Select((step, index) => $";{index + 1};{step}")));
        var path = AssetUtility.GetDataTableAsset("GuideMainConfig");
        // The table has to be provided before the first frame, so that the game loads this one and
        // not its own.
        return new Player(new() { BeforeFirstFrame = host => host.Assets.Provide(path, _ => table) }).UntilHome();
    }
}
