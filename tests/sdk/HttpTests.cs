/*
 * Exercises the HTTP layer through the SDK facade, and in one test through Http.Send, against a
 * loopback server that holds scripted replies. A test registers replies with Server.On, starts a
 * call with Note and Fail as callbacks, and reads the outcome with Answer(), which gives what has
 * been noted since it was last read. Server.Requests then shows what really went out, and Lines
 * what was logged. Replies must be registered before the call that needs them, and Answer() must
 * be read between calls whose order matters.
 */
using System.Net;

namespace Corvel.Tests;

public sealed class HttpTests : SdkTest
{
    /// <summary>
    /// Every host setting points to one server, so the path alone tells which endpoint was asked.
    /// The endpoints are tried in the order Mini, App, Old.
    /// </summary>
    const string Mini = "/api/game_content/server_info",
        App = "/inner/user/server_info",
        Old = "/info";

    /// <summary>
    /// A path with no reply registered counts as an unusable endpoint, which lets a test reach Old
    /// without scripting Mini and App.
    /// </summary>
    public HttpTests() =>
        Settings.MiniGameHost = Settings.AppHost = Settings.OldInfoHost = Settings.GeolocationHost = Server.Url;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RequestsCarryHeadersAndRawText(bool withChannel)
    {
        // The same expectations run against both facades, so a difference between them fails one
        // of the two cases.
        var facade = withChannel ? Sdk : BareFacade();
        // Status 201 shows that a success other than 200 is passed on as it came. The header is
        // sent as X-Shelf and read as x-shelf, so the lookup must ignore case.
        var url = Server.On("/doll", Reply.Of("人形", 201) with { Header = "X-Shelf: 3" });
        facade.HttpGet(
            url,
            reply => Note((reply.Data, reply.Header["x-shelf"], reply.StatusCode).ToString()),
            Fail,
            new() { ["X-Who"] = "me" },
            0
        );
        Assert.Equal("(人形, 3, 201)", Answer());
        // The body holds characters that form encoding would change; it must arrive exactly as
        // given. StateCode must carry the same 201 that StatusCode did.
        facade.HttpPost(url, "a=é&b", reply => Note(reply.StateCode), Fail, new() { ["Content-Type"] = "text/plain" });
        Assert.Equal("201", Answer());

        var (get, post) = (Server.Requests.First(), Server.Requests.Last());
        Assert.Equal(("GET", "me"), (get.Method, get.Headers["X-Who"]));
        Assert.Equal(("POST", "text/plain", "a=é&b"), (post.Method, post.Headers["Content-Type"], post.Body));
    }

    [Fact]
    public void WhateverGoesWrongReachesTheFailureCallback()
    {
        // For an error status the callback gets the status line only, not the body that came with
        // it.
        Assert.Equal("fail: HTTP 500 InternalServerError", Get(Server.On("/error", Reply.Of("the body", 500))));
        // The status here is a success, but the body ends too soon, so the half that did arrive
        // must not reach Note. The wording of this failure is not fixed, hence the check of its
        // start alone.
        Assert.StartsWith("fail: ", Get(Server.On("/cut", Reply.Of("half") with { BreaksOff = true })));
        Assert.StartsWith("fail: ", Get("no address at all"));
        // A tuple's items are evaluated from left to right: TimeOut() first lets the limit run out
        // and gives its seconds, and only then does Answer() read the failure that this caused.
        Sdk.HttpPost(Server.On("/slow", Reply.Never), "", Note, Fail, timeOut: 7);
        Assert.Equal((7, "fail: Request timeout"), (TimeOut(), Answer()));
        // Here the head and 4 of the 100 promised bytes arrive before the silence, so the limit
        // has to cover the reading of the body and not just the wait for the head.
        Sdk.HttpGet(
            Server.On("/stalls", Reply.Of("part") with { Told = 100, StallsAfterHead = true }),
            Note,
            Fail,
            null,
            7
        );
        Assert.Equal((7, "fail: Request timeout"), (TimeOut(), Answer()));

        string Get(string url)
        {
            Sdk.HttpGet(url, Note, Fail);
            return Answer();
        }
    }

    /// <summary>
    /// The cases are an object without data, data that is a list, text that is not JSON, a JSON
    /// null, an empty body, and a usable body under an error status. The last shows that the status
    /// is judged as well as the body.
    /// </summary>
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
        // The exact list also shows that Mini is not tried twice and that Old is left alone once
        // App has answered.
        Assert.Equal([Mini, App], Server.Requests.Select(request => request.Target));
    }

    /// <summary>
    /// The reply is an address, a bar and a time in seconds: 1700000000.123 becomes 1700000000123
    /// milliseconds and 1700000000 whole seconds. A missing time and one out of range, 1e25, share
    /// a message, while an empty body gets one that names the endpoint.
    /// </summary>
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
        // Only the successful case has clientIp in its expected answer, so that text doubles as
        // the flag. An address that came without a usable time must not be cached.
        Assert.Equal(answer.Contains("clientIp"), HttpApi.hasCacheIp);
    }

    [Fact]
    public void ASilentEndpointAndOneThatBreaksOffArePassedOver()
    {
        // Mini costs a full time limit of 60 seconds. App's text would give 1 if a reply that
        // broke off were read, so the 42 can only come from Old.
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
        // Heard is compared without waiting, so both fixed answers must have been given by the
        // time the calls return.
        Sdk.GetIp(Note, Fail);
        BareFacade().GetArea(area => Note(area.country), Fail);
        Assert.Equal(["127.0.0.1", "海外"], Heard);
        Heard.Clear();

        // Neither site gives a usable date: the first has one that cannot be parsed, the second
        // has none. The failure told is that of the last site.
        Settings.PublicSites = [Server.On("/a", Reply.Of("") with { Header = "Date: soon" }), Server.On("/b", "")];
        Sdk.GetNTP(Note, Fail);
        Assert.Equal("fail: header no  key:Date", Answer());
        // Registering /b again replaces its reply. The date lies 1 minute 40 seconds after the
        // Unix epoch, hence 100; /a is still unusable and is passed over.
        Server.On("/b", Reply.Of("") with { Header = "Date: Thu, 01 Jan 1970 00:01:40 GMT" });
        Sdk.GetNTP(Note, Fail);
        Assert.Equal("100", Answer());
    }

    [Fact]
    public void TheAreaIsLookedUpByTheCachedAddressEscaped()
    {
        // Put into the query as it stands, this address would add a parameter admin=1. Escaped,
        // its & and = become %26 and %3D and it remains a single value.
        Server.On(Mini, """{"data":{"clientIp":"1.2&admin=1"}}""");
        Server.On("/json", """{"city":"Halvenmoor","code":200}""");
        Sdk.GetArea(area => Note(area.city), Fail);
        Assert.Equal("Halvenmoor", Answer());
        // JSON that stops in the middle must end in the failure callback. This second lookup also
        // shows the cache at work: the list below has two requests to /json but one to Mini.
        Server.On("/json", """{"city":""");
        Sdk.GetArea(Note, Fail);
        Assert.StartsWith("fail: ", Answer());
        Assert.Equal(
            [Mini, "/json?ip=1.2%26admin%3D1", "/json?ip=1.2%26admin%3D1"],
            Server.Requests.Select(request => request.Target)
        );
    }

    /// <summary>
    /// LoadCdnConfig takes no failure callback, so a list in place of an object and an error status
    /// both complete with an empty object. The first case checks that nested values, fractions and
    /// nulls survive the reading.
    /// </summary>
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
        // The query carries the clock in whole seconds, cut and not rounded: 100,900 milliseconds
        // give 100. The clock has to be set before the call, which builds the address from it.
        Clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(100_900);
        Sdk.LoadCdnConfig(Server.On("/config", Reply.Of(body, status)), Note, 0);
        Assert.Equal(config, Answer());
        Assert.Equal("/config?=100", Server.Requests.Single().Target);
    }

    [Fact]
    public void AReplyPastItsLimitFailsWithOneLine()
    {
        // The limit is 4 << 20, or 4,194,304 bytes. The message names the scheme and host but not
        // the path.
        var tooLong = $"Refused a reply of more than {4 << 20} bytes from http://127.0.0.1";
        // A body without end must be stopped while it is read; a length told as one byte too many
        // is enough for a refusal, though just 10 bytes exist; and a body under an error status is
        // held to the same limit, its refusal taking the place of the HTTP 500 message.
        foreach (
            var reply in new[]
            {
                new([]) { Endless = true },
                new(new byte[10]) { Told = (4 << 20) + 1 },
                Reply.Of("", 500) with
                {
                    Endless = true,
                },
            }
        )
        {
            Sdk.HttpGet(Server.On("/big", reply), Note, Fail);
            Assert.Equal("fail: " + tooLong, Answer());
        }
        Sdk.LoadCdnConfig(Server.On("/config", new([]) { Endless = true }), Note, 0);
        Assert.Equal("{}", Answer());
        // Three refusals from the loop and one from the configuration, which logs the line even
        // though its caller only sees an empty object.
        Assert.Equal(4, Lines.Count(line => line == tooLong));

        // A body of exactly the limit is still accepted. Each letter takes one byte, so the length
        // in characters equals the bytes sent.
        Sdk.HttpGet(Server.On("/whole", Reply.Of(new string('a', 4 << 20))), reply => Note(reply.Data.Length), Fail);
        Assert.Equal($"{4 << 20}", Answer());
    }

    [Fact]
    public void NoSecretAndNoBodyFollowARedirectToAnotherOrigin()
    {
        using var other = new LoopbackServer();
        var away = other.On("/doll", "人形");
        // By the HTTP standard 307 repeats the method and body at the new address, while 303 turns
        // a POST into a GET without a body. Hence /seen can be followed to the other origin with a
        // POST, but /away cannot.
        Server.On("/away", new([]) { Status = 307, Header = $"Location: {away}" });
        Server.On("/seen", new([]) { Status = 303, Header = $"Location: {away}" });
        Server.On("/kept", new([]) { Status = 307, Header = "Location: /doll" });
        Server.On("/doll", "此处");
        // These names must be dropped when the origin changes, whereas X-Who, an ordinary header,
        // must still arrive.
        var secrets = new[] { "X-User-Token", "Cookie", "X-Api-Key" };
        Dictionary<string, string> headers = new() { ["X-Who"] = "me" };
        foreach (var name in secrets)
            headers[name] = "hush";

        Sdk.HttpGet(Server.Url + "/away", reply => Note(reply.Data), Fail, headers);
        Assert.Equal("人形", Answer());
        Sdk.HttpPost(Server.Url + "/seen", "user_token=hush", reply => Note(reply.Data), Fail, headers);
        Assert.Equal("人形", Answer());
        Sdk.HttpPost(Server.Url + "/away", "user_token=hush", Note, Fail, headers);
        Assert.Equal(
            $"fail: Refused to carry a request's body on a redirect to http://{new Uri(away).Authority}",
            Answer()
        );
        // A redirect within the same origin loses nothing: method, body and all three secret
        // headers are expected at /doll.
        Sdk.HttpPost(Server.Url + "/kept", "the body", reply => Note(reply.Data), Fail, headers);
        Assert.Equal("此处", Answer());

        // The space at the end of each line is followed by an empty body. Two entries, not three,
        // show that the refused POST never reached the other server.
        Assert.Equal(
            ["GET /doll ", "GET /doll "],
            other.Requests.Select(request => $"{request.Method} {request.Target} {request.Body}")
        );
        Assert.All(other.Requests, request => Assert.Equal("me", request.Headers["X-Who"]));
        Assert.All(other.Requests, request => Assert.Empty(secrets.Intersect(request.Headers.Keys)));
        var kept = Server.Requests.Last();
        Assert.Equal(
            ("POST /doll the body", "hush"),
            ($"{kept.Method} {kept.Target} {kept.Body}", kept.Headers["Cookie"])
        );
        // Intersect keeps the order of its first list, so equality means that none of the three
        // names is missing.
        Assert.Equal(secrets, secrets.Intersect(kept.Headers.Keys));
    }

    /// <summary>The layer keeps no cookies: what one server sets reaches neither it again nor any other.</summary>
    [Fact]
    public void NoCookieThatAServerSetsIsSent()
    {
        using var other = new LoopbackServer();
        var elsewhere = other.On("/doll", "人形");
        // The line break inside Header makes two Set-Cookie headers, one with a path for the whole
        // site and one without a path.
        var set = Server.On(
            "/set",
            Reply.Of("") with
            {
                Header = "Set-Cookie: sid=hush; Path=/\r\nSet-Cookie: b=hush",
            }
        );
        var again = Server.On("/doll", "此处");
        var away = Server.On("/away", new([]) { Status = 302, Header = $"Location: {elsewhere}" });

        // Cookies belong to a host and not to a port, so a cookie store could offer them to the
        // second server too. The round covers a direct call, a redirect, another name for the same
        // host, and a return to the first address.
        foreach (var url in new[] { set, again, elsewhere, away, set.Replace("127.0.0.1", "localhost"), again })
        {
            Sdk.HttpGet(url, reply => Note(reply.Data), Fail);
            Answer();
        }

        // Server sees set, again, away, set by its other name, and again; the other server sees
        // elsewhere once directly and once through the redirect.
        Assert.Equal(5, Server.Requests.Count);
        Assert.Equal(2, other.Requests.Count);
        Assert.All(
            Server.Requests.Concat(other.Requests),
            request => Assert.DoesNotContain("Cookie", request.Headers.Keys)
        );
    }

    /// <summary>
    /// A proxy that answers every request it is handed with 404 stands for the system's: whatever goes to loopback must
    /// never reach it, whatever goes elsewhere must.
    /// </summary>
    [Fact]
    public void LoopbackNeverGoesThroughAProxy()
    {
        using var proxy = new LoopbackServer();
        Restart(proxy: new WebProxy(proxy.Url));
        var port = new Uri(Server.Url).Port;
        var doll = Server.On("/doll", "人形");
        // The top-level domain .invalid is reserved and never resolves, so a request to it can get
        // an answer only by way of the proxy.
        var remote = "https://halvenmoor.invalid/doll";
        var outward = Server.On("/out", new([]) { Status = 302, Header = $"Location: {remote}" });

        // The last three addresses are loopback too but are expected to fail. What counts is that
        // they fail without the proxy being asked, which the check after the loop shows.
        foreach (
            var (url, answer) in new[]
            {
                (doll, "人形"),
                (doll.Replace("127.0.0.1", "localhost"), "人形"),
                (doll.Replace("127.0.0.1", "LOCALHOST"), "人形"),
                ($"http://127.20.30.40:{port}/doll", "fail: "),
                ($"http://[::1]:{port}/doll", "fail: "),
                ($"https://[::1]:{port}/doll", "fail: "),
            }
        )
        {
            Sdk.HttpGet(url, reply => Note(reply.Data), Fail);
            Assert.StartsWith(answer, Answer());
        }
        Assert.Empty(proxy.Requests);

        // The redirect starts on loopback and leads outward, so whether to use the proxy must be
        // decided anew for each hop.
        foreach (var url in new[] { remote, outward })
        {
            Sdk.HttpGet(url, reply => Note(reply.Data), Fail);
            Assert.StartsWith("fail: ", Answer());
        }
        // An https address is reached through a proxy by asking it for a tunnel with CONNECT, so
        // that is the method seen. The 404 denies the tunnel, and the call fails.
        Assert.Equal(
            ["CONNECT halvenmoor.invalid:443", "CONNECT halvenmoor.invalid:443"],
            proxy.Requests.Select(request => $"{request.Method} {request.Target}")
        );
        Assert.Equal(["/doll", "/doll", "/doll", "/out"], Server.Requests.Select(request => request.Target));
    }

    /// <summary>A caller may change its map of headers as soon as it has handed it over: what is sent is what was checked.</summary>
    [Fact]
    public void TheHeadersSentAreThoseThatWereChecked()
    {
        var url = Server.On("/doll", "人形");
        var headers = new Dictionary<string, string> { ["X-Who"] = "me" };
        Sdk.HttpGet(url, reply => Note(reply.Data), Fail, headers);
        // The map changes after HttpGet has returned but before the answer is awaited. Were it
        // read again on sending, the line break would smuggle in a header that had passed no
        // check.
        headers["X-Who"] = "me\r\nX-Also: hush";
        headers["X-More"] = "hush";
        Assert.Equal("人形", Answer());
        var sent = Server.Requests.Single().Headers;
        Assert.Equal("me", sent["X-Who"]);
        Assert.Empty(new[] { "X-Also", "X-More" }.Intersect(sent.Keys));
    }

    /// <summary>A header that could end itself or the request early is refused before anything is sent.</summary>
    [Theory]
    [InlineData("X-Who", "me\rhush", "X-Who", "value")]
    [InlineData("X-Who", "me\nhush", "X-Who", "value")]
    [InlineData("X-Who", "me\r\nX-Also: hush", "X-Who", "value")]
    [InlineData("X-Who", "me\r\nCookie: hush", "X-Who", "value")]
    [InlineData("X-Who", "me\r\n\r\nGET /hush HTTP/1.1", "X-Who", "value")]
    [InlineData("X-Who", "hush\0", "X-Who", "value")]
    [InlineData("X-Who", "hush\u007f", "X-Who", "value")]
    [InlineData("X-Who", "hush人形", "X-Who", "value")]
    [InlineData("X-Who\r\nCookie", "hush", "X-Who…", "name")]
    [InlineData("X-Who\n", "hush", "X-Who…", "name")]
    [InlineData("X-Who: hush", "me", "X-Who…", "name")]
    [InlineData("X-Who:", "hush", "X-Who…", "name")]
    [InlineData("X Who", "hush", "X…", "name")]
    [InlineData("\r\nX-Who", "hush", "…", "name")]
    [InlineData("", "hush", "", "name")]
    public void AHeaderThatCouldSplitTheRequestIsRefused(string name, string value, string named, string part)
    {
        // A refused name is shown up to its first forbidden character and then cut: "X Who"
        // becomes "X…", and a name that starts with a line break is just "…". An empty name has
        // nothing to cut and stays empty. For a bad value, the message gives the header's name but
        // not the value.
        var refusal =
            $"Refused a request to http://127.0.0.1 whose header \"{named}\" has a {part} that a header may not hold";
        var url = Server.On("/doll", "人形");
        // One bad header refuses the whole request, even beside a good one.
        Sdk.HttpGet(url, Note, Fail, new() { ["X-Fine"] = "1", [name] = value });
        Assert.Equal("fail: " + refusal, Answer());
        Sdk.HttpPost(url, "the body", Note, Fail, new() { [name] = value });
        Assert.Equal("fail: " + refusal, Answer());
        // Calling Http.Send directly shows that the check does not depend on the facade's methods.
        // Its error comes without the prefix, which Fail adds.
        Http.Send(
            new(url) { Headers = new Dictionary<string, string> { [name] = value } },
            reply => Fail(reply.Error!)
        );
        Assert.Equal("fail: " + refusal, Answer());

        Assert.Empty(Server.Requests);
        Assert.Equal(3, Lines.Count(line => line == refusal));
        // In each case "hush" sits in the refused value or behind the point where the name is cut,
        // so finding it in the log would mean that a secret had leaked.
        Assert.DoesNotContain(Lines, line => line.Contains("hush"));
    }
}
