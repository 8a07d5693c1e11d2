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

/// <summary>Turns a downloaded file into a clip at the mixer's rate. Whatever cannot be decoded throws.</summary>
static class AudioDecoder
{
    const int WavIntegers = 1,
        WavFloats = 3,
        WavExtensible = 0xFFFE;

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
        using var mpeg = new MpegFile(new MemoryStream(file));
        var (samples, block) = (new List<float>(), new float[16384]);
        while (mpeg.ReadSamples(block, 0, block.Length) is > 0 and var count)
            samples.AddRange(block.AsSpan(0, count));
        return Resampled([.. samples], mpeg.Channels, mpeg.SampleRate);
    }

    static AudioClip DecodeWav(byte[] file)
    {
        if (file.Length < 12 || !file.AsSpan().StartsWith("RIFF"u8) || !file.AsSpan(8).StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");
        var format = Chunk(file, "fmt "u8);
        var data = Chunk(file, "data"u8);
        int encoding = ReadUInt16LittleEndian(format),
            bits = ReadUInt16LittleEndian(format[14..]);
        if (encoding == WavExtensible)
            encoding = ReadUInt16LittleEndian(format[24..]);
        if ((encoding, bits) is not ((WavIntegers, 8 or 16 or 24 or 32) or (WavFloats, 32)))
            throw new InvalidDataException($"WAV encoding {encoding} with {bits} bits is not supported.");

        var width = bits / 8;
        var samples = new float[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = data.Slice(i * width, width);
            // Of a wide integer, the top sixteen bits are all that can be heard.
            samples[i] =
                encoding == WavFloats ? ReadSingleLittleEndian(sample)
                : bits == 8 ? (sample[0] - 128) / 128f
                : ReadInt16LittleEndian(sample[^2..]) / 32768f;
        }
        return Resampled(samples, ReadUInt16LittleEndian(format[2..]), ReadInt32LittleEndian(format[4..]));
    }

    /// <summary>A chunk's contents. A length that runs past the file, as recorders leave behind, ends with the file.</summary>
    static ReadOnlySpan<byte> Chunk(byte[] file, ReadOnlySpan<byte> name)
    {
        for (var at = 12; at + 8 <= file.Length; )
        {
            var length = (int)Math.Min(ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at).StartsWith(name))
                return file.AsSpan(at + 8, length);
            at += 8 + length + length % 2;
        }
        throw new InvalidDataException($"The WAV file has no '{Encoding.ASCII.GetString(name)}' chunk.");
    }

    /// <summary>Keeps the first two channels, and interpolates to the mixer's rate.</summary>
    static AudioClip Resampled(float[] source, int channels, int rate)
    {
        if (channels < 1 || rate < 1000 || source.Length < channels)
            throw new InvalidDataException("The file holds no sound.");
        var (sourceFrames, kept) = (source.Length / channels, Math.Min(channels, 2));
        var frames = (int)((long)sourceFrames * AudioClip.Rate / rate);
        var samples = new short[frames * kept];
        for (var frame = 0; frame < frames; frame++)
        {
            var at = (double)frame * rate / AudioClip.Rate;
            var (before, after) = ((int)at, Math.Min((int)at + 1, sourceFrames - 1));
            for (var channel = 0; channel < kept; channel++)
                samples[frame * kept + channel] = AudioClip.Quantised(
                    float.Lerp(
                        source[before * channels + channel],
                        source[after * channels + channel],
                        (float)(at - before)
                    )
                );
        }
        return new((float)frames / AudioClip.Rate, kept, () => samples);
    }
}
