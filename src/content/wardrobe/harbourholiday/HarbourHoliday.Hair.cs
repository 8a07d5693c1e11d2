/*
 * Composes the hairstyles from a crown with a fringe, side locks and a back section, then adds
 * tails, puffs or clips. Loose strands are given as points running from the head outwards and
 * down, and a piece modelled for one side is mirrored with Paired. Parts that should sway are
 * bound to Swing, while the puffs are bound to the head bone. Most styles take a finished dye;
 * CloudPuffs mixes its own from two colours.
 */
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Hair;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class HarbourHoliday
{
    static Shape SeaBreezeBob(Fabric dye) =>
        Crown(dye, Fringe.Wispy) + SideLocks(dye) + Bob(dye, flick: .03f) + Clip(Star(Gold, .045f), -48, 70);

    /// <summary>Tails tied at intervals, so that they bulge like a string of floats.</summary>
    static Shape BubbleTails(Fabric dye)
    {
        // Four ties bound three bubbles, and the last one also starts the loose end, so the loop
        // count below must stay one less than the number of ties.
        Vector3[] ties =
        [
            new(.165f, .66f, .06f),
            new(.222f, .555f, .07f),
            new(.248f, .47f, .075f),
            new(.262f, .4f, .078f),
        ];
        // The lock overshoots its end point by a tenth of its length, so its tip is buried in the
        // tie and the next bubble.
        Shape Bubble(Vector3 from, Vector3 to, float width) =>
            Lock(
                [from, (from + to) / 2, to + (to - from) * .1f],
                width,
                dye,
                bluntness: 3,
                flat: 1,
                facing: _ => new(1, 0, -.7f)
            );
        // Bubbles narrow from .052 to .044 to .036 on the way down, and a tie ball sits at the
        // lower end of each.
        var tail =
            Shape.Times(
                3,
                i =>
                    Bubble(ties[i], ties[i + 1], .052f - i * .008f)
                    + Ball(.022f, .011f, .022f, i == 1 ? Lagoon : Coral).Roll(16).Move(ties[i + 1]).On(Swing)
            )
            + Lock(
                [ties[3], new(.268f, .37f, .078f), new(.292f, .34f, .078f)],
                .022f,
                dye,
                flat: 1,
                facing: _ => -Vector3.UnitZ
            );
        return Crown(dye, Fringe.Parted) + SideLocks(dye, .55f) + Combed(dye) + tail.Paired();
    }

    /// <summary>
    /// The x values swing out and in from point to point, which makes the wave. The second lock
    /// starts 14 degrees further round and ends at .26 instead of .33, so the two do not coincide.
    /// </summary>
    static Shape MermaidWaves(Fabric dye) =>
        Crown(dye, Fringe.Swept)
        + SideLocks(dye, .5f, .03f)
        + Long(dye, .27f, .03f)
        + Shape
            .Times(
                2,
                i =>
                    Lock(
                        [
                            OnHead(100 + i * 14, 60, 1.08f),
                            new(.212f, .63f, .05f + i * .04f),
                            new(.25f - i * .02f, .55f, .09f + i * .03f),
                            new(.228f, .47f - i * .03f, .12f),
                            new(.28f - i * .02f, .4f - i * .06f, .13f),
                            new(.25f - i * .03f, .33f - i * .07f, .14f),
                        ],
                        .036f,
                        dye,
                        bluntness: 3,
                        flat: .7f
                    )
            )
            .Paired()
        + Clip(Starfish(Coral, .056f), 50, 72);

    static Shape CloudPuffs(Fabric root, Fabric tip)
    {
        // The with expression applies to the curl colour alone and gives it the hair finish.
        var (dye, curl) = (Dye(root, tip), root.Mixed(tip, .6f).FadingTo(root) with { Finish = Finish.Hair });
        const int Curls = 15;
        // Spreads the curls evenly over a sphere: 137.5 degrees is the golden angle, and the
        // cosine falls in equal steps, from 14/15 for the first curl through 0 for the eighth to
        // -14/15 for the last. The 1f forces a float division; with integers the quotient would be
        // truncated. The enlarged core has radius .06 and the curls reach about .078, so they
        // stand out as bumps.
        var puff =
            Ball(.03f, curl).Scale(2)
            + Shape.Times(
                Curls,
                i =>
                    Ball(.017f, curl)
                        .Scale(1.9f)
                        .Move(
                            OnSphere(i * 137.5f, float.RadiansToDegrees(MathF.Acos(1 - (2 * i + 1f) / Curls))) * .046f
                        )
            );
        return Crown(dye, Fringe.Parted)
            + SideLocks(dye, .57f, .022f)
            + Combed(dye)
            + (
                puff.Move(.238f, .655f, .06f).On(Bone.Head) + Clip(Starfish(Gold, .045f).Yaw(-55), 84, 84, 1.26f)
            ).Paired();
    }

    /// <summary>
    /// The path dips to .54 and climbs to .61, so the bunches look blown upwards. The bow sits
    /// close to the second point, where the hair leaves the head.
    /// </summary>
    static Shape GustyBunches(Fabric dye) =>
        Crown(dye, Fringe.Blunt)
        + SideLocks(dye, .56f)
        + Combed(dye)
        + (
            Bunch(
                [
                    OnHead(112, 108, 1),
                    new(.205f, .585f, .07f),
                    new(.25f, .54f, .07f),
                    new(.305f, .545f, .07f),
                    new(.335f, .61f, .07f),
                ],
                .044f,
                dye
            ) + Bow(Navy, .07f, 0).Roll(55).Move(.208f, .59f, .028f).On(Swing)
        ).Paired();

    /// <summary>
    /// A single tail with no Paired, so the style is lopsided; its last point kicks outwards as if
    /// in the wind.
    /// </summary>
    static Shape SurfTail(Fabric dye) =>
        Crown(dye, Fringe.Swept)
        + SideLocks(dye, .51f)
        + Combed(dye)
        + Bunch(
            [
                OnHead(TieAzimuth, 70, 1),
                new(.24f, .735f, .05f),
                new(.282f, .63f, .07f),
                new(.25f, .52f, .08f),
                new(.27f, .43f, .08f),
                new(.335f, .44f, .08f),
            ],
            .066f,
            dye
        )
        + Clip(Lifebuoy(.024f, .01f).Yaw(-45), 78, 68, 1.26f);
}
