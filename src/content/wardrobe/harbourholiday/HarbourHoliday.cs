/*
 * Maps item numbers to the functions that build the pieces of this seaside collection, and holds
 * the palette those functions share. Looking up a number yields a delegate, and the shape is built
 * when that delegate is invoked. Pieces with their own method are listed by name; small variations
 * are composed in place from the shared garment helpers and ornaments. The other parts of the
 * class hold the building methods, which read the colours here and pass shapes back without
 * storing anything.
 */
using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Hair;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

/// <summary>Scene 1001: sailor collars, stripes and straw hats.</summary>
sealed partial class HarbourHoliday : Collection
{
    /// <summary>
    /// The strings convert implicitly to Fabric. These fields are shared by the whole class, so
    /// changing one recolours clothes, shoes, hair ornaments and prints together.
    /// </summary>
    static readonly Fabric Navy = "#4466b8",
        Midnight = "#34478c",
        Coral = "#f4606c",
        Sky = "#8fd2f7",
        Lagoon = "#4fd0cc",
        Foam = "#d5f7f2";
    /// <summary>
    /// Some of these are also written into SVG markup, such as Straw in NetSarong and Teak and Sun
    /// in IslandShirt, so a fabric's text form has to work as an SVG colour there.
    /// </summary>
    static readonly Fabric Sun = "#ffd045",
        Straw = "#f5d592",
        Teak = "#b9784a",
        Blush = "#ffb8cc",
        Lilac = "#bfa2f5",
        Ink = "#4a3550";

    /// <summary>
    /// The last two digits number the piece within its group and the two before them give the
    /// group: 310010203 is the third dress, 310011401 the first handbag. A repeated key would
    /// silently replace the earlier entry, because the indexer form of initializer does not throw.
    /// Each read builds a new dictionary, though not the shapes. In the flower garland, i % 3 * 2
    /// picks Pennants 0, 2 and 4, and the alternating .003 and .006 offsets keep neighbouring
    /// flowers at different depths.
    /// </summary>
    public override Dictionary<int, Func<Shape>> Items =>
        new()
        {
            [310010101] = () => SeaBreezeBob(Dye("#7d5244", "#c08a62")),
            [310010102] = () => BubbleTails(Dye("#f5cd7a", "#fff0c4")),
            [310010103] = () => MermaidWaves(Dye("#84d6f0", "#dcb4ff")),
            [310010104] = () => CloudPuffs("#503648", "#7d5260"),
            [310010105] = () => GustyBunches(Dye("#ee7f3f", "#ffbd78")),
            [310010106] = () => SurfTail(Dye("#5f86dd", "#b5ecff")),

            [310010201] = DeckchairDress,
            [310010202] = MermaidDress,
            [310010203] = CaptainsDress,
            [310010204] = LighthouseDress,
            [310010205] = JellyfishDress,

            [310010301] = Raincoat,
            [310010302] = LifeJacket,
            [310010303] = RegattaBlazer,

            [310010401] = DuckRing,
            [310010402] = NetSarong,

            [310010501] = () => SailorBlouse(White, Navy),
            [310010502] = () =>
                Bodice(Stripes(White, Navy, .016f))
                + Sleeves(Stripes(White, Navy, .016f), Elbow - .03f, Coral)
                + StandCollar(Coral)
                + TopForm.SewOn(Anchor(Coral, .056f), 0, .452f),
            [310010503] = () =>
                Bodice(Sun)
                + Sleeves(Sky, .44f, White)
                + StandCollar(Sky)
                + TopForm.SewOn(Whale(.07f).Scale(1, 1, .2f), 0, .446f),
            [310010504] = IslandShirt,

            [310010601] = () => PleatedSkirt(Navy, White),
            [310010602] = BellBottoms,
            [310010603] = WaveSkirt,
            [310010604] = BuntingSkirt,
            [310010605] = DeckShorts,

            [310010701] = () =>
                Socks(White, .15f)
                + (
                    SockForm.Band(.144f, .008f, Navy)
                    + SockForm.Band(.13f, .005f, Coral)
                    + SockForm.SewOn(Anchor(Navy, .034f), 10, .102f, .001f)
                ).Paired(),
            [310010702] = () =>
                Socks(Scales(Foam, Lagoon, .02f), Edge.Scallops(.2f, 5, .01f))
                + SockForm.Pin(Scallop(Blush, .03f), 15, .19f).Paired(),
            [310010703] = () =>
                Socks(Ripples(Sky, White, .03f), .115f)
                + (
                    SockForm.Piping(.115f, .005f, White, tufts: 8) + SockForm.Pin(Starfish(Coral, .026f), 30, .098f)
                ).Paired(),

            [310010801] = () => Shoes(Navy.Glossy, White, AnkleStrap(Navy)),
            [310010802] = () => Sandals(Coral, Straw, Flower(White, Sun, .034f, 7)),
            [310010803] = () => Sandals(Pearl, Lilac, Scallop(Blush, .036f)),
            [310010804] = CaptainsBoots,
            [310010805] = Wellies,
            [310010806] = Flippers,

            [310010901] = DivingMask,
            [310010902] = LifebuoyGlasses,

            [310011001] = () => Earrings(Anchor(Gold, .05f)),
            [310011002] = () => Earrings(Scallop(Blush, .044f) + Solids.Ball(.007f, Pearl).Move(0, -.026f, 0)),

            [310011101] = () =>
                Hat(
                    Beret(White, Navy)
                        + Pompom(Coral, .06f).Move(0, .135f, 0)
                        + Bow(Navy, .09f, .7f).Yaw(40).Move(.125f, 0, -.145f),
                    side: 10
                ),
            [310011102] = SunHat,
            [310011103] = ShellTiara,
            [310011104] = CaptainsCap,
            [310011105] = Souwester,
            [310011106] = () => Perch(BoatAtSea(), side: -16),

            [310011201] = Neckerchief,
            [310011202] = () =>
                Shape.Times(
                    12,
                    i =>
                        NeckwearForm.Pin(
                            Flower(Pennants[i % 3 * 2], White, .038f),
                            i * 30,
                            Edge.Slope(.474f, .512f).At(i * 30),
                            .003f + i % 2 * .003f
                        )
                ),

            [310011301] = () => OnBack(Wheel(.38f).Scale(1, 1, .55f)),
            [310011302] = FinWings,
            [310011303] = () => OnBack(Surfboard().Roll(66)),

            [310011401] = () => Handbag(BeachPail(), White, .04f),
            [310011402] = () =>
                Handbag(
                    Scallop(Blush, .12f).Scale(1, 1, 1.8f) + Solids.Ball(.012f, Pearl).Move(0, -.036f, -.016f),
                    Pearl
                ),
            [310011403] = () => Handbag(Crab(.125f), White, .02f),
            [310011404] = () => Handbag(Whale(.125f), Sun, .012f),
        };
}
