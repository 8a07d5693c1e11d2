/*
 * Lists the forest scene's pieces by id and holds the palette they share. Each entry of Items
 * pairs an id with a function that builds one Shape, either a method of the class or a short
 * lambda that adds trim to a ready-made base such as Bodice, Socks or Handbag. Reading the list
 * builds no geometry; that happens when a function is called. Most of the work is then done by the
 * footwear, hair, motif and wing methods, which draw their colours from the fields here.
 */
using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Hair;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

/// <summary>Scene 1002: petals, leaves, wings and toadstools.</summary>
sealed partial class ForestFairy : Collection
{
    /// <summary>
    /// Colours are written as hex strings and converted to Fabric on assignment. These fields are
    /// shared, so a new value recolours each piece that names it: Moss, for one, is in the vine
    /// stockings, the curly shoes, the bellflower's cap and the handbag trims. Where a piece needs
    /// a variation, derive it at the point of use with Lighter, Darker, Satin or FadingTo and leave
    /// the field alone.
    /// </summary>
    static readonly Fabric Moss = "#55ad62",
        Shoot = "#b4ea86",
        Pine = "#3a8a62",
        Briar = "#f77fa8",
        Blush = "#ffdde8",
        Violet = "#8b83ee",
        Mist = "#d9dcff";
    /// <summary>
    /// Several motifs have these built in and take no colour for them: Pollen is the heart of each
    /// Daisy, Nut and Bark make up the Acorn, and Scarlet and Ink the Ladybird. Changing one
    /// therefore also alters the hair clips, pins and earrings made from those motifs.
    /// </summary>
    static readonly Fabric Scarlet = "#ee4d52",
        Ivory = "#fff8e8",
        Pollen = "#ffd54f",
        Amber = "#f7963c",
        Bark = "#86573e",
        Nut = "#d19550",
        Dew = "#aeeef0",
        Ink = "#4a3550";

    /// <summary>
    /// Each read creates a new dictionary, so a caller that looks up many ids should keep the
    /// result. Entries are set through the indexer, so a repeated id does not throw: the later one
    /// silently replaces the earlier. The two digits before the last two change with the kind of
    /// piece (01 hair, 08 footwear, 13 wings), and the last two count within it. Trim that has to
    /// sit on an edge repeats that edge's numbers, as in the daisy chain, where cord and flowers
    /// both use Edge.Slope(.482f, .512f); change such values together.
    /// </summary>
    public override Dictionary<int, Func<Shape>> Items =>
        new()
        {
            [310020101] = () => RosebudKnots(Dye("#fb9484", "#ffd0b0")),
            [310020102] = () => PixieCrop(Dye("#8fd06a", "#e6f59a")),
            [310020103] = () => MushroomBob(Dye("#efe6f2", "#ffd9e0")),
            [310020104] = () => WillowLengths(Dye("#fbe7a8", "#f0f8d8")),
            [310020105] = () => WoodlandPlait(Dye("#9c4a35", "#e08a4c")),
            [310020106] = () => TendrilTails(Dye("#3f7f80", "#8fe0c0")),

            [310020201] = BriarRoseDress,
            [310020202] = FernDress,
            [310020203] = ToadstoolDress,
            [310020204] = BluebellGown,
            [310020205] = AutumnDress,
            [310020206] = ButterflyDress,

            [310020301] = LeafCloak,
            [310020302] = LadybirdCape,
            [310020303] = MossCoat,

            [310020401] = IvyGirdle,
            [310020402] = ForagersApron,

            [310020501] = () =>
                Bodice(Moss)
                + PuffSleeves(Shoot, White)
                + PetalCollar(White, White, 10, .8f)
                + TopForm.Pin(Daisy(.036f), 0, .438f),
            [310020502] = () =>
                Bodice(Stripes(Pollen, Bark, .036f))
                + Sleeves(Stripes(Pollen, Bark, .036f), Elbow - .01f, White)
                + TopForm.Piping(.508f, .011f, White, tufts: 9)
                + TopForm.Pin(Daisy(.03f), 0, .48f, .006f),
            [310020503] = AcornJerkin,
            [310020504] = () =>
                Bodice(Blossoms(Mist, Violet, Pollen, .034f))
                + BellSleeves(Mist.FadingTo(Violet), .365f)
                + PetalCollar(Moss, Shoot, 6)
                + TopForm.Pin(Flower(Violet, Pollen, .034f), 0, .445f),

            [310020601] = () =>
                Lining(Pollen, .23f)
                + Whorl(.36f, .195f, 14, White, White, .5f, .8f)
                + Whorl(Waist, .25f, 14, Pollen.Lighter(), White, 0, .8f)
                + Torso.Out(Layer.Bottom).Piping(Waist - .002f, .008f, Pollen, tufts: 16),
            [310020602] = AcornBreeches,
            [310020603] = TulipSkirt,
            [310020604] = () =>
                Trousers(Sprigs(Pine, Shoot), .15f)
                + TrouserForm
                    .Flare(.18f, .12f, .009f)
                    .Out(.003f)
                    .Wrap(.172f, Edge.Petals(.125f, 5, .026f), Moss.FadingTo(Shoot), hems: Hems.Both)
                    .Paired()
                + Waistband(Bark)
                + TopForm.Pin(Toadstool(.032f), 0, Waist - .018f, .014f),

            [310020701] = VineStockings,
            [310020702] = () =>
                Socks(Ivory, .14f)
                + SockForm
                    .Puff(.16f, .11f, .004f)
                    .Out(.003f)
                    .Wrap(.16f, Edge.Scallops(.125f, 6, .006f), Spotted(.03f), hems: Hems.Both)
                    .Paired(),
            [310020703] = () =>
                Socks(Stripes(Pollen, Bark, .03f), .19f)
                + (SockForm.Piping(.19f, .005f, White, tufts: 8) + SockForm.Pin(Daisy(.028f), 20, .172f)).Paired(),

            [310020801] = () =>
                Shoes(
                    Briar.Satin,
                    Blush,
                    ShoeForm.Out(-.003f).Piping(.06f, .003f, Moss) + ShoeForm.Pin(Rose(Blush, .034f), 0, .033f)
                ),
            [310020802] = () => CurlyShoes(Moss, Shoot, Pollen),
            [310020803] = () =>
                Boots(
                    Spotted(.034f),
                    Ivory,
                    .1f,
                    ShoeForm.Frill(.104f, .022f, White, flare: .008f)
                        + ShoeForm.Piping(.104f, .004f, White)
                        + ShoeForm.Pin(Toadstool(.034f), 75, .085f, .014f)
                ),
            [310020804] = () => CurlyShoes(Violet, Mist, Dew),
            [310020805] = BarkBoots,
            [310020806] = LadybirdSlippers,

            [310020901] = () => Glasses(Violet, WingRim, Butterfly(Pollen, .04f).Roll(-25).Move(0, 0, -.004f)),
            [310020902] = DaisyGlasses,

            [310021001] = () => Earrings(Acorn(.045f)),
            [310021002] = () => Earrings(Bellflower(Mist.FadingTo(Violet), .044f)),

            [310021101] = FlowerCrown,
            [310021102] = AcornCap,
            [310021103] = ToadstoolHat,
            [310021104] = BluebellHat,
            [310021105] = Antlers,
            [310021106] = Feelers,

            [310021201] = () =>
                NeckwearForm.Piping(Edge.Slope(.482f, .512f), .0025f, Moss)
                + NeckwearForm.PinAround(Daisy(.026f), 9, Edge.Slope(.482f, .512f)),
            [310021202] = () =>
                Beads(
                    Dew.Glossy,
                    Blade(Moss, Shoot, .03f).Roll(-70).Paired() + Gem(Dew, .024f).Move(0, -.008f, -.004f)
                ),

            [310021301] = ButterflyWings,
            [310021302] = DragonflyWings,
            [310021303] = MothWings,
            [310021304] = () =>
                Wings(
                    Shape.Times(
                        3,
                        i => OakLeaf(Autumn[i], Pollen, .31f - i * .05f).Roll(-68 - i * 27).Move(0, 0, i * .004f)
                    )
                ),

            [310021401] = () => Handbag(Snail(), Moss, .014f),
            [310021402] = () => Handbag(FireflyLantern(), Bark, .014f),
            [310021403] = () => Handbag(ToadstoolCottage(), Moss, .02f),
            [310021404] = () => Handbag(Hedgehog(), Moss, .022f),
        };
}
