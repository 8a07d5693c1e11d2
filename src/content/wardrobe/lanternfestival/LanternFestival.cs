/*
 * Maps numeric item ids to functions that build the wardrobe pieces of one collection. The colours
 * at the top are shared fabrics, and Items is the single place where ids, colours and builder
 * methods meet. Looking up an id gives a Func, and the Shape is built only when that Func is
 * called. Ready-made pieces are named directly as methods, while lambdas supply colours, prints
 * and sizes to general builders such as Slippers or Earrings, or join several small shapes with +.
 */
using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Hair;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

/// <summary>Scene 1006: wide sleeves, sashes, tassels and hairpins.</summary>
sealed partial class LanternFestival : Collection
{
    /// <summary>
    /// Each hex string becomes a Fabric through a conversion, so a colour can go straight into a
    /// builder as plain cloth, serve as the ground of a print, as in Clouds(Ivory, Jade, .05f), or
    /// be given a finish such as Wisteria.Satin.
    /// </summary>
    static readonly Fabric Scarlet = "#ec4650",
        Crimson = "#b92f4c",
        Tangerine = "#ff8f45",
        Saffron = "#ffcd5c",
        Ivory = "#fff3dc";
    /// <summary>
    /// Several entries share these, so changing one shade recolours them together: Ink is the
    /// ground of both the fireworks robe and the lantern trousers.
    /// </summary>
    static readonly Fabric Jade = "#58c9a5",
        Pine = "#25897f",
        Peach = "#ffb3c4",
        Lotus = "#ff7fab",
        Wisteria = "#c3a8f5",
        Ink = "#3f4585";

    /// <summary>
    /// An id reads as 3, the scene 1006, a two-digit group and a two-digit place in that group, so
    /// 310060203 is the third piece of group 02. Each read of the property builds a new dictionary,
    /// so keep the result when looking up many ids. The index initialiser lets a repeated id
    /// silently replace the earlier entry instead of throwing. Sock trims follow the sock height by
    /// hand: the band sits .004 below it, as .196 does for a .2 sock, so change both numbers
    /// together.
    /// </summary>
    public override Dictionary<int, Func<Shape>> Items =>
        new()
        {
            [310060101] = () => LoopedHair(Dye("#43324a", "#7d5670")),
            [310060102] = () => FinTails(Dye("#ff8a4d", "#ffe2b8")),
            [310060103] = () => WillowHair(Dye("#3d6f86", "#8fd8d0")),
            [310060104] = () => CoveredBuns(Dye("#74402f", "#b9744c")),
            [310060105] = () => LowLoops(Dye("#f6ecf4", "#ffc4dc")),
            [310060106] = () => FanChignon(Dye("#7a4a9a", "#d29ae0")),

            [310060201] = FestivalRobe,
            [310060202] = GoldfishDress,
            [310060203] = LotusDress,
            [310060204] = MoonRabbitRobe,
            [310060205] = () => LanternDress(Scarlet, Tangerine),
            [310060206] = () => WrapRobe(Fireworks(Ink), Saffron, Scarlet),

            [310060301] = CloudCollar,
            [310060302] = WaveCoat,

            [310060401] = ButterflySash,
            [310060402] = JadePendantSash,
            [310060403] = StreamerBelt,

            [310060501] = () => PaddedJacket(Scarlet, Saffron),
            [310060502] = () => CrossedTop(Blossoms(Peach, White, Scarlet, .04f), Crimson),
            [310060503] = () => CrossedTop(Clouds(Ivory, Jade, .05f), Pine),
            [310060504] = () => KnottedBlouse(Lanterns(Ivory, .05f), Scarlet),

            [310060601] = LionTrousers,
            [310060602] = () => PanelSkirt(Pine, Waves(Pine, Saffron)),
            [310060603] = TasselSkirt,
            [310060604] = () => LanternTrousers(Lanterns(Ink, .075f)),

            [310060701] = () =>
                Socks(White, .1f)
                + (SockForm.Band(.096f, .01f, Scarlet) + SockForm.Pin(Knot(Scarlet, .026f), 30, .09f)).Paired(),
            [310060702] = () => Socks(Waves(Jade, White, .026f), .2f) + SockForm.Band(.196f, .012f, Gold).Paired(),
            [310060703] = () => Socks(Lanterns(Ivory, .055f), .15f) + SockForm.Band(.146f, .012f, Crimson).Paired(),

            [310060801] = () => Slippers(Scarlet, Flower(Peach, Gold, .03f)),
            [310060802] = () => Clogs(Tangerine),
            [310060803] = () => Slippers(Jade, LotusFlower(.045f).Move(0, -.008f, 0)),
            [310060804] = LionPaws,
            [310060805] = () =>
                Shoes(Wisteria.Satin, White, AnkleStrap(Lotus) + ShoeForm.Pin(RabbitHead(.034f), 0, .034f, .008f)),

            [310060901] = () =>
                Glasses(
                    Gold,
                    corner: Tassel(Scarlet, .065f).Move(.008f, -.014f, 0) + Knot(Scarlet, .026f).Move(.008f, -.004f, 0)
                ),
            [310060902] = () => Glasses(Lotus, BlossomRim, Flower(White, Gold, .028f)),

            [310061001] = () => Earrings(Lantern(Scarlet, .038f)),
            [310061002] = () => Earrings(JadeRing(.028f) + Tassel(Scarlet, .042f).Move(0, -.012f, 0)),
            [310061003] = () => Earrings(Fan(Peach, .036f) + Tassel(Lotus, .028f)),

            [310061101] = BlossomPins,
            [310061102] = () => Perch(Goldfish(.2f).Roll(-8).Move(0, .06f, 0) + Splash(), side: -8),
            [310061103] = LotusCrown,
            [310061104] = LionHat,
            [310061105] = RabbitEars,
            [310061106] = FanHeaddress,

            [310061201] = () => Beads(Gold, Knot(Scarlet, .04f) + Tassel(Scarlet, .036f).Move(0, -.014f, 0)),
            [310061202] = () => Beads(Jade.Glossy, JadeRing(.032f) + Tassel(Crimson, .028f).Move(0, -.014f, 0)),

            [310061301] = FloatingRibbon,
            [310061302] = () =>
                Wings(
                    (Fan(Scarlet, .2f).Scale(1, 1, .4f) + Tassel(Saffron, .07f).Move(.17f, .1f, 0))
                        .Roll(-78)
                        .Move(.05f, 0, 0)
                ),

            [310061401] = () => OnStick(Lantern(Scarlet, .1f)),
            [310061402] = () => Held(RoundFan()),
            [310061403] = () => Handbag(Mooncake(.1f), Scarlet, .022f),
            [310061404] = () => OnStick(Goldfish(.13f)),
            [310061405] = () => Held(CandiedHaws()),
        };
}
