/*
 * Three independent components for staging a scene: two switch a timeline or a material on request
 * and ignore a name or index they do not have, and the third bakes an animated mesh into still
 * copies when it starts.
 */
namespace Halvenmoor;

/// <summary>Plays one of several timelines by name.</summary>
public sealed class TimeLineController(TimelinePlayer player, IReadOnlyDictionary<string, Timeline> timelines)
    : Component
{
    public void Play(string assetName)
    {
        if (!timelines.TryGetValue(assetName, out var timeline))
            return;
        player.Timeline = timeline;
        player.Play();
    }
}

/// <summary>Flips a mesh through a list of materials.</summary>
public sealed class CharacterAnimator(MeshView mesh, IReadOnlyList<Material> materials) : Component
{
    public void Play(int index)
    {
        if (materials.ElementAtOrDefault(index) is { } material)
            mesh.Material = material;
    }
}

/// <summary>On starting, samples a clip into a series of rigid meshes.</summary>
public sealed class BakeMeshTest(Animator animator, MeshView skinned, string clipName = "Idle", int frameCount = 30)
    : Component
{
    public List<MeshView> Frames { get; } = [];

    protected override void OnStart()
    {
        if (!animator.Clips.ContainsKey(clipName))
        {
            Log.Error($"Unable to get clip '{clipName}'");
            return;
        }
        for (var frame = 0; frame < frameCount; frame++)
        {
            // With 30 frames the positions run from 0 and 1/30 up to 29/30, so the end itself is
            // not sampled. The cast matters, as whole-number division would give 0 every time.
            animator.Play(clipName, (float)frame / frameCount, blend: false);
            Frames.Add(
                new(
                    $"BakedFrame{frame}",
                    skinned.Surfaces.Select(surface => surface with { Mesh = Bake(surface.Mesh) })
                )
            );
        }
    }

    Mesh Bake(Mesh mesh)
    {
        Matrix4x4.Invert(skinned.World, out var toLocal);
        return new(
            Array.ConvertAll(
                mesh.Vertices,
                vertex =>
                {
                    // The sum starts from zero, because identity would add an unweighted copy.
                    // Weights of 0.75 and 0.25 mix two bones' matrices in that proportion, and a
                    // weight of 0 adds nothing. The order of the product applies the skin first
                    // and then toLocal, which brings the result into the mesh's own space.
                    Matrix4x4 bend = default;
                    for (var i = 0; i < 4; i++)
                        bend += skinned.Skin((int)vertex.Bones.Indices[i]) * toLocal * vertex.Bones.Weights[i];
                    return new MeshVertex(
                        Vector3.Transform(vertex.Position, bend),
                        Vector3.TransformNormal(vertex.Normal, bend),
                        vertex.Uv,
                        vertex.Color
                    );
                }
            ),
            mesh.Indices
        );
    }
}
