namespace Halvenmoor.Content;

/// <summary>The skeleton as scene objects, and the meshes that it bends.</summary>
public static class Rig
{
    static readonly Matrix4x4[] InverseBindPoses =
    [
        .. Skeleton.Bones.Select(bone => Matrix4x4.CreateTranslation(-Skeleton.Joint(bone).At)),
    ];

    /// <summary>The animated root of a doll, with the bones under its child "rig".</summary>
    public static SceneObject Build(out SceneObject[] bones)
    {
        var rig = new SceneObject(DollItemData.RigName);
        bones = new SceneObject[Skeleton.Bones.Count];
        foreach (var bone in Skeleton.Bones)
        {
            var (parent, at) = Skeleton.Joint(bone);
            bones[(int)bone] = new(Skeleton.Names[(int)bone])
            {
                Parent = bone == Bone.Root ? rig : bones[(int)parent],
                LocalPosition = at - Skeleton.Joint(parent).At,
            };
        }
        return new SceneObject(DollItemData.DollRootName)
            .With(rig)
            .With(new Animator(DollClips.All) { DefaultClip = DollClips.Idle });
    }

    /// <summary>A skinned view. Without <paramref name="bones"/> it stays at rest until it is given some.</summary>
    public static MeshView View(string name, IEnumerable<Surface> surfaces, SceneObject[]? bones = null) =>
        new(name, surfaces)
        {
            InverseBindPoses = InverseBindPoses,
            Bones = bones ?? [],
            RootBone = bones?[0],
        };
}
