/*
 * Builds the mask, headwear, wings, wand and watch of the collection as sums of small primitive
 * shapes. Every method is static, keeps no state and returns a new Shape, so pieces can be built
 * in any order. Within a method the order of calls does matter: a part is made at the origin,
 * turned or scaled there, then moved into place and, for the mask and wand, bound to a bone. The
 * front is towards negative Z, so a smaller Z brings an ornament forward over what lies behind it.
 */
using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class MoonlightBall
{
    /// <summary>A masquerade mask that sweeps up at the temples and leaves the eyes clear.</summary>
    static Shape Mask(Fabric cloth, Fabric edging, Fabric feathers)
    {
        // Bends a flat point onto the face around an eye centred at x .076, y .641. Depth slopes
        // back with X, and the squared term, which counts only for positive X, curves the outer
        // side further round the head. At X .077 the depth is -.172 + .0231 + .0178, about -.131.
        // A positive proud lifts the point forward.
        Vector3 OnFace(Vector2 at, float proud) =>
            new(.076f + at.X, .641f + at.Y, -.172f + at.X * .3f + MathF.Max(0, at.X) * at.X * 3 - proud);
        // Angles are in degrees, with 0 at the top and 90 towards positive X. Hole and Outline
        // share this convention so that equal angles can be joined.
        Vector2 Hole(float angle) => new(SinOf(angle) * .054f, CosOf(angle) * .047f);
        // An ellipse stretched by up to half again at 60 degrees, which makes the upswept corner.
        // The swell fades out 45 degrees to either side, and squaring the ramp makes it sharpen
        // towards the tip.
        Vector2 Outline(float angle) =>
            new Vector2(SinOf(angle) * .077f, CosOf(angle) * .064f)
            * (1 + .5f * MathF.Pow(Ramp(45, 0, MathF.Abs(angle - 60)), 2));
        // A closed ring: 24 columns of 15 degrees go round the eye, and 4 rows of 90 degrees go
        // round the thickness. Row 0 lies on the outline, row 2 on the hole, and rows 1 and 3
        // halfway between, .004 in front and .004 behind, so the section is a thin diamond.
        var half = Grid.Of(
            24,
            4,
            (column, row) =>
                OnFace(
                    Vector2.Lerp(Hole(column * 15), Outline(column * 15), .5f + .5f * CosOf(row * 90)),
                    .004f * SinOf(row * 90)
                ),
            cloth.Satin
        );
        // Pulled in to 85 percent of the longest reach so the star and plume overlap the cloth
        // instead of hanging off its tip.
        var corner = OnFace(Outline(60) * .85f, .006f);
        // Only one side is modelled and Paired supplies the other. The sparkle is added after
        // Paired because it sits on the centre line. The plume is set .008 behind the star so its
        // root is hidden.
        return (
            (
                half
                + Sweep(t => OnFace(Hole(t * 360), .001f), _ => .0026f, edging, facing: _ => -Vector3.UnitZ, sides: 4)
                + Plume(feathers, .07f).Move(corner + Vector3.UnitZ * .008f)
                + Star(edging, .03f).Move(corner)
            ).Paired() + Sparkle(edging, .046f).Move(0, .668f, -.2f)
        ).On(Bone.Head);
    }

    /// <summary>
    /// The crescent stands at the centre and is left out of the pairing. The side stars shrink and
    /// sink as they go round: sizes .056, .045 and .034 at 26, 41 and 56 degrees.
    /// </summary>
    static Shape MoonTiara() =>
        Headband(Gold, .016f)
        + OnHeadband(
            (Crescent(Gold, .125f).Roll(90) + Star(Indigo.Glossy, .05f).Move(0, .008f, 0)).Move(0, .052f, -.004f),
            0
        )
        + Shape
            .Times(
                3,
                i =>
                    OnHeadband(
                        Star(i == 1 ? Indigo.Glossy : Gold, .056f - i * .011f).Move(0, .024f - i * .004f, -.006f),
                        26 + i * 15
                    )
            )
            .Paired();

    /// <summary>
    /// Seven stars stand 15 degrees apart from -45 to 45. Rolling by 180 turns each hanging star
    /// upside down, so it rises from the band. Odd places take the longer, larger star, which puts
    /// one at the centre, i = 3.
    /// </summary>
    static Shape StarHalo() =>
        Headband(Indigo, .018f)
        + Shape.Times(
            7,
            i =>
                OnHeadband(
                    HangingStar(
                            i % 2 == 0 ? Periwinkle.Glossy : Indigo.Glossy,
                            i % 2 == 0 ? .045f : .08f,
                            i % 2 == 0 ? .038f : .056f
                        )
                        .Roll(180),
                    i * 15 - 45
                )
        );

    static Shape CrystalTiara() =>
        Headband(Silver, .016f)
        + Shape.Times(
            7,
            i =>
            {
                // Tallest at the centre, i = 3, with .11, and falling by .021 a step to .047 at
                // both ends.
                var height = .11f - Math.Abs(i - 3) * .021f;
                var crystal = Leaf((i % 2 == 0 ? Dawn : Indigo.Lighter(.25f)).Glossy.FadingTo(Ice), height, .42f);
                // The first pearl is moved by the same height as the crystal, so it stays on the
                // tip whatever the length. The second covers the foot, just in front of the band.
                return OnHeadband(
                    crystal + Ball(.008f, Pearl).Move(0, height, 0) + Ball(.01f, Pearl).Move(0, .004f, -.012f),
                    i * 13 - 39
                );
            }
        )
        + OnHeadband(Sparkle(Gold, .06f).Move(0, .05f, -.012f), 0);

    /// <summary>
    /// Profile points are radius and height, and those with radius 0 close the shape on its axis.
    /// The gold band bulges to .074, just outside the crown wall of about .068 to .07, so a wider
    /// crown needs a wider band.
    /// </summary>
    static Shape TopHat() =>
        Perch(
            Lathe(
                [(0, .125f), (.07f, .126f), (.082f, .118f), (.07f, .06f), (.068f, .004f)],
                Constellations(Indigo, .1f).Satin
            )
                + Lathe([(.06f, .012f), (.1f, .012f), (.122f, .022f), (.104f, .002f), (0, -.004f)], Midnight.Satin)
                + Lathe([(.068f, .046f), (.073f, .042f), (.074f, .012f)], Gold)
                + Plume(Lilac, .12f).Move(.05f, .03f, -.056f)
                + Crescent(Silver, .055f).Move(.04f, .036f, -.07f),
            side: -18
        );

    static Shape SleepingMoon() =>
        Cloud(White, .19f).Scale(1, .7f, 1).Move(0, .014f, 0)
        + Crescent(Gold, .14f).Roll(20).Move(-.005f, .098f, 0)
        + HangingStar(Indigo.Glossy, .036f, .036f).Move(.014f, .144f, 0)
        + Sparkle(Periwinkle.Glossy, .04f).Move(.055f, .016f, -.042f);

    /// <summary>
    /// Each leaf is pitched before it is moved out to the hoop, so it leans about its own foot, and
    /// Around then repeats the finished front leaf six times.
    /// </summary>
    static Shape Coronet() =>
        Lathe([(0, .075f), (.045f, .068f), (.064f, .04f), (.058f, 0)], Plum.Satin)
        + Hoop(.064f, .012f, Dots(White, Midnight, .024f)).Move(0, .004f, 0)
        + (Leaf(Gold, .07f, .7f) + Star(Gold, .024f).Move(0, .074f, 0) + Button(Aqua, .014f).Move(0, .034f, -.006f))
            .Pitch(-12)
            .Move(0, .002f, -.063f)
            .Around(6)
        + Crescent(Gold, .05f).Move(0, .096f, 0);

    /// <summary>The pale green wings of a moon moth, with their long tails.</summary>
    static Shape MothWings() =>
        Wings(
            Cushion(
                [(.01f, 0), (.1f, .06f), (.24f, .1f), (.29f, .06f), (.23f, -.03f), (.1f, -.03f)],
                .006f,
                White.FadingTo(Aqua).Satin
            )
                + Cushion(
                        [
                            (.02f, -.01f),
                            (.14f, -.02f),
                            (.22f, -.07f),
                            (.23f, -.13f),
                            (.27f, -.21f),
                            (.19f, -.16f),
                            (.1f, -.1f),
                        ],
                        .005f,
                        Aqua.FadingTo(Lilac).Satin
                    )
                    .Move(0, 0, .006f)
                + Tube(
                    [new(.01f, .002f, 0), new(.1f, .061f, 0), new(.24f, .101f, 0), new(.29f, .062f, 0)],
                    .005f,
                    Plum.Lighter()
                )
                + Crescent(Gold, .055f).Scale(1, 1, 1.8f).Move(.215f, .03f, 0)
                + Star(Gold, .034f).Scale(1, 1, 2).Move(.18f, -.09f, .006f)
        );

    /// <summary>
    /// Feathers shorten from .27 to .166 as they fan from -66 to -130 degrees. The star's offset
    /// shrinks at the same rate, staying .02 short of the tip, and the small Z step keeps
    /// overlapping feathers apart.
    /// </summary>
    static Shape NightWings() =>
        Wings(
            Shape.Times(
                5,
                i =>
                    (
                        Leaf(Midnight.Mixed(Periwinkle, i / 4f).Satin.FadingTo(Lilac), .27f - i * .026f, .26f)
                            .Scale(1, 1, .4f) + Star(Gold, .036f).Scale(1, 1, 1.6f).Move(0, .25f - i * .026f, 0)
                    )
                        .Roll(-66 - i * 16)
                        .Move(.015f, 0, i * .002f)
            )
        );

    /// <summary>
    /// The turns come before the move to the grip, so the wand tilts about the point where it is
    /// held. Moving first would swing it away from the hand.
    /// </summary>
    static Shape StarWand() =>
        (
            Tube([new(0, -.04f, 0), new(0, .1f, 0)], .0045f, Silver)
            + (Star(Gold, .1f) + Star(Indigo.Glossy, .04f).Move(0, 0, -.014f)).Move(0, .135f, 0)
            + Bow(Periwinkle.Satin, .05f, .9f).Move(0, .078f, -.006f)
        )
            .Roll(48)
            .Pitch(-8)
            .Yaw(18)
            .Move(0, 0, -.012f)
            .Move(Skeleton.Grip)
            .On(Bone.Bag);

    /// <summary>A pocket watch at five to twelve.</summary>
    static Shape MidnightClock() =>
        Ball(.046f, .046f, .014f, Midnight.Glossy)
        + Hoop(.046f, .007f, Gold).Pitch(90)
        + Sparkle(Champagne, .013f).Move(0, .033f, -.011f).Rosette(8)
        + (Leaf(Gold, .026f, .3f) + Leaf(Gold, .034f, .2f).Roll(30) + Button(Gold, .009f)).Move(0, 0, -.016f)
        + Star(Gold, .024f).Move(0, .058f, 0);
}
