using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using Texture = Halvenmoor.Engine.Texture;

namespace Halvenmoor.Desktop;

/// <summary>Where a picture lies on the device.</summary>
/// <param name="Uv">Maps the engine's coordinates, whose y is up, into the device's texture.</param>
readonly record struct GlPicture(Texture Source, uint Handle, Rect Uv, bool Opaque, long Bytes = 0);

/// <summary>Rasterises pictures at the size they are drawn, and packs the small ones into one page so that they batch.</summary>
sealed class GlTextures
{
    const int PageSize = 2048;
    const int LargestPacked = 300 * 300;

    /// <summary>Bytes of unpacked pictures to keep at one pixel a unit, beyond what was drawn in the last few frames.</summary>
    const long Budget = 12 << 20;

    /// <summary>The level of a texture that is wrapped round a mesh.</summary>
    const int Wrapped = int.MinValue;

    readonly GL gl;
    readonly GlCache<(Texture Texture, int Level), GlPicture> packed = new(static _ => { });
    readonly GlCache<(Texture Texture, int Level), GlPicture> whole;
    readonly ConcurrentDictionary<Texture, bool> held = new();
    readonly List<(int Y, int Height, int Used)> shelves = [];
    readonly uint page;
    bool pageIsFull;

    public GlTextures(GL gl)
    {
        this.gl = gl;
        // Left unset, the page costs only the parts of it that pictures are packed into.
        page = gl.NewTexture(PageSize, PageSize, []);
        whole = new(
            picture =>
            {
                gl.DeleteTexture(picture.Handle);
                held.TryRemove(picture.Source, out _);
            },
            bytesOf: picture => picture.Bytes
        );
    }

    public int Count => packed.Count + whole.Count;

    /// <summary>Small pictures stay: the page that they are packed into costs the same either way.</summary>
    public void LetGoOfUndrawn() => whole.LetGoOfUndrawn();

    public bool Holds(Texture texture) => held.ContainsKey(texture);

    /// <summary>A picture for a quad. Sizes go in steps of half a doubling, so that a few rasters serve every size.</summary>
    public GlPicture ForQuad(Texture texture, float zoom, float density)
    {
        whole.Budget = (long)(Budget * MathF.Max(1, density * density));
        var level = Math.Clamp(
            (int)MathF.Ceiling(2 * MathF.Log2(zoom) - 0.1f),
            -10,
            texture is PixelTexture or PngTexture ? 0 : 4
        );
        if (packed.TryUse((texture, level), out var picture) || whole.TryUse((texture, level), out picture))
            return picture;
        var pixels = texture.Rasterise(density * MathF.Pow(2, level / 2f));
        if (pixels.Width * pixels.Height <= LargestPacked && Pack(pixels) is { } uv)
            return packed.Add((texture, level), new(texture, page, uv, Opaque: false));
        return Keep(texture, level, pixels);
    }

    /// <summary>A repeating, mipmapped picture for a mesh, at its natural size.</summary>
    public uint ForMesh(Texture texture)
    {
        if (whole.TryUse((texture, Wrapped), out var picture))
            return picture.Handle;

        // Held from before it is painted, so that a worker about to prepare it for another icon leaves it be.
        held[texture] = true;
        return Keep(texture, Wrapped, texture.Rasterise(1)).Handle;
    }

    public void Sweep()
    {
        whole.Sweep();
        packed.Sweep();

        // Space in the page is not reclaimed piece by piece: once it is full, what is still drawn is packed anew.
        if (pageIsFull)
            EmptyPage();
    }

    public void Clear()
    {
        whole.Clear();
        EmptyPage();
    }

    void EmptyPage()
    {
        packed.Clear();
        shelves.Clear();
        pageIsFull = false;
    }

    GlPicture Keep(Texture texture, int level, Pixels pixels)
    {
        held[texture] = true;
        var mipmapped = level == Wrapped;
        var bytes = 4L * pixels.Width * pixels.Height * (mipmapped ? 4 : 3) / 3;
        return whole.Add(
            (texture, level),
            new(texture, Create(pixels, mipmapped), new(0, 1, 1, -1), pixels.IsOpaque, bytes)
        );
    }

    Rect? Pack(Pixels pixels)
    {
        var (width, height) = (pixels.Width + 2, pixels.Height + 2);
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.25f + 8 && shelf.Used + width <= PageSize
        );
        if (index < 0)
        {
            var top = shelves is [.., var last] ? last.Y + last.Height : 0;
            pageIsFull |= top + height > PageSize;
            if (top + height > PageSize || width > PageSize)
                return null;
            index = shelves.Count;
            shelves.Add((top, height, 0));
        }
        var (y, _, x) = shelves[index];
        shelves[index] = shelves[index] with { Used = x + width };
        gl.BindTexture(TextureTarget.Texture2D, page);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            Bordered(pixels)
        );
        const float texel = 1f / PageSize;
        return new((x + 1) * texel, (y + height - 1) * texel, pixels.Width * texel, -pixels.Height * texel);
    }

    /// <summary>The pixels with their rim repeated once, so that filtering never reaches a neighbour in the page.</summary>
    static byte[] Bordered(Pixels pixels)
    {
        var stride = pixels.Width * 4;
        var bordered = new byte[(stride + 8) * (pixels.Height + 2)];
        for (var y = 0; y < pixels.Height + 2; y++)
        {
            var from = pixels.Bytes.AsSpan(Math.Clamp(y - 1, 0, pixels.Height - 1) * stride, stride);
            var to = bordered.AsSpan(y * (stride + 8), stride + 8);
            from[..4].CopyTo(to);
            from.CopyTo(to[4..]);
            from[^4..].CopyTo(to[^4..]);
        }
        return bordered;
    }

    uint Create(Pixels pixels, bool wrapped)
    {
        var handle = gl.NewTexture(pixels.Width, pixels.Height, pixels.Bytes);
        if (!wrapped)
            return handle;

        // Halved here rather than by the driver, which without a graphics card first compiles a program to do it.
        for (var (level, smaller) = (1, pixels); smaller.Width > 1 || smaller.Height > 1; level++)
        {
            smaller = smaller.Halved();
            gl.SetLevel(level, smaller.Width, smaller.Height, smaller.Bytes);
        }
        gl.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.Repeat);
        return handle;
    }
}
