using System.Runtime.InteropServices;

namespace Halvenmoor.Engine;

/// <param name="Uv">From (0, 0) at the picture's lower left to (1, 1).</param>
/// <param name="Color">Premultiplied RGBA bytes.</param>
public record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Consecutive quads that share a picture.</summary>
/// <param name="Zoom">How many canvas units one unit of the picture covers at rest; decides how finely it is rasterised.</param>
public record struct QuadRun(Texture Texture, float Zoom, Rect Clip, Color Tint, int FirstQuad, int Quads);

/// <summary>Textured quads in drawing order: the canvas of one frame, or the sprites of one camera.</summary>
public sealed class Batch
{
    readonly List<QuadVertex> vertices = [];
    readonly List<QuadRun> runs = [];

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>The space of the object that is drawing itself.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>Canvas units that one unit of that space covers at rest.</summary>
    public float UnitSize { get; internal set; } = 1;
    internal float Alpha { get; set; } = 1;
    internal Rect Clip { get; set; } = Screen.Bounds;

    public void Picture(Texture texture, Rect at, Color color) =>
        Picture(
            texture,
            at,
            Rect.Unit,
            color,
            MathF.Max(MathF.Abs(at.Width) / texture.Size.X, MathF.Abs(at.Height) / texture.Size.Y)
        );

    /// <param name="zoom">Units of <paramref name="at"/> for each unit of the picture.</param>
    public void Picture(Texture texture, Rect at, Rect uv, Color color, float zoom)
    {
        var tint = Begin(texture, zoom, color);
        Corner(at.Min, uv.Min, tint);
        Corner(new(at.Max.X, at.Y), new(uv.Max.X, uv.Y), tint);
        Corner(at.Max, uv.Max, tint);
        Corner(new(at.X, at.Max.Y), new(uv.X, uv.Max.Y), tint);
    }

    /// <summary>Fills a convex outline.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        for (var i = 1; i + 1 < points.Length; i += 2)
        {
            var tint = Begin(Texture.White, 1, color);
            foreach (var corner in (ReadOnlySpan<int>)[0, i, i + 1, Math.Min(i + 2, points.Length - 1)])
                Corner(points[corner], new(0.5f), tint);
        }
    }

    internal void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    uint Begin(Texture texture, float zoom, Color color)
    {
        color = color.Faded(Alpha);
        var run = new QuadRun(
            texture,
            texture == Texture.White ? 1 : zoom * UnitSize,
            Clip,
            color,
            vertices.Count / 4,
            1
        );
        if (runs is [.., var last] && last with { FirstQuad = run.FirstQuad, Quads = 1 } == run)
            runs[^1] = last with { Quads = last.Quads + 1 };
        else
            runs.Add(run);
        return color.Premultiplied;
    }

    void Corner(Vector2 at, Vector2 uv, uint tint) =>
        vertices.Add(new(Vector3.Transform(new Vector3(at, 0), Transform), uv, tint));
}
