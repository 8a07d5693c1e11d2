/*
 * Builds hairstyles from a shared recipe: a crown with a fringe, side locks, then a back part such
 * as long hair, a bob, a bun or side bunches, with clips added last. The dye is passed to each
 * hair part so the pieces match. Styles with two bunches model one side and call Paired, while
 * parts left outside that call stay single. Nothing is stored between calls.
 */
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Hair;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class MoonlightBall
{
    static Shape MoonbeamHair(Fabric dye) =>
        Crown(dye, Fringe.Parted)
        + SideLocks(dye, .47f, .031f)
        + Long(dye, .25f, .034f)
        + Clip(Star(Gold, .036f), 56, 76)
        + Clip(Sparkle(Indigo.Glossy, .034f), 62, 89);

    /// <summary>Each bun is teased out into the five points of a star, with a comet's tail below it.</summary>
    static Shape StarBuns(Fabric dye)
    {
        // Anchor for the star's points, its centre ornament and the tails, so moving the bun means
        // changing this, but also the tails' fixed later points.
        Vector3 centre = new(.222f, .745f, .02f);
        var points = Shape.Times(
            5,
            i =>
            {
                // Five directions 72 degrees apart, turned by 20 so the star sits askew, with no
                // depth so that it lies flat to the front.
                Vector3 ray = new(SinOf(i * 72 + 20), CosOf(i * 72 + 20), 0);
                // Each lock begins .02 on the far side of the centre, so the five roots overlap
                // and leave no hole.
                return Lock(
                    [centre - ray * .02f, centre + ray * .035f, centre + ray * .092f],
                    .036f,
                    dye,
                    .32f,
                    1.5f,
                    .85f,
                    _ => -Vector3.UnitZ
                );
            }
        );
        // The second strand is thinner, .022 against .028, and ends further out and higher, so the
        // tail splits.
        var tail = Shape.Times(
            2,
            i =>
                Lock(
                    [
                        centre,
                        new(.235f + i * .015f, .63f, .05f),
                        new(.225f + i * .035f, .53f, .06f),
                        new(.27f + i * .04f, .44f + i * .06f, .06f),
                    ],
                    .028f - i * .006f,
                    dye,
                    flat: .7f,
                    facing: _ => -Vector3.UnitZ
                )
        );
        // Only the points and their star are bound to the head bone. The tail is added outside
        // that call but inside Paired.
        return Crown(dye, Fringe.Blunt)
            + SideLocks(dye, .55f)
            + Combed(dye)
            + ((points + Star(Indigo.Glossy, .04f).Move(centre - Vector3.UnitZ * .032f)).On(Bone.Head) + tail).Paired();
    }

    /// <summary>
    /// The cascade hangs on one side, so there is no pairing. X swings between about .225 and .275
    /// on the way down, which gives the waves. The four pearls climb the opposite side from 68 to
    /// 86.
    /// </summary>
    static Shape SideCascade(Fabric dye) =>
        Crown(dye, Fringe.Swept)
        + SideLocks(dye, .52f)
        + Combed(dye)
        + Bunch(
            [
                OnHead(110, 80, 1),
                new(.225f, .66f, .06f),
                new(.255f, .57f, .07f),
                new(.225f, .48f, .085f),
                new(.275f, .39f, .085f),
                new(.245f, .29f, .085f),
            ],
            .066f,
            dye
        )
        + Clip(Sparkle(Silver, .075f).Yaw(-45), 82, 80, 1.3f)
        + Shape.Times(4, i => Clip(Ball(.008f, Pearl), -52 - i * 4, 68 + i * 6, 1.2f));

    static Shape PageCut(Fabric dye) =>
        Crown(dye, Fringe.Swept)
        + SideLocks(dye, .57f)
        + Bob(dye, .525f, .035f)
        + Clip(Crescent(Silver, .045f), -50, 72);

    static Shape CloudPuffs(Fabric root, Fabric tip)
    {
        var dye = Dye(root, tip);
        (float X, float Y, float Z, float Radius)[] puffs =
        [
            (.205f, .735f, .035f, .052f),
            (.262f, .705f, .05f, .046f),
            (.225f, .665f, .065f, .058f),
            (.272f, .635f, .045f, .031f),
            (.225f, .585f, .06f, .048f),
            (.258f, .54f, .06f, .031f),
            (.228f, .505f, .06f, .022f),
        ];
        // Colour follows height: the root shade above .74, an even mix at .64 and the tip shade
        // from .54 down, so moving a puff also recolours it.
        var cloud =
            Shape.Each(
                puffs,
                p => Ball(p.Radius, root.Lighter(.15f).Mixed(tip, Ramp(.74f, .54f, p.Y)).Satin).Move(p.X, p.Y, p.Z)
            ) + Star(Gold, .04f).Roll(15).Move(.25f, .675f, -.002f);
        return Crown(dye, Fringe.Wispy) + SideLocks(dye, .55f) + Combed(dye) + cloud.On(Swing).Paired();
    }

    /// <summary>
    /// The pearls' heights run 66, 72.4, 75, 72.4 and 66, an arch across 52 to 88 degrees. The bun
    /// sits at 180, on the centre line, and so stays out of the pairing.
    /// </summary>
    static Shape PearlChignon(Fabric dye) =>
        Crown(dye, Fringe.Parted)
        + Combed(dye)
        + SideLocks(dye, .57f)
        + Bun(dye, 180, 92, .085f)
        + (
            Ringlet(dye, new(.185f, .64f, .03f), .17f, .02f, 3)
            + Shape.Times(5, i => Clip(Ball(.009f, Pearl), 52 + i * 9, 66 + 9 * SinOf(i * 45), 1.21f))
            + Clip(Star(Gold, .034f), 46, 64)
        ).Paired();
}
