namespace Halvenmoor.Content;

/// <summary>A column of bones from a top height down to a bottom one, for bending a sheet a row at a time.</summary>
sealed class Spine(string name, int count, Vector3 top, float length)
{
    public string[] Names { get; } = [.. Enumerable.Range(0, count).Select(row => $"{name}{row}")];

    /// <summary>How far a row lies below the top.</summary>
    public float DepthOf(int row) => length * row / (count - 1);

    /// <summary>The surface, with each point shared between the two bones nearest its height.</summary>
    public Surface Bind(Surface surface)
    {
        var vertices = Array.ConvertAll(
            surface.Mesh.Vertices,
            vertex =>
            {
                var along = Curves.Ramp(top.Y, top.Y - length, vertex.Position.Y) * (count - 1);
                var row = Math.Min((int)along, count - 2);
                return vertex with { Bones = BoneWeights.Blend(row, row + 1, along - row) };
            }
        );
        return surface with { Mesh = new(vertices, surface.Mesh.Indices) };
    }

    /// <summary>A view of bound surfaces. Its bones are put under <paramref name="parent"/>, in whose space it is drawn.</summary>
    public MeshView View(string viewName, SceneObject parent, params IEnumerable<Surface> surfaces)
    {
        SceneObject[] bones =
        [
            .. Names.Select(
                (bone, row) =>
                    new SceneObject(bone) { Parent = parent, LocalPosition = top - Vector3.UnitY * DepthOf(row) }
            ),
        ];
        return new(viewName, surfaces)
        {
            Bones = bones,
            InverseBindPoses = Array.ConvertAll(bones, bone => Matrix4x4.CreateTranslation(-bone.LocalPosition)),
        };
    }
}
