namespace Corvel.Tests;

public sealed class ZorvSDKCloudArchiveTests : SdkTest
{
    const string Get = "/api/game_user/get_game_archive",
        Sync = "/api/game_user/sync_game_archive";
    const string Entry = "ZORVSDK_PLAYER_PREF_CLOUD_ARCHIVE_KEY_CACHE_ada";

    /// <summary>A time that single precision would miss by most of a minute.</summary>
    const long ServerNow = 1_700_000_060_500;

    public ZorvSDKCloudArchiveTests()
    {
        Settings.MiniGameHost = Server.Url;
        Preferences.Save(Entry, Archive(50, "device"));
    }

    static SaveStore Preferences => Host.Current.Preferences;

    [Theory]
    [InlineData(60, "server")]
    [InlineData(50, "device")]
    public void TheNewerArchiveWinsAfterOneComparison(long serverWriteTime, string winner)
    {
        Server.On(
            Get,
            new
            {
                succeed = true,
                data = new { hasArchive = true, archive = Archive(serverWriteTime, "server") },
            }.ToZorvJson()
        );
        var archive = LogIn(serverVersion: 60);
        archive.GetData("level", data => Note(data.Content), Fail);
        archive.GetData("other", data => Note(data.Version), Fail);
        Assert.Equal($"{winner}, -1", Answer());
        Assert.Single(Server.Requests);
        Assert.Equal(Archive(winner == "server" ? ServerNow : 50, winner), Preferences.Load(Entry, ""));
    }

    [Theory]
    [InlineData("""{"succeed":false}""", 200)]
    [InlineData("""{"succeed":true}""", 200)]
    [InlineData("""{"succeed":true,"data":{"hasArchive":true,"archive":"{\"WriteTime\":"}}""", 200)]
    [InlineData("<html>", 200)]
    [InlineData("", 204)]
    [InlineData("", 500)]
    public void AFailedComparisonGoesOnWithTheDevicesArchive(string body, int status)
    {
        Server.On(Get, Reply.Of(body, status));
        LogIn(serverVersion: 60).GetKeys(Note, Fail);
        Assert.Equal("""{"KeyVersion":[{"key":"level","version":1}]}""", Answer());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AComparisonThatTimesOutOrBreaksOffReleasesWhatWaitedForIt(bool stalls)
    {
        var newer = new { succeed = true, data = new { hasArchive = true, archive = Archive(60, "server") } };
        Server.On(Get, stalls ? Reply.Never : Reply.Of(newer.ToZorvJson()) with { BreaksOff = true });
        LogIn(serverVersion: 60).GetData("level", data => Note(data.Content), Fail);
        if (stalls)
            TimeOut();
        Assert.Equal("device", Answer());
    }

    [Fact]
    public void AChangeIsStampedByTheServersClockAndUploadedOnce()
    {
        Server.On(Sync, "{}");
        var archive = LogIn(serverVersion: 50);
        Host.Current.Step(2);
        archive.SetData("level", 1, "changed");
        Pass(29);
        Until(() => Heard.Count == 2);
        Pass(60);

        Assert.Equal("begin, end", Answer());
        Assert.Equal(
            new { archive = Archive(ServerNow + 2000, "changed"), version = ServerNow + 2000 }.ToZorvJson(),
            Server.Requests.Single().Body
        );
    }

    [Fact]
    public void ADamagedCacheIsKeptBeforeItIsOverwritten()
    {
        Preferences.Save(Entry, "{\"Items\":[{");
        LogIn(serverVersion: -1).SetData("level", 1, "fresh");
        Assert.Equal(Archive(ServerNow, "fresh"), Preferences.Load(Entry, ""));
        Assert.Equal("{\"Items\":[{", Preferences.Load(Entry + "_DAMAGED", ""));
    }

    static string Archive(long writeTime, string content) =>
        $$"""{"WriteTime":{{writeTime}},"Items":[{"key":"level","version":1,"content":"{{content}}"}]}""";

    ZorvSDKCloudArchive LogIn(long serverVersion)
    {
        var archive = ZorvSDKCloudArchive.CreateInstance(neverDestroy: true);
        archive.Initialize(
            "ada",
            ServerNow,
            serverVersion,
            (url, success, fail) => Sdk.HttpGet(url, success, fail),
            (url, body, success, fail) => Sdk.HttpPost(url, body, success, fail),
            Says("begin"),
            Says("end")
        );
        return archive;
    }
}
