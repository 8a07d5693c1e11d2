namespace Halvenmoor.Engine;

/// <summary>Up to four bones, by index into <see cref="MeshView.Bones"/>, with weights that add up to 1.</summary>
public readonly record struct BoneWeights(Vector4 Indices, Vector4 Weights)
{
    public static BoneWeights Of(int bone) => new(new(bone, 0, 0, 0), Vector4.UnitX);

    public static BoneWeights Blend(int from, int to, float t) => new(new(from, to, 0, 0), new(1 - t, t, 0, 0));
}

/// <param name="Uv">From (0, 0) at the picture's upper left, as in SVG. It repeats.</param>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, BoneWeights Bones = default);

/// <summary>Triangles that never change. Seen from outside, the corners of each run clockwise.</summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public const int MaxBones = 48;

    public MeshVertex[] Vertices => vertices;
    public int[] Indices => indices;
    public int Triangles => indices.Length / 3;
}
