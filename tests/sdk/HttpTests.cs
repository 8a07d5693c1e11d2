namespace Corvel.Tests;

public sealed class HttpTests : SdkTest
{
    const string Mini = "/api/game_content/server_info",
        App = "/inner/user/server_info",
        Old = "/info";

    public HttpTests() =>
        Settings.MiniGameHost = Settings.AppHost = Settings.OldInfoHost = Settings.GeolocationHost = Server.Url;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RequestsCarryHeadersAndRawText(bool withChannel)
    {
        var facade = withChannel ? Sdk : BareFacade();
        var url = Server.On("/doll", Reply.Of("人形", 201) with { Header = "X-Shelf: 3" });
        facade.HttpGet(
            url,
            reply => Note((reply.Data, reply.Header["x-shelf"], reply.StatusCode).ToString()),
            Fail,
            new() { ["X-Who"] = "me" },
            0
        );
        Assert.Equal("(人形, 3, 201)", Answer());
        facade.HttpPost(url, "a=é&b", reply => Note(reply.StateCode), Fail, new() { ["Content-Type"] = "text/plain" });
        Assert.Equal("201", Answer());

        var (get, post) = (Server.Requests.First(), Server.Requests.Last());
        Assert.Equal(("GET", "me"), (get.Method, get.Headers["X-Who"]));
        Assert.Equal(("POST", "text/plain", "a=é&b"), (post.Method, post.Headers["Content-Type"], post.Body));
    }

    [Fact]
    public void WhateverGoesWrongReachesTheFailureCallback()
    {
        Assert.Equal("fail: HTTP 500 InternalServerError", Get(Server.On("/error", Reply.Of("the body", 500))));
        Assert.StartsWith("fail: ", Get(Server.On("/cut", Reply.Of("half") with { BreaksOff = true })));
        Assert.StartsWith("fail: ", Get("no address at all"));
        Sdk.HttpPost(Server.On("/slow", Reply.Never), "", Note, Fail, timeOut: 7);
        Assert.Equal((7, "fail: Request timeout"), (TimeOut(), Answer()));

        string Get(string url)
        {
            Sdk.HttpGet(url, Note, Fail);
            return Answer();
        }
    }

    [Theory]
    [InlineData("""{"succeed":true}""", 200)]
    [InlineData("""{"data":[]}""", 200)]
    [InlineData("<html>", 200)]
    [InlineData("null", 200)]
    [InlineData("", 200)]
    [InlineData("""{"data":{"serverTimeSeconds":1}}""", 503)]
    public void AnUnusableReplyMovesOnToTheNextEndpoint(string body, int status)
    {
        Server.On(Mini, Reply.Of(body, status));
        Server.On(App, """{"code":0,"data":{"clientIp":"10.0.0.7","serverTimeSeconds":42}}""");
        Sdk.GetNTP(Note, Fail);
        Assert.Equal("42", Answer());
        Assert.Equal([Mini, App], Server.Requests.Select(request => request.Target));
    }

    [Theory]
    [InlineData(
        "10.0.0.7|1700000000.123",
        """{"clientIp":"10.0.0.7","serverTimeMillis":1700000000123,"serverTimeSeconds":1700000000}"""
    )]
    [InlineData("10.0.0.7", "fail: The reply is not an address and a time.")]
    [InlineData("10.0.0.7|1e25", "fail: The reply is not an address and a time.")]
    [InlineData("", "/info 域名出错了")]
    public void TheOldEndpointHasTheLastWord(string body, string answer)
    {
        Server.On(Old, body);
        HttpApi.GetServerInfo(Note, Fail);
        Assert.EndsWith(answer, Answer());
        Assert.Equal(answer.Contains("clientIp"), HttpApi.hasCacheIp);
    }

    [Fact]
    public void ASilentEndpointAndOneThatBreaksOffArePassedOver()
    {
        Server.On(Mini, Reply.Never);
        Server.On(App, Reply.Of("""{"data":{"serverTimeSeconds":1}}""") with { BreaksOff = true });
        Server.On(Old, "10.0.0.7|42");
        Sdk.GetNTP(Note, Fail);
        Assert.Equal((60, "42"), (TimeOut(), Answer()));
    }

    [Fact]
    public void OverseasBuildsAskOnlyPublicSitesAndOnlyForTheTime()
    {
        Sdk.Build();
        UseChannel(AppChannel.Google);
        Sdk.GetIp(Note, Fail);
        BareFacade().GetArea(area => Note(area.country), Fail);
        Assert.Equal(["127.0.0.1", "海外"], Heard);
        Heard.Clear();

        Settings.PublicSites = [Server.On("/a", Reply.Of("") with { Header = "Date: soon" }), Server.On("/b", "")];
        Sdk.GetNTP(Note, Fail);
        Assert.Equal("fail: header no  key:Date", Answer());
        Server.On("/b", Reply.Of("") with { Header = "Date: Thu, 01 Jan 1970 00:01:40 GMT" });
        Sdk.GetNTP(Note, Fail);
        Assert.Equal("100", Answer());
    }

    [Fact]
    public void TheAreaIsLookedUpByTheCachedAddressEscaped()
    {
        Server.On(Mini, """{"data":{"clientIp":"1.2&admin=1"}}""");
        Server.On("/json", """{"city":"Halvenmoor","code":200}""");
        Sdk.GetArea(area => Note(area.city), Fail);
        Assert.Equal("Halvenmoor", Answer());
        Server.On("/json", """{"city":""");
        Sdk.GetArea(Note, Fail);
        Assert.StartsWith("fail: ", Answer());
        Assert.Equal(
            [Mini, "/json?ip=1.2%26admin%3D1", "/json?ip=1.2%26admin%3D1"],
            Server.Requests.Select(request => request.Target)
        );
    }

    [Theory]
    [InlineData(
        """{"on":true,"odds":[1,2.5],"in":{"a":null}}""",
        200,
        """{"on":true,"odds":[1,2.5],"in":{"a":null}}"""
    )]
    [InlineData("[1]", 200, "{}")]
    [InlineData("""{"on":true}""", 404, "{}")]
    public void TheCdnConfigurationAlwaysCompletes(string body, int status, string config)
    {
        Clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(100_900);
        Sdk.LoadCdnConfig(Server.On("/config", Reply.Of(body, status)), Note, 0);
        Assert.Equal(config, Answer());
        Assert.Equal("/config?=100", Server.Requests.Single().Target);
    }
}
