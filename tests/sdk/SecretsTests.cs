namespace Corvel.Tests;

public sealed class SecretsTests : SdkTest
{
    const string Plain = "Refused a request to {0}: only https may leave this machine";

    /// <summary>
    /// Each kind of line, with the name at {0} (or at {2}, its first letter written as a JSON escape) and the value at
    /// {1}; the value as it comes, and how it is sent.
    /// </summary>
    static readonly (string Kind, string Line, string Value)[] Kinds =
    [
        ("header line", "{0}: {1}", "Bearer hush 1"),
        ("quoted header value", "{0}: {1}", "\"Bearer hu\"sh 1\""),
        ("header in a JSON text", """{{"data":"{0}: {1}","level":0}}""", """Bearer \"hu sh\" """),
        ("headers as JSON", """[BaseSdk] HttpGet url:https://h/p header:{{"{0}":"{1}","X-Shelf":"3"}}""", "hush"),
        ("query string", "下载失败：url:https://h/a.mp3?v=open&{0}={1}&w=open  error:HTTP 404", "hush"),
        ("bracketed name", "https://h/a?v=open&user[{0}]={1}&w=open", "hush"),
        ("quoted pair", "Link: <https://h/a>; v=open; {0}={1}; w=open", "\"hu sh\""),
        ("quoted pair in a JSON text", """{{"data":"{0}={1} w=open"}}""", "\\\"hu sh\\\""),
        ("JSON text", """ReportEvent {{"{0}": "{1}","level":"open"}}""", """hu\"sh"""),
        ("JSON number", """ReportUserProperty {{"{0}":{1},"level":0}}""", "4242"),
        ("JSON boolean", """{{"level":0,"{0}":{1}}}""", "true"),
        ("JSON in a JSON text", """{{"data":"{{\"{0}\":\"{1}\"}}"}}""", "hush"),
        ("JSON object in a JSON text", """{{"data":"{{\"{0}\":{1},\"w\":1}}","level":0}}""", """{\"v\":\"h}u\"}"""),
        ("JSON name with escapes", """{{"{2}":"{1}","level":0}}""", "hush"),
        ("JSON name with escapes in a JSON text", """{{"data":"{{\"\{2}\":\"{1}\"}}"}}""", "hush"),
        ("JSON object", """{{"{0}":{1},"level":0}}""", """{"v":"hu}sh","w":[1,{"x":2}]}"""),
        ("JSON list", """{{"{0}": {1}}}""", """["hush",3]"""),
        ("the layer's note", "[BaseSdk] Login 空实现！{0}：{1} level：3", "hush"),
        ("a note with blanks", "[BaseSdk] Login 空实现！{0}：{1} level：3", "my secret phrase"),
    ];

    [Theory]
    [InlineData("user_token", true)]
    [InlineData("Authorization", true)]
    [InlineData("Set-Cookie", true)]
    [InlineData("sign", true)]
    [InlineData("appsign", true)]
    [InlineData("signature", true)]
    [InlineData("key", true)]
    [InlineData("apikey", true)]
    [InlineData("X-Api-Key", true)]
    [InlineData("appsecret", true)]
    [InlineData("password", true)]
    [InlineData("JSESSIONID", true)]
    [InlineData("ticket", true)]
    [InlineData("passwd", true)]
    [InlineData("credentials", true)]
    [InlineData("sig", true)]
    [InlineData("pwd", true)]
    [InlineData("user_pwd", true)]
    [InlineData("sid", true)]
    [InlineData("Sid", true)]
    [InlineData("auth", true)]
    [InlineData("X-Auth", true)]
    [InlineData("OAuth", true)]
    [InlineData("jwt", true)]
    [InlineData("JWT2", true)]
    [InlineData("otp", true)]
    [InlineData("otpCode", true)]
    [InlineData("user.sid", true)]
    [InlineData("level", false)]
    [InlineData("url", false)]
    [InlineData("author", false)]
    [InlineData("sidebar", false)]
    [InlineData("Outside", false)]
    [InlineData("hotpot", false)]
    [InlineData("jwtish", false)]
    public void EveryKindOfSecretIsMaskedInEveryKindOfLine(string name, bool secret)
    {
        var escaped = $"\\u{(int)name[0]:x4}{name[1..]}";
        var wrong = Kinds
            .Select(kind =>
                (
                    kind.Kind,
                    Masked: Secrets.Hide(string.Format(kind.Line, name, kind.Value, escaped)),
                    Expected: string.Format(kind.Line, name, secret ? Secrets.Mask : kind.Value, escaped)
                )
            )
            .Where(line => line.Masked != line.Expected)
            .Select(line => $"{line.Kind}: {line.Masked}");
        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData(
        "音频加载失败...https://bob:hunter2@cdn/a.mp3 error:HTTP 404",
        "音频加载失败...https://bob:***@cdn/a.mp3 error:HTTP 404"
    )]
    [InlineData("url:https://bob:hun@ter2@cdn:8443/a.mp3?v=1", "url:https://bob:***@cdn:8443/a.mp3?v=1")]
    [InlineData("""{"url":"https:\/\/bob:hunter2@cdn\/a.mp3"}""", """{"url":"https:\/\/bob:***@cdn\/a.mp3"}""")]
    [InlineData("https://cdn:8443/a.mp3?from=bob@example.com", "https://cdn:8443/a.mp3?from=bob@example.com")]
    [InlineData("Set-Cookie: sid=\"hu sh\"; Path=/", "Set-Cookie: ***")]
    [InlineData("Authorization: \"Bearer hu sh\"", "Authorization: ***")]
    [InlineData("password：my secret phrase level：3", "password：*** level：3")]
    [InlineData("password：hush：more level：3", "password：*** level：3")]
    [InlineData("""{"\u0074oken":"hush","level":3}""", """{"\u0074oken":"***","level":3}""")]
    [InlineData("https://h/a?user%5Btoken%5D=hush&v=1", "https://h/a?user%5Btoken%5D=***&v=1")]
    [InlineData(
        "https://h/go?next=https%3A%2F%2Fh%2Fa%3Fv%3D1%26token%3Dhush&v=1",
        "https://h/go?next=https%3A%2F%2Fh%2Fa%3Fv%3D1%26token%3D***&v=1"
    )]
    [InlineData(
        """{"data":"{\"url\":\"https:\\/\\/bob:hush@cdn\\/a\"}"}""",
        """{"data":"{\"url\":\"https:\\/\\/bob:***@cdn\\/a\"}"}"""
    )]
    [InlineData(
        """{"data":"{\"a\":\"{\\\"token\\\":\\\"hush\\\"}\"}"}""",
        """{"data":"{\"a\":\"{\\\"token\\\":\\\"***\\\"}\"}"}"""
    )]
    [InlineData("""{"data":"{\"token\":\"a\\\"hush\",\"v\":1}"}""", """{"data":"{\"token\":\"***\",\"v\":1}"}""")]
    [InlineData("""{"token":"a\\","v":1}""", """{"token":"***","v":1}""")]
    [InlineData("""{"token":["a\\","}hush"],"v":1}""", """{"token":***,"v":1}""")]
    [InlineData("""{"data":"{\"token\":[\"a\\\\\",\"}hush\"],\"v\":1}"}""", """{"data":"{\"token\":***,\"v\":1}"}""")]
    [InlineData("{\"a\":\"x\\\\\"} Authorization: \"Bearer hush\"", """{"a":"x\\"} Authorization: ***""")]
    public void TheShapesSeenInTheLayerAreMasked(string line, string masked) =>
        Assert.Equal(masked, Secrets.Hide(line));

    [Fact]
    public void ALongLineIsMaskedInOnePass()
    {
        var blob = new string('A', 200_000);
        var pairs = string.Concat(Enumerable.Repeat("at:12:30 v=1 ", 20_000));
        Assert.Equal(
            $$"""{"data":"{{blob}}","sign":***} {{pairs}}token=***""",
            Secrets.Hide($$"""{"data":"{{blob}}","sign":7} {{pairs}}token=hush""")
        );
    }

    /// <summary>A reply as long as a reply may be, whose texts each hold a header of a secret name, is logged masked whole.</summary>
    [Fact]
    public void AReplyAtItsLimitIsMaskedWhole()
    {
        Settings.MiniGameHost = Server.Url;
        var member = "\"a\":\"token: hush\"";
        var count = ((4 << 20) - 2) / (member.Length + 1);
        Server.On("/api/game_content/server_info", $"{{{string.Join(',', Enumerable.Repeat(member, count))}}}");
        CorvelSdk.LOG_MODE = true;
        HttpApi.GetServerInfo(Note, Fail);
        Assert.StartsWith("fail: ", Answer());

        var logged = Assert.Single(Lines, line => line.StartsWith("[CORVEL_VEXA] TryGetServerInfo"));
        Assert.Equal(count, logged.Split("token: ***").Length - 1);
        Assert.DoesNotContain("hush", logged);
    }

    [Theory]
    [InlineData("https://example.com/a?sign=1", null, null)]
    [InlineData("http://127.0.0.1:9/a", null, null)]
    [InlineData("http://127.20.30.40/a", null, null)]
    [InlineData("http://[::1]:9/a", null, null)]
    [InlineData("http://LocalHost:9/a", null, null)]
    [InlineData("http://128.0.0.1/a", null, "http://128.0.0.1")]
    [InlineData("http://[::2]/a", null, "http://[::2]")]
    [InlineData("http://localhost.example.com/a", null, "http://localhost.example.com")]
    [InlineData("ftp://127.0.0.1/a", null, "ftp://127.0.0.1")]
    [InlineData("https://example.com/b", "https://example.com/a", null)]
    [InlineData("http://127.0.0.1/b", "http://127.0.0.1/a", null)]
    [InlineData("http://127.0.0.1/b", "https://example.com/a", "Refused a redirect from https to http://127.0.0.1")]
    public void OnlyHttpsLeavesTheMachineAndNoRedirectLeavesHttps(string url, string? from, string? refused)
    {
        var expected = refused is null || refused.StartsWith("Refused") ? refused : string.Format(Plain, refused);
        Assert.Equal(expected, ServiceTransport.Refusal(url, from is null ? null : new(from)));
    }

    [Theory]
    [InlineData("http://example.com/a.mp3?user_token=hush", "http://example.com")]
    [InlineData("http://10.0.0.7:8080/a.mp3?sign=hush", "http://10.0.0.7")]
    [InlineData("file:///tmp/a.mp3?ticket=hush", "file://")]
    public void APlainRequestToAnotherMachineFailsWithOneLineThatHidesItsQuery(string url, string scheme)
    {
        var refusal = string.Format(Plain, scheme);
        CorvelSdk.LOG_MODE = true;
        Sdk.HttpGet(url, Note, Fail);
        Assert.Equal("fail: " + refusal, Answer());
        Sdk.HttpPost(url, """{"user_token":"hush"}""", Note, Fail);
        Assert.Equal("fail: " + refusal, Answer());
        Sdk.LoadCdnConfig(url, Note, 0);
        Assert.Equal("{}", Answer());
        CorvelH5Audio.Instance.PreDownloadAudioFiles([url], Says("done"), Fail);
        Assert.Equal("fail: " + refusal, Answer());

        Assert.Contains("error:" + refusal, TakeErrors());
        Assert.Equal(4, Lines.Count(line => line == refusal));
        Assert.DoesNotContain(Lines, line => line.Contains("hush"));
    }

    [Fact]
    public void TheLayersOwnLinesHideAPasswordInAnAddress()
    {
        var url = Server.On("/a.mp3", Reply.Of("gone", 404)).Replace("//", "//bob:hunter2@");
        CorvelSdk.LOG_MODE = true;
        Sdk.HttpGet(url, Note, Fail, new() { ["X-Auth"] = "hush" });
        Assert.StartsWith("fail: ", Answer());
        CorvelH5Audio.Instance.PreDownloadAudioFiles([url], Says("done"), Fail);
        Assert.StartsWith("fail: ", Answer());
        CorvelH5Audio.LOG_MODE = true;
        CorvelH5Audio.Log($"play {url}");
        Assert.Contains(Lines, line => line.Contains("##CorvelH5Audio:play") && line.Contains("bob:***@"));

        Assert.Contains("bob:***@", TakeErrors());
        Assert.Contains(Lines, line => line.Contains("bob:***@"));
        Assert.DoesNotContain(Lines, line => line.Contains("hunter2") || line.Contains("hush"));
    }

    [Fact]
    public void AnAddressThatDoesNotParseFailsTheSameWay()
    {
        Sdk.HttpGet("https://exa mple.com/a?sign=hush", Note, Fail);
        Assert.Equal("fail: Refused a request whose address does not parse", Answer());
        Assert.Contains("Refused a request whose address does not parse", Lines);
        Assert.DoesNotContain(Lines, line => line.Contains("hush"));
    }

    [Fact]
    public void LocalhostIsLoopbackToo()
    {
        Sdk.HttpGet(Server.On("/doll", "人形").Replace("127.0.0.1", "localhost"), reply => Note(reply.Data), Fail);
        Assert.Equal("人形", Answer());
    }

    [Fact]
    public void ARedirectIsFollowedOnlyWhereARequestCouldGo()
    {
        var doll = Server.On("/doll", "人形");
        Server.On("/moved", new([]) { Status = 302, Header = $"Location: {doll}" });
        Server.On("/kept", new([]) { Status = 307, Header = "Location: /doll" });
        Server.On("/away", new([]) { Status = 307, Header = "Location: http://example.com/doll?ticket=hush" });

        foreach (var path in new[] { "/moved", "/kept" })
        {
            Sdk.HttpPost(Server.Url + path, "the body", reply => Note(reply.Data), Fail, new() { ["X-Who"] = "me" });
            Assert.Equal("人形", Answer());
        }
        Sdk.HttpPost(Server.Url + "/away", "the body", Note, Fail);
        Assert.Equal("fail: " + string.Format(Plain, "http://example.com"), Answer());

        Assert.Equal(
            ["POST /moved the body", "GET /doll ", "POST /kept the body", "POST /doll the body", "POST /away the body"],
            Server.Requests.Select(request => $"{request.Method} {request.Target} {request.Body}")
        );
        Assert.All(Server.Requests.Take(4), request => Assert.Equal("me", request.Headers["X-Who"]));

        Server.Requests.Clear();
        Server.On("/loop", new([]) { Status = 307, Header = "Location: loop" });
        Sdk.HttpPost(Server.Url + "/loop", "the body", Note, Fail);
        Assert.StartsWith("fail: HTTP 307", Answer());
        Assert.Equal(11, Server.Requests.Count);
    }
}
