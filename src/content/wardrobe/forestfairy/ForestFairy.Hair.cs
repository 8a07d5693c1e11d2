/*
 * Builds six hairstyles, each a sum of shapes in the dye it is given. They start from Crown with a
 * fringe, add ready-made hair such as SideLocks, Combed or Bob, and then shape their own locks as
 * tubes through a few points. Those points come from OnHead (azimuth, angle down from the top,
 * distance factor) or are plain coordinates beside the head. Pieces inside a bracket that ends in
 * Paired are described for one side only.
 */
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Hair;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class ForestFairy
{
    /// <summary>
    /// The hanging lock gets its wave from x swinging between about .2 and .245 while y falls from
    /// .62 to .47. The flower sits at a smaller azimuth than the bun, 86 against 108, and so
    /// further forward.
    /// </summary>
    static Shape RosebudKnots(Fabric dye) =>
        Crown(dye, Fringe.Wispy)
        + SideLocks(dye, .5f)
        + Combed(dye)
        + (
            Bun(dye, 108, 100, .056f)
            + Lock(
                [new(.2f, .62f, .06f), new(.235f, .56f, .06f), new(.21f, .51f, .06f), new(.245f, .47f, .06f)],
                .018f,
                dye,
                flat: .9f
            )
            + Clip(Flower(White, Pollen, .05f).Yaw(-60), 86, 92, 1.28f)
        ).Paired();

    /// <summary>Two rows of short locks whose ends flick out like a thistle.</summary>
    static Shape PixieCrop(Fabric dye) =>
        Crown(dye, Fringe.Swept)
        + SideLocks(dye, .57f, .022f)
        + Shape.Times(
            17,
            i =>
            {
                // Azimuth runs from 84 to 276 with i = 8 at 180, the middle of the back. Even
                // locks end high at 102 and odd ones low at 128, which makes the two rows; the
                // outermost two on each side are shorter to taper towards the face. As i and 16 -
                // i have the same parity, both sides match.
                var (azimuth, end) = (
                    84 + i * 12f,
                    i is 0 or 16 ? 84
                    : i % 2 == 0 ? 102
                    : i is 1 or 15 ? 112
                    : 128
                );
                // Even locks stand further out at the third point, 1.16 against 1.12, so the upper
                // row lies over the lower. The jump from 1.2 to 1.46 at the end makes the flick.
                return Lock(
                    [
                        OnHead(azimuth, 3, 1.08f),
                        OnHead(azimuth, end * .36f, 1.12f),
                        OnHead(azimuth, end * .68f, i % 2 == 0 ? 1.16f : 1.12f),
                        OnHead(azimuth, end * .94f, 1.2f),
                        OnHead(azimuth, end, 1.46f),
                    ],
                    .042f,
                    dye,
                    belly: .55f,
                    flat: .5f
                );
            }
        )
        + Clip(Ladybird(.04f).Roll(25), 46, 72);

    /// <summary>
    /// The three locks start at azimuths 70, 88 and 106 and end at 62, 82 and 102, so their tips
    /// swing forward. The distance peaks at 1.32 and drops to 1.22, which tucks the ends back in.
    /// </summary>
    static Shape MushroomBob(Fabric dye) =>
        Crown(dye, Fringe.Blunt)
        + Bob(dye, .535f)
        + Shape
            .Times(
                3,
                i =>
                    Lock(
                        [
                            OnHead(70 + i * 18, 6, 1.08f),
                            OnHead(70 + i * 18, 45, 1.13f),
                            OnHead(70 + i * 18, 86, 1.2f),
                            OnHead(70 + i * 18, 114, 1.32f),
                            OnHead(62 + i * 20, 136, 1.22f),
                        ],
                        .042f,
                        dye,
                        belly: .65f,
                        bluntness: 3.5f,
                        flat: .55f
                    )
            )
            .Paired();

    static Shape WillowLengths(Fabric dye) =>
        Crown(dye, Fringe.Parted)
        + SideLocks(dye, .48f, .03f)
        + Long(dye, .25f, .008f)
        + (
            Ringlet(dye, new(.192f, .64f, .03f), .19f, .017f, 3) + Clip(Flower(Violet, Pollen, .036f), 62, 84, 1.26f)
        ).Paired();

    static Shape WoodlandPlait(Fabric dye)
    {
        // The centre line of the plait, from the head down one side. The strands, the tail and the
        // flowers are all placed from it, so moving a point carries them along.
        Vector3[] path = [OnHead(125, 100, 1), new(.195f, .56f, .1f), new(.24f, .45f, .11f), new(.25f, .33f, .115f)];
        var plait = Shape.Times(
            9,
            i =>
            {
                // Strands start .1 apart along the path and change side each time, while their
                // sideways reach shrinks from .034 to .018.
                var (t, side) = (i / 10f, Vector3.UnitX * (i % 2 * 2 - 1) * (.034f - i * .002f));
                // A strand keeps to one side for two points and then crosses to the other,
                // stepping forward in z to pass over its neighbour. It spans .31 of the path, so
                // about three overlap at a time. The first starts at t = -.04 and the last ends at
                // 1.07, so Spline has to accept values slightly outside 0 to 1.
                Vector3[] strand =
                [
                    Spline(path, t - .04f) + side * .6f,
                    Spline(path, t + .1f) + side * .7f,
                    Spline(path, t + .27f) - side * .5f - Vector3.UnitZ * .012f,
                ];
                return Lock(strand, .04f - i * .0016f, dye, flat: 1, facing: _ => -Vector3.UnitZ);
            }
        );
        // The tail starts at the last path point, so it carries on where the plait ends. On(Swing)
        // applies to the flowers alone, because a method call binds before +.
        return Crown(dye, Fringe.Swept)
            + SideLocks(dye, .52f)
            + Combed(dye)
            + plait
            + Lock(
                [path[^1], new(.255f, .29f, .115f), new(.29f, .25f, .115f)],
                .03f,
                dye,
                flat: .9f,
                facing: _ => -Vector3.UnitZ
            )
            + Shape
                .Times(
                    3,
                    i =>
                        Flower(i == 2 ? Pollen : White, Amber, .036f)
                            .Move(Spline(path, .45f + i * .27f) - Vector3.UnitZ * (.042f - i * .008f))
                )
                .On(Swing);
    }

    /// <summary>Tails that roll up at the end like young ferns.</summary>
    static Shape TendrilTails(Fabric dye)
    {
        // Eight points 62 degrees apart make about 1.2 turns, while the radius shrinks from .064
        // to .0185. The first lies at (.216, .48), below the straight part of the lock, and the
        // next ones go down, outwards and up again.
        Vector3[] coil =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i =>
                    new Vector3(.28f, .48f, .075f)
                    + new Vector3(-CosOf(i * 62), -SinOf(i * 62), 0) * (.064f - i * .0065f)
                ),
        ];
        return Crown(dye, Fringe.Wispy)
            + SideLocks(dye)
            + Combed(dye)
            + (
                Lock(
                    [OnHead(104, 74, 1), new(.225f, .7f, .06f), new(.232f, .59f, .07f), .. coil],
                    .044f,
                    dye,
                    belly: .2f,
                    bluntness: 1.3f,
                    flat: .9f,
                    facing: _ => -Vector3.UnitZ
                )
                + Clip(
                    (Blade(Moss, Shoot, .06f).Roll(-30).Paired() + Daisy(.034f).Move(0, 0, -.005f)).Roll(-50).Yaw(-60),
                    86,
                    76,
                    1.22f
                )
            ).Paired();
    }
}
