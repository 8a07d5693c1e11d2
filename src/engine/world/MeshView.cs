namespace Halvenmoor.Engine;

/// <summary>A mesh and what it is made of: one draw.</summary>
public record struct Surface(Mesh Mesh, Material Material);

/// <summary>Shows surfaces, rigid or bent by bones.</summary>
public class MeshView(string name, params IEnumerable<Surface> surfaces) : SceneObject(name)
{
    public MeshView(string name, Mesh mesh, Material material)
        : this(name, new Surface(mesh, material)) { }

    public Surface[] Surfaces { get; set; } = [.. surfaces];

    /// <summary>The first surface's material. Setting it sets every surface's.</summary>
    public Material Material
    {
        get => Surfaces[0].Material;
        set
        {
            foreach (ref var surface in Surfaces.AsSpan())
                surface.Material = value;
        }
    }

    /// <summary>Empty for a rigid mesh. A vertex of a missing bone stays with this object.</summary>
    public SceneObject?[] Bones { get; set; } = [];
    public SceneObject? RootBone { get; set; }

    /// <summary>For each bone, from the mesh's space to that bone's in the pose the mesh was modelled in.</summary>
    public Matrix4x4[] InverseBindPoses { get; set; } = [];

    /// <summary>From the mesh's space to the world's, for the vertices of one bone.</summary>
    public Matrix4x4 Skin(int bone) => Bones[bone] is { } found ? InverseBindPoses[bone] * found.World : World;

    internal void AddTo(CameraPass pass)
    {
        var first = pass.Matrices.Count;
        for (var i = 0; i < Math.Max(1, Bones.Length); i++)
            pass.Matrices.Add((Bones.Length > 0 ? Skin(i) : World) * pass.View);
        foreach (var (mesh, material) in Surfaces)
            (material.Translucent ? pass.Translucent : pass.Opaque).Add(
                new(mesh, material, Bones.Length > 0, first, pass.Matrices.Count - first)
            );
    }
}
