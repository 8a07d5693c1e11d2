using System.Diagnostics;

namespace Corvel.Tests;

/// <summary>What a hostile server or a careless caller may hand the layer.</summary>
public sealed class EdgeTests : SdkTest
{
    static readonly string[] SecretHeaders = ["X-User-Token", "Cookie", "X-Api-Key", "Authorization"];

    static Dictionary<string, string> WithSecrets()
    {
        Dictionary<string, string> headers = new() { ["X-Who"] = "me" };
        foreach (var name in SecretHeaders)
            headers[name] = "hush";
        return headers;
    }

    [Theory]
    [InlineData("upper case pair", "https://h/a?TOKEN=hush&v=1")]
    [InlineData("upper case header", "X-USER-TOKEN: hush")]
    [InlineData("upper case member", """{"PASSWORD":"hush","level":3}""")]
    [InlineData("upper case escape", """{"\u0054OKEN":"hush"}""")]
    [InlineData("escaped letter of a query name", "https://h/a?%74oken=hush&v=1")]
    [InlineData("an encoded address in a query", "https://h/go?next=https%3A%2F%2Fh%2Fa%3Ftoken%3Dhush&v=1")]
    [InlineData("two texts deep", """{"data":"{\"a\":\"{\\\"token\\\":\\\"hush\\\"}\"}"}""")]
    [InlineData("escaped quote in a nested value", """{"data":"{\"token\":\"a\\\"hush\",\"v\":1}"}""")]
    [InlineData("query in an address in a JSON text", """{"url":"https://h/a.mp3?sign=hush&v=1"}""")]
    [InlineData("query in an address two texts deep", """{"data":"{\"url\":\"https://h/a?sign=hush&v=1\"}"}""")]
    [InlineData("user-info in a JSON text", """{"data":"{\"url\":\"https://bob:hush@cdn/a\"}"}""")]
    [InlineData("user-info two texts deep", """{"data":"{\"url\":\"https:\\/\\/bob:hush@cdn\\/a\"}"}""")]
    [InlineData("encoded password", "https://bob:hu%40hush@cdn/a")]
    [InlineData("a note with blanks at the end", "[BaseSdk] Login password：my hush phrase")]
    [InlineData("blanks around a member's colon", """{"token" : "hush"}""")]
    [InlineData("an escaped backslash before a bracket", """{"token":["a\\","}hush"],"v":1}""")]
    [InlineData("cookies on one line", "Cookie: a=1; sid=hush")]
    public void EveryShapeIsMasked(string shape, string line) =>
        Assert.False(Secrets.Hide(line).Contains("hush"), $"{shape}: {Secrets.Hide(line)}");

    [Fact]
    public void AChunkedReplyPastItsLimitFails()
    {
        var tooLong = $"Refused a reply of more than {4 << 20} bytes from http://127.0.0.1";
        Sdk.HttpGet(Server.On("/big", new([]) { Chunked = true, Endless = true }), Note, Fail);
        Assert.Equal("fail: " + tooLong, Answer());
        Sdk.HttpGet(Server.On("/fits", new(new byte[1 << 20]) { Chunked = true }), r => Note(r.Data.Length), Fail);
        Assert.Equal($"{1 << 20}", Answer());
    }

    [Fact]
    public void AReplyThatStopsAfterItsHeadTimesOut()
    {
        Sdk.HttpGet(
            Server.On("/slow", Reply.Of("part") with { Told = 100, StallsAfterHead = true }),
            Note,
            Fail,
            null,
            7
        );
        Assert.Equal((7, "fail: Request timeout"), (TimeOut(), Answer()));
    }

    [Fact]
    public void ARedirectLoopEnds()
    {
        Server.On("/loop", new([]) { Status = 307, Header = "Location: loop" });
        Sdk.HttpPost(Server.Url + "/loop", "the body", Note, Fail);
        Assert.StartsWith("fail: HTTP 307", Answer());
        Assert.Equal(11, Server.Requests.Count);
        Assert.All(Server.Requests, request => Assert.Equal("the body", request.Body));
    }

    [Theory]
    [InlineData("another port, scheme-relative")]
    [InlineData("another host, same port")]
    [InlineData("another port, after 303")]
    [InlineData("another port, 301 after POST")]
    public void NoSecretFollowsARedirectToAnotherOrigin(string how)
    {
        using var other = new LoopbackServer();
        var port = new Uri(other.Url).Port;
        var (status, location, target) = how switch
        {
            "another port, scheme-relative" => (307, $"//127.0.0.1:{port}/doll", other),
            "another host, same port" => (307, Server.Url.Replace("127.0.0.1", "localhost") + "/doll", Server),
            "another port, after 303" => (303, other.Url + "/doll", other),
            _ => (301, other.Url + "/doll", other),
        };
        target.On("/doll", "人形");
        Server.On("/away", new([]) { Status = status, Header = $"Location: {location}" });
        if (status == 307)
            Sdk.HttpGet(Server.Url + "/away", reply => Note(reply.Data), Fail, WithSecrets());
        else
            Sdk.HttpPost(Server.Url + "/away", "user_token=hush", reply => Note(reply.Data), Fail, WithSecrets());
        Assert.Equal("人形", Answer());
        var arrived = target.Requests.Last();
        Assert.Equal(("GET", "", "me"), (arrived.Method, arrived.Body, arrived.Headers["X-Who"]));
        Assert.Empty(SecretHeaders.Intersect(arrived.Headers.Keys));
    }

    /// <summary>A value that a careless caller may report, and which must not hold the main thread.</summary>
    [Fact]
    public void ATaskNotYetDoneIsReportedPromptly()
    {
        var pending = new TaskCompletionSource<int>();
        var items = new KVItems { ["score"] = pending.Task };
        ZorvJson.ToJson(1);
        var reported = "";
        var worker = new Thread(() => reported = items.ToTrackDictionaryData()["score"].ToString()!)
        {
            IsBackground = true,
        };
        worker.Start();
        var prompt = worker.Join(TimeSpan.FromSeconds(10));
        pending.SetResult(1);
        worker.Join();
        Assert.True(prompt, "Still reporting after 10 s");
    }

    /// <summary>Whether or not anything has been written as JSON before in this process.</summary>
    [Fact]
    public void TheFirstObjectReportedLeavesAsJson()
    {
        var first = new KVItems { ["who"] = new Who("ann", "hush") }.ToTrackDictionaryData()["who"];
        var later = new KVItems { ["who"] = new Who("ann", "hush") }.ToTrackDictionaryData()["who"];
        Assert.Equal(("""{"name":"ann","password":"hush"}""", later), (first, later));
    }

    sealed record Who(string name, string password);

    static CorvelH5Audio Audio => CorvelH5Audio.Instance;

    /// <summary>A WAV file whose fields say what the case says, true or not.</summary>
    static byte[] Wav(int encoding, int channels, int rate, int bits, uint formatLength, uint dataLength, int data)
    {
        byte[] format =
        [
            .. BitConverter.GetBytes((ushort)encoding),
            .. BitConverter.GetBytes((ushort)channels),
            .. BitConverter.GetBytes(rate),
            .. BitConverter.GetBytes(rate * 2),
            .. BitConverter.GetBytes((ushort)2),
            .. BitConverter.GetBytes((ushort)bits),
        ];
        return
        [
            .. "RIFF"u8,
            .. BitConverter.GetBytes(uint.MaxValue),
            .. "WAVEfmt "u8,
            .. BitConverter.GetBytes(formatLength),
            .. format,
            .. "data"u8,
            .. BitConverter.GetBytes(dataLength),
            .. Enumerable.Repeat((byte)0x40, data),
        ];
    }

    [Theory]
    [InlineData("no channels", 1, 0, 8000, 16, 16u, 800u, 800, -1)]
    [InlineData("65535 channels", 1, 65535, 8000, 16, 16u, 800u, 800, -1)]
    [InlineData("no rate", 1, 1, 0, 16, 16u, 800u, 800, -1)]
    [InlineData("a negative rate", 1, 1, int.MinValue, 16, 16u, 800u, 800, -1)]
    [InlineData("12 bits", 1, 1, 8000, 12, 16u, 800u, 800, -1)]
    [InlineData("a data chunk past the file", 1, 1, 8000, 16, 16u, uint.MaxValue, 16000, 1)]
    [InlineData("a format chunk past the file", 1, 1, 8000, 16, uint.MaxValue, 800u, 800, -1)]
    [InlineData("extensible, cut short", 0xFFFE, 1, 8000, 16, 16u, 800u, 800, -1)]
    [InlineData("less than a frame", 1, 2, 8000, 24, 16u, 5u, 5, -1)]
    [InlineData("18 channels of floats at 1000 Hz", 3, 18, 1000, 32, 16u, 72000u, 72000, 1)]
    public void AWavThatLiesLoadsWhatItHoldsOrFails(
        string lie,
        int encoding,
        int channels,
        int rate,
        int bits,
        uint formatLength,
        uint dataLength,
        int data,
        float seconds
    )
    {
        var url = Server.On("/a.wav", new(Wav(encoding, channels, rate, bits, formatLength, dataLength, data)));
        Audio.Play(url);
        if (seconds < 0)
            Assert.StartsWith($"音频加载失败...{url} error:", TakeErrors());
        else
            Until(() => Audio.GetClipLength(url) >= 0);
        Assert.True(Math.Abs(Audio.GetClipLength(url) - seconds) < 0.01, $"{lie}: {Audio.GetClipLength(url)}");
    }

    [Theory]
    [InlineData("an ID3 tag that claims the whole file and more")]
    [InlineData("a megabyte of noise")]
    public void AnMp3ThatLiesFails(string lie)
    {
        var noise = new byte[1 << 20];
        new Random(1).NextBytes(noise);
        byte[] file = lie.StartsWith("an ID3") ? [.. "ID3"u8, 3, 0, 0, 0x7F, 0x7F, 0x7F, 0x7F, .. noise] : noise;
        var url = Server.On("/a.mp3", new(file));
        Audio.Play(url);
        Assert.StartsWith($"音频加载失败...{url} error:", TakeErrors());
        Assert.Equal(-1, Audio.GetClipLength(url));
    }
}
