/*
 * Composes the café hairstyles, each taking one dye for all its hair: a crown with a fringe and
 * side locks first, then the back hair, then clips. Whatever belongs on both sides is grouped in
 * brackets and paired once.
 */
using static Halvenmoor.Content.Hair;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class StrawberryCafe
{
    static Shape TwinTails(Fabric dye) =>
        Crown(dye, Fringe.Wispy)
        + SideLocks(dye)
        + Combed(dye)
        + (Tail(dye) + Clip(Flower(White, Custard, .056f).Yaw(-45), 80, 62)).Paired();

    static Shape BraidedPair(Fabric dye) =>
        Crown(dye, Fringe.Swept) + SideLocks(dye, .56f) + Combed(dye) + Braid(dye, Bow(Berry, .06f)).Paired();

    static Shape MacaronBuns(Fabric dye) =>
        Crown(dye, Fringe.Blunt)
        + SideLocks(dye, .5f)
        + Combed(dye)
        + (Bun(dye) + Clip(Bow(Pink, .07f).Yaw(-60), 84, 88, 1.3f)).Paired();

    /// <summary>
    /// Bob fills the back here in place of Combed, and each ringlet hangs from an explicit point on
    /// the +x side before Paired mirrors it with its bow.
    /// </summary>
    static Shape Ringlets(Fabric dye) =>
        Crown(dye, Fringe.Parted)
        + SideLocks(dye)
        + Bob(dye)
        + (
            Ringlet(dye, new(.225f, .755f, .055f), .33f, .034f, 4.5f) + Clip(Bow(Cocoa, .085f).Yaw(-50), 84, 68, 1.28f)
        ).Paired();

    /// <summary>
    /// The clip is left unpaired, so the flower sits on one side only.
    /// </summary>
    static Shape LongWaves(Fabric dye) =>
        Crown(dye, Fringe.Swept)
        + SideLocks(dye, .49f, .031f)
        + Long(dye, wave: .018f)
        + Clip(Flower(White, Custard, .045f), 48, 66);

    static Shape WaitressPonytail(Fabric dye) =>
        Crown(dye, Fringe.Wispy) + SideLocks(dye, .51f) + Combed(dye) + Ponytail(dye) + Clip(Cherries(.05f), -48, 68);
}
