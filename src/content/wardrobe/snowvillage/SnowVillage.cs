/*
 * Declares the snow collection's palette and its catalogue, which maps item ids to functions that
 * build a Shape. The other members of the class draw on the same colours and provide the builders
 * listed here. Simple items are composed in place from shared garment helpers plus a print or a
 * pinned ornament, while longer ones are named methods. Nothing is modelled until a caller picks
 * an id and invokes its function.
 */
using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Hair;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

/// <summary>Scene 1005: knits, fur trim, boots and earmuffs.</summary>
sealed partial class SnowVillage : Collection
{
    /// <summary>
    /// Builders read these colours when they run, so the order here does not matter to them. A
    /// static field initialiser elsewhere in the class must not depend on them, because C# leaves
    /// the order between the parts of a partial class undefined.
    /// </summary>
    static readonly Fabric Red = "#e8485c",
        Pine = "#3f9a74",
        Frost = "#d8f1ff",
        Ice = "#bfe6ff",
        Glacier = "#6fb8f2",
        Midnight = "#46528f";
    /// <summary>
    /// White and Gold are missing because they come in through the static imports. A colour added
    /// here under an imported name would hide the import throughout the class.
    /// </summary>
    static readonly Fabric Lilac = "#c3a8f5",
        Blush = "#ffb0cb",
        Oat = "#f7e6c8",
        Ginger = "#cf8a4e",
        Bark = "#80523f",
        Carrot = "#ffa040",
        Coal = "#4a3c55",
        Mint = "#9fe6d2",
        Glow = "#ffe48a";

    /// <summary>
    /// Every read builds a new dictionary, so keep the result when looking up several items.
    /// Entries use index assignment, which means a repeated id silently replaces the earlier entry
    /// instead of throwing. Ids within a blank-line group differ only in their last two digits,
    /// which count up from 01. Builders without parameters are listed by name; those that need a
    /// dye, fabric or ornament are wrapped in a lambda. Where a hem height is repeated, as .205 is
    /// for the tartan trousers and their fur, change both.
    /// </summary>
    public override Dictionary<int, Func<Shape>> Items =>
        new()
        {
            [310050101] = () => LoopedPlaits(Dye("#d9683c", "#f7a868")),
            [310050102] = () => GlacierPlait(Dye("#ffc4de", "#b9c4ff")),
            [310050103] = () => SkaterCurls(Dye("#b79af0", "#ffd0ec")),
            [310050104] = () => MidnightCut(Dye("#3d4272", "#6f95d8")),
            [310050105] = () => CinnamonRolls(Dye("#6b3f36", "#d99258")),
            [310050106] = () => FoxTail(Dye("#8f97b8", "#ffffff")),

            [310050201] = IcicleGown,
            [310050202] = SkatingDress,
            [310050203] = PenguinSuit,
            [310050204] = GingerbreadDress,
            [310050205] = FirTreeDress,
            [310050206] = SnowmanDress,

            [310050301] = DuffleCoat,
            [310050302] = PufferJacket,
            [310050303] = SleighCloak,

            [310050401] = () =>
                Sash(Red, .022f, .13f) + ApronForm.PinAround(SleighBell(.024f), 7, Waist - .008f, .014f),
            [310050402] = MittenApron,
            [310050403] = StringOfLights,

            [310050501] = () => Jumper(Nordic(Red, White, .056f), Knit(White, .009f)) + Mittens(Pine),
            [310050502] = () =>
                Jumper(Cables(Oat), Knit(Ginger, .009f)) + TopForm.Pin(Fir(.05f).Scale(1, 1, .3f), 0, .425f),
            [310050503] = () =>
                Jumper(Dots(Glacier, White, .022f), Knit(Midnight, .009f))
                + TopForm.Pin(Snowman(.07f).Scale(1, 1, .35f), 0, .445f),
            [310050504] = ChaletBodice,

            [310050601] = FurHemSkirt,
            [310050602] = SkiTrousers,
            [310050603] = VillageSkirt,
            [310050604] = () =>
                Trousers(
                    Tartan(Red, Midnight, Glow, .04f),
                    .205f,
                    TrouserForm.Out((_, y) => -.004f * Curves.Smooth(Hip, Thigh, y))
                )
                + Fur(TrouserForm.Out(-.005f), .205f, .007f, 9).Paired()
                + Waistband(Bark),
            [310050605] = BobbleSkirt,

            [310050701] = () => Socks(Nordic(White, Midnight, .05f), .205f) + SockForm.Band(.2f, .014f, Red).Paired(),
            [310050702] = LegWarmers,
            [310050703] = () => Socks(CandyStripes(.04f), .2f) + SockForm.Pin(Holly(.036f), 25, .19f).Paired(),

            [310050801] = SnowBoots,
            [310050802] = IceSlippers,
            [310050803] = Skates,
            [310050804] = PenguinFeet,
            [310050805] = CurlyBoots,
            [310050806] = Skis,

            [310050901] = Goggles,
            [310050902] = () => Glasses(Glacier, CrystalRim, Snowflake(Frost, .05f)),

            [310051001] = () => Earrings(Snowflake(Ice, .056f)),
            [310051002] = () => Earrings(Mitten(Red, .046f)),

            [310051101] = BobbleHat,
            [310051102] = IceCrown,
            [310051103] = Earmuffs,
            [310051104] = PenguinHood,
            [310051105] = Antlers,
            [310051106] = PolarBearHood,
            [310051107] = SnowmanHat,

            [310051201] = () => Scarf(Stripes(Red, White, .024f), Red),
            [310051202] = FurTippet,
            [310051203] = () =>
                Choker(Pine, Bow(Tartan(Red, Pine, Glow, .02f), .07f, 0) + SleighBell(.03f).Move(0, -.018f, -.008f)),

            [310051301] = FrostWings,
            [310051302] = () => OnBack(Sledge().Roll(62)),
            [310051303] = () =>
                OnBack(
                    CandyCane(.34f).Roll(-62).Move(.07f, 0, 0).Paired() + Bow(Pine.Satin, .13f).Move(0, -.03f, -.014f)
                ),

            [310051401] = () => Handbag(Lantern(), Coal, .014f),
            [310051402] = () => Handbag(Snowman(.135f), Red, .014f),
            [310051403] = () => Handbag(GingerbreadHouse(), CandyStripes(.016f), .024f),
            [310051404] = () => Handbag(CocoaMug(), Gold, .032f),
        };
}
