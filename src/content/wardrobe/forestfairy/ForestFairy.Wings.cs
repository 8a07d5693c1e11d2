/*
 * Makes three pairs of wings out of flat painted panels. Each method lists an outline in drawing
 * units, composes SVG markings with Ribs and Spots, and passes both to PaintedWing, which uses the
 * outline twice: as the painted area and as the cut of the panel. The panels are then rolled into
 * a fan, set a few thousandths apart in z so that they do not share a plane, and given to Wings as
 * one side only.
 */
using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;

namespace Halvenmoor.Content;

sealed partial class ForestFairy
{
    /// <summary>
    /// One wing, lying along +x from the origin. Its markings are drawn on a square of 100 units with the root at (0, 50)
    /// and the tip at (100, 50); the outline is in the same units.
    /// </summary>
    static Shape PaintedWing(
        float length,
        (float X, float Y)[] outline,
        Fabric root,
        Fabric tip,
        Fabric border,
        string markings
    )
    {
        // The cast drops fractions, so outline points should be whole numbers, as those below are.
        // Whole numbers also keep a culture's decimal comma out of the SVG.
        var edge = string.Join(' ', outline.Select(p => $"{(int)p.X},{(int)p.Y}"));
        // The transform shrinks the polygon to 82% and keeps it centred on y = 50 (50 * .82 + 9),
        // while x = 0 goes to 2 and 100 to 84. The border colour therefore shows all round and is
        // widest at the tip. The markings come last, on top, and are not shrunk.
        var paint = Print(
            border,
            $"<linearGradient id='wing'><stop offset='.15' stop-color='{root}'/><stop offset='.9' stop-color='{tip}'/></linearGradient>"
                + $"<polygon points='{edge}' transform='translate(2 9)scale(.82)' fill='url(#wing)' stroke='url(#wing)' stroke-width='4' stroke-linejoin='round'/>{markings}",
            length
        );
        // SVG y grows downwards, hence 50 - p.Y. The panel is centred first, in line with the
        // print, and then moved by half its length to bring the root to the origin.
        return Cushion([.. outline.Select(p => ((p.X - 50) * length / 100, (50 - p.Y) * length / 100))], .004f, paint)
            .Move(length / 2, 0, 0);
    }

    static string Ribs(Fabric ink, string path) =>
        $"<path d='{path}' fill='none' stroke='{ink}' stroke-width='1.3' stroke-linecap='round' opacity='.7'/>";

    /// <summary>
    /// A dot is a line of length .1 with round caps, as wide as size. "82,25 90,34" becomes
    /// "M82,25h.1M90,34h.1". Centres are parted by exactly one space, since a second would yield an
    /// empty entry and a broken path.
    /// </summary>
    static string Spots(Fabric ink, int size, string centres) =>
        $"<path d='{string.Concat(centres.Split(' ').Select(centre => $"M{centre}h.1"))}' stroke='{ink}' stroke-width='{size}' stroke-linecap='round'/>";

    static Shape ButterflyWings()
    {
        (float, float)[] lobe =
        [
            (2, 50),
            (28, 34),
            (58, 22),
            (84, 20),
            (97, 34),
            (95, 56),
            (82, 74),
            (58, 76),
            (28, 63),
        ];
        // White is qualified because Trims is not imported here. The 9 wide dot over the 15 wide
        // one leaves a white ring of 3.
        var markings =
            Ribs(Trims.White, "M6 50Q40 40 72 28M6 50Q45 46 80 42M6 50Q45 54 76 60M6 50Q35 58 58 68")
            + Spots(Trims.White, 5, "82,25 90,34 90,46 87,58 79,68")
            + Spots(Trims.White, 15, "65,45")
            + Spots(Briar, 9, "65,45");
        Shape Lobe(float length) =>
            PaintedWing(length, lobe, Pollen.Lighter(.5f), Briar.Lighter(.3f), "#c873d8", markings);
        return Wings(Lobe(.32f).Roll(17) + Lobe(.235f).Roll(-32).Move(0, 0, .006f));
    }

    static Shape DragonflyWings()
    {
        (float, float)[] blade = [(2, 50), (28, 43), (60, 37), (86, 38), (98, 49), (86, 61), (60, 63), (28, 56)];
        var markings =
            Ribs(
                "#ffffff",
                "M4 50H90M25 50l14-7M40 50l16-9M56 50l16-9M72 50l12-7M25 50l14 6M40 50l16 9M56 50l16 9M72 50l12 7"
            ) + Spots("#ffffff", 4, "91,46");
        // The blades shrink from .34 to .25 and fan out at 22, -1 and -24 degrees. As the drawing
        // is scaled to each length, one set of markings serves all three.
        return Wings(
            Shape.Times(
                3,
                i =>
                    PaintedWing(.34f - i * .045f, blade, "#f2ffd0", Dew, "#7fd4e0", markings)
                        .Roll(22 - i * 23)
                        .Move(0, 0, i * .004f)
            )
        );
    }

    static Shape MothWings()
    {
        (float, float)[] upper = [(2, 50), (30, 33), (64, 22), (96, 22), (94, 46), (80, 70), (56, 76), (28, 64)];
        (float, float)[] tailed =
        [
            (2, 50),
            (22, 34),
            (46, 28),
            (62, 40),
            (80, 44),
            (98, 42),
            (88, 55),
            (64, 62),
            (44, 72),
            (22, 64),
        ];
        // Goes from the largest dot to the smallest, as a later dot covers what lies under it;
        // this leaves rings of 2.5 and 3 round a white centre.
        string Moon(string centre) =>
            Spots(Violet, 15, centre) + Spots(Pollen.Lighter(.4f), 10, centre) + Spots("#ffffff", 4, centre);
        return Wings(
            PaintedWing(
                    .33f,
                    upper,
                    "#ffffff",
                    "#b8f5d6",
                    Violet.Lighter(.25f),
                    Ribs("#7fd0b0", "M6 50Q45 36 80 29M6 50Q40 60 66 66") + Moon("68,45")
                )
                .Roll(14)
                + PaintedWing(.34f, tailed, "#ffffff", "#9cebd0", Violet.Lighter(.25f), Moon("44,48"))
                    .Roll(-36)
                    .Move(0, 0, .006f)
        );
    }
}
