/*
 * Builds headwear, a floating ribbon and things to hold as Shape values, joining simple solids
 * with +. The front is towards -z, so details that must show lie at a smaller z than what they sit
 * on. Symmetrical pieces are modelled once on the +x side and mirrored by Paired, while centre
 * pieces stay outside that call. RoundFan and CandiedHaws stand upright on the origin, with their
 * handles running down to y -.03, which suits Held: it turns a thing about the origin and then
 * moves that point to the grip.
 */
using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class LanternFestival
{
    /// <summary>A spray of plum blossom, and a hairpin each side with a lantern on its end.</summary>
    static Shape BlossomPins() =>
        Headband(Gold, .012f)
        + Shape.Times(
            5,
            i =>
                OnHeadband(
                    Flower(i % 2 == 0 ? Scarlet : Peach, Gold, .078f - Math.Abs(i - 2) * .014f)
                        .Move(0, .014f, -.012f + i % 2 * .006f),
                    i * 17 - 34
                )
        )
        + (
            Tube([new(.1f, .815f, -.045f), new(.235f, .895f, -.045f)], .004f, Gold)
            + Ball(.01f, Jade.Glossy).Move(.235f, .895f, -.045f)
            + Tube([new(.228f, .89f, -.045f), new(.228f, .86f, -.045f)], .0016f, Gold)
            + Lantern(Scarlet, .05f).Move(.228f, .848f, -.045f)
        )
            .On(Bone.Head)
            .Paired();

    /// <summary>
    /// The drop is moved .036 off the axis before Around, since five copies of a centred drop would
    /// coincide.
    /// </summary>
    static Shape Splash() => Ball(.02f, .017f, .02f, new Fabric("#9fe3f2").Glossy).Move(0, .004f, -.036f).Around(5);

    /// <summary>
    /// The profile returns to the axis at y 0, which gives the pad an underside. The flower stands
    /// at .008, below the pad's centre height of .018, so its foot is sunk in.
    /// </summary>
    static Shape LotusCrown() =>
        Perch(
            Lathe([(0, .018f), (.06f, .012f), (.105f, -.006f), (.06f, 0), (0, 0)], Jade.Satin, ribs: 8)
                + LotusFlower(.2f).Move(0, .008f, 0)
        );

    static Shape LionHat()
    {
        // Each layer reaches further forward than the last: the white to z -.016, the pupil to
        // -.021 and the highlight to -.026. The lashes are lifted by .05 before Roll, which
        // spreads them over the eye at 30, 2, -26 and -54 degrees.
        var eye =
            Ball(.036f, .036f, .016f, White)
            + Hoop(.036f, .006f, Gold).Pitch(90)
            + Ball(.021f, .021f, .01f, Ink.Glossy).Move(0, 0, -.011f)
            + Ball(.006f, White).Move(-.007f, .008f, -.02f)
            + Shape.Times(4, i => Ball(.017f, White).Move(0, .05f, 0).Roll(30 - i * 28));
        var ear = Ball(.042f, .046f, .018f, White) + Ball(.028f, .031f, .012f, Saffron).Move(0, 0, -.011f);
        // The fur rim is a tube round the brim: columns go about the head and rows, 60 degrees
        // each, about the tube. CosOf(column * 90) runs 1, 0, -1, 0, so the half-height swells
        // from .015 to .023 every four columns. Keep the column count a multiple of four, as 56
        // is, or the 14 tufts will not meet at the seam.
        return Hat(
            Lathe(
                [(0, .15f), (.1f, .138f), (.165f, .085f), (HatRadius + .008f, 0)],
                Waves(Scarlet, Saffron, .06f).Satin
            )
                + Grid.Of(
                    56,
                    6,
                    (column, row) =>
                        Outward(column * 360f / 56) * (HatRadius + .006f + .018f * SinOf(row * 60))
                        + Vector3.UnitY * CosOf(row * 60) * (.019f + .004f * CosOf(column * 90)),
                    White
                )
                + (
                    eye.Pitch(14).Yaw(22).Move(.07f, .068f, -.165f)
                    + ear.Roll(-30).Move(.145f, .145f, -.03f)
                    + Tassel(Saffron, .08f).Move(.2f, -.005f, -.05f)
                ).Paired()
                + Ball(.026f, .019f, .018f, Jade.Glossy).Move(0, .038f, -.19f)
                + Lathe([(0, .06f), (.013f, .035f), (.024f, 0)], Gold).Pitch(-20).Move(0, .13f, -.08f),
            back: 8
        );
    }

    /// <summary>
    /// The peach inner ear is smaller than the white one and .008 in front of it, leaving a white
    /// border. The flower at angle 0 is not paired, as its mirror image would land on itself.
    /// </summary>
    static Shape RabbitEars() =>
        Headband(Wisteria, .018f)
        + OnHeadband(Leaf(White, .16f, .42f) + Leaf(Peach, .115f, .3f).Move(0, .018f, -.008f), 19).Paired()
        + OnHeadband((Knot(Scarlet, .046f) + Ball(.011f, Gold).Move(0, -.022f, -.01f)).Move(0, .008f, -.016f), 20)
            .Paired()
        + OnHeadband(Flower(Saffron, Scarlet, .04f).Move(0, .008f, -.01f), 0);

    /// <summary>
    /// The two flowers go at 22 and 58 degrees and pairing makes them four. The hanging knots are
    /// placed by plain coordinates, without OnHeadband, so they need their own On(Bone.Head).
    /// </summary>
    static Shape FanHeaddress() =>
        Headband(Crimson, .018f)
        + OnHeadband(Fan(Pine, .135f).Move(0, -.012f, .004f) + Rose(Lotus, .075f).Move(0, .018f, -.014f), 0)
        + Shape.Times(2, i => OnHeadband(Flower(Peach, Gold, .05f).Move(0, .01f, -.012f), 22 + i * 36)).Paired()
        + (Knot(Gold, .04f) + Tassel(Scarlet, .09f).Move(0, -.014f, 0)).Move(.2f, .765f, -.048f).On(Bone.Head).Paired();

    /// <summary>A silk scarf that floats out from the shoulders and curls down past the hands.</summary>
    static Shape FloatingRibbon()
    {
        Vector3[] path =
        [
            new(-.015f, 0, 0),
            new(.1f, .04f, 0),
            new(.22f, .085f, 0),
            new(.285f, .02f, 0),
            new(.225f, -.08f, 0),
            new(.235f, -.17f, 0),
            new(.3f, -.215f, 0),
            new(.29f, -.3f, 0),
        ];
        // The factor 1 - t^8 holds the width almost to the end, with .57 of it left at t = .9, and
        // then closes it to nothing at t = 1. The sine adds two and a half ripples of up to 30
        // percent. The tassel sits .008 above the last path point to overlap that thin tip.
        return Wings(
            Sweep(
                t => Spline(path, t),
                t => .019f * (1 - MathF.Pow(t, 8)) * (1 + .3f * SinOf(t * 900)),
                Saffron.Satin.FadingTo(Lotus),
                .2f,
                _ => -Vector3.UnitZ,
                6
            ) + Tassel(Jade, .05f).Move(path[^1] + Vector3.UnitY * .008f)
        );
    }

    /// <summary>Puts the foot of an upright thing in her hand.</summary>
    static Shape Held(Shape thing) => thing.Roll(42).Yaw(18).Move(Skeleton.Grip - Vector3.UnitZ * .014f).On(Bone.Bag);

    /// <summary>Dangles a lantern from the end of a short cane.</summary>
    static Shape OnStick(Shape lantern)
    {
        Vector3 tip = new(-.105f, .05f, -.05f);
        // Everything is laid out from the hand and moved to the grip last. The cane starts at tip
        // * -.2, on the far side of the hand, and its raised middle point bows it. Subtracting the
        // lantern's own top height puts that top .028 below the tip at any size, so the .05 cord
        // always runs .022 into it.
        return (
            Tube([tip * -.2f, tip * .5f + Vector3.UnitY * .008f, tip], .0036f, Crimson)
            + Ball(.007f, Gold).Move(tip)
            + Tube([tip, tip - Vector3.UnitY * .05f], .0016f, Gold)
            + lantern.Move(tip - Vector3.UnitY * (.028f + lantern.Bounds.Max.Y))
        )
            .Move(Skeleton.Grip)
            .On(Bone.Bag);
    }

    /// <summary>
    /// The disc's lower rim is at .095 - .052 = .043, so the handle, which ends at .05, runs into
    /// it. Even flattened to .45, the fish's body is about .0086 deep each way against the disc's
    /// .004, and so shows on both faces.
    /// </summary>
    static Shape RoundFan() =>
        Tube([new(0, -.03f, 0), new(0, .05f, 0)], .004f, Crimson)
        + (
            Ball(.052f, .052f, .004f, Ivory)
            + Hoop(.052f, .004f, Gold).Pitch(90)
            + Goldfish(.095f).Scale(1, 1, .45f).Move(-.014f, 0, 0).Roll(-42)
        ).Move(0, .095f, 0);

    /// <summary>
    /// The fruits are .034 tall but only .03 apart, so they touch, and each is slightly narrower
    /// than the one below. The top one ends at .157, leaving .008 of the stick bare.
    /// </summary>
    static Shape CandiedHaws() =>
        Tube([new(0, -.03f, 0), new(0, .165f, 0)], .003f, "#e0b070")
        + Shape.Times(
            4,
            i => Ball(.021f - i * .001f, .017f, .021f - i * .001f, Scarlet.Glossy).Move(0, .05f + i * .03f, 0)
        )
        + Bow(Saffron.Satin, .04f).Move(0, .028f, -.006f);
}
