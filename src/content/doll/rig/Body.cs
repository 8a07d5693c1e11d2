using static System.MathF;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Solids;

namespace Halvenmoor.Content;

/// <summary>The bare doll, modelled in white for her skin tone to colour, in the pieces that garments can switch off.</summary>
public static class Body
{
    public static readonly Vector3 HeadCentre = new(0, .68f, 0),
        Skull = new(.174f, .165f, .158f);

    /// <summary>The square of the face that the eye, brow, lip and cheek pictures cover.</summary>
    const float FaceSize = .32f,
        FaceY = .65f;

    public static readonly Fabric Vinyl = new("#ffffff") { Finish = Finish.Skin };

    public static Shape Face()
    {
        var head = Grid.Of(
            36,
            22,
            (column, row) => OnFace(column * 10, 180f * row / 22),
            Vinyl,
            uv: (_, _, point) => FaceUv(point)
        );
        var ear = Ball(.021f, .029f, .013f, Vinyl)
            .Shaded(point => .35f * Smooth(-.007f, -.013f, point.Z))
            .Roll(-12)
            .Yaw(42)
            .Move(.183f, .622f, -.002f)
            .Map(v => v with { Uv = new(.01f) });
        return (
            head.Shaded(point =>
                .55f * Smooth(.715f, .77f, point.Y)
                + .3f * Smooth(.575f, .52f, point.Y)
                + .3f * Smooth(-.09f, .02f, point.Z)
            ) + ear.Shaded(_ => .2f).Paired()
        ).On(Bone.Head);
    }

    /// <summary>A film just off the forehead that carries the brow picture.</summary>
    public static Shape Brows() =>
        Grid.Of(
                12,
                4,
                (column, row) =>
                    HeadCentre + (OnFace(column * 10 - 60, 180f * (row + 7.5f) / 22) - HeadCentre) * 1.012f,
                Vinyl,
                solid: false,
                uv: (_, _, point) => FaceUv(point)
            )
            .On(Bone.Head);

    public static Shape NeckAndHands() =>
        Bare(Torso, .55f, .49f).Shaded(point => Smooth(.485f, .52f, point.Y) * .7f)
        + (Bare(Arm, Wrist, Fingertips) + Thumb(Vinyl)).Paired();

    /// <summary>The left thumb; padded, it is the thumb of a mitten.</summary>
    public static Shape Thumb(Fabric fabric, float padding = 0) =>
        Ball(.0075f + padding, .0125f + padding, .0075f + padding, fabric)
            .Roll(-8)
            .Move(OnArm(.321f) + new Vector3(-.0135f, -.013f, -.006f))
            .On(Bone.HandL);

    /// <summary>1 is all of the upper body, 2 the arms alone, 3 the forearms alone.</summary>
    public static Shape Upper(int variant) =>
        (variant == 1 ? Bare(Torso, .49f, Waist - .02f) : Shape.None)
        + Bare(Arm, variant < 3 ? ArmTop : Elbow, Wrist).Paired();

    /// <summary>1 is all of the lower body, 2 the legs alone, 3 from the knees down, 4 from the calves down.</summary>
    public static Shape Lower(int variant)
    {
        var top = variant switch
        {
            <= 2 => Hip,
            3 => Knee + .03f,
            _ => Calf,
        };
        var legs = Bare(Leg, top, Ankle).Shaded(point => .5f * Smooth(.17f, .25f, point.Y)).Paired();
        return variant == 1
            ? Bare(Torso.Out((_, y) => -.012f * Ramp(Waist - .02f, .34f, y)), Waist - .02f, Crotch) + legs
            : legs;
    }

    public static Shape Feet() => Bare(Leg, Ankle, Sole).Paired();

    public static Shape Vest()
    {
        var (vest, neckline) = (Torso.Out(Layer.Top), Edge.Scoop(.51f, .022f));
        return vest.Wrap(neckline, Waist - .005f, "#fffaf6")
            + vest.Piping(neckline, .003f, "#ffc4d6")
            + vest.Pin(Trims.Bow("#ff9dbb", .035f), 0, .478f);
    }

    public static Shape Shorts()
    {
        var leg = Clothes.TrouserForm.Puff(.375f, .23f, .004f);
        return Clothes.Trousers("#fffaf6", .236f, leg)
            + leg.Frill(.243f, .018f, "#ffc4d6").Paired()
            + Clothes.Waistband("#ffc4d6");
    }

    /// <summary>What a doll wears while no hair has been chosen for her.</summary>
    public static Shape DefaultHair()
    {
        var dye = Hair.Dye("#7f4a40", "#b5705a");
        return Hair.Crown(dye, Fringe.Swept) + Hair.SideLocks(dye) + Hair.Bob(dye);
    }

    /// <summary>A round skull with full, low cheeks and a small chin.</summary>
    static Vector3 OnFace(float azimuth, float polar)
    {
        var point = OnSphere(azimuth, polar);
        var cheeks = 1 + .13f * Exp(-Pow((point.Y + .6f) / .4f, 2));
        var chin = .03f * Exp(-Pow(point.X / .36f, 2)) * Smooth(-.5f, -.85f, point.Y) * Smooth(.1f, -.45f, point.Z);
        return HeadCentre
            + Skull * new Vector3(point.X * cheeks, point.Y * (point.Y < 0 ? .92f : 1) - chin, point.Z * cheeks);
    }

    /// <summary>The pictures are projected from the front; the back of the head takes their empty margin.</summary>
    static Vector2 FaceUv(Vector3 point)
    {
        var uv = new Vector2(.5f + point.X / FaceSize, .5f - (point.Y - FaceY) / FaceSize);
        return Vector2.Clamp(
            point.Z > 0 ? uv with { X = .5f + CopySign(1, point.X), Y = point.Z > .03f ? 0 : uv.Y } : uv,
            new(.01f),
            new(.99f)
        );
    }

    static Shape Bare(Form form, float top, float bottom) => form.Wrap(top, bottom, Vinyl, hems: Hems.None);
}
