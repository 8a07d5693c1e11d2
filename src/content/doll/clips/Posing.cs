/*
 * Turns a Stance into bone rotations, with the parts that only follow worked out from the stance
 * and the one shortly before it. Take sets the trunk and head, then each side's arm, leg and side
 * skirt, and leaves the rest to SwingSkirt and SwingHair. Reach places an arm from the point where
 * its wrist should be. Both sides are computed as the left one, and TurnSide mirrors the result
 * for the right.
 */
using static System.MathF;

namespace Halvenmoor.Content;

/// <summary>Turns the bones so that the doll takes a <see cref="Stance"/>.</summary>
static class Posing
{
    const float UpperArm = Figure.Shoulder - Figure.Elbow,
        Forearm = Figure.Elbow - Figure.Wrist;

    static readonly Vector3 Mirror = new(-1, 1, 1);

    /// <param name="before">The stance a moment ago. Hair and skirts trail behind the difference.</param>
    public static void Take(this Pose pose, in Stance stance, in Stance before)
    {
        pose.Move(Name(Bone.Root), stance.Shift);
        pose.Turn(Bone.Root, new Vector3(0, stance.Spin, 0));
        pose.Turn(Bone.Hips, stance.Hips);
        // Spine and chest each take half, so that the back bends in a curve and not at one joint.
        pose.Turn(Bone.Spine, stance.Chest / 2);
        pose.Turn(Bone.Chest, stance.Chest / 2);
        pose.Turn(Bone.Head, stance.Head);

        // Positive while she drops, which throws skirts and hair up: .04 lower than a moment ago
        // gives 8.8 degrees. Rising presses them down by 5 at most.
        var fall = Math.Clamp((before.Shift.Y - stance.Shift.Y) * 220, -5, 12);
        // Cloth lags behind a turn by about a third of it. The limit of 16 is reached at some 46
        // degrees between the two stances.
        var twist = Math.Clamp((before.Spin + before.Hips.Y - stance.Spin - stance.Hips.Y) * .35f, -16, 16);
        foreach (var left in (ReadOnlySpan<bool>)[true, false])
        {
            var leg = left ? stance.LeftLeg : stance.RightLeg;
            var grip = pose.Reach(left ? stance.LeftHand : stance.RightHand, left);
            pose.TurnSide(Bone.ThighL, left, Euler.Rotation(leg.X, 0, leg.Y));
            pose.TurnSide(Bone.ShinL, left, Euler.Rotation(-leg.Z, 0, 0));

            // A foot stays flat on the floor, and points once it has left it.
            var lean = leg.Z - leg.X - stance.Hips.X;
            // The lean undoes hips, thigh and knee. In a dip of 20 degrees the thigh gives 20 and
            // the shin -40, so the foot turns 20 and is level. From 26 to 44 this fades into a
            // pointed foot at -14.
            pose.TurnSide(Bone.FootL, left, Euler.Rotation(float.Lerp(lean, -14, Curves.Smooth(26, 44, lean)), 0, 0));
            pose.TurnSide(
                Bone.SkirtL,
                left,
                Euler.Rotation(
                    stance.Seated * 22,
                    twist,
                    stance.Flare + fall + Max(0, leg.Y - 8) * .5f + stance.Seated * 9
                )
            );
            pose.TurnSide(Bone.WingL, left, Euler.Rotation(0, -stance.Flare * .5f, stance.Chest.X * 2 + fall));
            if (!left)
            {
                // The grip was found as if on the left, so x is flipped; Skeleton.Grip is taken
                // off because Move wants an offset from rest.
                pose.Move(Name(Bone.Bag), grip * Mirror - Skeleton.Grip);
                pose.Turn(
                    Bone.Bag,
                    new Vector3(stance.Seated * 24, 0, -stance.Flare * 1.5f - stance.Seated * 14)
                        - before.Chest
                        - before.Hips
                );
            }
        }
        pose.SwingSkirt(stance, stance.Flare + fall, twist);
        pose.SwingHair(stance, before, stance.Flare + fall, twist);
    }

    /// <summary>The front and back of a skirt are lifted by whichever leg would otherwise come through.</summary>
    static void SwingSkirt(this Pose pose, in Stance stance, float flare, float twist)
    {
        static float Shin(Vector3 leg) => leg.X - leg.Z;
        static float Behind(Vector3 leg) => Max(0, leg.Z * .42f - leg.X - 24);
        var front = Max(0, Max(stance.LeftLeg.X, stance.RightLeg.X) - 22) * .62f;
        var back = Max(Behind(stance.LeftLeg), Behind(stance.RightLeg)) * .7f + stance.Seated * 20;
        // Lowering the body by .02 spreads the skirt 6 degrees to make room for the knees. Rising
        // adds nothing, and neither does sitting.
        var crouch = Max(0, -stance.Shift.Y) * (1 - stance.Seated) * 300;
        pose.Turn(Bone.SkirtFront, new Vector3(front + flare + crouch, twist, 0));
        pose.Turn(Bone.SkirtBack, new Vector3(-back - flare - crouch, twist, 0));
        // Taking front off again lets the hem hang from the lifted skirt; only a shin that reaches
        // forward pushes it out.
        pose.Turn(
            Bone.HemFront,
            new Vector3(flare * .4f - front + Max(0, Max(Shin(stance.LeftLeg), Shin(stance.RightLeg))) * .7f, 0, 0)
        );
        // The first 12 degrees of a shin folding back are free. Beyond that the hem gives way, up
        // to 50 * .55 = 27.5 degrees.
        pose.Turn(
            Bone.HemBack,
            new Vector3(
                stance.Seated * 10
                    - flare * .4f
                    + Math.Clamp(12 + Min(Shin(stance.LeftLeg), Shin(stance.RightLeg)), -50, 0) * .55f,
                0,
                0
            )
        );
    }

    /// <summary>Hanging hair keeps pointing down, whatever the head does.</summary>
    static void SwingHair(this Pose pose, in Stance stance, in Stance before, float flare, float twist)
    {
        // While she is still, this comes to -(.7 * Head + .3 * Chest), which undoes most of the
        // tilt. In motion the change since the earlier stance is added in full, so hair swings
        // past and then settles.
        var hang =
            -(stance.Head * 1.7f - before.Head + stance.Chest * 1.3f - before.Chest) * new Vector3(1, .55f, 1)
            + new Vector3(0, twist * .6f, 0);
        pose.Turn(Bone.Mane, hang - new Vector3(flare * 1.1f + stance.Seated * 9, 0, 0));
        pose.Turn(Bone.TailL, hang + new Vector3(0, 0, flare * 1.5f));
        pose.Turn(Bone.TailR, hang - new Vector3(0, 0, flare * 1.5f));
    }

    /// <summary>Bends an arm, elbow down and out, so that its wrist is at a point. Answers where the hand grips.</summary>
    static Vector3 Reach(this Pose pose, Vector3 wrist, bool left)
    {
        var shoulder = Figure.OnArm(Figure.Shoulder);
        // A wrist out of reach is only pointed at: the arm stops just short of straight. The wrist
        // must not be at the shoulder itself, where there is no direction to normalise.
        var distance = Min(Vector3.Distance(wrist, shoulder), UpperArm + Forearm - 1e-4f);
        var toward = Vector3.Normalize(wrist - shoulder);
        var outwards = Vector3.Lerp(new(.7f, 0, .6f), new(.45f, -.9f, .05f), Curves.Smooth(.4f, .48f, wrist.Y));
        var along = (UpperArm * UpperArm - Forearm * Forearm + distance * distance) / (2 * distance);
        // The cosine rule gave how far along the line to the wrist the elbow lies. Here it moves
        // off that line towards outwards, by the remaining side of the right triangle; Max keeps
        // rounding from giving the root of a negative number.
        var elbow =
            toward * along
            + Vector3.Normalize(outwards - toward * Vector3.Dot(outwards, toward))
                * Sqrt(Max(0, UpperArm * UpperArm - along * along));
        var forearm = Vector3.Normalize(toward * distance - elbow);
        var upper = Between(Figure.ArmDirection, elbow / UpperArm);
        pose.TurnSide(Bone.ArmL, left, upper);
        // The forearm hangs on the upper arm, so its direction is first taken back through the
        // upper arm's turn.
        pose.TurnSide(
            Bone.ForearmL,
            left,
            Between(Figure.ArmDirection, Vector3.Transform(forearm, Quaternion.Inverse(upper)))
        );
        return shoulder + toward * distance + forearm * Skeleton.GripReach;
    }

    /// <summary>
    /// Shortest turn between two unit vectors, which must not be opposite, as the quaternion would
    /// then be zero. At a right angle w is 1 before normalising and .707 after, the cosine of half
    /// the angle.
    /// </summary>
    static Quaternion Between(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)));

    /// <summary>
    /// Expects the left bone. Mirroring across x keeps the turn about x and reverses those about y
    /// and z.
    /// </summary>
    static void TurnSide(this Pose pose, Bone bone, bool left, Quaternion turn) =>
        pose.Turn(Name(left ? bone : Skeleton.Twin(bone)), left ? turn : new(turn.X, -turn.Y, -turn.Z, turn.W));

    static void Turn(this Pose pose, Bone bone, Vector3 angles) => pose.Turn(Name(bone), Euler.Rotation(angles));

    static string Name(Bone bone) => Skeleton.Names[(int)bone];
}
