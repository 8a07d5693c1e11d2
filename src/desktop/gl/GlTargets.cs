/*
 * Keeps a texture and its framebuffers for each render target, so that a scene can be drawn into
 * it and then used as a picture, read back or copied to the screen. The order is Bind, draw,
 * Resolve, and only then BindForReading, PictureOf or CopyToScreen, since these look at the
 * resolved texture. With multisampling, drawing goes to separate renderbuffers and Resolve carries
 * the result over; without it, drawing reaches the texture directly.
 */
using Silk.NET.OpenGL;

namespace Halvenmoor.Desktop;

/// <summary>The device's side of a render target. Without multisampling, the two framebuffers are one.</summary>
sealed record GlFrame(int Width, int Height, int Samples, uint Texture, uint Resolved, uint Drawn, uint[] Buffers);

sealed class GlTargets(GL gl)
{
    readonly GlCache<RenderTarget, GlFrame> frames = new(
        frame =>
        {
            // Without multisampling both names are the same, and the device ignores the second
            // deletion.
            gl.DeleteFramebuffers([frame.Resolved, frame.Drawn]);
            gl.DeleteRenderbuffers(frame.Buffers);
            gl.DeleteTexture(frame.Texture);
        },
        target => target.IsDisposed
    );

    public int Count => frames.Count;

    public void LetGoOfUndrawn() => frames.LetGoOfUndrawn();

    public void Sweep() => frames.Sweep();

    /// <summary>Null for a target that nothing has been drawn into.</summary>
    public GlPicture? PictureOf(RenderTarget target) =>
        frames.TryUse(target, out var frame) ? new(target, frame.Texture, Rect.Unit, Opaque: false) : null;

    public GlFrame Bind(RenderTarget target, float density, int samples)
    {
        var (width, height) = target.PixelSizeAt(density);
        // A change of size or sample count needs new storage, and what was drawn before is not
        // carried over. A frame that still fits is reused without being cleared.
        if (
            !frames.TryUse(target, out var frame)
            || (frame.Width, frame.Height, frame.Samples) != (width, height, samples)
        )
            frame = frames.Add(target, Create(width, height, samples));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame.Drawn);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        return frame;
    }

    /// <summary>
    /// An existing frame is taken at whatever size it has, even if the density now differs, so go
    /// by the size in the returned frame. A target without a frame gets one without multisampling,
    /// and in that case the viewport changes too.
    /// </summary>
    public GlFrame BindForReading(RenderTarget target, float density)
    {
        if (!frames.TryUse(target, out var frame))
            frame = Bind(target, density, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame.Resolved);
        return frame;
    }

    public void Resolve(GlFrame frame)
    {
        // The device resolves samples only between areas of equal size, so the copy covers the
        // whole frame unscaled.
        if (frame.Drawn != frame.Resolved)
            Copy(frame, frame.Drawn, frame.Resolved, new(0, 0, frame.Width, frame.Height));
    }

    /// <summary>
    /// Framebuffer 0 is the window's own. The copy may scale to fit the viewport, which a
    /// multisampled source would not permit, so it reads the resolved side.
    /// </summary>
    public void CopyToScreen(GlFrame frame, Rect viewport) => Copy(frame, frame.Resolved, 0, viewport);

    void Copy(GlFrame frame, uint from, uint to, Rect area)
    {
        // Both bindings stay changed afterwards, so call Bind again before drawing more into the
        // target.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            0,
            0,
            frame.Width,
            frame.Height,
            (int)area.X,
            (int)area.Y,
            (int)area.Max.X,
            (int)area.Max.Y,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    GlFrame Create(int width, int height, int samples)
    {
        var texture = gl.NewTexture(width, height, []);
        var resolved = NewFramebuffer();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture,
            0
        );
        // Attach works on whichever framebuffer was bound last. With samples that is the new one,
        // which gets both depth and colour; without, it is still the resolved one, where depth
        // joins the texture. Creating this framebuffer before the texture is attached would put
        // the texture on the wrong one.
        var drawn = samples > 0 ? NewFramebuffer() : resolved;
        var depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return new(
            width,
            height,
            samples,
            texture,
            resolved,
            drawn,
            samples > 0 ? [depth, Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8)] : [depth]
        );

        // Depth and colour get the same sample count, as a complete framebuffer requires. A count
        // of 0 gives plain storage.
        uint Attach(FramebufferAttachment slot, InternalFormat format)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer,
                (uint)samples,
                format,
                (uint)width,
                (uint)height
            );
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }
    }

    /// <summary>
    /// Leaves the new framebuffer bound, which Create relies on for its attachments.
    /// </summary>
    uint NewFramebuffer()
    {
        var handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        return handle;
    }
}
