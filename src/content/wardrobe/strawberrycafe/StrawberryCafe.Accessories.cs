/*
 * Models the café collection's headwear, wings and sweet-shop props from lathed profiles, balls
 * and pinned trims. Profiles list radius and height from the top down, and fronts face -z. Each
 * method returns a finished Shape on its own, except HeartRim, which gives the outline of a heart
 * as a function of t.
 */
using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class StrawberryCafe
{
    /// <summary>
    /// Goes once round from the cleft at t = 0, where y is about .047, through the +x side to the
    /// point at t = .5, where y is about -.052. The sides mirror each other. At t = 1/8 the height
    /// is about .058, above the cleft, which forms the lobe.
    /// </summary>
    static Vector2 HeartRim(float t) =>
        new Vector2(
            SinOf(t * 360) * (7 + 10 * MathF.Abs(SinOf(t * 360))),
            14.5f * CosOf(t * 360) - 3.4f * CosOf(t * 720) - 1.5f * CosOf(t * 1080) - .7f * CosOf(t * 1440) + 3.4f
        ) * .0038f;

    /// <summary>
    /// Eleven frills run from -50 to 50 degrees in steps of 10, turned alternately by -15 and 15 so
    /// that they ruffle. The bows at 58 cover both ends.
    /// </summary>
    static Shape WaitressBand() =>
        Headband(Cocoa, .018f)
        + Shape.Times(
            11,
            i => OnHeadband(Ball(.02f, .03f, .007f, White).Yaw(i % 2 * 30 - 15).Move(0, .02f, .004f), i * 10 - 50)
        )
        + OnHeadband(Bow(Berry.Satin, .07f).Move(0, .008f, -.014f), 58).Paired();

    /// <summary>
    /// The star is pitched flat to serve as the leaves, and the stalk starts just beneath it so no
    /// gap shows.
    /// </summary>
    static Shape StrawberryBeret() =>
        Hat(
            Beret(Seeds(Berry, Cream, .085f), White)
                + Star(Green, .19f, 6).Scale(1, 1, .5f).Pitch(90).Move(0, .116f, 0)
                + Tube([new(0, .11f, 0), new(.003f, .145f, 0), new(.018f, .168f, 0)], .009f, Green)
                + Flower(White, Custard, .065f).Yaw(35).Move(.118f, .04f, -.18f),
            back: 10,
            side: 9
        );

    /// <summary>
    /// The check band is wider than the foot of the crown and overlaps it from .04 to .052, which
    /// hides the join.
    /// </summary>
    static Shape BakerHat() =>
        Hat(
            Lathe(
                [(0, .225f), (.12f, .228f), (.205f, .19f), (.205f, .125f), (.155f, .085f), (.16f, .04f)],
                White,
                ribs: 9,
                ribDepth: .2f
            )
                + Lathe([(.165f, .052f), (.178f, .046f), (.182f, .004f), (.17f, -.004f)], Gingham(White, Berry))
                + Strawberry(.058f).Roll(-15).Move(.09f, .035f, -.172f),
            side: -5
        );

    /// <summary>
    /// The cup's profile begins on the axis at .078, closing it with a surface on which the cream
    /// sits. The handle ring reaches in to x .051, inside the wall, so it looks attached.
    /// </summary>
    static Shape Teacup() =>
        Lathe([(0, .01f), (.052f, .01f), (.085f, .018f), (.06f, .002f), (0, 0)], Pink.Glossy)
        + Lathe(
            [(0, .078f), (.055f, .084f), (.063f, .087f), (.057f, .042f), (.027f, .01f)],
            Hearts(White, Berry).Glossy
        )
        + Hoop(.062f, .004f, Gold).Move(0, .087f, 0)
        + Hoop(.021f, .005f, Gold).Pitch(90).Move(.072f, .054f, 0)
        + Swirl(Cream, .093f).Move(0, .078f, 0)
        + Strawberry(.045f).Roll(-20).Move(.027f, .129f, -.024f);

    /// <summary>
    /// Each feather is moved out before it is rolled, so it fans around its root at 22, 5, -12 and
    /// -29 degrees; the last Move then shifts the whole fan off the spine.
    /// </summary>
    static Shape CreamWings() =>
        Wings(
            Shape.Times(
                4,
                i =>
                    Ball(.105f - i * .015f, .027f, .011f, White.FadingTo(Blush))
                        .Move(.11f - i * .012f, 0, i * .003f)
                        .Roll(22 - i * 17)
                        .Move(.03f, 0, 0)
            ) + Heart(Berry.Glossy, .04f).Roll(-60).Move(.2f, .066f, -.008f)
        );

    /// <summary>
    /// A side of 1 gives no pitch and -1 gives 180 degrees, so one shell is built and flipped for
    /// the bottom. The heart lies at .28 of size, exactly the top of the upper shell.
    /// </summary>
    static Shape Macaron(Fabric shell, float size) =>
        Shape.Each(
            [1f, -1f],
            side =>
                (
                    Ball(size / 2, size * .16f, size / 2, shell.Satin).Move(0, size * .12f, 0)
                    + Hoop(size * .46f, size * .05f, shell.Darker(.06f)).Move(0, size * .09f, 0)
                ).Pitch(90 - side * 90)
        )
        + Ball(size * .48f, size * .12f, size * .48f, Cream)
        + Heart(Berry.Glossy, size * .4f, .12f).Pitch(90).Move(0, size * .28f, 0);

    /// <summary>
    /// Only the basket is flattened in depth; the berries are added after the Scale and keep their
    /// shape.
    /// </summary>
    static Shape BerryBasket() =>
        (
            Lathe([(0, .02f), (.05f, .025f), (.05f, 0), (.038f, -.034f), (0, -.038f)], Wicker("#eab873", .018f))
            + Hoop(.052f, .006f, Gingham(White, Berry, .012f)).Move(0, .024f, 0)
        ).Scale(1, 1, .72f)
        + Shape.Times(3, i => Strawberry(.034f).Roll(25 - i * 25).Move(i * .027f - .027f, .036f, i % 2 * -.012f))
        + Bow(Berry, .045f).Move(0, .012f, -.042f);
}
