/*
 * Draws quads in as few device calls as their order allows. Draw has Collect turn the runs of a
 * batch into vertices and calls, Upload sends the vertices in one piece, and then each call sets
 * its clip, shader, blending and texture and draws its stretch of the index buffer. The vertex and
 * call lists are shared between these steps and refilled by every Draw, so the steps must keep
 * this order. Fill stands apart and only clears an area.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halvenmoor.Desktop;

/// <summary>Draws a batch of quads, in one call for each stretch that shares a device texture.</summary>
sealed class GlQuads
{
    /// <summary>
    /// The tint is flat: each triangle takes it from a single vertex, so corners with different
    /// tints give no gradient.
    /// </summary>
    const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uvIn;
        layout(location = 2) in vec4 tintIn;
        uniform mat4 projection;
        out vec2 uv;
        flat out vec4 tint;
        void main() { uv = uvIn; tint = tintIn; gl_Position = projection * vec4(position, 1.0); }
        """;

    /// <summary>
    /// Without TINTED the tint is ignored, which is right only for white, where multiplying changes
    /// nothing. Collect makes that choice for each run.
    /// </summary>
    const string FragmentShader = """
        in vec2 uv;
        flat in vec4 tint;
        uniform sampler2D picture;
        out vec4 colour;
        void main() {
        #ifdef TINTED
            colour = texture(picture, uv) * tint;
        #else
            colour = texture(picture, uv);
        #endif
        }
        """;

    readonly GL gl;
    readonly GlTextures textures;
    readonly GlTargets targets;
    readonly List<QuadVertex> vertices = [];
    readonly List<Call> calls = [];

    /// <summary>Software drivers have a much faster way for quads that only copy a picture, so those get their own shader.</summary>
    readonly (uint Handle, int ProjectionAt) plain,
        tinted;
    readonly uint array;
    readonly uint buffer;
    /// <summary>
    /// How many quads the index buffer covers. It only grows, since the pattern of indices is the
    /// same for every batch.
    /// </summary>
    int indexedQuads;

    public GlQuads(GL gl, GlTextures textures, GlTargets targets)
    {
        (this.gl, this.textures, this.targets) = (gl, textures, targets);
        (plain, tinted) = (NewProgram(""), NewProgram("#define TINTED"));
        // The vertex array remembers the index buffer and the attributes bound while it is bound,
        // so it comes first and Upload need not bind the index buffer again.
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // The offsets 0, 12 and 20 must match the layout of QuadVertex: three floats, two floats,
        // then four bytes of tint.
        gl.Attribute<QuadVertex>(0, 3, 0);
        gl.Attribute<QuadVertex>(1, 2, 12);
        gl.Attribute<QuadVertex>(2, 4, 20, asBytes: true);
    }

    public void Fill(Color color, Rect viewport)
    {
        // Alpha only decides whether to clear at all; the clear itself writes an alpha of 1.
        if (color.A <= 0)
            return;
        // A clear ignores the viewport but obeys the scissor, which is what keeps it inside the
        // area.
        Scissor(viewport);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Draw(Batch batch, Matrix4x4 projection, Rect viewport, float density, bool clips = true)
    {
        Collect(batch, density);
        if (calls.Count == 0)
            return;
        Upload();
        // A uniform belongs to its program, so both get the projection before the calls switch
        // between them.
        foreach (var (handle, projectionAt) in (ReadOnlySpan<(uint, int)>)[plain, tinted])
        {
            gl.UseProgram(handle);
            gl.SetMatrices(projectionAt, [projection]);
        }
        gl.Disable(EnableCap.CullFace);
        var scale = viewport.Size / Screen.Size;
        foreach (var call in calls)
        {
            // Clips come in screen units and are scaled to the viewport's pixels. Edges are
            // rounded rather than sizes, so clips that share an edge still meet: at a scale of
            // 0.4, an edge at 201 lands on 80 for both neighbours.
            if (clips)
                Scissor(
                    Rect.Between(
                        viewport.Min + Vector2.Round(call.Clip.Min * scale),
                        viewport.Min + Vector2.Round(call.Clip.Max * scale)
                    )
                );
            gl.UseProgram((call.Tinted ? tinted : plain).Handle);
            gl.Set(EnableCap.Blend, call.Blends);
            gl.BindTexture(TextureTarget.Texture2D, call.Texture);
            gl.DrawTriangles(call.FirstQuad * 6, call.Quads * 6);
        }
        // Left on, the scissor would also cut later clears and framebuffer copies.
        gl.Disable(EnableCap.ScissorTest);
    }

    (uint, int) NewProgram(string defines)
    {
        var handle = gl.NewProgram(VertexShader, FragmentShader, defines);
        return (handle, gl.GetUniformLocation(handle, "projection"));
    }

    void Collect(Batch batch, float density)
    {
        vertices.Clear();
        calls.Clear();
        foreach (var run in batch.Runs)
        {
            var found = run.Texture is RenderTarget target
                ? targets.PictureOf(target)
                : textures.ForQuad(run.Texture, run.Zoom, density);
            // A skipped run adds no vertices, which is why calls count quads from the vertex list
            // and not from the batch.
            if (found is not { } picture || run.Clip.IsEmpty)
                continue;
            var blends = run.Tint.A < 1 || !picture.Opaque;
            var call = new Call(
                picture.Handle,
                run.Clip,
                blends,
                run.Tint != Color.White,
                vertices.Count / 4,
                run.Quads
            );
            // Only the last call is tried, so quads keep their drawing order. With the quad range
            // set equal, the comparison covers texture, clip, blending and tint: runs of 3 and 2
            // quads that agree become one call of 5, or 30 indices.
            if (calls is [.., var last] && last with { FirstQuad = call.FirstQuad, Quads = call.Quads } == call)
                calls[^1] = last with { Quads = last.Quads + call.Quads };
            else
                calls.Add(call);
            // Moves the coordinates into the picture's part of its texture. With a Uv of (0, 1, 1,
            // -1), a y of 0 becomes 1 and a y of 1 becomes 0.
            foreach (var vertex in batch.Vertices.Slice(run.FirstQuad * 4, run.Quads * 4))
                vertices.Add(vertex with { Uv = picture.Uv.Min + vertex.Uv * picture.Uv.Size });
        }
    }

    void Upload()
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<QuadVertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(vertices),
            BufferUsageARB.StreamDraw
        );
        if (vertices.Count / 4 <= indexedQuads)
            return;
        // Leaves room for twice the quads at hand, so that a slowly growing batch seldom rebuilds
        // the indices: 3000 quads have 12000 vertices and give 6000.
        indexedQuads = Math.Max(2048, vertices.Count / 2);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[indexedQuads * 6];
        // Each quad is two triangles over its own four vertices. Indices 6 to 11 belong to the
        // second quad and hold 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// Leaves the scissor test on; the caller turns it off when done.
    /// </summary>
    void Scissor(Rect area)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
    }

    readonly record struct Call(uint Texture, Rect Clip, bool Blends, bool Tinted, int FirstQuad, int Quads);
}
