namespace Halvenmoor;

/// <summary>Binds a garment's mesh to the skeleton of the doll that it has been put on, by the names of the bones.</summary>
public sealed class DollItemData(IReadOnlyList<string> boneNameList, string rootBoneName) : Component
{
    public const string DollRootName = "pqq_animation",
        RigName = "rig";

    /// <summary>Binding at once, rather than on starting, means that no frame shows the garment out of pose.</summary>
    protected override void OnCreate()
    {
        var doll = Object;
        while (doll is { Name: not DollRootName })
            doll = doll.Parent;
        Dictionary<string, SceneObject> bones = [];
        foreach (var bone in doll?.Find(RigName)?.Tree() ?? [])
            bones[bone.Name] = bone;

        var skinnedMeshRenderer = (MeshView)Object;
        SceneObject?[] boneArray = [.. boneNameList.Select(bones.GetValueOrDefault)];
        (skinnedMeshRenderer.Bones, skinnedMeshRenderer.RootBone) = (boneArray, bones.GetValueOrDefault(rootBoneName));
    }
}
