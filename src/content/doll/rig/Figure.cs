using static System.MathF;
using static Halvenmoor.Content.Curves;

namespace Halvenmoor.Content;

/// <summary>How far from the skin each kind of garment lies, so that any of them can be worn together.</summary>
public static class Layer
{
    public const float Socks = .0025f,
        Top = .004f,
        Shoes = .0075f,
        Bottom = .008f,
        Apron = .013f,
        Coat = .018f,
        Neckwear = .021f;
}

/// <summary>
/// The doll's measurements and her forms. The arm and the leg are the left ones (+x): pair what is made on them.
/// Heights on the arm are those it would have if it hung straight down.
/// </summary>
public static class Figure
{
    public const float Chest = .455f,
        Waist = .395f,
        Hip = .3f,
        Crotch = .258f;
    public const float ArmTop = .5f,
        Shoulder = .476f,
        Elbow = .404f,
        Wrist = .338f,
        Fingertips = .292f;
    public const float Thigh = .24f,
        Knee = .17f,
        Calf = .115f,
        Ankle = .058f,
        Sole = .005f;
    public const float LegX = .041f;

    /// <summary>How far the arms stand out from the body at rest, in degrees; enough for the hands to clear a skirt.</summary>
    public const float ArmSpread = 43;

    const float ShoulderX = .054f;

    public static readonly Form Torso = Turned(
        Profile(
            (.56f, .023f),
            (.524f, .023f),
            (.51f, .031f),
            (.496f, .049f),
            (.472f, .059f),
            (.44f, .058f),
            (Waist, .053f),
            (.35f, .065f),
            (.31f, .073f),
            (.28f, .06f),
            (Crotch, 0)
        ),
        depth: y => .86f - .34f * Smooth(Waist, .29f, y),
        TorsoSkin,
        columns: 20
    );

    /// <summary>The bell that every skirt hangs on or inside, and that aprons and coat tails lie over.</summary>
    public static readonly Form Bell = Turned(
        Profile(
            (.41f, .05f),
            (Waist, .059f),
            (.375f, .08f),
            (.345f, .106f),
            (.29f, .138f),
            (.22f, .163f),
            (.12f, .187f),
            (0, .208f)
        ),
        depth: _ => .92f,
        BellSkin,
        columns: 36
    );

    /// <summary>The cone that capes hang on, from the neck over the shoulders. Keep it open where the arms come through.</summary>
    public static readonly Form Mantle = Turned(
        Profile(
            (.535f, .03f),
            (.522f, .058f),
            (.505f, .097f),
            (.475f, .128f),
            (.43f, .148f),
            (.35f, .165f),
            (.22f, .197f),
            (0, .24f)
        ),
        depth: _ => .88f,
        MantleSkin,
        columns: 32
    );

    public static readonly Form Arm = MakeArm(
        Profile(
            (ArmTop, 0),
            (.49f, .018f),
            (Shoulder, .023f),
            (.44f, .0225f),
            (Elbow, .0205f),
            (.375f, .0195f),
            (Wrist, .0158f),
            (.318f, .0205f),
            (.303f, .0178f),
            (Fingertips, 0)
        )
    );

    /// <summary>The leg runs on into the foot, so socks, shoes and boots are all wrapped round it.</summary>
    public static readonly Form Leg = MakeLeg(
        Profile(
            (.34f, .024f),
            (Hip, .034f),
            (Thigh, .036f),
            (Knee, .0295f),
            (.125f, .03f),
            (.07f, .0225f),
            (.047f, .021f),
            (.024f, .0275f),
            (.011f, .025f),
            (Sole, 0)
        )
    );

    /// <summary>The leg run up to the waist, where a pair of them merge: the form for one half of any trousers.</summary>
    public static readonly Form Breech = Leg with
    {
        Surface = (azimuth, y) => y <= Thigh ? Leg.Surface(azimuth, y) : OnSeat(azimuth, y),
        Columns = 16,
    };

    /// <summary>The point on the left arm's axis at a height.</summary>
    public static Vector3 OnArm(float y) => new Vector3(ShoulderX, Shoulder, 0) + ArmDirection * (Shoulder - y);

    /// <summary>The height on the left arm that a point is level with.</summary>
    public static float HeightOnArm(Vector3 point) => Shoulder - Vector3.Dot(point - OnArm(Shoulder), ArmDirection);

    public static Vector3 ArmDirection => new(SinOf(ArmSpread), -CosOf(ArmSpread), 0);

    static Form Turned(Func<float, float> radius, Func<float, float> depth, Func<Vector3, Skin> skin, int columns) =>
        new(
            (azimuth, y) => Outward(azimuth) * new Vector3(1, 0, depth(y)) * radius(y) + Vector3.UnitY * y,
            skin,
            columns
        );

    static Form MakeArm(Func<float, float> radius)
    {
        var across = new Vector3(CosOf(ArmSpread), SinOf(ArmSpread), 0);
        return new(
            (azimuth, y) =>
                OnArm(y)
                + (across * SinOf(azimuth) - Vector3.UnitZ * CosOf(azimuth) * (1 - .25f * Smooth(Wrist, .315f, y)))
                    * radius(y),
            point =>
            {
                var y = HeightOnArm(point);
                var forearm = Skin.Mix(Bone.ForearmL, Bone.HandL, Smooth(Wrist + .004f, Wrist - .014f, y));
                return Skin.Mix(Bone.ArmL, forearm, Smooth(Elbow + .022f, Elbow - .022f, y));
            },
            Columns: 12
        )
        {
            Creases = [Elbow + .022f, Elbow + .008f, Elbow - .008f, Elbow - .022f],
        };
    }

    static Form MakeLeg(Func<float, float> radius) =>
        new(
            (azimuth, y) =>
            {
                var toes = CosOf(azimuth) > 0 ? 1 + 1.05f * Smooth(.054f, .022f, y) : 1;
                return new Vector3(LegX, y, 0) + Outward(azimuth) * new Vector3(1, 0, toes) * radius(y);
            },
            point =>
            {
                var shin = Skin.Mix(Bone.ShinL, Bone.FootL, Smooth(Ankle + .016f, Ankle - .012f, point.Y));
                var leg = Skin.Mix(Bone.ThighL, shin, Smooth(Knee + .028f, Knee - .028f, point.Y));
                return Skin.Mix(Bone.Hips, leg, Smooth(Hip + .03f, Hip - .03f, point.Y));
            },
            Columns: 14
        )
        {
            Creases = [Hip, Hip - .03f, Knee + .028f, Knee + .01f, Knee - .01f, Knee - .028f],
        };

    static Vector3 OnSeat(float azimuth, float y)
    {
        var size =
            new Vector3(.036f + .008f * Smooth(Thigh, .36f, y), 0, .036f + .012f * Smooth(Thigh, .35f, y))
            * (1 - .09f * Smooth(.36f, Waist, y));
        return new Vector3(LegX - .033f * Pow(Ramp(Thigh, Waist, y), 1.9f), y, 0) + Outward(azimuth) * size;
    }

    static Skin TorsoSkin(Vector3 point) =>
        Skin.Mix(
            Bone.Hips,
            Skin.Mix(Bone.Spine, Bone.Chest, Smooth(.42f, .46f, point.Y)),
            Smooth(Waist - .015f, Waist + .025f, point.Y)
        );

    /// <summary>A cape rides up on a raised arm, and below the waist swings with the skirt.</summary>
    static Skin MantleSkin(Vector3 point)
    {
        var lifted = Smooth(.05f, .11f, Abs(point.X)) * Smooth(.1f, .03f, Abs(point.Z)) * Smooth(Waist, .45f, point.Y);
        var shoulders = Skin.Mix(Bone.Chest, point.X > 0 ? Bone.ArmL : Bone.ArmR, .6f * lifted);
        return Skin.Mix(shoulders, BellSkin(point), Smooth(Waist, .3f, point.Y));
    }

    static Skin BellSkin(Vector3 point)
    {
        var low = Smooth(.24f, .15f, point.Y);
        var ends =
            point.Z < 0 ? Skin.Mix(Bone.SkirtFront, Bone.HemFront, low) : Skin.Mix(Bone.SkirtBack, Bone.HemBack, low);
        var sides = point.X > 0 ? Skin.Mix(Bone.SkirtL, Bone.HemL, low) : Skin.Mix(Bone.SkirtR, Bone.HemR, low);
        var sideways = point.X * point.X / Max(1e-6f, point.X * point.X + point.Z * point.Z);
        return Skin.Mix(Bone.Hips, Skin.Mix(ends, sides, sideways), Smooth(Waist - .005f, .34f, point.Y));
    }
}
