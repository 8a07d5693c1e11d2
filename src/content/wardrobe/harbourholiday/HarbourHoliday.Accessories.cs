/*
 * Builds the seaside scene's hats, glasses, neckwear, wings and hand-held toys from lathed
 * profiles, balls, tubes and padded outlines. Each method returns a finished Shape; Sailboat also
 * serves as a part of BoatAtSea, and Squared shapes the rim of the diving mask. Hats are modelled
 * round their own origin and tilted onto the head by Hat, while the snorkel and the lifebuoy rims
 * use body coordinates and are tied to Bone.Head. The front is -z, so badges and trims are moved
 * that way.
 */
using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class HarbourHoliday
{
    /// <summary>
    /// Map is called on the hat alone, before the bow and starfish are added, so these keep their
    /// shape while the brim ripples.
    /// </summary>
    static Shape SunHat() =>
        Hat(
            BrimmedHat(Wicker(Straw, .03f), Coral, brim: .125f)
                .Map(v =>
                {
                    var (x, z) = (v.Position.X, v.Position.Z);
                    // Five waves round the brim, measured from the front: +.013 at 0 degrees and
                    // -.013 at 36. The count has to be whole for the wave to close smoothly at the
                    // back, where Atan2 jumps from pi to -pi. Ramp brings the ripple in between
                    // radius .19 and .3, so the crown stays still.
                    var ripple = .013f * MathF.Cos(5 * MathF.Atan2(x, -z)) * Ramp(.19f, .3f, MathF.Sqrt(x * x + z * z));
                    return v with { Position = v.Position + Vector3.UnitY * ripple };
                })
                + (Bow(Stripes(White, Coral), .14f, 0) + Starfish(Sun, .06f).Move(0, 0, -.02f))
                    .Pitch(20)
                    .Yaw(35)
                    .Move(.11f, .052f, -.152f),
            back: 19,
            side: -6
        );

    /// <summary>
    /// The second argument of OnHeadband is the angle away from the middle of the band. The large
    /// shell at 0 stays outside Paired, or it would be doubled; the smaller pieces at 25, 43 and 54
    /// to 66 are mirrored.
    /// </summary>
    static Shape ShellTiara() =>
        Headband(Pearl, .014f)
        + OnHeadband(Scallop(Blush, .125f).Move(0, .046f, 0) + Ball(.014f, Pearl).Move(0, .01f, -.016f), 0)
        + (
            OnHeadband(Scallop(Lilac, .078f).Move(0, .028f, .004f), 25)
            + OnHeadband(Starfish(Sun, .05f).Move(0, .012f, -.008f), 43)
            + Shape.Times(3, i => OnHeadband(Ball(.011f - i * .0015f, Pearl).Move(0, .004f, -.004f), 54 + i * 6))
        ).Paired();

    /// <summary>
    /// Profile points are (radius, height). The band starts at .056, above the crown's lower edge
    /// at .045, so no gap opens between them, and the gold hoop at .183 lies just outside the
    /// band's .182. The badge is put together round its own origin, then pitched and moved to the
    /// front, so its parts keep their places.
    /// </summary>
    static Shape CaptainsCap() =>
        Hat(
            Lathe([(0, .128f), (.12f, .124f), (.205f, .104f), (.208f, .08f), (.172f, .045f)], White)
                + Lathe([(.17f, .056f), (.18f, .048f), (.182f, .004f), (.17f, -.004f)], Midnight)
                + Ball(.135f, .009f, .095f, Midnight.Glossy).Pitch(-17).Move(0, .006f, -.155f)
                + Hoop(.183f, .005f, Gold).Move(0, .02f, 0)
                + (
                    Ball(.034f, .036f, .008f, Midnight)
                    + Anchor(Gold, .054f).Move(0, 0, -.009f)
                    + Shape
                        .Times(3, i => Leaf(Gold, .04f - i * .004f).Roll(-45 - i * 24))
                        .Move(.03f, -.016f, .004f)
                        .Paired()
                )
                    .Pitch(-12)
                    .Move(0, .072f, -.208f),
            back: 12,
            side: 5
        );

    /// <summary>
    /// Map turns up the front of the brim by at most .055, the product of two weights. The first
    /// grows as z goes from -.1 to -.26, so sides and back stay down; the second grows with
    /// horizontal radius from .178 to .225, so the edge next to the crown stays joined to it. Y is
    /// zeroed before Length so that the brim's slope does not count as radius.
    /// </summary>
    static Shape Souwester() =>
        Hat(
            Lathe(
                [(0, .12f), (.09f, .113f), (.152f, .072f), (HatRadius + .004f, 0)],
                Sun.Glossy,
                ribs: 6,
                ribDepth: .02f
            )
                + Lathe([(.17f, .012f), (.21f, -.008f), (.238f, -.04f), (.205f, -.018f), (.165f, 0)], Sun.Glossy)
                    .Map(v =>
                        v with
                        {
                            Position =
                                v.Position
                                + Vector3.UnitY
                                    * .055f
                                    * Smooth(-.1f, -.26f, v.Position.Z)
                                    * Ramp(.178f, .225f, (v.Position with { Y = 0 }).Length()),
                        }
                    )
                + Hoop(.174f, .008f, Navy).Move(0, .022f, 0)
                + Bird(White, "#aebbd6").Yaw(-30).Pitch(-14).Roll(-14).Move(.05f, .102f, -.055f),
            back: 10
        );

    /// <summary>A toy yacht afloat on the origin.</summary>
    static Shape Sailboat() =>
        Cushion(
            [(-.072f, .036f), (0, .033f), (.072f, .036f), (.045f, 0), (0, -.004f), (-.045f, 0)],
            .026f,
            Coral.Glossy
        )
        + Tube([new(0, .03f, 0), new(0, .15f, 0)], .0035f, Teak)
        + Cushion(
            [(.005f, .044f), (.035f, .043f), (.066f, .045f), (.042f, .09f), (.006f, .135f), (.005f, .09f)],
            .007f,
            Stripes(White, Navy, .024f)
        )
        + Cushion(
            [(-.006f, .044f), (-.03f, .043f), (-.054f, .045f), (-.03f, .082f), (-.006f, .118f), (-.005f, .08f)],
            .006f,
            White
        )
        + Leaf(Sun, .032f).Roll(-90).Move(0, .145f, 0);

    /// <summary>
    /// The foam balls alternate between .013 and .017 and sit on an ellipse of .08 by .058, just
    /// inside the water's edge of .082 by .06. The lifebuoy's z of -.026 puts it against the front
    /// of the scaled hull.
    /// </summary>
    static Shape BoatAtSea() =>
        Ball(.082f, .018f, .06f, Sky.Glossy)
        + Shape.Times(12, i => Ball(.013f + i % 2 * .004f, White).Move(Outward(i * 30) * new Vector3(.08f, 0, .058f)))
        + Sailboat().Scale(.9f).Move(0, .012f, 0)
        + Lifebuoy(.009f, .004f).Move(0, .028f, -.026f);

    /// <summary>
    /// The snorkel is on one side only, so nothing here is paired. Its short strap runs from the
    /// rim to the tube at a height of about .648; if the tube's points move, the strap's end has to
    /// follow.
    /// </summary>
    static Shape DivingMask() =>
        Glasses(Lagoon, t => new Vector2(Squared(SinOf(t * 360)) * .064f, Squared(CosOf(t * 360)) * .05f))
        + (
            Tube(
                [
                    new(.06f, .545f, -.135f),
                    new(.13f, .535f, -.135f),
                    new(.185f, .59f, -.12f),
                    new(.205f, .68f, -.11f),
                    new(.21f, .745f, -.11f),
                ],
                .009f,
                Sun.Glossy
            )
            + Ball(.014f, .02f, .014f, Coral.Glossy).Move(.21f, .748f, -.11f)
            + Ball(.014f, .012f, .012f, Lagoon.Glossy).Move(.058f, .546f, -.135f)
            + Tube([new(.14f, .645f, -.155f), new(.2f, .648f, -.112f)], .005f, Lagoon.Glossy)
        ).On(Bone.Head);

    /// <summary>
    /// Pushes a sine or cosine towards 1 and so turns a circle into a rounded rectangle: at 45
    /// degrees .707 becomes .807, while 0 and 1 stay put. Pow gets the absolute value because a
    /// fractional power of a negative number is NaN, and CopySign then restores the sign.
    /// </summary>
    static float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), .62f), value);

    /// <summary>
    /// Only the lifebuoy is paired, since Glasses is added outside that chain. Scale precedes Yaw,
    /// so the ring is squashed along its own axes before it is turned to follow the face.
    /// </summary>
    static Shape LifebuoyGlasses() =>
        Glasses(White)
        + Lifebuoy(.059f, .0085f).Scale(1, .95f, .8f).Yaw(17).Move(.076f, .641f, -.175f).On(Bone.Head).Paired();

    static Shape Neckerchief()
    {
        // Used for both the cloth's edge and the piping, so the white line stays on the hem when
        // the point is reshaped.
        var point = Edge.Vee(.497f, .042f, 55);
        return NeckwearForm.Wrap(.518f, point, Ripples(Coral, White, .018f), hems: Hems.Both)
            + NeckwearForm.Piping(point, .002f, White)
            + NeckwearForm.Pin(Wheel(.036f), 0, .474f, .005f);
    }

    /// <summary>
    /// The rays shorten from .29 to .16 as they fan from -66 to -131 degrees. Each pearl is moved
    /// .005 beyond its ray's tip and then given the same Roll, so the two Roll expressions and the
    /// .026 step have to stay equal.
    /// </summary>
    static Shape FinWings() =>
        Wings(
            Shape.Times(
                6,
                i =>
                    Leaf(Lagoon.Lighter(.3f).FadingTo(Lilac).Satin, .29f - i * .026f, .26f)
                        .Scale(1, 1, .3f)
                        .Move(0, 0, i * .002f)
                        .Roll(-66 - i * 13) + Ball(.009f, Pearl).Move(0, .295f - i * .026f, 0).Roll(-66 - i * 13)
            )
        );

    /// <summary>
    /// The white ball is narrower than the board but thicker, .0135 against .012, so it breaks
    /// through both faces as a stripe. The rear starfish is turned by 180 degrees before it is
    /// moved, so that it faces outwards.
    /// </summary>
    static Shape Surfboard() =>
        Ball(.066f, .29f, .012f, Sun.FadingTo(Coral).Glossy)
        + Ball(.014f, .285f, .0135f, White.Glossy)
        + Shape.Each(
            [-.2f, .2f],
            y =>
                Ball(.03f, .03f, .013f, Lagoon.Glossy).Move(0, y, 0)
                + Starfish(White, .045f).Move(0, y, -.011f)
                + Starfish(White, .045f).Yaw(180).Move(0, y, .011f)
        );

    /// <summary>
    /// The profile starts and ends at radius 0, so the pail is a closed body, and the sand is a
    /// flattened ball over its top, kept inside the .044 rim. The spade is tilted about the foot of
    /// its handle and then moved, which leaves that foot sunk in the sand.
    /// </summary>
    static Shape BeachPail() =>
        Lathe([(0, .024f), (.044f, .026f), (.044f, .016f), (.035f, -.036f), (.028f, -.042f), (0, -.042f)], Sky.Glossy)
        + Hoop(.046f, .005f, Coral.Glossy).Move(0, .026f, 0)
        + Ball(.04f, .014f, .04f, Straw).Move(0, .027f, 0)
        + (
            Ball(.014f, .018f, .004f, Coral.Glossy).Move(0, .03f, 0)
            + Tube([default, new(0, .02f, 0)], .004f, Coral.Glossy)
        )
            .Roll(-35)
            .Move(.012f, .022f, -.018f)
        + Starfish(Sun, .042f).Move(0, -.008f, -.042f);
}
