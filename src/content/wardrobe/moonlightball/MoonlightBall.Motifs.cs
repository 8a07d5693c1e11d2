/*
 * Draws repeating SVG prints and small ornaments for the Moonlight Ball pieces. The prints pass a
 * ground fabric and SVG paths to Print; the ornaments add up simple solids around the origin,
 * scaled by their size arguments, so a caller can move or pin the result. No state is kept between
 * calls.
 */
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class MoonlightBall
{
    /// <summary>
    /// The seven dots of the second path sit on the corners of the lines in the first (10,30 plus
    /// 16,-16 gives the dot at 26,14), so move both together.
    /// </summary>
    static Fabric Constellations(Fabric sky, float tile = .11f) =>
        Print(
            sky,
            $"<path d='M10 30l16-16 18 8 4 18M58 84l10-20 20 6' fill='none' stroke='{Periwinkle}' stroke-width='1.5'/>"
                + $"<path d='M10 30h.1M26 14h.1M44 22h.1M48 40h.1M58 84h.1M68 64h.1M88 70h.1' stroke='{Champagne}' stroke-width='6' stroke-linecap='round'/>"
                + $"<path d='M78 14q1 10 10 11q-9 1-10 11q-1-10-10-11q9-1 10-11M28 60a11 11 0 1 0 7 17a9 9 0 0 1-7-17' fill='{Amber}'/>",
            tile
        );

    /// <summary>
    /// The ink diamond touches the middle of the four sides of the 0 to 100 square, so the bare
    /// corners of neighbouring tiles join into ground diamonds of equal size.
    /// </summary>
    static Fabric Harlequin(Fabric ground, Fabric ink) =>
        Print(
            ground,
            $"<path d='M50 0l50 50-50 50L0 50z' fill='{ink}'/><path d='M50 30q2 18 16 20q-14 2-16 20q-2-18-16-20q14-2 16-20' fill='#fff'/>",
            .032f
        );

    /// <summary>A thin four-pointed glint.</summary>
    static Shape Sparkle(Fabric fabric, float size) =>
        Cushion(
            t => new Vector2(SinOf(t * 360) * .8f, CosOf(t * 360)) * size * (.5f - .34f * MathF.Abs(SinOf(t * 720))),
            8,
            size * .12f,
            fabric
        );

    /// <summary>
    /// Paired binds to the side puff alone; the middle ball is added once.
    /// </summary>
    static Shape Cloud(Fabric fabric, float size) =>
        Ball(size * .27f, fabric).Move(0, size * .07f, 0)
        + Ball(size * .23f, size * .18f, size * .2f, fabric).Move(size * .28f, -size * .02f, 0).Paired();

    static Shape Planet(Fabric fabric, float size) =>
        (
            Ball(size / 2, Stripes(fabric, fabric.Lighter(.5f), size * .4f).Glossy)
            + Hoop(size * .72f, size * .1f, Gold).Scale(1, .45f, 1)
        )
            .Pitch(-18)
            .Roll(20);

    /// <summary>
    /// Five points, since 1800 is five turns of 360: the radius swings between .052 and .07, with a
    /// point at t = 0.
    /// </summary>
    static Vector2 StarRim(float t) => new Vector2(SinOf(t * 360), CosOf(t * 360)) * (.061f + .009f * CosOf(t * 1800));

    /// <summary>A star that hangs on a thread from the origin.</summary>
    static Shape HangingStar(Fabric fabric, float drop, float size) =>
        Tube([default, new(0, -drop, 0)], .0013f, Gold) + Star(fabric, size).Move(0, -drop, 0);

    /// <summary>A plume of feathers fanned out from the origin.</summary>
    static Shape Plume(Fabric fabric, float length) =>
        Shape.Times(
            3,
            i => Leaf(fabric.FadingTo(White), length * (1 - i * .16f), .36f).Roll(-8 - i * 28).Move(0, 0, i * -.003f)
        );
}
