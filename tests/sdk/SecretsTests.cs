namespace Corvel.Tests;

public sealed class SecretsTests : SdkTest
{
    const string Plain = "Refused a request to {0}: only https may leave this machine";

    /// <summary>Each kind of line, with the name at {0} and the value at {1}; the value as it comes, and how it is sent.</summary>
    static readonly (string Kind, string Line, string Value)[] Kinds =
    [
        ("header line", "{0}: {1}", "Bearer hush 1"),
        ("headers as JSON", """[BaseSdk] HttpGet url:https://h/p header:{{"{0}":"{1}","X-Shelf":"3"}}""", "hush"),
        ("query string", "下载失败：url:https://h/a.mp3?v=open&{0}={1}&w=open  error:HTTP 404", "hush"),
        ("JSON text", """ReportEvent {{"{0}": "{1}","level":"open"}}""", """hu\"sh"""),
        ("JSON number", """ReportUserProperty {{"{0}":{1},"level":0}}""", "4242"),
        ("JSON boolean", """{{"level":0,"{0}":{1}}}""", "true"),
        ("JSON in a JSON text", """{{"data":"{{\"{0}\":\"{1}\"}}"}}""", "hush"),
        ("JSON object", """{{"{0}":{1},"level":0}}""", """{"v":"hu}sh","w":[1,{"x":2}]}"""),
        ("JSON list", """{{"{0}": {1}}}""", """["hush",3]"""),
        ("the layer's note", "[BaseSdk] Login 空实现！{0}：{1} level：3", "hush"),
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
    [InlineData("level", false)]
    [InlineData("url", false)]
    public void EveryKindOfSecretIsMaskedInEveryKindOfLine(string name, bool secret)
    {
        var wrong = Kinds
            .Select(kind =>
                (
                    kind.Kind,
                    Masked: Secrets.Hide(string.Format(kind.Line, name, kind.Value)),
                    Expected: string.Format(kind.Line, name, secret ? Secrets.Mask : kind.Value)
                )
            )
            .Where(line => line.Masked != line.Expected)
            .Select(line => $"{line.Kind}: {line.Masked}");
        Assert.Empty(wrong);
    }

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
    }
}
