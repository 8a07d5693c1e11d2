using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Figure;

namespace Halvenmoor.Content;

/// <summary>
/// A modelled item that gives way to what is worn with it: sleeves go inside a coat's, socks and boots inside
/// trousers, and long hair behind wings.
/// </summary>
public sealed class Garment
{
    const int HairPart = 1,
        DressPart = 2,
        CoatPart = 3,
        TopPart = 5,
        BottomPart = 6,
        SocksPart = 7,
        ShoesPart = 8,
        BackPart = 13;

    /// <summary>Hair that ends above this height hangs clear of wings as it is.</summary>
    const float ShortHair = .47f;

    readonly int part;
    readonly Shape shape;

    /// <summary>The height where a coat's sleeves or a pair of trousers end, or the depth at which wings lie.</summary>
    readonly float? reach;

    public Garment(int itemId)
    {
        (part, shape) = (Wardrobe.PartOf(itemId), Wardrobe.Items[itemId]());
        IEnumerable<Vector3> On(Bone bone) =>
            from patch in shape.Patches
            from vertex in patch.Vertices
            where vertex.Skin.Weights.Any(weight => weight.Bone == bone)
            select vertex.Position;
        reach = part switch
        {
            CoatPart => On(Bone.ForearmL).Min(point => (float?)HeightOnArm(point)),
            DressPart or BottomPart => On(Bone.ShinL).Min(point => (float?)point.Y),
            BackPart => On(Bone.WingL).Average(point => (float?)point.Z),
            _ => null,
        };
    }

    /// <summary>The reach of whatever in an outfit this garment must give way to, if anything.</summary>
    public float? CoverIn(IEnumerable<Garment> outfit) =>
        outfit
            .Where(other =>
                (part, other.part)
                    is
                        (DressPart or TopPart, CoatPart)
                        or
                        (SocksPart or ShoesPart, DressPart or BottomPart)
                        or
                        (HairPart, BackPart)
            )
            .Min(other => other.reach);

    public Shape Under(float? cover) =>
        (cover, part) switch
        {
            ({ } cuff, DressPart or TopPart) => shape.Map(vertex => InSleeve(vertex, cuff)),
            ({ } hem, SocksPart) => shape.Map(vertex => InTrousers(vertex, hem, Layer.Socks)),
            ({ } hem, ShoesPart) => shape.Map(vertex => InTrousers(vertex, hem, Layer.Top)),
            ({ } depth, HairPart) when shape.Bounds.Min.Y < ShortHair => shape.Map(vertex =>
                BehindWings(vertex, depth)
            ),
            _ => shape,
        };

    /// <summary>Past the coat's cuff the sleeve spreads out again.</summary>
    static ShapeVertex InSleeve(ShapeVertex vertex, float cuff) =>
        OnLimb(
            vertex,
            [Bone.ArmL, Bone.ForearmL, Bone.HandL],
            point =>
            {
                var y = HeightOnArm(point);
                var arm = Vector3.Distance(Arm.Surface(90, y), OnArm(y));
                return Within(point, OnArm(y), arm + .007f + MathF.Max(0, cuff + .004f - y));
            }
        );

    static ShapeVertex InTrousers(ShapeVertex vertex, float hem, float layer) =>
        OnLimb(
            vertex,
            [Bone.ThighL, Bone.ShinL],
            point =>
            {
                var axis = new Vector3(LegX, point.Y, 0);
                var tucked = Within(point, axis, Leg.Surface(90, point.Y).X - LegX + layer);
                return Vector3.Lerp(point, tucked, Smooth(hem - .008f, hem + .004f, point.Y));
            }
        );

    /// <summary>Only hair that swings is swept back; what lies on the head stays.</summary>
    static ShapeVertex BehindWings(ShapeVertex vertex, float depth)
    {
        var loose = vertex.Skin.Weights.Sum(weight => weight.Bone == Bone.Head ? 0 : weight.Share);
        var z = vertex.Position.Z;
        var behind = MathF.Max(z, depth + .025f + z * .45f);
        return vertex with
        {
            Position = vertex.Position with { Z = float.Lerp(z, behind, loose * Smooth(-.05f, .01f, z)) },
        };
    }

    /// <summary>Moves a vertex that follows one of the left bones, or its twin, by a rule for the left side.</summary>
    static ShapeVertex OnLimb(ShapeVertex vertex, ReadOnlySpan<Bone> left, Func<Vector3, Vector3> move)
    {
        var bone = vertex.Skin.Weights.MaxBy(weight => weight.Share).Bone;
        if (!left.Contains(bone) && !left.Contains(Skeleton.Twin(bone)))
            return vertex;
        var side = new Vector3(left.Contains(bone) ? 1 : -1, 1, 1);
        return vertex with { Position = move(vertex.Position * side) * side };
    }

    static Vector3 Within(Vector3 point, Vector3 centre, float radius) =>
        Vector3.Distance(point, centre) > radius ? centre + Vector3.Normalize(point - centre) * radius : point;
}
