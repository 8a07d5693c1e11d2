/*
 * Tests CorvelH5Audio, which downloads sounds, caches them on disk, decodes them and plays them on
 * the host's mixer. A test sets replies on a local Server, calls Audio, then waits with Until,
 * Answer or Load, because downloads finish later. Callbacks leave their text in Heard, and logged
 * errors are taken with TakeErrors. The helpers at the end build small MP3 and WAV files byte by
 * byte, so that headers can claim sizes and rates that the data does not have.
 */
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Corvel.Tests;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other. That matters here
/// because one test measures memory allocated by the whole process.
/// </summary>
[Collection(nameof(Measured))]
public sealed class AudioDownloadTests(ITestOutputHelper output) : SdkTest
{
    const int Rate = 8000;

    /// <summary>The longest that an ID3 tag can say it is, 256 MiB, with its header.</summary>
    const int LongestTag = (1 << 28) - 1;

    /// <summary>
    /// Read again at each use, not held in a field, so that a test which calls Restart does not go
    /// on with an earlier instance.
    /// </summary>
    static CorvelH5Audio Audio => CorvelH5Audio.Instance;
    static IReadOnlyList<Voice> Playing => Host.Current.Mixer.Playing;

    [Fact]
    public void ASoundIsDownloadedOnceAndKeptAcrossRuns()
    {
        var (a, b) = (Server.On("/a.wav", Wav(1)), Server.On("/b.wav", Wav(2)));
        // The address given twice is fetched once, and the second call joins the download of b
        // that is already under way. Either callback may come first, hence the sorting below.
        Audio.PreDownloadAudioFiles([a, b, a], Says("both"), Fail);
        Audio.PreDownloadAudioFiles([b], Says("joined"), Fail);
        Until(() => Heard.Count == 2);
        Assert.Equal(["both", "joined"], Heard.Order());

        Restart();
        Heard.Clear();
        Audio.PreDownloadAudioFiles([a, b], Says("at once"), Fail);
        // The list names the files to keep, not those to delete: the size noted afterwards is that
        // of b, 44 + 2 * 8000 * 2 = 32044 bytes.
        Audio.ClearCacheAudioFiles([b]);
        Audio.GetCacheSizeAsync(Note);
        // Nothing waits before this check, so with the files cached the callbacks must run inside
        // the calls themselves.
        Assert.Equal(["at once", $"{Wav(2).Body.Length}"], Heard);
        Assert.Equal(2, Server.Requests.Count);
    }

    [Fact]
    public void AFailedDownloadCachesNothingAndCanBeTriedAgain()
    {
        // Each reply carries a good sound, so it is the status or the broken connection that must
        // fail it. Even 206 is refused, since only part of a file may have come.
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
        // One request for each attempt: a failure is neither retried by itself nor remembered
        // against the address.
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

        // The same address again. If the timed-out download still counted as under way, this call
        // would join it and never be answered.
        Audio.PreDownloadAudioFiles([Server.On("/a.wav", Wav(1))], Says("done"), Fail);
        Assert.Equal("done", Answer());
    }

    [Fact]
    public void AFullDiskFailsThePreDownloadOnce()
    {
        Restart(new FullDisk());
        Audio.PreDownloadAudioFiles([Server.On("/a.wav", Wav(1)), Server.On("/b.wav", Wav(1))], Says("done"), Fail);
        // Both writes fail, but their errors may be taken together or one at a time, so lines are
        // counted until there are two. Only then is it certain that no second failure callback is
        // still to come.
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
        // Written after the download has begun and before it is stored. This needs the cache
        // folder to exist already, as WriteAllText does not create it.
        File.WriteAllText(file, "left over");
        Assert.Equal("done", Answer());
        Assert.Equal(Wav(1).Body, File.ReadAllBytes(file));
    }

    [Fact]
    public void WhatIsAskedBeforeTheClipArrivesIsDoneInOrder()
    {
        // The extension is in capitals to check that the format is recognised whatever the case.
        var url = Server.On("/a.WAV", Wav(5));
        Audio.Play(url);
        Audio.Seek(url, 3);
        Audio.SetVolume(url, 0.5f);
        Assert.Equal((-1, -1), (Audio.GetClipLength(url), Audio.GetCurrentTime(url)));
        Load(url);
        Assert.Equal((5, 3), (Audio.GetClipLength(url), Audio.GetCurrentTime(url)));

        var mix = new float[2];
        Host.Current.Mixer.Mix(mix);
        // Samples of 16384 are 0.5 of full scale, and the volume of 0.5 set before loading halves
        // that to 0.25.
        Assert.Equal([0.25f, 0.25f], mix);

        Audio.Pause(url);
        Pass(1);
        Audio.Play(url);
        Pass(1);
        // Starts from 3 and gains only the second after Play; the paused second does not count.
        Assert.Equal(4, Audio.GetCurrentTime(url), 0.01f);
        Audio.Stop(url);
        // After Stop a Seek has no effect, so the time stays at 0.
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
        // Three seconds is longer than the 2 s clip, so it can only still be playing if it loops.
        // The clip lengths, 1 and 2, tell which music is heard.
        Pass(3);
        Assert.Equal(2, Assert.Single(Playing).Clip.Seconds);

        Audio.PlayBgm(a);
        Assert.Equal(1, Assert.Single(Playing).Clip.Seconds);
        Audio.Destroy(a);
        Assert.Empty(Playing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnMp3Decodes(bool tagged)
    {
        // A title, in a tag with a footer before the sound, and a tag of the older kind after it.
        byte[] title = [.. "TIT2"u8, 0, 0, 0, 5, 0, 0, 3, .. "Song"u8];
        // The title frame is 4 + 4 + 2 bytes of header and 5 of text, where 3 marks UTF-8. Flag
        // 0x10 announces a footer, which repeats the header with "3DI" for "ID3".
        byte[] tag = [.. Id3(title.Length, flags: 0x10), .. title, .. "3DI"u8, .. Id3(title.Length, flags: 0x10)[3..]];
        byte[] sound = Mp3Frames(40);
        var url = Server.On("/a.mp3", new(tagged ? [.. tag, .. sound, .. "TAG"u8, .. new byte[125]] : sound));
        Load(url);
        // 40 frames last about 1.045 s. The tolerance is a little more than one frame, 1152 /
        // 44100 = 0.026 s.
        Assert.Equal(40 * 1152 / 44100f, Audio.GetClipLength(url), 0.03f);
    }

    [Theory]
    [InlineData("/a.aac")]
    [InlineData("/a.mp3")]
    [InlineData("/a.wav")]
    public void ASoundThatCannotBeDecodedStaysSilent(string path)
    {
        // The text opens like a WAV file, but dots stand where its sizes and format should be. The
        // error must be logged and the length stay at -1, whichever decoder the extension picks.
        var url = Server.On(path, "RIFF....WAVEfmt ....");
        Audio.Play(url);
        Assert.StartsWith($"音频加载失败...{url} error:", TakeErrors());
        Assert.Equal(-1, Audio.GetClipLength(url));
    }

    [Fact]
    public void ADownloadPastItsLimitFailsAndKeepsNothing()
    {
        // The first reply never ends, so it has to be cut off while it is read. The second sends
        // 10 bytes but announces one more than 32 MiB, and is refused on that claim.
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
        // GetFiles lists whatever is in the folder, so a partly written download left behind would
        // be found too.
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
        // The file already in the cache is one byte past the limit, so it must not count as a hit:
        // one request goes out and its reply takes the file's place.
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
        // 65536 samples at 1000 Hz last 65.5 s, and the 200 MP3 frames 14.4 s from 14400 bytes, so
        // both are within 600 s and fail on room alone. 601 * 4000 bytes at 4000 Hz last 601 s,
        // just too long.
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

    /// <summary>
    /// Files whose headers claim far more than the files hold: refused before the decoder reads them, or played for what
    /// they hold, at no more cost than files of their size.
    /// </summary>
    [Theory]
    [InlineData("an ID3 tag of 256 MiB", "tag claims 268435465 bytes")]
    [InlineData("an ID3 tag of 256 MiB after some junk", "tag claims 268435465 bytes")]
    [InlineData("ID3 tags in a row, the last of 256 MiB", "tag claims 268435465 bytes")]
    [InlineData("an ID3 tag of 256 MiB, from the cache", "tag claims 268435465 bytes")]
    [InlineData("an ID3 tag whose footer runs past the end", "tag claims 1010 bytes")]
    [InlineData("an APE tag of 2 GiB", null)]
    [InlineData("a Xing frame that counts two billion frames", null)]
    [InlineData("a WAV chunk of 4 GiB", "no 'fmt ' chunk")]
    [InlineData("a WAV data chunk past the end", null)]
    public void AHeaderCannotMakeAFileCostMoreThanItsSize(string file, string? error)
    {
        // One second of silence, cut up by the WAV cases: byte 12 is where the first chunk starts,
        // and bytes 40 to 43 hold the length of the data. The largest tag claims 268435455 bytes,
        // and its 10 of header make the 268435465 in the errors.
        var wav = Wav(1, Rate, 16, new byte[2 * Rate]);
        var url = Server.On(
            file.Contains("WAV") ? "/a.wav" : "/a.mp3",
            new(
                file switch
                {
                    "an ID3 tag of 256 MiB" or "an ID3 tag of 256 MiB, from the cache" =>
                    [
                        .. Id3(LongestTag),
                        .. new byte[1000],
                    ],
                    "an ID3 tag of 256 MiB after some junk" => [.. new byte[100], .. Id3(LongestTag), .. Mp3Frames(3)],
                    "ID3 tags in a row, the last of 256 MiB" =>
                    [
                        .. Id3(10),
                        .. new byte[10],
                        .. Id3(10),
                        .. new byte[10],
                        .. Id3(LongestTag),
                        .. Mp3Frames(3),
                    ],
                    // Ten bytes of header, 990 of tag and ten of footer, in a file of 1009.
                    "an ID3 tag whose footer runs past the end" => [.. Id3(990, flags: 0x10), .. new byte[999]],
                    "an APE tag of 2 GiB" =>
                    [
                        .. Mp3Frames(10),
                        .. "APETAGEX"u8,
                        .. new[] { 2000, int.MaxValue, 1, int.MinValue, 0, 0 }.SelectMany(BitConverter.GetBytes),
                    ],
                    "a Xing frame that counts two billion frames" => [.. Xing(int.MaxValue), .. Mp3Frames(10)],
                    "a WAV chunk of 4 GiB" => [.. wav[..12], .. "LIST"u8, 0xFF, 0xFF, 0xFF, 0xFF, .. wav[12..]],
                    _ => [.. wav[..40], .. BitConverter.GetBytes(int.MaxValue), .. wav[44..]],
                }
            )
        );
        // Put straight into the cache, so that the check is shown to cover files read from disk as
        // well as replies. The count of 0 requests at the end proves that the server was not
        // asked.
        if (file.EndsWith("from the cache"))
        {
            Directory.CreateDirectory(CacheFolder);
            File.WriteAllBytes(CachedFile(url), [.. Id3(LongestTag), .. new byte[1000]]);
        }

        // Taken after the files are built, so that their own memory is not counted.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        Audio.Play(url);
        // Only files that should play are waited for. A refused one keeps the length -1, so Load
        // would not see it arrive; there TakeErrors is used instead.
        if (error is null)
            Load(url);
        var errors = error is null ? "" : TakeErrors();
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        output.WriteLine($"{file}: {allocated >> 10} KiB allocated");
        // 16 MiB leaves room for ordinary work but is far below the 256 MiB or more that most of
        // these headers claim, so a buffer sized from such a claim fails the test.
        Assert.InRange(allocated, 0, 16 << 20);
        Assert.Matches(error is null ? "^$" : $"^音频加载失败...{Regex.Escape(url)} error:.*{error}", errors);
        Assert.Equal(file.EndsWith("from the cache") ? 0 : 1, Server.Requests.Count);
    }

    /// <summary>
    /// The exception comes out of Play itself, unlike a failed load, which is only logged.
    /// </summary>
    [Fact]
    public void AnUnknownFormatIsRefusedAtOnce() =>
        Assert.Equal(
            "只支持格式：mp3,wav,aac",
            Assert.Throws<NotSupportedException>(() => Audio.Play("a.ogg")).Message
        );

    /// <summary>
    /// Asking for the length is also what starts the loading: some tests call nothing else first.
    /// The length is -1 until the clip is ready, so this is only for sounds that decode.
    /// </summary>
    static void Load(string url) => Until(() => Audio.GetClipLength(url) >= 0);

    /// <summary>Silent frames of 1152 samples: 128 kbit/s, 44.1 kHz, mono.</summary>
    static byte[] Mp3Frames(int count) =>
        [.. Enumerable.Repeat<byte[]>([0xFF, 0xFB, 0x90, 0xC0, .. new byte[413]], count).SelectMany(bytes => bytes)];

    /// <summary>A frame that says how many frames follow, where a mono frame's side information ends.</summary>
    static byte[] Xing(int frames)
    {
        var frame = Mp3Frames(1);
        // After the name come flags, where 3 says that a frame count and a byte count follow. Both
        // are big-endian, hence the Reverse of what BitConverter gives on a little-endian machine.
        byte[] counts = [.. "Xing"u8, 0, 0, 0, 3, .. BitConverter.GetBytes(frames).Reverse(), 0x7F, 0xFF, 0xFF, 0xFF];
        // Skips the 4 bytes of frame header and the 17 of side information in a mono frame. At any
        // other place the mark would not be recognised.
        counts.CopyTo(frame, 4 + 17);
        return frame;
    }

    /// <summary>The header of an ID3 tag of version 2.4, whose length is written in bytes of seven bits.</summary>
    static byte[] Id3(int length, byte flags = 0) =>
        [.. "ID3"u8, 4, 0, flags, .. new[] { 21, 14, 7, 0 }.Select(shift => (byte)(length >> shift & 0x7F))];

    /// <summary>Mono, 16 bits, every sample at half of full scale.</summary>
    static Reply Wav(int seconds) =>
        new(Wav(1, Rate, 16, [.. Enumerable.Repeat((short)16384, seconds * Rate).SelectMany(BitConverter.GetBytes)]));

    /// <summary>A WAV file of whole numbers, as its header says.</summary>
    static byte[] Wav(int channels, int rate, int bits, byte[] data)
    {
        // Pairs of 16-bit fields are packed into one int, the first in the low half: format 1
        // (PCM) with the channels, and the block size with the bits. For mono, 8000 Hz and 16 bits
        // that gives 16000 bytes a second and blocks of 2.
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

    /// <summary>
    /// Fails on writing only and keeps the rest of Disk, so the download itself succeeds and the
    /// error comes from storing it.
    /// </summary>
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
