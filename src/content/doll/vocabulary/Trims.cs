/*
 * Builds small ornaments from a few solids: flat ones are outlines puffed up by Cushion, round
 * ones come from Ball, Lathe, Sweep or Grid, and richer ones join simpler trims. The front is -z,
 * so a part that must show on top is moved to negative z and a backing to positive z. Dimensions
 * are shares of the size or length given, so trims scale as a whole, and several outlines take
 * fewer points when small. Fractional powers are taken of Abs or Max values, since a negative base
 * would give NaN.
 */
using static System.MathF;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Solids;

namespace Halvenmoor.Content;

/// <summary>Ornaments to pin on. Each is centred at the origin, faces -z and is about <c>size</c> across.</summary>
public static class Trims
{
    public static readonly Fabric White = "#fffaf6",
        Gold = new Fabric("#ffcf5e").Glossy,
        Pearl = new Fabric("#fff4f0").Glossy;

    /// <summary>A ribbon bow; <paramref name="tails"/> is the length of its ends as a share of its size.</summary>
    public static Shape Bow(Fabric fabric, float size, float tails = .42f)
    {
        // Outline points and thickness are shares of the bow's size, scaled here.
        Shape Piece(float thickness, params (float X, float Y)[] outline) =>
            Cushion([.. outline.Select(p => (p.X * size, p.Y * size))], thickness * size, fabric);
        // Only the right half is drawn, out to x = .5, so the pair is one size wide. The shade is
        // .8 up to x = .06 and fades out by .3, which sinks the loop into the knot.
        var loop = Piece(.105f, (.02f, .03f), (.2f, .19f), (.42f, .26f), (.5f, .03f), (.43f, -.18f), (.2f, -.13f))
            .Shaded(point => Smooth(.3f, .06f, point.X / size) * .8f);
        // The length scales only the heights: at .42 the lowest point is 1.08 × .42, about .45
        // sizes down, before the small drop of the move. Zero would flatten the outline to a line,
        // so no tail is built.
        var tail =
            tails > 0
                ? Piece(
                        .04f,
                        (.02f, 0),
                        (.14f, -.3f * tails),
                        (.33f, -.9f * tails),
                        (.2f, -.88f * tails),
                        (.11f, -1.08f * tails),
                        (.02f, -.45f * tails)
                    )
                    .Shaded(_ => .25f)
                    .Move(0, -.03f * size, .02f * size)
                : Shape.None;
        // The knot is added after pairing because it sits on the centre line and would otherwise
        // be doubled.
        return (loop + tail).Paired()
            + Ball(size * .095f, size * .11f, size * .12f, fabric).Move(0, .01f * size, -.02f * size);
    }

    public static Shape Button(Fabric fabric, float size = .011f) => Ball(size / 2, size / 2, size / 3, fabric.Glossy);

    /// <summary>
    /// The sine term spans -16 to 16, so dividing by 32 makes the heart exactly one size wide.
    /// Adding 2.5 centres it, as the cosines alone run from -17 to about 12. The odd power keeps
    /// the sine's sign, giving both halves.
    /// </summary>
    public static Shape Heart(Fabric fabric, float size, float plump = .2f) =>
        Cushion(
            t =>
                new Vector2(
                    16 * Pow(SinOf(t * 360), 3),
                    13 * CosOf(t * 360) - 5 * CosOf(t * 720) - 2 * CosOf(t * 1080) - CosOf(t * 1440) + 2.5f
                )
                * size
                / 32,
            size < .03f ? 14 : 28,
            size * plump,
            fabric
        );

    /// <summary>
    /// The radius is .5 at each tip, starting at the top, and .26 midway between tips. The outline
    /// count is an even multiple of the points, so tips and notches are both sampled.
    /// </summary>
    public static Shape Star(Fabric fabric, float size, int points = 5) =>
        Cushion(
            t =>
                new Vector2(SinOf(t * 360), CosOf(t * 360))
                * size
                * (.5f - .24f * Pow(Abs(SinOf(t * 180 * points)), 1.1f)),
            points * (size < .025f ? 2 : 6),
            size * .15f,
            fabric
        );

    /// <summary>A moon whose horns point to the right.</summary>
    public static Shape Crescent(Fabric fabric, float size) =>
        Sweep(
            t => new Vector3(CosOf(45 + t * 270), SinOf(45 + t * 270), 0) * size * .36f,
            t => size * .17f * Max(0, float.SinPi(t)),
            fabric,
            .6f
        );

    /// <summary>A leaf, petal or feather that grows upwards from the origin.</summary>
    public static Shape Leaf(Fabric fabric, float length, float width = .5f) =>
        Cushion(
            t =>
                new Vector2(
                    SinOf(t * 360) * width * .62f * Pow(Abs(SinOf(t * 360)), .35f) * (.8f + .2f * CosOf(t * 360)),
                    .5f - .5f * CosOf(t * 360)
                ) * length,
            length < .03f ? 8 : 14,
            length * .07f,
            fabric
        );

    /// <summary>
    /// The radius runs from .24 in the notches to .5 at the petals. A power below 1 keeps the
    /// petals broad and the notches narrow.
    /// </summary>
    public static Shape Flower(Fabric petal, Fabric centre, float size, int petals = 5) =>
        Cushion(
            t =>
                new Vector2(SinOf(t * 360), CosOf(t * 360))
                * size
                * (.24f + .26f * Pow(Abs(CosOf(t * 180 * petals)), .6f)),
            petals * (size < .025f ? 4 : 6),
            size * .09f,
            petal
        ) + Ball(size * .15f, size * .15f, size * .1f, centre).Move(0, 0, -size * .08f);

    /// <summary>
    /// The smaller, lighter flower stands in front of the larger one and covers its centre.
    /// </summary>
    public static Shape Rose(Fabric fabric, float size) =>
        Flower(fabric, fabric, size)
        + Flower(fabric.Lighter(.2f), fabric.Darker(.1f), size * .68f, 4).Roll(30).Move(0, 0, -size * .13f);

    /// <summary>
    /// The gold ball is wider but shallower than the stone and set behind it, so it shows as a rim.
    /// With it the gem is 1.1 sizes wide and 1.3 tall.
    /// </summary>
    public static Shape Gem(Fabric fabric, float size) =>
        Ball(size * .42f, size * .52f, size * .3f, fabric.Glossy)
        + Ball(size * .55f, size * .65f, size * .16f, Gold).Move(0, 0, size * .08f);

    /// <summary>A fluffy ball.</summary>
    public static Shape Pompom(Fabric fabric, float size) =>
        Grid.Of(
            24,
            12,
            (column, row) =>
                OnSphere(column * 15, row * 15) * size * (.47f + .03f * CosOf((column + row) * 120) * SinOf(row * 15)),
            fabric
        );

    /// <summary>A tassel that hangs from the origin.</summary>
    public static Shape Tassel(Fabric fabric, float length) =>
        Ball(length * .13f, Gold).Move(0, -length * .12f, 0)
        + Lathe(
            [(0, -.18f * length), (.1f * length, -.26f * length), (.18f * length, -.94f * length), (0, -length)],
            fabric,
            ribs: 4,
            ribDepth: .2f
        );

    public static Shape Strawberry(float size, Fabric? colour = null)
    {
        // The tile grows with the berry, so the number of seeds stays the same at any size.
        var flesh = Prints.Seeds(colour ?? "#f4456b", "#ffe9b0", size * .36f).Glossy;
        var berry = Lathe(
            [
                (0, size * .36f),
                (size * .33f, size * .32f),
                (size * .43f, size * .05f),
                (size * .25f, -size * .34f),
                (0, -size * .5f),
            ],
            flesh
        );
        // The star is laid flat first, then each vertex drops by the square of its distance from
        // the middle: a tip .4 sizes out falls .16 × .7, about .11 sizes, and drapes over the
        // berry.
        var hull = Star("#62c46e", size * .8f, 6)
            .Pitch(90)
            .Map(v => v with { Position = v.Position - Vector3.UnitY * v.Position.LengthSquared() / size * .7f });
        // Pitch binds to the hull alone and follows Move, so it swings the hull about the origin
        // as well as tilting it.
        return berry + hull.Move(0, size * .42f, 0).Pitch(-14);
    }

    public static Shape Cherries(float size)
    {
        // The stalk starts inside the cherry, whose top is at y = 0, and ends at x = 0, so the
        // mirrored stalks meet.
        var stalk = Tube(
            [new(size * .25f, -size * .1f, 0), new(size * .17f, size * .22f, 0), new(0, size * .46f, 0)],
            size * .035f,
            "#5aa85a"
        );
        // The leaf stays outside the pairing, so there is just one. It is rolled before it is
        // moved, to turn about its own base.
        return (Ball(size * .24f, new Fabric("#e63558").Glossy).Move(size * .25f, -size * .24f, 0) + stalk).Paired()
            + Leaf("#6fcf78", size * .45f).Roll(-70).Move(0, size * .44f, 0);
    }

    /// <summary>A piped swirl of cream standing on the origin.</summary>
    public static Shape Swirl(Fabric fabric, float size) =>
        Sweep(
            t => (Outward(t * 900) * .3f * (1 - t) + Vector3.UnitY * (.12f + .6f * t * t + .1f * t)) * size,
            t => size * .2f * Sqrt(Max(0, 1 - t * t * t)) * Min(1, .3f + t * 12),
            fabric,
            sides: 6
        );
}
