using Silk.NET.OpenGL;
using Texture = Halvenmoor.Engine.Texture;

namespace Halvenmoor.Desktop;

/// <summary>Draws the engine's passes with OpenGL 3.3, fitting the canvas into the window.</summary>
public sealed class GlGraphics : IGraphics
{
    /// <summary>What fills the window beside the canvas.</summary>
    static readonly Color Surround = Color.Hex(0xe6d6f5);

    static readonly Matrix4x4 CanvasProjection = Matrix4x4.CreateOrthographicOffCenter(
        0,
        Screen.Width,
        0,
        Screen.Height,
        -1e4f,
        1e4f
    );

    readonly GL gl;
    readonly GlTextures textures;
    readonly GlTargets targets;
    readonly GlMeshes meshes;
    readonly GlQuads quads;

    /// <summary>Stands in for the screen when a camera that draws onto it needs depth or multisampling.</summary>
    readonly RenderTarget screenStage = new(Screen.Size);

    public GlGraphics(GL gl)
    {
        this.gl = gl;
        textures = new(gl);
        targets = new(gl);
        meshes = new(gl, textures);
        quads = new(gl, textures, targets);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        IsSoftware =
            gl.GetStringS(StringName.Renderer) is var name && (name.Contains("llvmpipe") || name.Contains("Software"));
    }

    /// <summary>True when the processor does the drawing.</summary>
    public bool IsSoftware { get; }
    public float Density { get; private set; } = 1;

    /// <summary>The canvas's place in the window, in pixels from the lower left.</summary>
    public Rect Viewport { get; private set; } = Screen.Bounds;

    /// <summary>What the device holds at the moment, for finding leaks.</summary>
    public (int Textures, int Meshes, int Targets) Held => (textures.Count, meshes.Count, targets.Count);

    /// <summary>The pages that small pictures are packed into.</summary>
    internal int Pages => textures.Pages;

    /// <param name="settled">False while the window is being dragged: pictures then stretch instead of being made again.</param>
    public void Resize(int width, int height, bool settled)
    {
        var scale = MathF.Min(width / Screen.Width, height / Screen.Height);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * scale));
        Viewport = new(MathF.Floor((width - size.X) / 2), MathF.Floor((height - size.Y) / 2), size.X, size.Y);
        if (!settled || Density == size.Y / Screen.Height)
            return;
        Density = size.Y / Screen.Height;
        textures.Clear();
    }

    public bool Holds(Texture texture) => textures.Holds(texture);

    public void LetGoOfUndrawn()
    {
        textures.LetGoOfUndrawn();
        targets.LetGoOfUndrawn();
        meshes.LetGoOfUndrawn();
    }

    public void GiveBackFreedMemory() => NativeHeap.GiveBackFreed();

    public void BeginFrame()
    {
        textures.Sweep();
        targets.Sweep();
        meshes.Sweep();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Clear(Surround, ClearBufferMask.ColorBufferBit);
    }

    public void Draw(CameraPass pass)
    {
        var target = pass.Target ?? (pass.Opaque.Count + pass.Translucent.Count > 0 ? screenStage : null);
        if (target is null)
        {
            BindScreen();
            quads.Fill(pass.Background, Viewport);
            quads.Draw(pass.Sprites, pass.View * pass.Projection, Viewport, Density);
            return;
        }

        var frame = targets.Bind(target, Density, pass.Samples);
        var area = new Rect(0, 0, frame.Width, frame.Height);
        Clear(pass.Background, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        meshes.Draw(pass, pass.Opaque);
        gl.DepthMask(false);
        quads.Draw(pass.Sprites, pass.View * pass.Projection, area, frame.Height / target.Size.Y, clips: false);
        meshes.Draw(pass, pass.Translucent);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        targets.Resolve(frame);
        if (pass.Target is null)
            targets.CopyToScreen(frame, Viewport);
    }

    public void Draw(Batch canvas)
    {
        BindScreen();
        quads.Draw(canvas, CanvasProjection, Viewport, Density);
    }

    public Pixels Read(RenderTarget target)
    {
        var frame = targets.BindForReading(target, Density);
        return Read(new Rect(0, 0, frame.Width, frame.Height));
    }

    /// <summary>The canvas as it was last drawn.</summary>
    public Pixels ReadScreen()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        var pixels = Read(Viewport);
        for (var i = 3; i < pixels.Bytes.Length; i += 4)
            pixels.Bytes[i] = 255;
        return pixels;
    }

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    Pixels Read(Rect area)
    {
        var pixels = new Pixels((int)area.Width, (int)area.Height);
        gl.ReadPixels(
            (int)area.X,
            (int)area.Y,
            (uint)pixels.Width,
            (uint)pixels.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels.Bytes.AsSpan()
        );

        // GL hands the rows over from the bottom up.
        var stride = pixels.Width * 4;
        var spare = new byte[stride];
        for (var y = 0; y < pixels.Height / 2; y++)
        {
            Span<byte> upper = pixels.Bytes.AsSpan(y * stride, stride),
                lower = pixels.Bytes.AsSpan((pixels.Height - 1 - y) * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
        return pixels;
    }

    void BindScreen()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport((int)Viewport.X, (int)Viewport.Y, (uint)Viewport.Width, (uint)Viewport.Height);
    }

    void Clear(Color color, ClearBufferMask buffers)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(buffers);
    }
}
