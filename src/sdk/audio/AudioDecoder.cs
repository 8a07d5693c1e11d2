using System.Text;
using NLayer;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Corvel;

enum AudioFormat
{
    Mp3,
    Wav,
    Aac,
}

/// <summary>
/// Turns a downloaded file into a clip at the mixer's rate. Whatever cannot be decoded throws, and so does a sound that
/// would last longer than <see cref="MostSeconds"/> or take more than <see cref="MostGrowth"/> times its file's room once
/// decoded: a small file must not become a large clip.
/// </summary>
static class AudioDecoder
{
    /// <summary>Longer than any music or effect of a web game.</summary>
    public const int MostSeconds = 600;

    /// <summary>
    /// Mono MP3 at 16 kbit/s grows about 44 times, and a WAV of 8 bits at 4 kHz 22 times; what grows further is mostly
    /// a header that lies.
    /// </summary>
    public const int MostGrowth = 64;

    const int WavIntegers = 1,
        WavFloats = 3,
        WavExtensible = 0xFFFE;

    /// <summary>The rates that a sound file may name, and the channels, as many as a WAV file has speakers.</summary>
    const int FewestRate = 1000,
        MostRate = 384_000,
        MostChannels = 18,
        Block = 16384;

    public static AudioFormat FormatOf(string url) =>
        Path.GetExtension(url.Split('?', '#')[0]).ToLowerInvariant() switch
        {
            ".mp3" => AudioFormat.Mp3,
            ".wav" => AudioFormat.Wav,
            ".aac" => AudioFormat.Aac,
            _ => throw new NotSupportedException("只支持格式：mp3,wav,aac"),
        };

    public static AudioClip Decode(byte[] file, AudioFormat format) =>
        format switch
        {
            AudioFormat.Mp3 => DecodeMp3(file),
            AudioFormat.Wav => DecodeWav(file),
            _ => throw new NotSupportedException("This platform has no AAC decoder."),
        };

    static AudioClip DecodeMp3(byte[] file)
    {
        var sound = FirstFrame(file);
        using var mpeg = new MpegFile(new MemoryStream(file, sound, file.Length - sound));
        var (channels, rate) = (mpeg.Channels, mpeg.SampleRate);
        // Counted in source samples, and checked as they come, so that no more is ever decoded than may be kept. They
        // are kept in blocks of 16 bits, which is all that the clip keeps, and which no growing list has to copy.
        var most = ((MostFrames(file, channels, rate) + 1) * rate / AudioClip.Rate + 1) * channels;
        var (blocks, read, count) = (new List<short[]>(), new float[Block], 0L);
        while (mpeg.ReadSamples(read, 0, Block) is > 0 and var length)
            foreach (var sample in read.AsSpan(0, length))
            {
                if (count % Block == 0)
                    blocks.Add(new short[Block]);
                blocks[^1][count++ % Block] = AudioClip.Quantised(sample);
                if (count > most)
                    throw TooLong(count / channels, rate);
            }
        return Resampled(
            file,
            (int)(count / channels),
            channels,
            rate,
            at => blocks[at / Block][at % Block] * AudioClip.Step
        );
    }

    /// <summary>
    /// Where the frames begin, after the ID3v2 tags and whatever else stands before them; or the start, when no frames
    /// are found. The decoder makes room for the whole of a tag that it meets before the first frame, as long as the tag
    /// says it is, before it reads it: a tag that says it runs past the end of the file, and so past the download's
    /// limit, is refused here. The decoder is then given the frames alone. Frames are two in a row, so that no chance
    /// pattern ends the search for tags before the decoder would.
    /// </summary>
    static int FirstFrame(byte[] file)
    {
        for (var at = 0; at < file.Length; )
        {
            var head = file.AsSpan(at);
            if (Id3Length(head) is { } length)
                at +=
                    length <= head.Length
                        ? (int)length
                        : throw new InvalidDataException(
                            $"The MP3 file's tag claims {length} bytes, more than the file holds."
                        );
            else if (StartsFrames(head))
                return at;
            else if (head[1..].IndexOfAny((byte)'I', (byte)0xFF) is var next and >= 0)
                at += 1 + next;
            else
                break;
        }
        return 0;
    }

    /// <summary>
    /// The length of the ID3v2 tag that starts here, its header and footer included: "ID3", the version and its
    /// revision (neither 255), the flags, and the length of the rest in four bytes of seven bits each.
    /// </summary>
    static long? Id3Length(ReadOnlySpan<byte> head)
    {
        if (head.Length < 10 || !head.StartsWith("ID3"u8) || head[3] == 0xFF || head[4] == 0xFF)
            return null;
        if (head[6..10].ContainsAnyInRange((byte)0x80, (byte)0xFF))
            return null;
        var footer = head[3] >= 4 && (head[5] & 0x10) != 0 ? 10 : 0;
        return 10L + footer + (head[6] << 21 | head[7] << 14 | head[8] << 7 | head[9]);
    }

    /// <summary>The bit rates of layer III in kbit/s, by the header's index: of MPEG 1, and of MPEG 2 and 2.5.</summary>
    static readonly int[][] Mp3Rates =
    [
        [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320],
        [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160],
    ];

    /// <summary>The sample rates by the header's version (MPEG 2.5, none, 2 and 1) and index.</summary>
    static readonly int[] Mp3Hertz = [11025, 12000, 8000, 0, 0, 0, 22050, 24000, 16000, 44100, 48000, 32000];

    /// <summary>
    /// The length of the layer III frame whose header starts here, when the header is whole and names a version, a bit
    /// rate, a sample rate and an emphasis that exist. A frame of the free bit rate, whose length only the next frame
    /// tells, is not counted.
    /// </summary>
    static int? Mp3FrameLength(ReadOnlySpan<byte> head)
    {
        if (head.Length < 4 || head[0] != 0xFF || (head[1] & 0xE6) != 0xE2)
            return null;
        int version = head[1] >> 3 & 3,
            bitRate = head[2] >> 4,
            sampleRate = head[2] >> 2 & 3;
        if (version == 1 || bitRate is 0 or 15 || sampleRate == 3 || (head[3] & 3) == 2)
            return null;
        var eighthsOfSamples = version == 3 ? 1152 / 8 : 576 / 8;
        return eighthsOfSamples * Mp3Rates[version == 3 ? 0 : 1][bitRate] * 1000 / Mp3Hertz[version * 3 + sampleRate]
            + (head[2] >> 1 & 1);
    }

    /// <summary>
    /// Whether a frame starts here, and right after it another of the same version and sample rate: frames, not a chance
    /// pattern.
    /// </summary>
    static bool StartsFrames(ReadOnlySpan<byte> head) =>
        Mp3FrameLength(head) is { } length
        && length + 4 <= head.Length
        && Mp3FrameLength(head[length..]) is not null
        && (head[1] & 0x18) == (head[length + 1] & 0x18)
        && (head[2] & 0x0C) == (head[length + 2] & 0x0C);

    static AudioClip DecodeWav(byte[] file)
    {
        if (file.Length < 12 || !file.AsSpan().StartsWith("RIFF"u8) || !file.AsSpan(8).StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");
        var format = file.AsSpan(Chunk(file, "fmt "u8));
        var data = Chunk(file, "data"u8);
        if (format.Length < 16)
            throw new InvalidDataException("The WAV file's format is cut short.");
        int encoding = ReadUInt16LittleEndian(format),
            channels = ReadUInt16LittleEndian(format[2..]),
            rate = ReadInt32LittleEndian(format[4..]),
            bits = ReadUInt16LittleEndian(format[14..]);
        if (encoding == WavExtensible)
            encoding = format.Length >= 26 ? ReadUInt16LittleEndian(format[24..]) : -1;
        if ((encoding, bits) is not ((WavIntegers, 8 or 16 or 24 or 32) or (WavFloats, 32)))
            throw new InvalidDataException($"WAV encoding {encoding} with {bits} bits is not supported.");

        var width = bits / 8;
        // Of a wide integer, the top sixteen bits are all that can be heard.
        return Resampled(
            file,
            channels == 0 ? 0 : (data.End.Value - data.Start.Value) / width / channels,
            channels,
            rate,
            at =>
            {
                var sample = file.AsSpan(data.Start.Value + at * width, width);
                return encoding == WavFloats ? ReadSingleLittleEndian(sample)
                    : bits == 8 ? (sample[0] - 128) / 128f
                    : ReadInt16LittleEndian(sample[^2..]) / 32768f;
            }
        );
    }

    /// <summary>
    /// Where a chunk's contents start, and how long they are. A length that runs past the file, as recorders leave
    /// behind, ends with the file.
    /// </summary>
    static Range Chunk(byte[] file, ReadOnlySpan<byte> name)
    {
        for (var at = 12; at + 8 <= file.Length; )
        {
            var length = (int)Math.Min(ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at).StartsWith(name))
                return new(at + 8, at + 8 + length);
            at += 8 + length + length % 2;
        }
        throw new InvalidDataException($"The WAV file has no '{Encoding.ASCII.GetString(name)}' chunk.");
    }

    /// <summary>The most frames at the mixer's rate that a file may become.</summary>
    static long MostFrames(byte[] file, int channels, int rate)
    {
        if (channels is < 1 or > MostChannels || rate is < FewestRate or > MostRate)
            throw new InvalidDataException("The file holds no sound.");
        var bytesPerFrame = Math.Min(channels, 2) * sizeof(short);
        return Math.Min((long)MostSeconds * AudioClip.Rate, (long)MostGrowth * file.Length / bytesPerFrame);
    }

    static InvalidDataException TooLong(long sourceFrames, int rate) =>
        new(
            sourceFrames > (long)MostSeconds * rate
                ? $"The sound lasts longer than {MostSeconds} s."
                : $"The sound would take more than {MostGrowth} times the room of its file."
        );

    /// <summary>Keeps the first two channels, and interpolates to the mixer's rate.</summary>
    /// <param name="source">The sample at an index of the interleaved source.</param>
    static AudioClip Resampled(byte[] file, int sourceFrames, int channels, int rate, Func<int, float> source)
    {
        var most = MostFrames(file, channels, rate);
        if (sourceFrames < 1)
            throw new InvalidDataException("The file holds no sound.");
        var (frames, kept) = ((long)sourceFrames * AudioClip.Rate / rate, Math.Min(channels, 2));
        if (frames > most)
            throw TooLong(sourceFrames, rate);
        var samples = new short[frames * kept];
        for (var frame = 0; frame < frames; frame++)
        {
            var at = (double)frame * rate / AudioClip.Rate;
            var (before, after) = ((int)at, Math.Min((int)at + 1, sourceFrames - 1));
            for (var channel = 0; channel < kept; channel++)
                samples[frame * kept + channel] = AudioClip.Quantised(
                    float.Lerp(
                        source(before * channels + channel),
                        source(after * channels + channel),
                        (float)(at - before)
                    )
                );
        }
        return new((float)frames / AudioClip.Rate, kept, () => samples);
    }
}
