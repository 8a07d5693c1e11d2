namespace Halvenmoor.Content;

/// <summary>Parents come before their children, and each left bone (on the +x side) just before its right twin.</summary>
public enum Bone
{
    Root,
    Hips,
    Spine,
    Chest,
    Head,
    Mane,
    SkirtFront,
    SkirtBack,
    HemFront,
    HemBack,
    Bag,
    ArmL,
    ArmR,
    ForearmL,
    ForearmR,
    HandL,
    HandR,
    ThighL,
    ThighR,
    ShinL,
    ShinR,
    FootL,
    FootR,
    SkirtL,
    SkirtR,
    HemL,
    HemR,
    TailL,
    TailR,
    WingL,
    WingR,
}

/// <summary>The one skeleton that every doll and garment shares. At rest no bone is turned.</summary>
public static class Skeleton
{
    /// <summary>How far beyond the wrist a hand closes on what it holds.</summary>
    public const float GripReach = .022f;

    public static readonly IReadOnlyList<Bone> Bones = Enum.GetValues<Bone>();

    public static readonly IReadOnlyList<string> Names = Enum.GetNames<Bone>();

    /// <summary>Where a bag's handle rests: in the right hand.</summary>
    public static Vector3 Grip => Figure.OnArm(Figure.Wrist - GripReach) * new Vector3(-1, 1, 1);

    public static Bone Twin(Bone bone) => bone < Bone.ArmL ? bone : Bone.ArmL + ((bone - Bone.ArmL) ^ 1);

    /// <summary>A bone's parent, and where its joint is in the doll's own space.</summary>
    public static (Bone Parent, Vector3 At) Joint(Bone bone) =>
        bone switch
        {
            Bone.Root => (Bone.Root, Vector3.Zero),
            Bone.Hips => (Bone.Root, new(0, .32f, 0)),
            Bone.Spine => (Bone.Hips, new(0, Figure.Waist, 0)),
            Bone.Chest => (Bone.Spine, new(0, .44f, 0)),
            Bone.Head => (Bone.Chest, new(0, .53f, 0)),
            Bone.Mane => (Bone.Head, new(0, .64f, .12f)),
            Bone.SkirtFront => (Bone.Hips, new(0, .375f, -.05f)),
            Bone.SkirtBack => (Bone.Hips, new(0, .375f, .05f)),
            Bone.HemFront => (Bone.SkirtFront, new(0, .2f, -.15f)),
            Bone.HemBack => (Bone.SkirtBack, new(0, .2f, .15f)),
            Bone.Bag => (Bone.Chest, Grip),
            Bone.ArmL => (Bone.Chest, Figure.OnArm(Figure.Shoulder)),
            Bone.ForearmL => (Bone.ArmL, Figure.OnArm(Figure.Elbow)),
            Bone.HandL => (Bone.ForearmL, Figure.OnArm(Figure.Wrist)),
            Bone.ThighL => (Bone.Hips, new(Figure.LegX, Figure.Hip, 0)),
            Bone.ShinL => (Bone.ThighL, new(Figure.LegX, Figure.Knee, 0)),
            Bone.FootL => (Bone.ShinL, new(Figure.LegX, Figure.Ankle, 0)),
            Bone.SkirtL => (Bone.Hips, new(.055f, .375f, 0)),
            Bone.HemL => (Bone.SkirtL, new(.165f, .2f, 0)),
            Bone.TailL => (Bone.Head, new(.21f, .72f, .05f)),
            Bone.WingL => (Bone.Chest, new(.015f, .45f, .08f)),
            _ => Mirror(Joint(Twin(bone))),
        };

    static (Bone, Vector3) Mirror((Bone Parent, Vector3 At) joint) =>
        (Twin(joint.Parent), joint.At with { X = -joint.At.X });
}

/// <summary>The bones that move a point, strongest first; their shares add up to 1.</summary>
public readonly record struct Skin((Bone Bone, float Share)[] Weights)
{
    public static implicit operator Skin(Bone bone) => new([(bone, 1)]);

    public static Skin Mix(Skin from, Skin to, float share)
    {
        if (share is <= 0 or >= 1)
            return share <= 0 ? from : to;
        var strongest = from
            .Weights.Select(w => (w.Bone, Share: w.Share * (1 - share)))
            .Concat(to.Weights.Select(w => (w.Bone, Share: w.Share * share)))
            .OrderByDescending(w => w.Share)
            .Take(4)
            .ToArray();
        var total = strongest.Sum(w => w.Share);
        return new(Array.ConvertAll(strongest, w => (w.Bone, w.Share / total)));
    }

    public Skin Mirrored() => new(Array.ConvertAll(Weights, w => (Skeleton.Twin(w.Bone), w.Share)));
}
