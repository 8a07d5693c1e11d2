/*
 * Builds four kinds of footwear as a base from Socks, Boots or Shoes plus ornaments laid over it.
 * The stockings call Paired on their own trim, while the shoe and boot methods describe the trim
 * of one foot and hand it to the base builder. Leaves, flowers and acorns come from the motif
 * methods of the same class.
 */
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class ForestFairy
{
    /// <summary>
    /// The strap climbs .019 per 90 degrees, two turns from height .055 to .207, just under the
    /// cuff at .215. The leaves step 120 degrees and .0253, the same slope, so they stay on the
    /// vine, and the flower at .131 meets it after one full turn (.055 + 4 * .019).
    /// </summary>
    static Shape VineStockings() =>
        Socks(Dew.Lighter(.5f), Edge.Petals(.215f, 6, -.012f))
        + (
            SockForm.Strap([.. Enumerable.Range(0, 9).Select(i => (i * 90f, .055f + i * .019f))], .004f, Moss)
            + Shape.Times(
                6,
                i => SockForm.SewOn(Blade(Moss, Shoot, .022f).Roll(i % 2 * 150 + 10), 30 + i * 120, .061f + i * .0253f)
            )
            + SockForm.Pin(Flower(Briar, Pollen, .024f), 0, .131f)
        ).Paired();

    /// <summary>
    /// The toe curl thins from .021 to .003 and stays in the plane x = 0, so a facing of UnitX is
    /// at right angles to it throughout. Yaw comes before Move, so the curl turns about the foot's
    /// own origin.
    /// </summary>
    static Shape CurlyShoes(Fabric felt, Fabric cuff, Fabric bead) =>
        Boots(
            felt.Satin,
            felt.Darker(),
            .07f,
            ShoeForm.Flare(.08f, .05f, .009f).Wrap(.078f, Edge.Petals(.052f, 6, .014f), cuff, hems: Hems.Both)
                + (
                    Sweep(
                        t =>
                            Spline(
                                [
                                    new(0, .022f, -.035f),
                                    new(0, .022f, -.066f),
                                    new(0, .04f, -.086f),
                                    new(0, .056f, -.076f),
                                ],
                                t
                            ),
                        t => .021f - .018f * t,
                        felt.Satin,
                        facing: _ => Vector3.UnitX
                    ) + Ball(.008f, bead.Glossy).Move(0, .058f, -.073f)
                )
                    .Yaw(12)
                    .Move(LegX - .006f, 0, 0)
                    .On(Bone.FootL)
        );

    /// <summary>
    /// The first grain line leaves the tile at the x where it entered, 20, so it runs on from tile
    /// to tile.
    /// </summary>
    static Shape BarkBoots() =>
        Boots(
            Print(
                Bark,
                $"<path d='M20 0q14 25 0 50t0 50M70 10q-10 30 0 60' fill='none' stroke='{Bark.Darker(.3f)}' stroke-width='8'/>",
                .022f
            ),
            Nut,
            .105f,
            ShoeForm.Piping(.105f, .008f, Shoot, tufts: 8)
                + ShoeForm.Pin(
                    OakLeaf(Amber, Pollen, .04f).Roll(-30) + Acorn(.022f).Move(0, 0, -.005f),
                    30,
                    .068f,
                    .005f
                )
        );

    /// <summary>
    /// The pupil reaches z -.01275 and the white only -.0112, so the pupil shows in front.
    /// </summary>
    static Shape LadybirdSlippers() =>
        Shoes(
            Dots(Scarlet, Ink, .03f).Glossy,
            Ink,
            AnkleStrap(Ink)
                + ShoeForm.Pin(
                    Ball(.016f, .012f, .008f, Ink.Glossy)
                        + (
                            Ball(.0052f, White).Move(.007f, .003f, -.006f) + Eye(.005f).Move(.007f, .003f, -.011f)
                        ).Paired(),
                    0,
                    .028f
                )
        );
}
