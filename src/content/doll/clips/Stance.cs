namespace Halvenmoor.Content;

/// <summary>
/// How the doll holds herself, in a few numbers that blend well. Hands and legs are both described as if they were the
/// left one; skirts, hair and the bag are not described at all, because they follow.
/// </summary>
public readonly record struct Stance()
{
    /// <summary>Moves the whole doll.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Degrees about x (lean back), y (turn to the viewer's left) and z (tilt to the viewer's left).</summary>
    public Vector3 Hips { get; init; }

    /// <inheritdoc cref="Hips"/>
    public Vector3 Chest { get; init; }

    /// <inheritdoc cref="Hips"/>
    public Vector3 Head { get; init; }

    public float Spin { get; init; }

    /// <summary>Where the wrist is, relative to the chest at rest.</summary>
    public Vector3 LeftHand { get; init; } = Hands.Rest;

    public Vector3 RightHand { get; init; } = Hands.Rest;

    /// <summary>Degrees that the thigh swings forward, that it swings out, and that the knee bends.</summary>
    public Vector3 LeftLeg { get; init; }

    public Vector3 RightLeg { get; init; }

    /// <summary>Degrees that skirts and hair fly out.</summary>
    public float Flare { get; init; }

    /// <summary>1 when seated, with the skirt spread over the seat.</summary>
    public float Seated { get; init; }

    public Stance WithHands(Vector3 both) => this with { LeftHand = both, RightHand = both };

    /// <summary>Bends both knees, keeping the feet on the floor.</summary>
    public Stance Dipped(float degrees) =>
        this with
        {
            Shift = Shift - Vector3.UnitY * (Figure.Hip - Figure.Ankle) * (1 - Curves.CosOf(degrees)),
            LeftLeg = LeftLeg + new Vector3(degrees, 0, 2 * degrees),
            RightLeg = RightLeg + new Vector3(degrees, 0, 2 * degrees),
        };

    public Stance Towards(in Stance other, float share) =>
        new()
        {
            Shift = Vector3.Lerp(Shift, other.Shift, share),
            Hips = Vector3.Lerp(Hips, other.Hips, share),
            Chest = Vector3.Lerp(Chest, other.Chest, share),
            Head = Vector3.Lerp(Head, other.Head, share),
            Spin = float.Lerp(Spin, other.Spin, share),
            LeftHand = Vector3.Lerp(LeftHand, other.LeftHand, share),
            RightHand = Vector3.Lerp(RightHand, other.RightHand, share),
            LeftLeg = Vector3.Lerp(LeftLeg, other.LeftLeg, share),
            RightLeg = Vector3.Lerp(RightLeg, other.RightLeg, share),
            Flare = float.Lerp(Flare, other.Flare, share),
            Seated = float.Lerp(Seated, other.Seated, share),
        };
}

/// <summary>Places for a wrist that keep the arm clear of the head and of any skirt.</summary>
public static class Hands
{
    public static readonly Vector3 Rest = new(.151f, .38f, -.016f),
        Out = new(.186f, .446f, -.022f),
        Raised = new(.168f, .512f, -.058f);
    public static readonly Vector3 Wave = new(.158f, .516f, -.052f),
        Cheek = new(.094f, .516f, -.088f),
        Heart = new(.046f, .452f, -.104f);
    public static readonly Vector3 Hip = new(.125f, .41f, -.036f),
        Forward = new(.12f, .445f, -.112f),
        Back = new(.15f, .402f, .05f);
    public static readonly Vector3 Curtsy = new(.166f, .402f, -.03f),
        Lap = new(.135f, .418f, -.07f);
}
