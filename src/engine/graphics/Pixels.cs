/*
 * Holds a picture in one managed byte array and carries it between that array, Skia and PNG.
 * Painting and decoding both allocate the array at its final size and let Skia write straight into
 * it, while encoding and resizing start from a Skia image copied out of it. Halving works on the
 * bytes alone.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvenmoor.Engine;

/// <summary>Premultiplied RGBA bytes, the top row first.</summary>
public sealed class Pixels(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public byte[] Bytes { get; } = new byte[width * height * 4];

    /// <summary>An opaque picture is drawn without blending, which is far cheaper without a graphics card.</summary>
    public bool IsOpaque => !MemoryMarshal.Cast<byte, uint>(Bytes).ContainsAnyExceptInRange(0xff000000, 0xffffffff);

    /// <summary>
    /// Skia reads and writes the array by this description, so it must agree with the four bytes a
    /// pixel that the array is sized for.
    /// </summary>
    SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Color this[int x, int y]
    {
        get
        {
            var at = (y * width + x) * 4;
            // Dividing by the alpha byte undoes the premultiplication: red 64 under alpha 128
            // reads as 0.5. Zero alpha has no colour to recover and would divide by zero.
            float alpha = Bytes[at + 3];
            return alpha == 0
                ? Color.Clear
                : new(Bytes[at] / alpha, Bytes[at + 1] / alpha, Bytes[at + 2] / alpha, alpha / 255);
        }
    }

    public static Pixels Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new Pixels(width, height);
        // Skia draws through a raw address, so the array must not move until the surface, disposed
        // first, is gone.
        using var pin = new PinnedGCHandle<byte[]>(pixels.Bytes);
        using var surface = SKSurface.Create(pixels.Info, Marshal.UnsafeAddrOfPinnedArrayElement(pixels.Bytes, 0));
        paint(surface.Canvas);
        return pixels;
    }

    /// <summary>Null when the bytes are not a whole picture.</summary>
    public static Pixels? FromPng(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        // The pattern also turns away a null codec, and bounds the size before anything is
        // allocated for it.
        if (codec is not { Info: { Width: > 0 and <= 8192, Height: > 0 and <= 8192 } info })
            return null;
        var pixels = new Pixels(info.Width, info.Height);
        // A file cut short decodes only in part, which is not Success, so it gives null too.
        return codec.GetPixels(pixels.Info, pixels.Bytes) == SKCodecResult.Success ? pixels : null;
    }

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var map = image.PeekPixels();
        using var png = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png!.ToArray();
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Bytes);

    /// <summary>Half as wide and high, each pixel the mean of the four that it covers: the next level of a mipmap.</summary>
    public Pixels Halved()
    {
        var half = new Pixels(Math.Max(1, width / 2), Math.Max(1, height / 2));
        ReadOnlySpan<byte> from = Bytes;
        Span<byte> to = half.Bytes;
        for (var y = 0; y < half.Height; y++)
        {
            // A side of one pixel is not halved, so its one row or column stands for both.
            var top = 2 * y * width * 4;
            var bottom = Math.Min(2 * y + 1, height - 1) * width * 4;
            var row = to.Slice(y * half.Width * 4, half.Width * 4);
            for (var x = 0; x < row.Length; x += 4)
            {
                // Byte offsets of the two source columns: x = 4, the second pixel, reads from 8
                // and 12.
                var (left, right) = (2 * x, Math.Min(2 * x + 4, (width - 1) * 4));
                // Adding 2 before the shift rounds to nearest: a sum of 7 gives 2, not 1.
                for (var channel = 0; channel < 4; channel++)
                    row[x + channel] = (byte)(
                        (
                            from[top + left + channel]
                            + from[top + right + channel]
                            + from[bottom + left + channel]
                            + from[bottom + right + channel]
                            + 2
                        ) >> 2
                    );
            }
        }
        return half;
    }

    public Pixels Resized(int newWidth, int newHeight) =>
        Paint(
            newWidth,
            newHeight,
            canvas =>
            {
                using var image = ToImage();
                canvas.DrawImage(
                    image,
                    SKRect.Create(newWidth, newHeight),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                );
            }
        );
}
