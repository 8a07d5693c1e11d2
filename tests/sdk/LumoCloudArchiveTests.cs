/*
 * Checks the archive client that talks to a remote server, here the loopback server. Reads answer
 * their callbacks directly, while changes are queued by SetArchiveData and sent by a timer or by
 * UploadSyncArchive, with "begin" and "end" noted in Heard. Tests move time with Pass and wait for
 * network results with Until.
 */
namespace Corvel.Tests;

public sealed class LumoCloudArchiveTests : SdkTest
{
    const string Operations = "/lumo_archive//user/archive/",
        Ok = """{"ret":"ok"}""";

    readonly LumoCloudArchive archive;

    public LumoCloudArchiveTests()
    {
        Settings.ArchiveHost = Server.Url;
        archive = LumoCloudArchive.CreateInstance();
        archive.Initialize(12, "hush", Says("begin"), Says("end"));
    }

    /// <summary>
    /// Parses the data object of every request so far, so each body must be JSON with such an
    /// object.
    /// </summary>
    List<ZorvJsonObject> Sent =>
        [.. Server.Requests.Select(request => (ZorvJsonObject)ZorvJsonObject.FromJson(request.Body)["data"]!)];

    [Fact]
    public void BeforeLoginARequestFailsWithAToast()
    {
        // This instance was never given a user through Initialize, unlike the one in the field.
        LumoCloudArchive.CreateInstance().GetArchiveKeys(Note, Fail);
        Assert.Equal("fail: userUnLogin", Answer());
        Assert.Equal(("unlogin,retry after login", 1.5f), (ToastGUI.Instance.TxtContent, ToastGUI.Instance.Duration));
    }

    /// <summary>
    /// An empty object in place of the list of keys is read as no keys. A body that cannot be used
    /// is told whole, status 202 is refused although it is a success in HTTP, and an error status
    /// gets the prefix ajaxError.
    /// </summary>
    [Theory]
    [InlineData(
        """{"ret":"ok","data":{"keys":[{"key":"a","version":2}],"count":1}}""",
        200,
        """{"KeyVersion":[{"key":"a","version":2}]}"""
    )]
    [InlineData("""{"ret":"ok","data":{"keys":{},"count":0}}""", 200, """{"KeyVersion":[]}""")]
    [InlineData("""{"ret":"denied"}""", 200, """fail: {"ret":"denied"}""")]
    [InlineData("""{"ret":"ok","data":7}""", 200, """fail: {"ret":"ok","data":7}""")]
    [InlineData("<html>", 200, "fail: <html>")]
    [InlineData(Ok, 202, "fail: httpStatusError:202")]
    [InlineData(Ok, 403, "fail: ajaxError HTTP 403 Forbidden")]
    public void KeysAreReadOrTheFailureIsTold(string body, int status, string answer)
    {
        Server.On(Operations + "req_allkey", Reply.Of(body, status));
        archive.GetArchiveKeys(Note, Fail);
        Assert.Equal(answer, Answer());
        Assert.Equal("""{"user_id":12,"user_token":"hush","data":{}}""", Server.Requests.Single().Body);
    }

    /// <summary>
    /// Version 0 means that there is no entry: its content is dropped, and the key comes from the
    /// request as the reply has none.
    /// </summary>
    [Theory]
    [InlineData("""{"version":3,"key":"a","content":"x"}""", """{"Key":"a","Version":3,"Content":"x"}""")]
    [InlineData("""{"version":0,"content":"stale"}""", """{"Key":"a","Version":0,"Content":""}""")]
    public void AnEntryWithoutAVersionIsEmpty(string data, string answer)
    {
        Server.On(Operations + "req_64k", $$"""{"ret":"ok","data":{{data}}}""");
        archive.GetArchiveData("a", Note, Fail);
        Assert.Equal(answer, Answer());
    }

    [Fact]
    public void ARequestThatTimesOutFails()
    {
        Server.On(Operations + "req_64k", Reply.Never);
        archive.GetArchiveData("a", Note, Fail);
        Assert.Equal((60, "fail: ajaxError Request timeout"), (TimeOut(), Answer()));
    }

    [Fact]
    public void ChangesGoOutAKeyARequestOnTheTimerAndOnlyOnce()
    {
        Server.On(Operations + "save_64k_work", Ok);
        // Key a is set twice but sent once, so four changes make three requests. They share one
        // work_id, and only the last says "end".
        foreach (var key in "abca")
            archive.SetArchiveData($"{key}", 1, "");
        // The upload is due between 4.9 and 5.1 seconds.
        Pass(4.9f);
        Assert.Empty(Heard);
        Pass(0.2f);
        Until(() => Heard.Count == 2);

        Assert.Equal(["a do", "b do", "c end"], Sent.Select(data => $"{data["key"]} {data["work"]}"));
        Assert.Matches(
            $@"^{Clock.Now.ToUnixTimeMilliseconds()}_\d+$",
            Sent.Select(data => $"{data["work_id"]}").Distinct().Single()
        );
        // With nothing left to send, a further 45 seconds must not start another round.
        Pass(45);
        Assert.Equal("begin, end", Answer());
    }

    [Fact]
    public void AChangeDuringAnUploadIsNotLost()
    {
        Server.On(Operations + "save_64k_work", Ok);
        archive.SetArchiveData("a", 1, "old");
        archive.UploadSyncArchive();
        // This change arrives while "old" is on its way, so confirming that upload must not clear
        // it.
        archive.SetArchiveData("a", 2, "new");

        // Another round trip gives the first upload time to be confirmed.
        Until(() => !Server.Requests.IsEmpty);
        // No reply is registered for this address, so the failure callback starts the second
        // upload.
        Sdk.HttpGet(Server.Url, null, _ => archive.UploadSyncArchive());
        Until(() => Heard.Contains("end"));
        Assert.Equal("begin, begin, end", Answer());
        Assert.Contains("\"old\"", Server.Requests.First().Body);
        Assert.Contains("\"new\"", Server.Requests.Last().Body);
    }

    [Fact]
    public void AFailedUploadIsTriedAgainInThreeSeconds()
    {
        Server.On(Operations + "save_64k_work", Reply.Of(Ok) with { BreaksOff = true });
        archive.SetArchiveData("a", 1, "");
        archive.UploadSyncArchive();
        // A failure sets the sync time to 17, from which a new upload must start within 3.1
        // seconds.
        Until(() => archive.CurrentSyncTime == 17);

        Server.On(Operations + "save_64k_work", Ok);
        Pass(3.1f);
        Until(() => Heard.Contains("end"));
        Assert.Equal("begin, begin, end", Answer());
    }
}
