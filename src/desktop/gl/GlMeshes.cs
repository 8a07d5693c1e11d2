/*
 * Draws a pass's meshes in two rounds, surfaces first and outlines after. Each draw binds its
 * pictures, picks a shader by the features it needs, sets blending and culling, and then draws
 * from a vertex array. Shaders and vertex arrays are made on first use; Sweep and LetGoOfUndrawn
 * free arrays that have lain idle, while shaders stay.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Halvenmoor.Engine.Texture;

namespace Halvenmoor.Desktop;

/// <summary>Draws meshes: each surface, and then its outline as a swollen shell seen from inside.</summary>
sealed class GlMeshes(GL gl, GlTextures textures)
{
    /// <summary>
    /// A new combination of features costs a compile in the middle of a frame, once.
    /// </summary>
    readonly Dictionary<ToyShader.Features, ToyShader> shaders = [];
    readonly GlCache<Mesh, (uint Array, uint[] Buffers)> arrays = new(mesh =>
    {
        gl.DeleteVertexArray(mesh.Array);
        gl.DeleteBuffers(mesh.Buffers);
    });

    public int Count => arrays.Count;

    public void LetGoOfUndrawn() => arrays.LetGoOfUndrawn();

    public void Sweep() => arrays.Sweep();

    public void Draw(CameraPass pass, List<MeshDraw> draws)
    {
        foreach (var draw in draws)
            Draw(pass, draw, outline: false);

        // Outlines go last, when nearly all of each shell is already hidden and costs nothing to shade.
        foreach (var draw in draws)
            if (draw.Material is { Outline: > 0, Translucent: false })
                Draw(pass, draw, outline: true);
    }

    void Draw(CameraPass pass, MeshDraw draw, bool outline)
    {
        var material = draw.Material;
        var layers = 0;
        if (!outline)
            foreach (var layer in material.Layers)
                if (layer.Picture is not null)
                    Bind(++layers, layer.Picture);
        if (material.Picture is not null)
            Bind(0, material.Picture);
        // Bind leaves its own unit active, so this puts back unit 0 for texture calls made later.
        gl.ActiveTexture(TextureUnit.Texture0);

        var features = new ToyShader.Features(
            draw.Skinned,
            material.Picture is not null,
            layers,
            outline,
            material.Unlit,
            material.Translucent
        );
        if (!shaders.TryGetValue(features, out var shader))
            shaders[features] = shader = new(gl, features);
        shader.Use(
            pass.Projection,
            CollectionsMarshal.AsSpan(pass.Matrices).Slice(draw.FirstMatrix, draw.MatrixCount),
            material
        );

        gl.Set(EnableCap.Blend, material.Translucent);
        gl.Set(EnableCap.CullFace, outline || !material.TwoSided);
        // Dropping the front faces leaves the far inside of the shell, which shows only around the
        // surface's edge.
        gl.CullFace(outline ? TriangleFace.Front : TriangleFace.Back);
        gl.BindVertexArray(
            (arrays.TryUse(draw.Mesh, out var known) ? known : arrays.Add(draw.Mesh, Upload(draw.Mesh))).Array
        );
        gl.DrawTriangles(0, draw.Mesh.Indices.Length);
    }

    void Bind(int unit, Texture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, textures.ForMesh(texture));
    }

    (uint Array, uint[] Buffers) Upload(Mesh mesh)
    {
        var (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, so it must be bound by now.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        var (slot, offset) = (0u, 0);
        // These sizes must follow MeshVertex's fields in order: they give slots 0 to 5 at bytes 0,
        // 12, 24, 32, 48 and 64.
        foreach (var floats in (ReadOnlySpan<int>)[3, 3, 2, 4, 4, 4])
        {
            gl.Attribute<MeshVertex>(slot++, floats, offset);
            offset += floats * sizeof(float);
        }
        return (array, [vertices, indices]);
    }
}
