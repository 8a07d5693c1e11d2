namespace Halvenmoor.Engine;

/// <summary>
/// A picture. The graphics device asks for its pixels at the size it is drawn, and lets go of them when it has not been
/// drawn for a while, so a texture needs no disposing and cannot leak.
/// </summary>
public abstract class Texture(Vector2 size)
{
    public static Texture White { get; } =
        new PixelTexture(Pixels.Paint(2, 2, canvas => canvas.Clear(Color.White.ForSkia)));

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => size;

    /// <summary>The rim that keeps its shape when an <see cref="Image"/> stretches the rest.</summary>
    public Edges Border { get; init; }

    /// <param name="density">Pixels for each unit of <see cref="Size"/>.</param>
    public abstract Pixels Rasterise(float density);

    protected (int Width, int Height) PixelSize(float density) =>
        (
            Math.Clamp((int)MathF.Round(size.X * density), 1, 4096),
            Math.Clamp((int)MathF.Round(size.Y * density), 1, 4096)
        );

    /// <summary>Pixels that are already made serve any size down to about half, and are scaled below that.</summary>
    protected Pixels Scaled(Pixels pixels, float density)
    {
        var (width, height) = PixelSize(density);
        return density > 0.6f ? pixels : pixels.Resized(width, height);
    }
}

/// <summary>A picture that is already pixels, such as a portrait.</summary>
public sealed class PixelTexture(Pixels pixels) : Texture(new(pixels.Width, pixels.Height))
{
    public Pixels Pixels => pixels;

    public override Pixels Rasterise(float density) => Scaled(pixels, density);
}

/// <summary>A picture kept as a PNG file's bytes and decoded whenever the device asks for it: a tenth of the memory, for the many portraits that a list shows now and then.</summary>
public sealed class PngTexture(byte[] png, int width, int height) : Texture(new(width, height))
{
    /// <summary>Null when the bytes are not a whole picture.</summary>
    public static PngTexture? Of(byte[] png)
    {
        using var data = SkiaSharp.SKData.CreateCopy(png);
        using var codec = SkiaSharp.SKCodec.Create(data);
        return codec is { Info: { Width: > 0 and <= 8192, Height: > 0 and <= 8192 } info }
            ? new(png, info.Width, info.Height)
            : null;
    }

    public override Pixels Rasterise(float density) => Scaled(Pixels.FromPng(png) ?? new(width, height), density);
}

/// <summary>What a <see cref="Camera"/> draws into. An <see cref="Image"/> can show it.</summary>
public sealed class RenderTarget(Vector2 size) : Texture(size), IDisposable
{
    /// <summary>Left false, the target has the window's density and the multisampling of the quality level.</summary>
    bool exact;

    public bool IsDisposed { get; private set; }

    /// <summary>A read-back picture this large is only ever shown well scaled down, which smooths it as multisampling would.</summary>
    const float Supersampled = 1024 * 1024;

    public int Samples =>
        !exact ? Screen.Samples
        : Size.X * Size.Y >= Supersampled ? 0
        : 4;

    /// <summary>A smooth target of exactly so many pixels, for a picture that is read back.</summary>
    public static RenderTarget OfPixels(int width, int height) => new(new(width, height)) { exact = true };

    public (int Width, int Height) PixelSizeAt(float windowDensity) => PixelSize(exact ? 1 : windowDensity);

    /// <summary>What was last drawn into it; clear pixels on a machine that shows nothing.</summary>
    public Pixels Read() => Host.Current.Platform.Graphics?.Read(this) ?? new Pixels((int)Size.X, (int)Size.Y);

    public override Pixels Rasterise(float density) => Read();

    public void Dispose() => IsDisposed = true;
}
