namespace Halvenmoor.Content;

public readonly record struct ShapeVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector3 Tint, Skin Skin);

/// <summary>One smooth surface cut from one fabric.</summary>
public sealed record Patch(ShapeVertex[] Vertices, int[] Indices, Fabric Fabric);

/// <summary>Any modelled thing, from a button to a whole gown. Shapes never change; they add up with <c>+</c>.</summary>
public sealed record Shape(IReadOnlyList<Patch> Patches)
{
    public static readonly Shape None = new([]);

    public int Triangles => Patches.Sum(patch => patch.Indices.Length / 3);

    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            var points = Patches.SelectMany(patch => patch.Vertices).Select(vertex => vertex.Position);
            return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        }
    }

    public static Shape operator +(Shape a, Shape b) => new([.. a.Patches, .. b.Patches]);

    public static Shape Each<T>(IEnumerable<T> items, Func<T, Shape> make) =>
        new([.. items.SelectMany(item => make(item).Patches)]);

    public static Shape Times(int count, Func<int, Shape> make) => Each(Enumerable.Range(0, count), make);

    public Shape Move(float x, float y, float z) => Move(new(x, y, z));

    public Shape Move(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Turns anticlockwise as seen from the front, in degrees.</summary>
    public Shape Roll(float degrees) => Transform(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Tips the top away from the viewer.</summary>
    public Shape Pitch(float degrees) => Transform(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Turns the front towards +x, the way azimuths run.</summary>
    public Shape Yaw(float degrees) => Transform(Matrix4x4.CreateRotationY(float.DegreesToRadians(-degrees)));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Points the front along <paramref name="normal"/>, keeping the top as upright as it can.</summary>
    public Shape Facing(Vector3 normal) =>
        Pitch(float.RadiansToDegrees(MathF.Asin(Math.Clamp(normal.Y, -1, 1))))
            .Yaw(float.RadiansToDegrees(MathF.Atan2(normal.X, -normal.Z)));

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        return Map(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)),
            }
        );
    }

    /// <summary>The same shape on the other side of the doll, following that side's bones.</summary>
    public Shape Mirrored()
    {
        var flipped = Scale(-1, 1, 1).Map(vertex => vertex with { Skin = vertex.Skin.Mirrored() });
        return new([
            .. flipped.Patches.Select(patch => patch with { Indices = [.. Enumerable.Reverse(patch.Indices)] }),
        ]);
    }

    public Shape Paired() => this + Mirrored();

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Times(count, i => Yaw(i * 360f / count));

    /// <summary>Copies spread like the petals of a flower that faces the viewer.</summary>
    public Shape Rosette(int count) => Times(count, i => Roll(i * 360f / count));

    public Shape On(Bone bone) => On(_ => bone);

    public Shape On(Func<Vector3, Skin> skin) => Map(vertex => vertex with { Skin = skin(vertex.Position) });

    /// <summary>Bakes in a warm shadow, from 0 (none) to 1 (deep).</summary>
    public Shape Shaded(Func<Vector3, float> depth) =>
        Map(vertex => vertex with { Tint = vertex.Tint * Fabric.Shadow(depth(vertex.Position)) });

    /// <summary>Centred on the origin, with its longest side as long as <paramref name="size"/>.</summary>
    public Shape Fitted(float size)
    {
        var (min, max) = Bounds;
        var span = max - min;
        return Move(-(min + max) / 2).Scale(size / MathF.Max(span.X, MathF.Max(span.Y, span.Z)));
    }

    public Shape Map(Func<ShapeVertex, ShapeVertex> change) =>
        new([.. Patches.Select(patch => patch with { Vertices = Array.ConvertAll(patch.Vertices, v => change(v)) })]);
}
