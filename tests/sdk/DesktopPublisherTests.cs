using Halvenmoor;
using Halvenmoor.Desktop;

namespace Corvel.Tests;

/// <summary>The real game, by pointer, down the whole road from <see cref="SdkInterface"/> to the cards and back.</summary>
public sealed class DesktopPublisherTests : IDisposable
{
    readonly Player player = Player.Booted().Wait(2);
    readonly List<string> heard = [];

    public void Dispose() => player.Dispose();

    [Fact]
    public void AVideoWatchedToItsEndRewardsOnceWhileTheGameStandsStill()
    {
        var beneath = new Button("beneath", () => heard.Add("clicked through")).Fill();
        new Canvas("game", sortOrder: 500_000).With(beneath).KeepAcrossScenes();
        var gameTime = Time.Now;

        PlayAd();
        Assert.Equal("3", ((Label)player.Find("advertCount")).Text);
        player.TapAt(new(40, 40)).TapAt(Screen.Bounds.Center).Wait(2.8f);
        Assert.Equal("1", ((Label)player.Find("advertCount")).Text);
        Assert.Equal(gameTime, Time.Now);
        Assert.Empty(heard);

        player.Wait(0.3f);
        AssertOver("reward", "Ad.RewardSuccess");
    }

    [Fact]
    public void AVideoMinimisedWhileItPlaysWaitsForThePlayerAndStillRewards()
    {
        PlayAd();
        player.Wait(1.5f);
        player.Platform.IsHidden = true;
        player.Step(3000, secondsEach: 0.1f);
        player.Platform.IsHidden = false;
        player.Step();
        Assert.Equal(("2", 0f), (((Label)player.Find("advertCount")).Text, Time.Scale));
        Assert.Empty(heard);

        player.Wait(1.6f);
        AssertOver("reward", "Ad.RewardSuccess");
    }

    [Fact]
    public void AVideoClosedEarlyNeverRewards()
    {
        PlayAd();
        player.Wait(2.5f).Tap("advertClose");
        AssertOver("no reward", "Ad.LoadFail");
    }

    [Fact]
    public void WithNoVideoReadyNoCardIsShown()
    {
        DesktopPublisher.Instance.VideoReady = false;
        PlayAd();
        AssertOver("no reward", "Ad.LoadFail");
    }

    /// <summary>A channel that tells again how a video ended pays and toasts nothing more.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoEndsOnceWhateverTheChannelSaysAfterwards(bool watched)
    {
        var toasts = 0;
        GameEntry.Event.Subscribe<OpenUIFormSuccessEventArgs>((_, e) => toasts += e.Form is TipsNotiFloatForm ? 1 : 0);
        PlayAd();
        _ = watched ? player.Wait(3.2f) : player.Tap("advertClose");
        CorvelSdk.Instance.OnRewardVideoCallBack(true);
        CorvelSdk.Instance.OnRewardVideoCallBack(false);
        player.Step();
        Assert.Equal((watched ? "reward" : "no reward", 1), (string.Join(", ", heard), toasts));
    }

    [Fact]
    public void AVideoWhoseRewardThrowsLeavesTheNextRequestFree()
    {
        SdkInterface.Instance.PlayAd(() => throw new InvalidOperationException("The reward broke"));
        player.Wait(3.2f).ExpectError("The reward broke");
        PlayAd();
        Assert.True(DesktopPublisher.Instance.IsShowingCard);
        player.Wait(3.2f);
        Assert.Equal(["reward"], heard);
    }

    /// <summary>A channel that throws when asked ends its request as not watched, and the next one is free.</summary>
    [Fact]
    public void AVideoWhoseChannelThrowsFailsAndLeavesTheNextRequestFree()
    {
        var desktop = PublisherSdk.Current;
        PublisherSdk.Current = new BrokenPublisher();
        PlayAd();
        PublisherSdk.Current = desktop;
        player.ExpectError("The channel broke");
        Assert.Equal(["no reward"], heard);

        PlayAd();
        Assert.True(DesktopPublisher.Instance.IsShowingCard);
        player.Wait(3.2f);
        Assert.Equal(["no reward", "reward"], heard);
    }

    sealed class BrokenPublisher : PublisherSdk
    {
        public override bool IsReady(AdKind kind) => true;

        public override void ShowVideo(Action? rewarded, Action? notRewarded, AdCallbacks callbacks) =>
            throw new InvalidOperationException("The channel broke");
    }

    [Theory]
    [InlineData("advertClose")]
    [InlineData("Advert.Continue")]
    public void AnInterstitialWaitsToBeClosed(string button)
    {
        CorvelSdk.Instance.ShowInters("", () => heard.Add("closed"));
        CorvelSdk.Instance.ShowInters("", () => heard.Add("no room for a second"));
        player.Wait(5).Tap(button);
        Assert.Equal(["no room for a second", "closed"], heard);
        Assert.False(player.Sees("advertClose"));
    }

    [Fact]
    public void TheBannerKeepsToItsRoomAndCatchesNoPointer()
    {
        CorvelSdk.Instance.ShowBanner(BannerType.Bottom);
        var strip = player.Find("advertBanner/strip");
        Assert.Equal(new Rect(0, 0, Screen.Width, Look.BannerHeight), strip.Bounds);
        Assert.False(player.CanReach(strip));

        CorvelSdk.Instance.HideBanner();
        Assert.False(player.Sees("advertBanner/strip"));
    }

    [Fact]
    public void AnalyticsEndInTheLogWithTheirSecretsMasked()
    {
        Assert.Contains("""ReportEvent {"eventName":"StartGameEvent","data":{"":1},"level":0}""", player.Lines);

        CorvelSdk.Instance.SetUserProperty("session", 4242, "level", 3);
        CorvelSdk.Instance.DoEventMultiple("Login", "ticket", "hush", "stage", "open");
        CorvelSdk.Instance.DoEventMultiple("Dressed", "who", new Who("ann", "hush"), "tags", new List<string> { "a" });
        Assert.Contains("""ReportUserProperty {"session":***,"level":3}""", player.Lines);
        Assert.Contains(
            """ReportEvent {"eventName":"Login","data":{"ticket":"***","stage":"open"},"level":0}""",
            player.Lines
        );
        Assert.Contains(
            """ReportEvent {"eventName":"Dressed","data":{"who":"{\"name\":\"ann\",\"password\":\"***\"}","tags":"[\"a\"]"},"level":0}""",
            player.Lines
        );

        // A value cut to its budget within a secret leaves none of the secret behind.
        CorvelSdk.Instance.DoEventMultiple("Cut", "who", new Who("ann", new string('h', ZorvJson.SafeBytes)));
        Assert.Contains(
            player.Lines,
            line =>
                line.StartsWith(
                    """ReportEvent {"eventName":"Cut","data":{"who":"{\"name\":\"ann\",\"password\":\"***"""
                )
        );
        Assert.DoesNotContain(player.Lines, line => line.Contains("hh"));
    }

    sealed record Who(string name, string password);

    void PlayAd() => SdkInterface.Instance.PlayAd(() => heard.Add("reward"), () => heard.Add("no reward"));

    void AssertOver(string callback, string toastKey)
    {
        Assert.False(player.Sees("advertClose"));
        Assert.Equal(1, Time.Scale);
        player.Find(GameEntry.Localization.GetString(toastKey));
        player.Wait(4);
        Assert.Equal([callback], heard);
    }
}
