/*
 * Supplies the printed fabrics and small ornaments that the clothes, hair and accessories share.
 * The prints are SVG text with fabrics written straight into fill and stroke, so they depend on a
 * Fabric's text being a valid SVG colour. In Waves the order of the circles matters: each lower
 * row is filled with the ground and covers the bottoms of the row above, leaving arcs. Most
 * ornaments multiply their lengths by a size, whereas Goldfish is modelled at size .2 and scaled
 * at the end, so its inner numbers belong to that size. Ornaments face -z, and Lantern, Knot and
 * Fan are themselves parts of larger pieces.
 */
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class LanternFestival
{
    /// <summary>Overlapping arcs, for water or for a fish's scales.</summary>
    static Fabric Waves(Fabric ground, Fabric line, float tile = .04f) =>
        Print(
            ground,
            string.Concat(
                from centre in ((int X, int Y)[])[(50, 0), (0, 50), (100, 50), (50, 100), (0, 150), (100, 150)]
                from radius in (int[])[50, 30]
                select $"<circle cx='{centre.X}' cy='{centre.Y}' r='{radius}' fill='{ground}' stroke='{line}' stroke-width='6'/>"
            ),
            tile
        );

    /// <summary>
    /// The cloud is one open line with no fill, so the ground shows through it and only the stroke
    /// takes the line colour.
    /// </summary>
    static Fabric Clouds(Fabric ground, Fabric line, float tile = .08f) =>
        Scatter(
            ground,
            $"<path d='M20 9H-12a7 7 0 1 1 2-14a10 10 0 0 1 19 0a6 6 0 1 1-3 9M-4 2a4 4 0 1 1 4-5' fill='none' stroke='{line}' stroke-width='3.2' stroke-linecap='round'/>",
            tile
        );

    /// <summary>
    /// Drawing order makes the lantern. The amber bar comes first, from y -15 to 13, and the red
    /// ellipse covers it from -12 to 10, which leaves 3 units as a cap at each end. The narrower
    /// ellipse of the same height then reads as the lit middle panel.
    /// </summary>
    static Fabric Lanterns(Fabric ground, float tile) =>
        Scatter(
            ground,
            $"<path d='M-6-15h12v28H-6zM-2 13h4l1 10h-6z' fill='#ffb43d'/><ellipse cy='-1' rx='15' ry='11' fill='{Scarlet}'/><ellipse cy='-1' rx='6' ry='11' fill='{Tangerine}'/>",
            tile,
            $"<circle r='3' fill='{Saffron}'/>"
        );

    static Fabric Fireworks(Fabric sky)
    {
        // Twelve rays stand 30 degrees apart, each a line with a dot beyond it; the dot is a
        // stroke .1 long that its round caps turn into a spot. For reach 22 the line runs from 4
        // to 16 and the dot is at 22. Keep reach above 10, or the line would run back towards the
        // centre.
        string Burst(Fabric spark, int reach) =>
            string.Concat(
                Enumerable
                    .Range(0, 12)
                    .Select(i =>
                        $"<path d='M0 4V{reach - 6}M0 {reach}v.1' transform='rotate({i * 30})' stroke='{spark}' stroke-width='2.2' stroke-linecap='round'/>"
                    )
            );
        return Scatter(sky, Burst(Saffron, 22), .13f, Burst(Lotus, 14));
    }

    /// <summary>
    /// As t goes from 0 to 1 the point makes one turn, starting at the top. 2160 is six times 360,
    /// so the radius swells six times, between .062 at a petal's tip (t = 0) and .05 in a notch (t
    /// = 1/12), and the outline closes on itself.
    /// </summary>
    static Vector2 BlossomRim(float t) =>
        new Vector2(SinOf(t * 360), CosOf(t * 360)) * (.056f + .006f * CosOf(t * 2160));

    /// <summary>A ribbed paper lantern with gilt caps and a tassel.</summary>
    static Shape Lantern(Fabric paper, float size) =>
        Lathe(
            [
                (.2f * size, .38f * size),
                (.43f * size, .24f * size),
                (.5f * size, 0),
                (.43f * size, -.24f * size),
                (.2f * size, -.38f * size),
            ],
            paper.Satin.FadingTo(Tangerine),
            ribs: size < .06f ? 5 : 9,
            ribDepth: .1f
        )
        + Shape.Each([.39f, -.39f], y => Ball(size * .25f, size * .08f, size * .25f, Gold).Move(0, y * size, 0))
        + Tassel(Saffron, size * .55f).Move(0, -.42f * size, 0);

    /// <summary>A lucky knot: a diamond with a loop at each side.</summary>
    static Shape Knot(Fabric cord, float size) =>
        Ball(size * .15f, size * .15f, size * .07f, cord).Move(0, size * .36f, 0).Rosette(4)
        + Star(cord, size * .85f, 4).Roll(45)
        + Button(Gold, size * .3f).Move(0, 0, -size * .12f);

    /// <summary>
    /// The ring's radius and thickness add up to .51 of size, so size is roughly its full width.
    /// Pitch stands the flat hoop up to face forwards.
    /// </summary>
    static Shape JadeRing(float size) => Hoop(size * .35f, size * .16f, Jade.Glossy).Pitch(90);

    /// <summary>An open folding fan, its pivot at the origin.</summary>
    static Shape Fan(Fabric paper, float radius)
    {
        // Columns fan out in steps of 9 degrees from -63. Rows go round a thin section: the outer
        // edge, the back, the inner edge and the front, .03 of the radius deep each way. Odd
        // columns are set back by .035 of the radius and shaded, which makes the folds. The from
        // and to values are fractions of the radius.
        Shape Pleats(float from, float to, Fabric fabric) =>
            Grid.Of(
                14,
                4,
                (column, row) =>
                    new Vector3(SinOf(column * 9 - 63), CosOf(column * 9 - 63), 0)
                        * radius
                        * float.Lerp(from, to, .5f + .5f * CosOf(row * 90))
                    + Vector3.UnitZ * radius * (.03f * SinOf(row * 90) + .035f * (column % 2)),
                fabric,
                shade: (column, _) => column % 2 * .5f
            );
        // The three rings overlap, at .34 to .42 and at .86 to .92, so that no gap opens between
        // them.
        return Pleats(.02f, .42f, Ivory) + Pleats(.34f, .92f, paper.Satin) + Pleats(.86f, 1, Gold);
    }

    /// <summary>An open lotus that stands on the origin.</summary>
    static Shape LotusFlower(float size) =>
        Shape.Times(
            2,
            i =>
                Leaf(White.FadingTo(Lotus), size * (.56f - i * .04f), .66f)
                    .Pitch(-52 + i * 30)
                    .Move(0, 0, -size * .1f)
                    .Around(7 - i * 2)
                    .Yaw(i * 36)
        ) + Ball(size * .13f, Saffron).Move(0, size * .26f, 0);

    /// <summary>
    /// Size is the width of the head without the ears. The eye's centre, at z -.36 of size, lies
    /// just under the surface, which is about .367 deep there, so nearly half of the ball stands
    /// out. Ear and eye are built on one side and paired.
    /// </summary>
    static Shape RabbitHead(float size) =>
        Ball(size / 2, size * .42f, size * .4f, White)
        + (
            (Leaf(White, size * .9f, .42f) + Leaf(Peach, size * .6f, .3f).Move(0, size * .15f, -size * .06f))
                .Roll(-14)
                .Move(size * .14f, size * .22f, 0) + Ball(size * .06f, Crimson).Move(size * .2f, 0, -size * .36f)
        ).Paired();

    /// <summary>A plump fantail swimming towards -x.</summary>
    static Shape Goldfish(float size) =>
        (
            Ball(.052f, .06f, .04f, Waves(Tangerine, Saffron, .03f).Glossy).Roll(-90)
            + Ball(.036f, .042f, .035f, Scarlet.Glossy).Move(-.032f, 0, 0)
            + Shape.Times(
                3,
                i =>
                    Leaf(Scarlet.FadingTo(Saffron), .09f - i % 2 * .015f, .55f)
                        .Roll(-42 - i * 38)
                        .Move(.042f, 0, i * .003f)
            )
            + Leaf(Scarlet.FadingTo(Saffron), .05f, .7f).Roll(-35).Move(-.005f, .035f, 0)
            + Ball(.008f, Peach).Move(-.068f, -.006f, 0)
            + Shape.Each(
                [-1f, 1f],
                side =>
                    Ball(.015f, .015f, .008f, White).Move(-.038f, .008f, side * .032f)
                    + Ball(.009f, .009f, .005f, Ink.Glossy).Move(-.04f, .008f, side * .038f)
                    + Leaf(Saffron, .036f, .6f).Roll(-125).Move(-.005f, -.014f, side * .041f)
            )
        ).Scale(size / .2f);

    /// <summary>
    /// The profile starts and ends on the axis, which closes both faces. Pitch applies to the
    /// lathed cake alone, turning its face forwards; the ring and flower are then set at .18 of
    /// size, just in front of the face at .16. The tassel starts at .48, inside the rim at .5, so
    /// that it joins the cake.
    /// </summary>
    static Shape Mooncake(float size) =>
        Lathe(
                [
                    (0, size * .16f),
                    (size * .42f, size * .15f),
                    (size * .5f, 0),
                    (size * .42f, -size * .15f),
                    (0, -size * .16f),
                ],
                "#e39a4a",
                ribs: 12,
                ribDepth: .12f
            )
            .Pitch(-90)
        + Hoop(size * .34f, size * .03f, Saffron).Pitch(90).Move(0, 0, -size * .18f)
        + Flower(Saffron, Scarlet, size * .52f, 6).Move(0, 0, -size * .18f)
        + Tassel(Scarlet, size * .5f).Move(0, -size * .48f, 0);
}
