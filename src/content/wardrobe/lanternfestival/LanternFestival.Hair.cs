/*
 * Makes the hairstyles, each from a dye: a crown with a fringe, side locks, hair that is long or
 * combed back, and then bunches, loops or buns with their ornaments. The extras are built on the
 * +x side and mirrored by Paired, except in FanChignon, which is meant to be lopsided. HairLoop
 * and FinTails work out curves of points and hand them to Lock, which makes the strands. Ornaments
 * are set by coordinates and tied to a bone, so they do not follow when the hair beneath them is
 * moved.
 */
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Hair;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class LanternFestival
{
    /// <summary>A ring of hair that hangs from a point, swung outwards by <paramref name="tilt"/> degrees.</summary>
    static Shape HairLoop(Fabric dye, Vector3 root, float length, float width, float tilt)
    {
        // At tilt 0 the loop hangs straight down, and at 90 it points to +x. That is outwards only
        // for a root on the +x side, the one that gets mirrored.
        Vector3 along = new(SinOf(tilt), -CosOf(tilt), 0),
            across = new(CosOf(tilt), SinOf(tilt), 0);
        // Eleven points trace an ellipse: the squared sine goes from 0 to 1 and back while the
        // other sine makes a full turn. The first and last points are the root, the sixth is the
        // far end at the full length, and the loop is twice the given width across.
        Vector3[] ring =
        [
            .. Enumerable
                .Range(0, 11)
                .Select(i => root + along * length * SinOf(i * 18) * SinOf(i * 18) + across * width * SinOf(i * 36)),
        ];
        return Lock(ring, .023f, dye, bluntness: 6, flat: .9f, facing: _ => -Vector3.UnitZ);
    }

    /// <summary>
    /// A tilt of 78 makes these loops stand out almost level: the far end is about .122 outwards
    /// and only .026 down.
    /// </summary>
    static Shape LoopedHair(Fabric dye) =>
        Crown(dye, Fringe.Blunt)
        + SideLocks(dye, .5f)
        + Long(dye, .36f)
        + (
            HairLoop(dye, new(.175f, .735f, .03f), .125f, .05f, 78).On(Bone.Head)
            + Clip(Bow(Scarlet.Satin, .06f, 1.3f).Yaw(-55), 80, 74, 1.27f)
        ).Paired();

    /// <summary>Short tails that fan out like a goldfish's.</summary>
    static Shape FinTails(Fabric dye)
    {
        Vector3 tie = new(.175f, .7f, .05f);
        var fin = Shape.Times(
            5,
            i =>
            {
                // Angle 0 points down and 90 outwards. Odd locks also lean back by .12 of their
                // length, which keeps neighbours out of one plane.
                Vector3 Ray(float angle, float length) =>
                    tie + new Vector3(SinOf(angle), -CosOf(angle), i % 2 * .12f) * length;
                // The angles go 100, 80, 60, 40, 20 and the lengths .13, .16, .19, .22, .25, so
                // the top lock is the shortest.
                var (angle, length) = (100 - i * 20, .13f + i * .03f);
                // Each lock leaves the tie 22 degrees above its own angle and then sinks to it.
                // The tip's turn grows from -6 to 10 degrees, so the top lock droops at the end
                // and the lowest flicks outwards.
                return Lock(
                    [tie, Ray(angle + 22, length * .4f), Ray(angle, length * .75f), Ray(angle - 6 + i * 4, length)],
                    .034f,
                    dye,
                    .6f,
                    2.4f,
                    .7f,
                    _ => -Vector3.UnitZ
                );
            }
        );
        return Crown(dye, Fringe.Wispy)
            + SideLocks(dye, .55f)
            + Combed(dye)
            + (
                fin
                + (Ball(.017f, Jade.Glossy) + Ball(.013f, Pearl).Move(.006f, -.026f, 0))
                    .Move(.203f, .725f, .005f)
                    .On(Bone.Head)
            ).Paired();
    }

    /// <summary>
    /// Bun is placed by its own arguments but the flower and tassel by a Move, so shift them
    /// together.
    /// </summary>
    static Shape WillowHair(Fabric dye) =>
        Crown(dye, Fringe.Parted)
        + SideLocks(dye, .46f, .03f)
        + Long(dye, .3f, .012f)
        + (
            Bun(dye, 96, 84, .042f)
            + (Flower(Peach, Gold, .045f) + Tassel(Lotus, .07f).Move(0, -.02f, 0))
                .Move(.215f, .68f, -.03f)
                .On(Bone.Head)
        ).Paired();

    static Shape CoveredBuns(Fabric dye)
    {
        // The ball is raised .03 above the band before Roll(-88) tips both over, which leaves the
        // band against the head and the ball outside it.
        var cover = (
            Ball(.052f, Prints.Blossoms(Ivory, Scarlet, Saffron, .05f)).Move(0, .03f, 0) + Hoop(.045f, .009f, Scarlet)
        )
            .Roll(-88)
            .Move(.195f, .685f, .035f);
        // The cover is fixed to the head, but the tassels go on Swing and so move apart from it.
        return Crown(dye, Fringe.Wispy)
            + SideLocks(dye, .56f)
            + Combed(dye)
            + (
                cover.On(Bone.Head)
                + Shape.Times(2, i => Tassel(Scarlet, .085f).Roll(i * 22).Move(.215f, .645f, .02f)).On(Swing)
            ).Paired();
    }

    static Shape LowLoops(Fabric dye) =>
        Crown(dye, Fringe.Swept)
        + SideLocks(dye, .53f)
        + Combed(dye)
        + (
            HairLoop(dye, new(.185f, .67f, .055f), .21f, .042f, 18)
            + (Flower(Wisteria, Gold, .055f) + Flower(Lotus, Gold, .034f).Move(.024f, -.028f, -.004f))
                .Move(.205f, .675f, .01f)
                .On(Bone.Head)
        ).Paired();

    /// <summary>
    /// The fan's pivot is its origin, so Roll opens it about the point where it is fixed. The
    /// flower sits at the same x and y but .03 further forward, hiding the pivot.
    /// </summary>
    static Shape FanChignon(Fabric dye) =>
        Crown(dye, Fringe.Swept)
        + SideLocks(dye, .51f)
        + Combed(dye)
        + Bun(dye, 112, 92, .07f)
        + (
            Fan(Saffron, .085f).Roll(-62).Move(.22f, .69f, .03f)
            + Flower(Scarlet, Gold, .055f).Move(.22f, .69f, 0)
            + Tassel(Scarlet, .09f).Move(.245f, .67f, .005f)
        ).On(Bone.Head);
}
