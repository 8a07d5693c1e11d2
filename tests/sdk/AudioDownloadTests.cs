using System.Text.RegularExpressions;

namespace Corvel.Tests;

public sealed class AudioDownloadTests : SdkTest
{
    const int Rate = 8000;

    static CorvelH5Audio Audio => CorvelH5Audio.Instance;
    static IReadOnlyList<Voice> Playing => Host.Current.Mixer.Playing;

    [Fact]
    public void ASoundIsDownloadedOnceAndKeptAcrossRuns()
    {
        var (a, b) = (Server.On("/a.wav", Wav(1)), Server.On("/b.wav", Wav(2)));
        Audio.PreDownloadAudioFiles([a, b, a], Says("both"), Fail);
        Audio.PreDownloadAudioFiles([b], Says("joined"), Fail);
        Until(() => Heard.Count == 2);
        Assert.Equal(["both", "joined"], Heard.Order());

        Restart();
        Heard.Clear();
        Audio.PreDownloadAudioFiles([a, b], Says("at once"), Fail);
        Audio.ClearCacheAudioFiles([b]);
        Audio.GetCacheSizeAsync(Note);
        Assert.Equal(["at once", $"{Wav(2).Body.Length}"], Heard);
        Assert.Equal(2, Server.Requests.Count);
    }

    [Fact]
    public void AFailedDownloadCachesNothingAndCanBeTriedAgain()
    {
        foreach (
            var reply in new[]
            {
                Wav(1) with
                {
                    Status = 404,
                },
                Wav(1) with
                {
                    Status = 206,
                },
                Wav(1) with
                {
                    BreaksOff = true,
                },
            }
        )
        {
            var url = Server.On("/a.wav", reply);
            Audio.PreDownloadAudioFiles([url], Says("done"), Fail);
            Assert.StartsWith("fail: ", Answer());
            Assert.StartsWith($"下载失败：url:{url}  ", TakeErrors());
        }
        Audio.GetCacheSizeAsync(Note);
        Assert.Equal("0", Answer());
        Assert.Equal(3, Server.Requests.Count);
    }

    [Fact]
    public void ADownloadThatTimesOutFailsAndCanBeTriedAgain()
    {
        var url = Server.On("/a.wav", Reply.Never);
        Audio.PreDownloadAudioFiles([url], Says("done"), Fail);
        TimeOut();
        Assert.Equal("fail: Request timeout", Answer());
        Assert.Equal($"下载失败：url:{url}  error:Request timeout", TakeErrors());

        Audio.PreDownloadAudioFiles([Server.On("/a.wav", Wav(1))], Says("done"), Fail);
        Assert.Equal("done", Answer());
    }

    [Fact]
    public void AFullDiskFailsThePreDownloadOnce()
    {
        Restart(new FullDisk());
        Audio.PreDownloadAudioFiles([Server.On("/a.wav", Wav(1)), Server.On("/b.wav", Wav(1))], Says("done"), Fail);
        for (var failures = 0; failures < 2; )
            failures += TakeErrors().Split('\n').Length;
        Assert.Contains("error:缓存到本地失败：", Assert.Single(Heard));
    }

    [Fact]
    public void ADownloadReplacesAFileThatAppearedMeanwhile()
    {
        var url = Server.On("/a.wav", Wav(1));
        var file = CachedFile(url);
        Audio.PreDownloadAudioFiles([url], Says("done"), Fail);
        File.WriteAllText(file, "left over");
        Assert.Equal("done", Answer());
        Assert.Equal(Wav(1).Body, File.ReadAllBytes(file));
    }

    [Fact]
    public void WhatIsAskedBeforeTheClipArrivesIsDoneInOrder()
    {
        var url = Server.On("/a.WAV", Wav(5));
        Audio.Play(url);
        Audio.Seek(url, 3);
        Audio.SetVolume(url, 0.5f);
        Assert.Equal((-1, -1), (Audio.GetClipLength(url), Audio.GetCurrentTime(url)));
        Load(url);
        Assert.Equal((5, 3), (Audio.GetClipLength(url), Audio.GetCurrentTime(url)));

        var mix = new float[2];
        Host.Current.Mixer.Mix(mix);
        Assert.Equal([0.25f, 0.25f], mix);

        Audio.Pause(url);
        Pass(1);
        Audio.Play(url);
        Pass(1);
        Assert.Equal(4, Audio.GetCurrentTime(url), 0.01f);
        Audio.Stop(url);
        Audio.Seek(url, 2);
        Assert.Equal(0, Audio.GetCurrentTime(url));
    }

    [Fact]
    public void OnlyTheLastMusicPlaysAndItLoops()
    {
        var (a, b) = (Server.On("/a.wav", Wav(1)), Server.On("/b.wav", Wav(2)));
        Audio.PlayBgm(a);
        Audio.PlayBgm(b);
        Load(a);
        Load(b);
        Pass(3);
        Assert.Equal(2, Assert.Single(Playing).Clip.Seconds);

        Audio.PlayBgm(a);
        Assert.Equal(1, Assert.Single(Playing).Clip.Seconds);
        Audio.Destroy(a);
        Assert.Empty(Playing);
    }

    [Fact]
    public void AnMp3Decodes()
    {
        // Forty silent frames of 1152 samples: 128 kbit/s, 44.1 kHz, mono.
        byte[] frame = [0xFF, 0xFB, 0x90, 0xC0, .. new byte[413]];
        var url = Server.On("/a.mp3", new([.. Enumerable.Repeat(frame, 40).SelectMany(bytes => bytes)]));
        Load(url);
        Assert.Equal(40 * 1152 / 44100f, Audio.GetClipLength(url), 0.03f);
    }

    [Theory]
    [InlineData("/a.aac")]
    [InlineData("/a.mp3")]
    [InlineData("/a.wav")]
    public void ASoundThatCannotBeDecodedStaysSilent(string path)
    {
        var url = Server.On(path, "RIFF....WAVEfmt ....");
        Audio.Play(url);
        Assert.StartsWith($"音频加载失败...{url} error:", TakeErrors());
        Assert.Equal(-1, Audio.GetClipLength(url));
    }

    [Fact]
    public void ADownloadPastItsLimitFailsAndKeepsNothing()
    {
        foreach (
            var reply in new[]
            {
                new([]) { Endless = true },
                new Reply(new byte[10]) { Told = (32 << 20) + 1 },
            }
        )
        {
            var url = Server.On("/a.mp3", reply);
            Audio.PreDownloadAudioFiles([url], Says("done"), Fail);
            var refusal = $"Refused a reply of more than {32 << 20} bytes from http://127.0.0.1";
            Assert.Equal("fail: " + refusal, Answer());
            Assert.Equal($"下载失败：url:{url}  error:{refusal}", TakeErrors());
        }
        Assert.Empty(Directory.GetFiles(CacheFolder));
    }

    [Fact]
    public void AFileKeptPastTheLimitIsDownloadedAgain()
    {
        var url = Server.On("/a.wav", Wav(1));
        // As an older build, which kept downloads of any length, may have left it.
        var file = CachedFile(url);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, new byte[(32 << 20) + 1]);

        Audio.PreDownloadAudioFiles([url], Says("done"), Fail);
        Assert.Equal("done", Answer());
        Assert.Single(Server.Requests);
        Assert.Equal(Wav(1).Body, File.ReadAllBytes(file));
        Load(url);
        Assert.Equal(1, Audio.GetClipLength(url));
    }

    /// <summary>Files whose sound would be far longer or larger than the file, or that name a rate that no sound has.</summary>
    [Theory]
    [InlineData("8 bits at 1000 Hz", "more than 64 times the room of its file")]
    [InlineData("MP3 at 8 kbit/s", "more than 64 times the room of its file")]
    [InlineData("ten minutes and more", "longer than 600 s")]
    [InlineData("a rate of ten million", "holds no sound")]
    public void ASoundFarBeyondItsFileIsRefused(string file, string error)
    {
        var url = Server.On(
            file.StartsWith("MP3") ? "/a.mp3" : "/a.wav",
            new(
                file switch
                {
                    "8 bits at 1000 Hz" => Wav(1, 1000, 8, new byte[1 << 16]),
                    // Frames of MPEG 2.5 at 8 kHz, mono: 72 bytes each, which become 576 samples.
                    "MP3 at 8 kbit/s" =>
                    [
                        .. Enumerable
                            .Repeat<byte[]>([0xFF, 0xE3, 0x18, 0xC0, .. new byte[68]], 200)
                            .SelectMany(bytes => bytes),
                    ],
                    "ten minutes and more" => Wav(1, 4000, 8, new byte[601 * 4000]),
                    _ => Wav(1, 10_000_000, 16, new byte[100]),
                }
            )
        );
        Audio.Play(url);
        Assert.Matches($"^音频加载失败...{Regex.Escape(url)} error:.*{error}", TakeErrors());
        Assert.Equal(-1, Audio.GetClipLength(url));
    }

    [Fact]
    public void AnUnknownFormatIsRefusedAtOnce() =>
        Assert.Equal(
            "只支持格式：mp3,wav,aac",
            Assert.Throws<NotSupportedException>(() => Audio.Play("a.ogg")).Message
        );

    static void Load(string url) => Until(() => Audio.GetClipLength(url) >= 0);

    /// <summary>Mono, 16 bits, every sample at half of full scale.</summary>
    static Reply Wav(int seconds) =>
        new(Wav(1, Rate, 16, [.. Enumerable.Repeat((short)16384, seconds * Rate).SelectMany(BitConverter.GetBytes)]));

    /// <summary>A WAV file of whole numbers, as its header says.</summary>
    static byte[] Wav(int channels, int rate, int bits, byte[] data)
    {
        int[] format = [16, 1 | channels << 16, rate, rate * channels * bits / 8, channels * bits / 8 | bits << 16];
        return
        [
            .. "RIFF"u8,
            .. BitConverter.GetBytes(36 + data.Length),
            .. "WAVEfmt "u8,
            .. format.SelectMany(BitConverter.GetBytes),
            .. "data"u8,
            .. BitConverter.GetBytes(data.Length),
            .. data,
        ];
    }

    sealed class FullDisk : Disk
    {
        protected override void Write(string path, ReadOnlySpan<byte> bytes) =>
            throw new IOException("The disk is full.");
    }

    static string CacheFolder => Path.Combine(Host.Current.DataFolder, "_corvel_h5_audio");

    /// <summary>Where a download is kept: the cache names each file by the MD5 of its address.</summary>
    static string CachedFile(string url) =>
        Path.Combine(
            CacheFolder,
            Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(System.Text.Encoding.UTF8.GetBytes(url)))
        );
}
