/*
 * Catalogues the Moonlight Ball scene: a palette of shared fabrics and a table from item number to
 * a function that builds the item's Shape. A lookup in Items yields only the function; the
 * geometry is made when that function is called. Entries either name a builder method directly or
 * wrap a shared builder in a lambda that fixes its fabrics, sizes and trims. The palette fields
 * feed both these entries and the SVG prints of the class.
 */
using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Hair;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

/// <summary>Scene 1003: long gowns, stars and tiaras.</summary>
sealed partial class MoonlightBall : Collection
{
    /// <summary>
    /// Colours come from hex strings through Fabric's implicit conversion. Periwinkle is also
    /// written into the SVG text of Constellations, so a Fabric placed in an interpolated string
    /// has to read as a colour that SVG accepts; a change to that text form would break the prints.
    /// </summary>
    static readonly Fabric Midnight = "#383c9c",
        Indigo = "#5f5bd6",
        Periwinkle = "#a3acff",
        Lilac = "#d9c6ff",
        Ice = "#d2edff";
    /// <summary>
    /// These hold the bare colour, and a finish is added where it is used: item 310030703 takes
    /// Dawn.Satin and fades it to Indigo, while 310030206 passes Dawn as it is.
    /// </summary>
    static readonly Fabric Dawn = "#ffb0d2",
        Champagne = "#ffeab8",
        Amber = "#ffc257",
        Plum = "#8a3fa6",
        Aqua = "#7fe6d2";
    /// <summary>
    /// Unlike the other palette entries this one carries its gloss already, so users such as the
    /// star earrings pass it without a finish. The constructor is spelled out because C# applies no
    /// implicit conversion to a string before a member access like .Glossy.
    /// </summary>
    static readonly Fabric Silver = new Fabric("#e9edff").Glossy;

    /// <summary>
    /// The property builds a new dictionary on each read, so hold on to the result when looking up
    /// many items. In a number such as 310030702, the digits 07 select the kind of piece (legwear
    /// here) and the last 02 is the place within that kind. Keys must stay unique: with this
    /// indexer syntax a repeated key silently replaces the earlier entry instead of throwing. A
    /// builder without parameters can be listed by name, but one that takes arguments needs a
    /// lambda, or it would run while the table is being filled.
    /// </summary>
    public override Dictionary<int, Func<Shape>> Items =>
        new()
        {
            [310030101] = () => MoonbeamHair(Dye("#d5ccfa", "#bcd4ff")),
            [310030102] = () => StarBuns(Dye("#ffc85e", "#fff0b0")),
            [310030103] = () => SideCascade(Dye("#4fb9c9", "#d7a6ff")),
            [310030104] = () => PageCut(Dye("#3d3f86", "#7f8be6")),
            [310030105] = () => CloudPuffs("#ffb8dc", "#d5c4ff"),
            [310030106] = () => PearlChignon(Dye("#8a4a52", "#d98f7a")),

            [310030201] = MoonGown,
            [310030202] = StarburstGown,
            [310030203] = AuroraGown,
            [310030204] = CloudDress,
            [310030205] = () => SwagGown(Ice, Periwinkle, White),
            [310030206] = () => SwagGown(Dawn, Plum, Champagne),

            [310030301] = NightCloak,
            [310030302] = Tailcoat,
            [310030303] = CloudStole,

            [310030401] = RoyalSash,
            [310030402] = StarChain,
            [310030403] = TwilightOverskirt,

            [310030501] = PrinceJacket,
            [310030502] = () => BerthaBodice(Periwinkle, White),
            [310030503] = StargazerBlouse,
            [310030504] = () => BerthaBodice(Plum, Periwinkle),

            [310030601] = PrinceBreeches,
            [310030602] = StarTutu,
            [310030603] = ConstellationSkirt,
            [310030604] = PlanetSkirt,

            [310030701] = () => Stockings(Stars(White, Periwinkle, .036f), Periwinkle, Star(Gold, .024f)),
            [310030702] = () => Stockings(Constellations(Midnight, .07f), Gold, Crescent(Gold, .03f)),
            [310030703] = () =>
                Socks(Dawn.Satin.FadingTo(Indigo), .225f)
                + (
                    SockForm.Frill(.22f, -.016f, White)
                    + Shape.Times(
                        4,
                        i => SockForm.Pin(Sparkle(Champagne, .022f), i % 2 * 50 - 15, .19f - i * .032f, .001f)
                    )
                ).Paired(),
            [310030704] = () => Stockings(Harlequin(Ice, Lilac), Silver, Gem(Indigo, .016f)),

            [310030801] = () => Shoes(Midnight.Glossy, Gold, AnkleStrap(Gold) + OnToe(Crescent(Gold, .036f))),
            [310030802] = CometBoots,
            [310030803] = () =>
                Shoes(
                    Ice.Glossy,
                    Silver,
                    ShoeForm.PinAround(Ball(.005f, Pearl), 10, .06f, -.001f)
                        + OnToe(Sparkle(Silver, .044f) + Gem(Aqua, .014f).Move(0, 0, -.007f))
                ),
            [310030804] = CourtBoots,
            [310030805] = () =>
                Boots(
                    Periwinkle.Satin,
                    White,
                    .07f,
                    ShoeForm.Piping(.072f, .012f, White, tufts: 7) + OnToe(Star(Gold, .03f))
                ),

            [310030901] = () => Mask(Indigo, Gold, Periwinkle),
            [310030902] = () => Glasses(Gold, StarRim),

            [310031001] = () => Earrings(Crescent(Gold, .05f) + Star(Ice.Glossy, .02f).Move(.008f, 0, 0)),
            [310031002] = () => Earrings(Planet(Dawn, .032f)),
            [310031003] = () => Earrings(Star(Silver, .026f) + Star(Periwinkle.Glossy, .04f).Move(0, -.028f, 0)),

            [310031101] = MoonTiara,
            [310031102] = StarHalo,
            [310031103] = CrystalTiara,
            [310031104] = TopHat,
            [310031105] = () => Perch(SleepingMoon(), side: -10, back: -14),
            [310031106] = () => Perch(Coronet(), side: 14),

            [310031201] = () => Beads(Pearl, Crescent(Gold, .044f)),
            [310031202] = () => Choker(Midnight, Sparkle(Gold, .058f) + Gem(Dawn, .017f).Move(0, 0, -.009f)),

            [310031301] = MothWings,
            [310031302] = NightWings,

            [310031401] = () =>
                Handbag(
                    Crescent(Champagne.Satin, .125f).Scale(1, 1, 1.5f).Roll(90)
                        + Star(Indigo.Glossy, .046f).Move(0, .004f, 0),
                    Gold,
                    .032f
                ),
            [310031402] = StarWand,
            [310031403] = () => Handbag(Planet(Periwinkle, .08f), Gold, .02f),
            [310031404] = () => Handbag(MidnightClock(), Gold, .014f),
        };
}
