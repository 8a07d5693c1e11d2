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

    SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Color this[int x, int y]
    {
        get
        {
            var at = (y * width + x) * 4;
            float alpha = Bytes[at + 3];
            return alpha == 0
                ? Color.Clear
                : new(Bytes[at] / alpha, Bytes[at + 1] / alpha, Bytes[at + 2] / alpha, alpha / 255);
        }
    }

    public static Pixels Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new Pixels(width, height);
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
        if (codec is not { Info: { Width: > 0 and <= 8192, Height: > 0 and <= 8192 } info })
            return null;
        var pixels = new Pixels(info.Width, info.Height);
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
