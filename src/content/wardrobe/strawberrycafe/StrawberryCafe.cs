/*
 * Maps the item numbers of one café-themed collection to functions that each build a Shape. Most
 * entries compose the piece on the spot, joining a base garment with its trims by +, and the rest
 * name a method that does the building. The two groups of static fabrics below serve as a shared
 * palette for these recipes. Control runs in two stages: reading Items makes only the table of
 * functions, and a shape comes into being when the function found under a number is called.
 */
using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Hair;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

/// <summary>Scene 1004: gingham, aprons and cream.</summary>
sealed partial class StrawberryCafe : Collection
{
    /// <summary>
    /// These fields are shared, so changing one string recolours every recipe that names it. Berry
    /// alone colours the heart on apron 310040401, the bodice stripes and sleeves of 310040501 and
    /// the shoes of 310040804. A one-off shade belongs in its own entry instead, as the hair dyes
    /// do with their literal colours.
    /// </summary>
    static readonly Fabric Berry = "#f4557c",
        Pink = "#ffa3bf",
        Blush = "#ffd9e4",
        Cream = "#fff1d6";
    /// <summary>
    /// Entries derive finishes and shades from these rather than adding fields: the trousers
    /// 310040605 cross Cocoa with Cocoa.Darker(.5f), and the skirt 310040603 starts from Custard
    /// mixed with an orange at .5f. Such variants therefore follow when the base colour changes,
    /// while Sky, named by 310040505, is used as it stands.
    /// </summary>
    static readonly Fabric Mint = "#9be3c8",
        Cocoa = "#85533f",
        Custard = "#ffdc85",
        Green = "#62c46e",
        Sky = "#a5d4f7";

    /// <summary>
    /// Each read builds a new dictionary, so a caller with many lookups should keep the one it got.
    /// The last two digits of a key count within a kind of piece and the two before them give the
    /// kind: 310041103 is number 03 of kind 11, headwear. A repeated key would not throw, since the
    /// later entry silently replaces the earlier. Mind the brackets in the recipes, as a call binds
    /// tighter than +: in 310040701 Paired covers both frill and piping, but in 310040702 it covers
    /// the pinned bow and not the socks.
    /// </summary>
    public override Dictionary<int, Func<Shape>> Items =>
        new()
        {
            [310040101] = () => TwinTails(Dye("#ff9fbe", "#ffd6cc")),
            [310040102] = () => BraidedPair(Dye("#7d4c3c", "#b87d58")),
            [310040103] = () => MacaronBuns(Dye("#86dcc0", "#d6f7dc")),
            [310040104] = () => Ringlets(Dye("#f7c873", "#ffe9b8")),
            [310040105] = () => LongWaves(Dye("#d94a66", "#ff9a8c")),
            [310040106] = () => WaitressPonytail(Dye("#4f3a56", "#946a94")),

            [310040201] = ShortcakeDress,
            [310040202] = () => ParlourDress(Cocoa, Cream, Pink),
            [310040203] = () => ParlourDress(Mint, White, Cocoa),
            [310040204] = StrawberryDress,
            [310040205] = PicnicDress,

            [310040301] = () => Coat(Knit(Pink), White) + CoatForm.Pin(Strawberry(.03f), 42, .482f, .008f),
            [310040302] = BerryCapelet,

            [310040401] = () =>
                Apron(White, Blush, White) + Bib(White, Blush) + ApronSkirtForm.Pin(Heart(Berry, .05f, .08f), 0, .325f),
            [310040402] = () =>
                Apron(Gingham(White, Green, .022f), White, Green, .285f)
                + ApronSkirtForm.Pin(Strawberry(.04f), 18, .335f, .01f),
            [310040403] = () =>
                Sash(Berry.Satin, .026f, .15f)
                + ApronForm.Pin(Bow(Berry.Satin, .06f, .7f) + Strawberry(.024f).Move(0, 0, -.01f), 30, Waist, .012f),

            [310040501] = () =>
                Bodice(Stripes(White, Berry, .02f))
                + Sleeves(Berry, .43f, White)
                + StandCollar(Berry)
                + TopForm.Pin(Cherries(.04f), 0, .455f, .005f),
            [310040502] = () =>
                Bodice(Knit(Cream))
                + Sleeves(Knit(Cream), cuff: Pink, form: SleeveForm.Puff(.44f, Wrist, .006f))
                + StandCollar(Pink)
                + TopForm.Pin(Heart(Berry, .045f, .08f), 0, .452f),
            [310040503] = BaristaWaistcoat,
            [310040504] = () => Blouse(Pink, Berry),
            [310040505] = () => Blouse(Gingham(White, Sky, .018f), Custard),

            [310040601] = () => Tiers(Hem.Knee, Cocoa, Cream, Pink) + Waistband(Cocoa.Darker()),
            [310040602] = PumpkinShorts,
            [310040603] = () => GinghamSkirt(Custard.Mixed("#ffab3d", .5f), Cherries(.04f)),
            [310040604] = () => GinghamSkirt(Berry, Strawberry(.034f)),
            [310040605] = () =>
                Trousers(Tartan(Cocoa, Cocoa.Darker(.5f), Cream, .04f), .14f)
                + TrouserForm.Band(.146f, .018f, Cream).Paired()
                + Waistband(Berry),

            [310040701] = () =>
                Socks(White, .135f)
                + (SockForm.Frill(.13f, -.02f, White) + SockForm.Piping(.13f, .0028f, Pink)).Paired(),
            [310040702] = () =>
                Socks(Stripes(White, Pink), .205f) + SockForm.Pin(Bow(Berry, .034f), 20, .192f).Paired(),
            [310040703] = () => Socks(Berries(Cream, .05f), .15f) + SockForm.Band(.146f, .012f, Green).Paired(),

            [310040801] = () => Shoes(Cocoa.Glossy, Cream, AnkleStrap(Cocoa) + OnToe(Bow(Cream, .036f, 0))),
            [310040802] = CreamBoots,
            [310040803] = () =>
                Boots(Mint, White, .066f, ShoeForm.Piping(.066f, .004f, White) + OnToe(Cherries(.028f))),
            [310040804] = () => Shoes(Berry.Glossy, White, AnkleStrap(Berry) + OnToe(Flower(White, Custard, .024f))),

            [310040805] = () =>
                Boots(
                    Green.Satin,
                    Cream,
                    .05f,
                    ShoeForm
                        .Flare(.06f, .04f, .006f)
                        .Out(.002f)
                        .Wrap(.064f, Edge.Petals(.04f, 5, .014f), Green.Lighter(), hems: Hems.Both)
                        + OnToe(Strawberry(.026f))
                ),

            [310040901] = () => Glasses(Cocoa, corner: Strawberry(.024f)),
            [310040902] = () => Glasses(Berry, HeartRim),

            [310041001] = () => Earrings(Strawberry(.04f)),
            [310041002] = () => Earrings(Cherries(.046f)),

            [310041101] = WaitressBand,
            [310041102] = StrawberryBeret,
            [310041103] = () =>
                Headband(Berry)
                + OnHeadband(
                    (Bow(Dots(Berry, White, .036f).Satin, .21f, 0) + Strawberry(.056f).Move(0, 0, -.024f)).Move(
                        0,
                        .016f,
                        -.016f
                    ),
                    14
                ),
            [310041104] = () => Perch(Teacup(), side: -20),
            [310041105] = BakerHat,

            [310041201] = () => Choker(Berry, Bow(Gingham(White, Berry, .014f), .075f, .55f)),
            [310041202] = () => Beads(Pearl, Strawberry(.03f)),

            [310041301] = CreamWings,
            [310041302] = () => OnBack(Bow(Gingham(White, Berry), .36f, .36f).Scale(1, 1, .5f)),

            [310041401] = () => Handbag(Strawberry(.1f).Scale(1.1f, 1, .75f), Green, .02f),
            [310041402] = () => Handbag(Macaron(Mint, .11f).Scale(1, 1.25f, .8f).Pitch(-22), Gold),
            [310041403] = () => Handbag(BerryBasket(), "#d9a05e", .04f),
        };
}
