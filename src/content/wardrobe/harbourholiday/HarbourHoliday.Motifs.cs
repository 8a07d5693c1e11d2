/*
 * Supplies the tiled prints and small ornaments that the garments, shoes, hair and accessories
 * share. The prints insert fabric colours into SVG paths drawn on a 100 unit tile. The ornaments
 * are put together from balls, tubes, hoops and sweeps, either in proportion to size or at a fixed
 * scale that a final Scale converts. Transforms apply in the order written, so swapping a Move
 * with a Roll or a Paired changes the shape.
 */
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

// The prints and ornaments of the seaside. Like any trim, an ornament is centred on the origin and faces -z.
sealed partial class HarbourHoliday
{
    /// <summary>
    /// Callers index this with i % 5 and i % 3 * 2, so it needs at least five entries. Each read
    /// creates a new array.
    /// </summary>
    static Fabric[] Pennants => [Coral, White, Sun, Lagoon, Blush];

    /// <summary>
    /// The path runs from -50 to 150, past both sides of the tile, and crosses x = 0 and x = 100 at
    /// the same height, 62, so the ripple joins up from tile to tile.
    /// </summary>
    static Fabric Ripples(Fabric ground, Fabric ink, float tile) =>
        Print(
            ground,
            $"<path d='M-50 40q50 44 100 0q50 44 100 0' fill='none' stroke='{ink}' stroke-width='13' stroke-linejoin='round'/>",
            tile
        );

    /// <summary>
    /// Rows of half circles are staggered by half a scale. The row at -50 repeats the one at 50 a
    /// tile higher, so strokes cut off at the tile's edge are completed by its neighbour.
    /// </summary>
    static Fabric Scales(Fabric ground, Fabric ink, float tile) =>
        Print(
            ground,
            $"<path d='M0 0a50 50 0 0 0 100 0M-50 50a50 50 0 0 0 100 0a50 50 0 0 0 100 0M-50-50a50 50 0 0 0 100 0a50 50 0 0 0 100 0' fill='none' stroke='{ink}' stroke-width='9'/>",
            tile
        );

    /// <summary>
    /// Modelled about .05 tall, from the ring's top to the foot of the shank, so dividing by .05
    /// makes size the height: .034 scales it by .68.
    /// </summary>
    static Shape Anchor(Fabric metal, float size) =>
        (
            Hoop(.0055f, .002f, metal).Pitch(90).Move(0, .019f, 0)
            + Tube([new(0, .014f, 0), new(0, -.021f, 0)], .003f, metal)
            + Tube([new(-.011f, .007f, 0), new(.011f, .007f, 0)], .003f, metal)
            + Tube(
                [
                    new(-.018f, -.007f, 0),
                    new(-.012f, -.017f, 0),
                    new(0, -.021f, 0),
                    new(.012f, -.017f, 0),
                    new(.018f, -.007f, 0),
                ],
                .003f,
                metal
            )
            + Ball(.004f, .006f, .003f, metal).Move(.018f, -.007f, 0).Paired()
        ).Scale(size / .05f);

    /// <summary>
    /// Seven ribs are raised first and then rolled from -45 to 45 degrees, which fans them about
    /// the hinge at the origin. The squared term shortens the outer ribs from .46 to .352 of size,
    /// and the last Move brings the shell back to centre.
    /// </summary>
    static Shape Scallop(Fabric shell, float size) =>
        (
            Shape.Times(
                7,
                i =>
                    Ball(size * .115f, size * .42f, size * .08f, shell.Lighter(.45f).FadingTo(shell.Darker(.08f)).Satin)
                        .Move(0, size * (.46f - .012f * (i - 3) * (i - 3)), size * .012f * Math.Abs(i - 3))
                        .Roll(i * 15 - 45)
            ) + Ball(size * .2f, size * .08f, size * .08f, shell.Satin).Move(0, size * .06f, 0)
        ).Move(0, -size * .42f, 0);

    /// <summary>
    /// Rolling last tilts the star and its five dots together, so the dots stay on the arms.
    /// </summary>
    static Shape Starfish(Fabric colour, float size) =>
        (Star(colour, size) + Ball(size * .04f, White).Move(0, size * .2f, -size * .12f).Rosette(5)).Roll(14);

    /// <summary>
    /// Each arc spans 45 degrees centred on i * 45, so one ends where the next begins; the first is
    /// white and runs from -22.5 to 22.5 at the top. The number of arcs must stay even for the
    /// colours to alternate all the way round.
    /// </summary>
    static Shape Lifebuoy(float radius, float thickness) =>
        Shape.Times(
            8,
            i =>
                Sweep(
                    t => new Vector3(SinOf((i + t - .5f) * 45), CosOf((i + t - .5f) * 45), 0) * radius,
                    _ => thickness,
                    (i % 2 == 0 ? White : Coral).Satin,
                    facing: _ => -Vector3.UnitZ
                )
        );

    /// <summary>
    /// The grips end at .45 + .06 = .51 of size from the hub, so size is roughly the full width
    /// across the grips.
    /// </summary>
    static Shape Wheel(float size) =>
        Hoop(size * .34f, size * .04f, Teak.Satin).Pitch(90)
        + Hoop(size * .34f, size * .012f, Gold).Pitch(90).Move(0, 0, -size * .036f)
        + (
            Tube([default, new(0, size * .42f, 0)], size * .02f, Teak.Lighter(.2f))
            + Ball(size * .033f, size * .06f, size * .033f, Teak.Satin).Move(0, size * .45f, 0)
        ).Rosette(8)
        + Ball(size * .09f, size * .09f, size * .05f, Gold);

    static Shape Eye(float size) => Ball(size / 2, size * .6f, size * .3f, Ink.Glossy);

    /// <summary>
    /// The tail flukes and the spout are mirrored about the origin before they are moved into
    /// place; pairing after the move would put a second set on the far side of the body. There is
    /// one eye, on the -z side, because the whale is seen in profile.
    /// </summary>
    static Shape Whale(float size) =>
        (
            Ball(.046f, .036f, .028f, Navy.Lighter(.2f).Satin)
            + Ball(.04f, .024f, .0262f, White).Move(-.003f, -.0135f, 0)
            + Sweep(
                t => Spline([new(.02f, -.008f, 0), new(.052f, -.006f, 0), new(.064f, .024f, 0)], t),
                t => .022f - .017f * t,
                Navy.Lighter(.2f).Satin
            )
            + Ball(.016f, .008f, .006f, Navy.Lighter(.2f).Satin)
                .Move(.012f, 0, 0)
                .Roll(28)
                .Paired()
                .Move(.064f, .024f, 0)
            + Ball(.005f, .012f, .005f, Sky).Move(0, .012f, 0).Roll(-32).Paired().Move(-.008f, .034f, 0)
            + Eye(.008f).Move(-.022f, .006f, -.024f)
            + Ball(.006f, .004f, .002f, Blush).Move(-.011f, -.002f, -.027f)
        )
            .Move(-.008f, 0, 0)
            .Scale(size / .125f);

    /// <summary>
    /// Pairing is nested: the pincer is doubled and moved to the end of the arm, then the outer
    /// Paired mirrors the whole side. That gives two claws of two pincers and three legs a side,
    /// rolled to -18, -38 and -58 degrees.
    /// </summary>
    static Shape Crab(float size) =>
        (
            Ball(.046f, .033f, .024f, Coral.Glossy)
            + Tube([new(-.009f, 0, -.024f), new(0, -.006f, -.025f), new(.009f, 0, -.024f)], .0016f, Ink)
            + (
                Ball(.011f, White).Move(.016f, .03f, -.014f)
                + Eye(.01f).Move(.015f, .031f, -.024f)
                + Ball(.007f, .004f, .002f, Blush).Move(.024f, 0, -.021f)
                + Tube([new(.04f, 0, 0), new(.056f, .008f, 0), new(.06f, .022f, 0)], .005f, Coral.Glossy)
                + Ball(.008f, .016f, .008f, Coral.Glossy).Move(0, .012f, 0).Roll(-26).Paired().Move(.06f, .018f, 0)
                + Shape.Times(
                    3,
                    i =>
                        Ball(.017f, .0048f, .0048f, Coral.Glossy)
                            .Move(.036f, 0, 0)
                            .Roll(-18 - i * 20)
                            .Move(.01f, -.002f, 0)
                )
            ).Paired()
        ).Scale(size / .14f);

    /// <summary>A bird sitting on the origin, looking at the viewer.</summary>
    static Shape Bird(Fabric plumage, Fabric wings) =>
        Ball(.034f, .028f, .042f, plumage).Move(0, .022f, .008f)
        + Ball(.026f, plumage).Move(0, .06f, -.014f)
        + Ball(.011f, .006f, .015f, "#ff9a3d").Move(0, .055f, -.042f)
        + Ball(.014f, .007f, .022f, wings).Pitch(-30).Move(0, .038f, .052f)
        + (
            Eye(.007f).Yaw(30).Move(.013f, .066f, -.036f)
            + Ball(.008f, .017f, .031f, wings).Pitch(-12).Move(.032f, .026f, .016f)
        ).Paired();
}
