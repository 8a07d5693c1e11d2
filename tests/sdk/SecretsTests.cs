using Xunit.Abstractions;

namespace Corvel.Tests;

public sealed class SecretsTests(ITestOutputHelper output) : SdkTest
{
    const string Plain = "Refused a request to {0}: only https may leave this machine";

    /// <summary>
    /// Each kind of line, with the name at {0} (or at {2}, its first letter written as a JSON escape) and the value at
    /// {1}; the value as it comes, and how it is sent.
    /// </summary>
    static readonly (string Kind, string Line, string Value)[] Kinds =
    [
        ("header line", "{0}: {1}", "hush 1"),
        ("header line with blanks", "{0} :\t{1}", "hush 1"),
        ("quoted header value", "{0}: {1}", "\"hu\"sh 1\""),
        ("header in a JSON text", """{{"data":"{0}: {1}","level":0}}""", """hu \"sh\" """),
        ("headers as JSON", """[BaseSdk] HttpGet url:https://h/p header:{{"{0}":"{1}","X-Shelf":"3"}}""", "hush"),
        ("query pair with blanks", "v=open {0} = {1} w=open", "hush"),
        ("query string", "下载失败：url:https://h/a.mp3?v=open&{0}={1}&w=open  error:HTTP 404", "hush"),
        ("bracketed name", "https://h/a?v=open&user[{0}]={1}&w=open", "hush"),
        ("quoted pair", "Link: <https://h/a>; v=open; {0}={1}; w=open", "\"hu sh\""),
        ("quoted pair in a JSON text", """{{"data":"{0}={1} w=open"}}""", "\\\"hu sh\\\""),
        ("JSON text", """ReportEvent {{"{0}": "{1}","level":"open"}}""", """hu\"sh"""),
        ("JSON number", """ReportUserProperty {{"{0}":{1},"level":0}}""", "4242"),
        ("JSON boolean", """{{"level":0,"{0}":{1}}}""", "true"),
        ("JSON in a JSON text", """{{"data":"{{\"{0}\":\"{1}\"}}"}}""", "hush"),
        ("JSON in a JSON text, quotes as escapes", """{{"data":"{{\u0022{0}\u0022:\u0022{1}\u0022}}"}}""", "hush"),
        ("JSON two texts deep", """{{"d":"{{\"e\":\"{{\\\"{0}\\\": {1}}}\"}}"}}""", "4242"),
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
    [InlineData("pass", true)]
    [InlineData("user_pass", true)]
    [InlineData("pw", true)]
    [InlineData("passphrase", true)]
    [InlineData("passcode", true)]
    [InlineData("PHPSESSID", true)]
    [InlineData("sessid", true)]
    [InlineData("totp", true)]
    [InlineData("level", false)]
    [InlineData("url", false)]
    [InlineData("author", false)]
    [InlineData("sidebar", false)]
    [InlineData("Outside", false)]
    [InlineData("hotpot", false)]
    [InlineData("jwtish", false)]
    [InlineData("passage", false)]
    [InlineData("bypass", false)]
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

    /// <summary>The cases of the rule, from <c>SecretLines.txt</c>.</summary>
    public static TheoryData<int, string, string?, string[]> TheLines()
    {
        var cases = new TheoryData<int, string, string?, string[]>();
        var (number, line, exactly, gone) = (0, (string?)null, (string?)null, new List<string>());
        foreach (
            var (text, at) in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "sdk", "SecretLines.txt"))
                .Select((text, at) => (text, at + 1))
        )
        {
            if (text.Length == 0 || text.StartsWith('#'))
                continue;
            var (word, rest) = (
                text[..4].TrimEnd(),
                text.Length > 5 ? text[5..].Replace('⇥', '\t').Replace('⏎', '\n') : ""
            );
            if (word is "mask" or "keep")
            {
                Flush();
                (number, line, exactly) = (at, rest, word == "keep" ? rest : null);
            }
            else if (word == "is")
                exactly = rest;
            else if (word == "gone")
                gone.Add(rest);
            else
                throw new FormatException($"SecretLines.txt, line {at}: {text}");
        }
        Flush();
        return cases;

        void Flush()
        {
            if (line is not null)
                cases.Add(number, line, exactly, [.. gone]);
            gone.Clear();
        }
    }

    [Theory]
    [MemberData(nameof(TheLines))]
    public void EachLineOfTheTableIsMaskedAsItSays(int number, string line, string? exactly, string[] gone)
    {
        var masked = Secrets.Hide(line);
        Assert.True(exactly is not null || gone.Length > 0, $"line {number} says nothing of what it becomes");
        if (exactly is not null)
            Assert.Equal(exactly, masked);
        Assert.All(gone, text => Assert.DoesNotContain(text, masked));
        Assert.Equal(masked, Secrets.Hide(masked));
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

    /// <summary>
    /// A reply as long as a reply may be, whose texts each hold a header of a secret name, is logged cut to what the log
    /// shows, masked, with how much was left out.
    /// </summary>
    [Fact]
    public void AReplyAtItsLimitIsLoggedCutAndMasked()
    {
        Settings.MiniGameHost = Server.Url;
        var member = "\"a\":\"token: hush\"";
        var count = ((4 << 20) - 2) / (member.Length + 1);
        var reply = $"{{{string.Join(',', Enumerable.Repeat(member, count))}}}";
        Server.On("/api/game_content/server_info", reply);
        CorvelSdk.LOG_MODE = true;
        HttpApi.GetServerInfo(Note, Fail);
        Assert.StartsWith("fail: ", Answer());

        var logged = Assert.Single(Lines, line => line.StartsWith("[CORVEL_VEXA] TryGetServerInfo"));
        var shown = Secrets.Shown / (member.Length + 1);
        Assert.InRange(logged.Split("token: ***").Length - 1, shown, shown + 1);
        Assert.Matches(
            @"^\[CORVEL_VEXA\] TryGetServerInfo code=200, data=\([\d,]+ characters left out at the end\) \{""a"":""token: \*\*\*"",",
            logged
        );
        Assert.InRange(logged.Length, Secrets.Shown * 9 / 10, Secrets.Shown + 100);
        Assert.DoesNotContain("hush", logged);
    }

    [Fact]
    public void ALoggedReplyIsCutWhereNoWordIsHalvedAndSaysHowMuchWasLeftOut()
    {
        var words = string.Concat(Enumerable.Repeat("abc ", Secrets.Shown));
        Assert.Equal(
            $"({words.Length - Secrets.Shown:N0} characters left out at the end) {words[..Secrets.Shown]}…",
            Secrets.Cut(words)
        );
        var address = new string('a', Secrets.Shown - 12) + " https://bob:hunter2@cdn/a.mp3";
        Assert.Equal("(29 characters left out at the end) " + address[..^29] + "…", Secrets.Cut(address));
        Assert.Equal(words[..Secrets.Shown], Secrets.Cut(words[..Secrets.Shown]));
        Assert.Equal("", Secrets.Cut(null));
    }

    /// <summary>An address whose user-info is cut at a separator in it, so that its <c>@</c> is left out.</summary>
    [Theory]
    [InlineData("https://bob:hu=sh@cdn/a.mp3", "https://bob:hu=")]
    [InlineData("https://bob:hush(secret)@cdn/a.mp3", "https://bob:hush(secret)")]
    public void AnAddressCutInItsUserInfoIsLoggedWithoutIt(string address, string kept)
    {
        var start = new string('a', Secrets.Shown - kept.Length - 1) + " ";
        var text = start + address + " and more";
        Assert.Equal(
            $"({text.Length - Secrets.Shown:N0} characters left out at the end) {start}https://***…",
            Secrets.Hide(Secrets.Cut(text))
        );
    }

    /// <summary>
    /// Lines that each hold a secret, as it is written there: user-info that is known by its <c>@</c> alone, values in
    /// quotes, and pairs and addresses read again unescaped or decoded.
    /// </summary>
    static readonly (string Line, string Secret)[] Straddled =
    [
        ("https://bob:qz=xj@cdn/a.mp3", "bob:qz=xj"),
        ("https://bob:qz(xj)v@cdn/a.mp3", "bob:qz(xj)v"),
        ("https://ab@bob:qz,xj@cdn/a.mp3", "ab@bob:qz,xj"),
        ("https://bob:qz;xj%40v@cdn/a.mp3", "bob:qz;xj%40v"),
        ("https://bob:qz=xj%40cdn/a.mp3", "bob:qz=xj"),
        ("<img src=//bob:qz&xj@cdn/a.png>", "bob:qz&xj"),
        ("""{"u":"https:\/\/bob:qz=xj@cdn\/a"}""", "bob:qz=xj"),
        ("""{"d":"{\"u\":\"https:\\/\\/bob:qz=xj@cdn\"}"}""", "bob:qz=xj"),
        ("next=https%3A%2F%2Fbob%3Aqz%3D(xj%40cdn%2Fa&v=1", "bob%3Aqz%3D(xj"),
        ("v=1&token=qz(xj)v&w=2", "qz(xj)v"),
        ("token='qz xj (v)' w=2", "qz xj (v)"),
        ("via=Bearer qz(xj)v&w=2", "qz(xj)v"),
        ("""{"h":"Bearer qz(xj) v","w":1}""", "qz(xj) v"),
        ("""{"d":"{\"token\":\"qz\\\"x (j)v\"}"}""", """qz\\\"x (j)v"""),
        ("next=token%3Dqz(xj)v%26w%3D1&v=2", "qz(xj)v"),
        ("next=token%3D%27qz%20xj%20(v%27&v=2", "qz%20xj%20(v"),
        ("""{"token":sid=qz}xj(v&w=1%20}""", "qz}xj(v"),
    ];

    /// <summary>
    /// Wherever the cut falls in or about a secret, none of what the masking of the whole line takes away is logged,
    /// and all that stands before the secret is.
    /// </summary>
    [Fact]
    public void NoPartOfASecretIsLoggedWhereverTheCutFalls()
    {
        var filler = string.Concat(Enumerable.Repeat("word ", Secrets.Shown / 5 + 1));
        var wrong = new List<string>();
        foreach (var (line, secret) in Straddled)
        {
            var whole = Secrets.Hide(line);
            Assert.DoesNotContain(secret, whole);
            var runs = Enumerable
                .Range(0, secret.Length - 2)
                .Select(at => secret.Substring(at, 3))
                .Where(run => !whole.Contains(run) && !filler.Contains(run))
                .ToArray();
            Assert.NotEmpty(runs);
            for (var offset = -3; offset <= line.Length + 3; offset++)
            {
                var before = filler[..(Secrets.Shown - offset - 7)] + " plain ";
                var logged = Secrets.Hide(Secrets.Cut(before + line + " and more"));
                var shown = logged[(logged.IndexOf(") ", StringComparison.Ordinal) + 2)..];
                if (offset >= 0)
                    Assert.StartsWith(before, shown);
                if (runs.Any(shown.Contains))
                {
                    wrong.Add($"{line}, cut at {offset}: …{shown[^(offset + 20)..]}");
                    break;
                }
            }
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    /// <summary>Every way into the run's log masks what it is given: the engine's, the layer's, and the sink's own.</summary>
    [Fact]
    public void EveryWayIntoTheLogIsMasked()
    {
        Log.Info("info token=hush");
        Log.Warning("warning token=hush");
        Host.Current.Options.Log(LogLevel.Info, "sink token=hush");
        CorvelSdk.LOG_MODE = CorvelH5Audio.LOG_MODE = true;
        CorvelSdk.Log("sdk token=hush");
        CorvelH5Audio.Log("audio token=hush");
        Log.Error("error token=hush");
        Log.Error(new Leaky());
        Log.Guard(() => throw new InvalidOperationException("guarded token=hush"));
        Sdk.HttpGet(Server.On("/a", "ok"), _ => throw new InvalidOperationException("reply token=hush"), Fail);
        Until(() => Server.Requests.Count > 0);
        var errors = TakeErrors();
        while (!errors.Contains("reply token"))
            errors += TakeErrors();

        var logged = string.Join('\n', Lines) + '\n' + errors;
        Assert.All(
            ["info", "warning", "sink", "sdk", "audio", "error", "leaky", "stack", "guarded", "reply"],
            way => Assert.Contains($"{way} token=***", logged)
        );
        Assert.DoesNotContain("hush", logged);
    }

    sealed class Leaky() : Exception("leaky token=hush")
    {
        public override string StackTrace => "   at Reply(stack token=hush)";
    }

    /// <summary>
    /// Lines built to make masking slow, each ending in a secret that must still be masked. Their times go to the test's
    /// output: masking grows with a line's length alone.
    /// </summary>
    [Fact]
    public void HostileLinesAreMaskedToTheEnd()
    {
        const int Size = 1 << 20;
        string Repeat(string piece) => string.Concat(Enumerable.Repeat(piece, Size / piece.Length));
        string Nested(int depth)
        {
            var text = "\"token\":\"hush\"";
            for (var level = 0; level < depth; level++)
                text = "\"a\":\"{" + text.Replace("\\", "\\\\").Replace("\"", "\\\"") + "}\"";
            return "{" + text + "}";
        }
        var lines = new (string Name, string Line)[]
        {
            ("a:a:a:…", Repeat("a:") + " token=hush"),
            ("a=a=a=…", Repeat("a=") + " token=hush"),
            ("a：a：a：…", Repeat("a：") + " token：hush"),
            ("\"a\":\"{\\\"a\\\":… nested 10 deep", Repeat(Nested(10)[..^1] + ",") + "\"token\":\"hush\"}"),
            ("backslashes", "{\"a\":\"" + new string('\\', Size) + "\",\"token\":\"hush\"}"),
            ("\\\\\\\"… quotes", Repeat("\\\"") + " token=hush"),
            ("\\\\\\\\… outside texts", Repeat("\\") + " token=hush"),
            ("{\\\"a\\\":… outside texts", Repeat("{\\\"a\\\":\\\"\\\\\\\"") + " token=hush"),
            ("\\u005c\\u0022… outside texts", Repeat("\\u005c\\u0022") + " token=hush"),
            ("many exception heads", Repeat("KeyException: a/b.cs:") + " token=hush"),
            ("many Bearer⇥", Repeat("Bearer\t") + " token=hush"),
            ("\\…%2525… escaped and encoded", Repeat(new string('\\', 256) + "%2525252525252525") + " token=hush"),
            ("%25%25…", "next=" + Repeat("%25") + "&token=hush"),
            ("%252525…", "next=%" + Repeat("25") + "&token=hush"),
            ("many @", "https://" + Repeat("@") + " token=hush"),
            ("many ://", Repeat("a://b@") + " token=hush"),
            ("many secret names", Repeat("token=hush&")),
            ("many notes", Repeat("token：hush ")),
            ("many headers", Repeat("token: hush\n")),
            ("open brackets", "{\"token\":" + Repeat("[") + "hush"),
            ("open texts", Repeat("\"") + "token=hush"),
            ("long name", "{\"" + Repeat("a") + "\":1,\"token\":\"hush\"}"),
        };
        const string Ordinary = "Load success assetName = Assets/GameMain/UI/Home.png";
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var time = 0; time < 100_000; time++)
            Assert.Same(Ordinary, Secrets.Hide(Ordinary));
        output.WriteLine(
            $"an ordinary line of {Ordinary.Length} characters: {clock.Elapsed.TotalMicroseconds / 100_000:F2} µs"
        );
        foreach (var (name, line) in lines)
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            var masked = Secrets.Hide(line);
            output.WriteLine($"{name, -32} {line.Length / 1024, 6} KiB  {watch.Elapsed.TotalMilliseconds, 8:F1} ms");
            Assert.False(masked.Contains("hush"), name);
        }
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
        Assert.Contains(Lines, line => line.Contains("##CorvelH5Audio:play") && line.Contains("//***@"));

        Assert.Contains("//***@", TakeErrors());
        Assert.Contains(Lines, line => line.Contains("//***@"));
        Assert.DoesNotContain(Lines, line => line.Contains("bob") || line.Contains("hunter2") || line.Contains("hush"));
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
