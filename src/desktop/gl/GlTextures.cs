using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using Texture = Halvenmoor.Engine.Texture;

namespace Halvenmoor.Desktop;

/// <summary>Where a picture lies on the device.</summary>
/// <param name="Uv">Maps the engine's coordinates, whose y is up, into the device's texture.</param>
readonly record struct GlPicture(Texture Source, uint Handle, Rect Uv, bool Opaque, long Bytes = 0);

/// <summary>
/// Rasterises pictures at the size they are drawn, and packs the small ones into a few pages so that they batch.
/// </summary>
sealed class GlTextures
{
    /// <summary>
    /// The driver clears a page when it is made, so each costs all its bytes at once: a scene opens only as many as it
    /// draws, and at most as many as one page of twice the size would hold.
    /// </summary>
    const int PageSize = 1024;
    const int MostPages = 4;
    const int LargestPacked = 300 * 300;

    /// <summary>Bytes of unpacked pictures to keep at one pixel a unit, beyond what was drawn in the last few frames.</summary>
    const long Budget = 12 << 20;

    /// <summary>The level of a texture that is wrapped round a mesh.</summary>
    const int Wrapped = int.MinValue;

    readonly GL gl;
    readonly GlCache<(Texture Texture, int Level), GlPicture> packed;
    readonly GlCache<(Texture Texture, int Level), GlPicture> whole;
    readonly ConcurrentDictionary<Texture, bool> held = new();

    /// <summary>Oldest first.</summary>
    readonly List<Page> pages = [];

    /// <summary>Set when a picture found no room in any page, which the next frame makes for it.</summary>
    bool overflowed;

    public GlTextures(GL gl)
    {
        this.gl = gl;
        packed = new(picture => PageOf(picture.Handle).Pictures--);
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

    /// <summary>The pages that small pictures are packed into at the moment.</summary>
    internal int Pages => pages.Count;

    /// <summary>
    /// At a change of scene the small pictures all go, and with them their pages: they are quick to make again, and
    /// the next scene packs only its own.
    /// </summary>
    public void LetGoOfUndrawn()
    {
        whole.LetGoOfUndrawn();
        packed.Clear();
        CloseEmptyPages();
    }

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
        if (pixels.Width * pixels.Height <= LargestPacked && Pack(texture, level, pixels) is { } small)
            return small;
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
        CloseEmptyPages();

        // Space in a page is not reclaimed piece by piece: when all are full, the oldest is emptied and packed anew.
        if (overflowed && pages.Count == MostPages)
        {
            var oldest = pages[0];
            packed.LetGo(picture => picture.Handle == oldest.Handle);
            oldest.Empty();
            pages.RemoveAt(0);
            pages.Add(oldest);
        }
        overflowed = false;
    }

    public void Clear()
    {
        whole.Clear();
        packed.Clear();
        CloseEmptyPages();
    }

    /// <summary>Deletes the pages that hold no picture, but keeps one, emptied, for what comes next.</summary>
    void CloseEmptyPages()
    {
        for (var i = pages.Count - 1; i >= 0; i--)
            if (pages[i].Pictures > 0)
                continue;
            else if (pages.Count == 1)
                pages[i].Empty();
            else
            {
                gl.DeleteTexture(pages[i].Handle);
                pages.RemoveAt(i);
            }
    }

    Page PageOf(uint handle)
    {
        foreach (var page in pages)
            if (page.Handle == handle)
                return page;
        throw new InvalidOperationException($"No page has the handle {handle}.");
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

    GlPicture? Pack(Texture texture, int level, Pixels pixels)
    {
        // A long strip is small, but fits in no page.
        if (pixels.Width + 2 > PageSize || pixels.Height + 2 > PageSize)
            return null;
        foreach (var page in pages)
            if (page.Place(pixels.Width + 2, pixels.Height + 2) is { } at)
                return Packed(page, at);
        if (pages.Count == MostPages)
        {
            overflowed = true;
            return null;
        }
        var opened = new Page(gl.NewTexture(PageSize, PageSize, []));
        pages.Add(opened);
        return opened.Place(pixels.Width + 2, pixels.Height + 2) is { } place ? Packed(opened, place) : null;

        GlPicture Packed(Page page, (int X, int Y) at)
        {
            gl.BindTexture(TextureTarget.Texture2D, page.Handle);
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D,
                0,
                at.X,
                at.Y,
                (uint)pixels.Width + 2,
                (uint)pixels.Height + 2,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                Bordered(pixels)
            );
            page.Pictures++;
            const float texel = 1f / PageSize;
            var uv = new Rect(
                (at.X + 1) * texel,
                (at.Y + pixels.Height + 1) * texel,
                pixels.Width * texel,
                -pixels.Height * texel
            );
            return packed.Add((texture, level), new(texture, page.Handle, uv, Opaque: false));
        }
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

    /// <summary>A page of small pictures, filled on shelves from the bottom up.</summary>
    sealed class Page(uint handle)
    {
        readonly List<(int Y, int Height, int Used)> shelves = [];

        public uint Handle => handle;

        /// <summary>How many pictures in the cache lie in this page.</summary>
        public int Pictures { get; set; }

        /// <summary>Where a picture no wider than the page goes, with its rim: on a shelf about its height, or on a new one.</summary>
        public (int X, int Y)? Place(int width, int height)
        {
            var index = shelves.FindIndex(shelf =>
                shelf.Height >= height && shelf.Height <= height * 1.25f + 8 && shelf.Used + width <= PageSize
            );
            if (index < 0)
            {
                var top = shelves is [.., var last] ? last.Y + last.Height : 0;
                if (top + height > PageSize)
                    return null;
                index = shelves.Count;
                shelves.Add((top, height, 0));
            }
            var (y, _, x) = shelves[index];
            shelves[index] = shelves[index] with { Used = x + width };
            return (x, y);
        }

        public void Empty()
        {
            shelves.Clear();
            Pictures = 0;
        }
    }
}
