/*
 * Drives the services around the game: adverts, the banner, the privacy form, configuration,
 * presence reports and a login that keeps failing. Most tests start at home, call the SDK or the
 * data nodes directly, and read the outcome from the log, the screen or a save. The login test
 * builds its own player, since it has to set the channel before the first frame and stop at the
 * menu.
 */
using Corvel;
using Halvenmoor.Desktop;

namespace Halvenmoor.Tests;

public sealed class ServicesTests
{
    [Fact]
    public void TheFirstInterstitialIsSkippedAndLaterOnesWaitOutTheCoolDownAndHoldTheSceneChange()
    {
        using var player = Player.AtHome();
        // One player goes through all four rounds, so the pauses add up: the requests come after
        // about 0, 100, 125 and 130 seconds of waiting, and only the third shows an advert.
        foreach (var (pause, shown) in new[] { (0, false), (100, false), (25, true), (5, false) })
        {
            player.Step(pause, secondsEach: 1);
            // The flag is down again after each change, whether an advert came or not, so each
            // round has to raise it anew.
            GameEntry.DataNode.SetData(Constant.DataNode.NextSceneInterstitialAd, true);
            ProcedureChangeScene.Begin(player.Procedure!, "Scene.Home");
            // Within a second a plain change is over, so a player still in ProcedureChangeScene is
            // being held by the advert. Closing it lets the change go on.
            Assert.Equal(shown, player.Wait(1).Procedure is ProcedureChangeScene);
            if (shown)
                player.Tap("advertClose");
            player.UntilHome();
            Assert.False(GameEntry.DataNode.GetData(Constant.DataNode.NextSceneInterstitialAd, true));
        }
        Assert.Single(player.Lines, "EventName = inters_ProcedureHome");
    }

    [Fact]
    public void AnAnswerToThePrivacyFormCountsOnlyWhileItIsOpen()
    {
        using var player = Player.AtHome();
        // No form is open yet, so the first answer may not quit the game and the second may not
        // save a consent.
        SdkInterface.Instance.OnPrivacyDisagree();
        SdkInterface.Instance.OnPrivacyAgree();
        Assert.False(player.Host.IsQuitting);
        Assert.False(Saves.Load("IsAgreenPrivacy", false));

        SdkInterface.Instance.OpenPrivacyForm();
        player.Wait(0.5f);
        SdkInterface.Instance.OnPrivacyAgree();
        Assert.True(Saves.Load("IsAgreenPrivacy", false));
        // The agreement has already settled the form, so a refusal that comes after it must not
        // quit the game.
        SdkInterface.Instance.OnPrivacyDisagree();
        Assert.False(player.Host.IsQuitting);
    }

    [Fact]
    public void AMissingConfigurationKeyReadsAsNought()
    {
        using var player = Player.AtHome();
        Assert.Equal((0, 0f), (GameEntry.Config.GetInt("No.Such.Key"), GameEntry.Config.GetFloat("No.Such.Key")));
    }

    [Fact]
    public void WithoutANetworkAVideoFailsAtOnce()
    {
        using var player = Player.AtHome(new() { Device = new(NetworkReachable: false) });
        var outcome = "";
        SdkInterface.Instance.PlayAd(() => outcome = "paid", () => outcome = "failed");
        // No step lies between the call and this check, so the failure callback has to run inside
        // PlayAd itself.
        Assert.Equal(("failed", false), (outcome, DesktopPublisher.Instance.IsShowingCard));
        player.Find(GameEntry.Localization.GetString("Ad.LoadFail"));
    }

    [Fact]
    public void PresenceIsReportedEveryThirtyGameSecondsAndKeepsTheRemainder()
    {
        using var player = Player.AtHome();
        // 45 seconds give one report and leave 15 over. The next 15 complete another 30, which
        // makes two; if the remainder were lost, the count would stay at 1.
        Assert.Equal(1, Reports(player.Step(1, secondsEach: 45)));
        Assert.Equal(2, Reports(player.Step(1, secondsEach: 15)));
        // With the scale at 0, a step of 60 seconds adds no game time and so no report.
        Time.Scale = 0;
        Assert.Equal(2, Reports(player.Step(1, secondsEach: 60)));

        static int Reports(Player player) =>
            player.Lines.Count(line => line == "EventName = ProcedureTime ProcedureHome");
    }

    [Fact]
    public void AFailedLoginIsAskedAgainEachFrameWhileTheMenuWaits()
    {
        using var player = new Player(
            new Setup { BeforeFirstFrame = _ => AppConfigAsset.Instance.CHANNEL = AppChannel.IOSInland }.PastTutorial()
        );
        player.WaitFor<MenuForm>();
        var channel = IOSSdkInstance.Created;
        // Logins have been tried on the way to the menu, so the test counts from here: ten frames
        // must add exactly ten.
        var asked = channel.Logins;
        player.Step(10);
        Assert.Equal(asked + 10, channel.Logins);
        player.Find("MenuForm.Waiting");
        player.Tap("Common.Play").Tap("MenuForm.Age").Tap("Common.Ok").WaitUntilClosed<AgeForm>();
        Assert.IsType<ProcedureMenu>(player.Procedure);

        // Play and the age form were dealt with while the login still failed, so once it succeeds
        // the game goes home without another tap.
        channel.Relents = true;
        player.UntilHome();
    }

    /// <param name="calls">From no request at all: "+" asks for the banner and "-" withdraws a request.</param>
    /// <param name="shown">Whether the banner is up after each call.</param>
    [Theory]
    [InlineData("++--", "1110")]
    [InlineData("-+-", "010")]
    [InlineData("--++-", "00110")]
    public void TheBannerFollowsTheCountOfRequestsWhichMayFallBelowNothing(string calls, string shown)
    {
        using var player = Player.AtHome();
        var sdk = SdkInterface.Instance;
        // Home may already have asked for the banner. Its requests are withdrawn first, so that
        // the calls count from 0.
        while (sdk.bannerAdCount > 0)
            sdk.HideBanner();

        var seen = "";
        // A request puts the banner up even while the count is below zero, and a withdrawal takes
        // it down once the count is no longer positive. For "--++-" the count runs -1, -2, -1, 0,
        // -1 and the banner is down, down, up, up, down.
        foreach (var call in calls)
        {
            if (call == '+')
                sdk.ShowBanner(BannerAdPosition.Bottom);
            else
                sdk.HideBanner();
            seen += player.Sees("advertBanner/strip") ? '1' : '0';
        }
        Assert.Equal(shown, seen);
        Assert.Equal(calls.Count(call => call == '+') - calls.Count(call => call == '-'), sdk.bannerAdCount);
    }
}
