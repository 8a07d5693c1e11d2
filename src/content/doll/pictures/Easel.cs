using static Halvenmoor.Content.Curves;

namespace Halvenmoor.Content;

/// <summary>
/// Paints a still of a shape, shaded and outlined like the dolls on screen. It needs no graphics device, so icons are
/// made on worker threads and never hold up a frame.
/// </summary>
sealed class Easel(int size, Func<Fabric, Func<Vector2, Vector3>> printOf)
{
    const int Oversampling = 2;

    static readonly Vector3 Light = Vector3.Normalize(new(-.35f, .5f, -.8f));
    static readonly Vector3 Glint = Vector3.Normalize(Light + new Vector3(0, .25f, -.7f));

    readonly int side = size * Oversampling;
    readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, size * size * Oversampling * Oversampling)];
    readonly Vector4[] colours = new Vector4[size * size * Oversampling * Oversampling];

    /// <summary>Paints what lies within half a unit of the z axis, with an outline some pixels wide.</summary>
    public Easel Paint(Shape shape, float outline)
    {
        foreach (var patch in shape.Patches)
        {
            var print = patch.Fabric.Print is null ? null : printOf(patch.Fabric);
            foreach (var swell in (ReadOnlySpan<float>)[0, outline / size])
                for (var i = 0; i < patch.Indices.Length; i += 3)
                    Fill(patch, i, swell, print);
        }
        return this;
    }

    /// <summary>Rows of premultiplied RGBA from the top down, after an optional change to each opaque colour.</summary>
    public byte[] Pixels(Func<Vector3, Vector3>? recolour = null)
    {
        var pixels = new byte[size * size * 4];
        for (var i = 0; i < size * size; i++)
        {
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Oversampling * Oversampling; sample++)
                sum += colours[(i / size * Oversampling + sample / Oversampling) * side + i % size * Oversampling + sample % Oversampling];
            if (recolour is not null && sum.W > 0)
                sum = new Vector4(recolour(sum.AsVector3() / sum.W), 1) * sum.W;
            for (var channel = 0; channel < 4; channel++)
                pixels[i * 4 + channel] = (byte)(sum[channel] * 255 / (Oversampling * Oversampling));
        }
        return pixels;
    }

    /// <summary>The outline is the far side of a slightly swollen copy of the shape.</summary>
    void Fill(Patch patch, int first, float swell, Func<Vector2, Vector3>? print)
    {
        ShapeVertex Corner(int i) => patch.Vertices[patch.Indices[first + i]];
        Vector3 Project(ShapeVertex v) => ((v.Position + v.Normal * swell) * new Vector3(1, -1, 1) + new Vector3(.5f)) * side;
        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        var (p, q, r) = (Project(a), Project(b), Project(c));
        var area = Vector3.Cross(q - p, r - p).Z;
        if (area == 0 || (swell > 0 && area > 0))
            return;

        Vector3 min = Vector3.Min(p, Vector3.Min(q, r)), max = Vector3.Max(p, Vector3.Max(q, r));
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(side - 1, max.Y); y++)
        for (var x = Math.Max(0, (int)min.X); x <= Math.Min(side - 1, max.X); x++)
        {
            var u = ((q.X - x) * (r.Y - y) - (q.Y - y) * (r.X - x)) / area;
            var v = ((r.X - x) * (p.Y - y) - (r.Y - y) * (p.X - x)) / area;
            var w = 1 - u - v;
            var depth = p.Z * u + q.Z * v + r.Z * w;
            if (u < 0 || v < 0 || w < 0 || depth >= depths[y * side + x])
                continue;
            var colour = (a.Tint * u + b.Tint * v + c.Tint * w) * (print?.Invoke(a.Uv * u + b.Uv * v + c.Uv * w) ?? Vector3.One);
            var normal = Vector3.Normalize(a.Normal * u + b.Normal * v + c.Normal * w) * Math.Sign(area);
            depths[y * side + x] = depth;
            colours[y * side + x] = new(swell > 0 ? colour * colour * new Vector3(.7f, .54f, .6f) : Lit(colour, normal, patch.Fabric), 1);
        }
    }

    static Vector3 Lit(Vector3 colour, Vector3 normal, Fabric fabric)
    {
        var shadow = fabric.Shade * (1 - Smooth(-.05f, .6f, Vector3.Dot(normal, Light)));
        var shine = fabric.Gloss * Smooth(.93f, .985f, Vector3.Dot(normal, Glint)) + .1f * MathF.Pow(1 - MathF.Abs(normal.Z), 3);
        return Vector3.Min(Vector3.One, colour * Vector3.Lerp(Vector3.One, new(.84f, .73f, .84f), shadow) + new Vector3(shine));
    }
}
