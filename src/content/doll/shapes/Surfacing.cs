/*
 * Groups a shape's patches by print and finish, joins each group into one mesh and gives it one
 * material. Colours travel in the vertex tints, so they need no material of their own. Pictures
 * come from a cache shared by all calls.
 */
namespace Halvenmoor.Content;

/// <summary>Turns shapes into what the engine draws.</summary>
public static class Surfacing
{
    public const float Outline = .0021f;

    /// <summary>One surface for each print and finish, however many pieces and plain colours the shape has.</summary>
    public static Surface[] ToSurfaces(this Shape shape, float outline = Outline) =>
        [
            .. shape
                .Patches.GroupBy(patch => (patch.Fabric.Print, patch.Fabric.Finish))
                .Select(alike => new Surface(
                    new Shape([.. alike]).ToMesh(),
                    MaterialOf(alike.First().Fabric, outline)
                )),
        ];

    /// <summary>
    /// Skin weights are packed for each vertex; fabrics are ignored, so patches that need different
    /// materials must be separated beforehand.
    /// </summary>
    public static Mesh ToMesh(this Shape shape)
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        foreach (var patch in shape.Patches)
        {
            // Indices must be added before the vertices, while the count still equals this patch's
            // offset: after a patch of 10 vertices, index 3 becomes 13.
            indices.AddRange(patch.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(
                patch.Vertices.Select(v => new MeshVertex(
                    v.Position,
                    v.Normal,
                    v.Uv,
                    new(v.Tint.X, v.Tint.Y, v.Tint.Z),
                    WeightsOf(v.Skin)
                ))
            );
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>
    /// Reads only the fabric's print and finish. ToSurfaces depends on this when it lets the first
    /// fabric stand for its whole group, so anything else read here must also join the grouping
    /// key.
    /// </summary>
    public static Material MaterialOf(Fabric fabric, float outline = Outline) =>
        new()
        {
            Picture = fabric.Print is null ? null : PictureOf(fabric.Print, fabric.Finish == Finish.Hair ? 4 : 2),
            Gloss = fabric.Finish switch
            {
                Finish.Glossy => .42f,
                Finish.Satin => .09f,
                Finish.Hair => .05f,
                _ => .02f,
            },
            Shade = fabric.Finish switch
            {
                Finish.Skin => .45f,
                Finish.Hair => .6f,
                _ => .9f,
            },
            Outline = outline,
            TwoSided = fabric.Finish is not (Finish.Skin or Finish.Hair),
        };

    /// <summary>
    /// Keyed by print and zoom, and kept for the life of the process. Threads that race for a new
    /// key may each build a picture, but all receive the one that was stored.
    /// </summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<(string, int), SvgTexture> prints = new();

    /// <summary>One picture for each print, however many garments, dolls and icons wear it.</summary>
    static SvgTexture PictureOf(string print, int zoom) =>
        prints.GetOrAdd(
            (print, zoom),
            static key =>
                SvgTexture.Of(
                    100 * key.Item2,
                    100 * key.Item2,
                    $"<g transform='scale({key.Item2})'>{key.Item1}</g>",
                    wraps: true
                )
        );

    /// <summary>
    /// Holds at most four weights, as a fifth would index past the end of the vector and throw.
    /// Unused slots stay at bone 0 with a share of 0.
    /// </summary>
    static BoneWeights WeightsOf(Skin skin)
    {
        Vector4 bones = default,
            shares = default;
        for (var i = 0; i < skin.Weights.Length; i++)
            (bones[i], shares[i]) = ((int)skin.Weights[i].Bone, skin.Weights[i].Share);
        return new(bones, shares);
    }
}
