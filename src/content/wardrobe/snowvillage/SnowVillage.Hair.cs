/*
 * Builds the Snow Village hairstyles, each coloured by one dye. A style starts with Crown and a
 * fringe, then adds side locks and combed or bobbed hair as a base, and last its own feature:
 * plaits, curls, rolls or a tail. Plaited is the shared helper for braids and turns a path into
 * overlapping locks. Features near the head are placed in body coordinates, with the front towards
 * negative Z, and parts given a bone or Swing move with it.
 */
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Hair;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class SnowVillage
{
    /// <summary>A chunky plait along any path.</summary>
    static Shape Plaited(Fabric dye, Vector3[] path, int links, float width, float taper = 0) =>
        Shape.Times(
            links,
            i =>
            {
                // Turns a link number into a point on the path. Links are requested from -.3 up to
                // links + 1.6, so Spline receives values slightly outside 0 to 1: with nine links,
                // about -.03 to 1.02.
                Vector3 At(float link) => Spline(path, link / (links + 1.4f));
                // Shrinks link by link. With width .043, taper .45 and nine links, the last is
                // .043 * (1 - .45 * 8 / 9) = .0258 wide.
                var size = width * (1 - taper * i / links);
                // Points across the path in the XY plane, left and right in turn, since i % 2 * 2
                // - 1 gives -1, 1, -1. The lock below starts on this side at the back and ends on
                // the other at the front, which weaves it over its neighbours. The path must not
                // run straight along Z, or the cross product is zero and normalising it gives NaN.
                var side = Vector3.Normalize(Vector3.Cross(At(i + 2) - At(i), Vector3.UnitZ)) * (i % 2 * 2 - 1) * size;
                return Lock(
                    [
                        At(i - .3f) + side * .5f + Vector3.UnitZ * size * .3f,
                        At(i + 1) + side * .52f,
                        At(i + 2.6f) - side * .4f - Vector3.UnitZ * size * .3f,
                    ],
                    size,
                    dye,
                    flat: 1,
                    facing: _ => -Vector3.UnitZ
                );
            }
        );

    /// <summary>
    /// The path drops to .452 and climbs back to .6, closing the loop near its start, where the bow
    /// covers the join. On(Bone.Head) applies to the bow alone.
    /// </summary>
    static Shape LoopedPlaits(Fabric dye) =>
        Crown(dye, Fringe.Wispy)
        + SideLocks(dye, .55f)
        + Combed(dye)
        + (
            Plaited(
                dye,
                [
                    new(.18f, .63f, .05f),
                    new(.255f, .585f, .05f),
                    new(.28f, .5f, .05f),
                    new(.23f, .452f, .05f),
                    new(.178f, .5f, .055f),
                    new(.165f, .6f, .06f),
                ],
                11,
                .022f
            ) + Bow(Pine.Satin, .085f).Roll(-20).Move(.218f, .625f, .012f).On(Bone.Head)
        ).Paired();

    static Shape GlacierPlait(Fabric dye)
    {
        // The points stay on the positive X side and the result is not mirrored, so there is a
        // single plait.
        Vector3[] path =
        [
            new(.15f, .64f, .06f),
            new(.205f, .54f, .045f),
            new(.235f, .43f, .052f),
            new(.245f, .3f, .06f),
        ];
        // The loose tuft starts at .32, above the plait's end at .3, and the larger snowflake
        // hides where they meet. Move these together with the last path point.
        return Crown(dye, Fringe.Parted)
            + SideLocks(dye, .5f, .03f)
            + Bob(dye, .53f)
            + Plaited(dye, path, 9, .043f, .45f)
            + Lock(
                [new(.245f, .32f, .06f), new(.255f, .27f, .06f), new(.29f, .225f, .06f)],
                .028f,
                dye,
                flat: .9f,
                facing: _ => -Vector3.UnitZ
            )
            + (
                Snowflake(Glacier, .062f).Move(.245f, .315f, .031f)
                + Snowflake(Glacier, .045f).Move(.225f, .48f, -.002f)
            ).On(Swing);
    }

    /// <summary>Fat curls hanging all round the neck.</summary>
    static Shape SkaterCurls(Fabric dye) =>
        Crown(dye, Fringe.Swept)
        + SideLocks(dye, .55f)
        + Combed(dye)
        + (
            Ringlet(dye, new(.185f, .65f, .045f), .22f, .03f, 3)
            + Ringlet(dye, new(.07f, .64f, .16f), .21f, .034f, 2.8f)
        ).Paired();

    /// <summary>Cut square at the brow and the jaw, and flicked out like a penguin's flippers behind.</summary>
    static Shape MidnightCut(Fabric dye) =>
        Crown(dye, Fringe.Blunt)
        + Bob(dye, .5f, .045f)
        + Lock(
                [
                    OnHead(72, 6, 1.08f),
                    OnHead(72, 42, 1.13f),
                    OnHead(72, 80, 1.15f),
                    OnHead(69, 108, 1.2f),
                    new(.168f, .54f, -.075f),
                ],
                .036f,
                dye,
                belly: .65f,
                bluntness: 9,
                flat: .5f
            )
            .Paired();

    static Shape CinnamonRolls(Fabric dye)
    {
        // Winds one spiral from three locks. The parameter t covers 0 to .416, .29 to .706 and .58
        // to .996, so each lock overlaps the next by .126 and the joins stay hidden. Over about
        // 2.2 turns the radius falls from .056 to under .005, while the centre moves forward by up
        // to .03. The roll is turned by .7 radians, about 40 degrees to match Outward(40), before
        // it is moved; in the other order it would swing around the body's axis.
        var roll = Shape.Times(
            3,
            turn =>
                Lock(
                    [
                        .. Enumerable
                            .Range(0, 9)
                            .Select(k => turn * .29f + k * .052f)
                            .Select(t =>
                                new Vector3(SinOf(t * 800), CosOf(t * 800), 0) * .056f * (1 - t * .92f)
                                - Vector3.UnitZ * t * .03f
                            )
                            .Select(point =>
                                Vector3.Transform(point, Matrix4x4.CreateRotationY(-.7f))
                                + new Vector3(.215f, .575f, .055f)
                            ),
                    ],
                    .027f - turn * .003f,
                    dye,
                    belly: .3f,
                    bluntness: 6,
                    flat: 1,
                    facing: _ => Outward(40)
                )
        );
        // Fills the space behind the spiral, so the roll does not look hollow between its turns.
        var core = Lock(
            [new(.14f, .63f, .06f), new(.195f, .58f, .07f), new(.235f, .53f, .09f)],
            .05f,
            dye,
            flat: .7f,
            facing: _ => Outward(40)
        );
        // Roll and core are joined first, so both are bound to the head and mirrored as one.
        return Crown(dye, Fringe.Parted) + SideLocks(dye, .52f) + Combed(dye) + (roll + core).On(Bone.Head).Paired();
    }

    /// <summary>One great brush that curls up at its white tip.</summary>
    static Shape FoxTail(Fabric dye) =>
        Crown(dye, Fringe.Wispy)
        + SideLocks(dye, .5f, .03f)
        + Combed(dye)
        + Bunch(
            [
                OnHead(-118, 105, 1),
                new(-.2f, .56f, .11f),
                new(-.235f, .46f, .15f),
                new(-.29f, .4f, .15f),
                new(-.36f, .43f, .14f),
            ],
            .07f,
            dye
        )
        + Clip(Holly(.075f), -88, 110, 1.3f);
}
