/*
 * Supplies the prints and small ornaments that the forest garments, hair and wings are assembled
 * from. Petal, Blade and OakLeaf differ only in surface, column count and width curve; Frond turns
 * that curve into a closed outline, pads it and tints it from root to tip. The creatures and
 * fruits are overlapping balls, sized as fractions of one size argument so that they scale as a
 * whole. Ornaments face -z, so details that must show are moved that way.
 */
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

// What grows and crawls in the forest: the prints, petals and ornaments that its garments are made of.
sealed partial class ForestFairy
{
    /// <summary>
    /// Drawn on a 100 unit tile with the root at the bottom. Blade and OakLeaf set the tile to the
    /// leaf's length, so one drawing covers one leaf.
    /// </summary>
    const string Veins =
        "<path d='M50 100V14M50 78L33 62M50 78L67 62M50 60L34 44M50 60L66 44M50 42L40 30M50 42L60 30' fill='none' stroke='#c9cdb4' stroke-width='2.2' stroke-linecap='round'/>";

    /// <summary>
    /// A property, so the colours are looked up on each read and do not depend on the order in
    /// which static fields are set across the class. The leaf wings index it with 0 to 2, so it
    /// needs at least three entries.
    /// </summary>
    static Fabric[] Autumn => [Scarlet, Amber, "#e8b23a"];

    static Fabric Spotted(float tile) =>
        Scatter(Scarlet, $"<circle r='14' fill='{White}'/>", tile, $"<circle r='6' fill='{White}'/>").Satin;

    static Fabric Sprigs(Fabric ground, Fabric ink) =>
        Scatter(
            ground,
            $"<path d='M0 16Q-20 4-16-12Q0-8 0 16Q2-8 18-10Q18 8 0 16z' fill='{ink}'/>",
            .04f,
            $"<circle r='3.5' fill='{White}'/>"
        );

    /// <summary>
    /// The two diagonals run from corner to corner, so they join those of the next tiles into an
    /// unbroken lattice.
    /// </summary>
    static Fabric Cupule(Fabric husk, float tile) =>
        Print(
            husk.Lighter(.14f),
            $"<path d='M0 0l100 100M100 0L0 100' stroke='{husk.Darker(.15f)}' stroke-width='11'/>",
            tile
        );

    /// <summary>A petal that grows upwards from the origin. Its tip is pointed at a <paramref name="blunt"/> of 0 and round at 1.</summary>
    static Shape Petal(Fabric root, Fabric tip, float length, float width, float blunt = .6f) =>
        Frond(
            "#ffffff",
            root,
            tip,
            length,
            length < .06f ? 8 : 16,
            along => width * MathF.Pow(float.SinPi(MathF.Pow(along, .8f + blunt * .6f)), 1 - blunt * .6f)
        );

    /// <summary>A veined leaf that grows upwards from the origin.</summary>
    static Shape Blade(Fabric root, Fabric tip, float length, float width = 0) =>
        Frond(
            Print("#ffffff", Veins, length),
            root,
            tip,
            length,
            length < .07f ? 10 : 16,
            along => (width > 0 ? width : length * .52f) * MathF.Pow(float.SinPi(along), .85f)
        );

    /// <summary>
    /// Width is a fraction of the length here, whereas Petal and Blade take an absolute width. The
    /// cosine makes 3.5 waves along the leaf (1260 degrees) and scales the width between .68 and 1,
    /// which gives the lobes. Lobes need more columns than a plain blade, so the count grows with
    /// the length: 14, 30 or 80.
    /// </summary>
    static Shape OakLeaf(Fabric root, Fabric tip, float length, float width = .5f) =>
        Frond(
            Print("#ffffff", Veins, length),
            root,
            tip,
            length,
            length switch
            {
                < .07f => 14,
                < .2f => 30,
                _ => 80,
            },
            along =>
                length
                * width
                * MathF.Pow(float.SinPi(MathF.Pow(along, 1.2f)), .6f)
                * (.84f + .16f * CosOf(along * 1260 - 200))
        );

    /// <summary>The colour goes in the vertices and only the veins in the print, so that leaves of every colour share one draw.</summary>
    static Shape Frond(Fabric surface, Fabric root, Fabric tip, float length, int columns, Func<float, float> widthAt)
    {
        // Walks once round the leaf: t = 0 is the root, .5 the tip and 1 the root again.
        Vector2 Outline(float t)
        {
            // Blends an even walk (40%) with a cosine one (60%), which crowds points at root and
            // tip, where the width changes fastest. For t = .125 the two give .25 and .146, so
            // along is .188. It has to stay within 0 to 1: beyond that SinPi turns negative, and a
            // fractional power of a negative number is NaN.
            var along = float.Lerp(1 - MathF.Abs(2 * t - 1), .5f - .5f * CosOf(t * 360), .6f);
            // widthAt gives the full width, so each side gets half, +x on the way up and -x on the
            // way back.
            return new(MathF.CopySign(widthAt(along), .5f - t) / 2, (along - .5f) * length);
        }
        var colour = root.FadingTo(tip);
        // Move has to come before Map: the outline is centred on the origin, and only after the
        // shift does Y / length run from 0 at the root to 1 at the tip. The depth follows the
        // length up to about .067 and then stays at .004.
        return Cushion(Outline, columns, Math.Min(.004f, length * .06f), surface)
            .Move(0, length / 2, 0)
            .Map(v => v with { Tint = colour.TintAt(Ramp(.2f, 1, v.Position.Y / length)) });
    }

    static Shape Daisy(float size) => Flower(White, Pollen, size, 8);

    /// <summary>A toadstool standing on the origin.</summary>
    static Shape Toadstool(float size) =>
        Ball(size * .18f, size * .34f, size * .18f, Ivory).Move(0, size * .3f, 0)
        + Lathe(
            [(0, size), (size * .32f, size * .88f), (size * .5f, size * .56f), (0, size * .48f)],
            Spotted(size * .6f)
        );

    /// <summary>
    /// Nut, cup and stalk overlap, so no gap shows: the nut reaches up to .3 of size, the cup spans
    /// -.02 to .38 and the stalk .32 to .56.
    /// </summary>
    static Shape Acorn(float size) =>
        Ball(size * .34f, size * .36f, size * .34f, Nut.Satin).Move(0, -size * .06f, 0)
        + Ball(size * .42f, size * .2f, size * .42f, Bark).Move(0, size * .18f, 0)
        + Ball(size * .05f, size * .12f, size * .05f, Bark).Move(0, size * .44f, 0);

    /// <summary>A bell-shaped flower, mouth down, hanging from the origin.</summary>
    static Shape Bellflower(Fabric petals, float size) =>
        Grid.Of(
            12,
            4,
            (column, row) =>
            {
                // Only odd columns of the last row are pushed out and down, giving six points. The
                // column count has to stay even for the zigzag to close.
                var tip = row == 4 ? column % 2 * .16f : 0;
                // Four rows have five edges, so each table needs five entries. Radius and drop of
                // 0 in the first close the bell at the origin.
                var (radius, drop) = (
                    ((float[])[0, .22f, .3f, .31f, .38f])[row],
                    ((float[])[0, .08f, .3f, .6f, .76f])[row]
                );
                return (Outward(column * 30) * (radius + tip) - Vector3.UnitY * (drop + tip * .7f)) * size;
            },
            petals,
            solid: false
        )
        + Ball(size * .12f, Moss)
        + Ball(size * .11f, Pollen).Move(0, -size * .88f, 0);

    static Shape Butterfly(Fabric wings, float size) =>
        (
            Petal(White, wings, size * .58f, size * .42f, 1).Roll(-52)
            + Petal(wings, wings.Darker(.12f), size * .42f, size * .32f, 1).Roll(-132)
        )
            .Yaw(-14)
            .Paired() + Ball(size * .055f, size * .24f, size * .07f, Bark).Move(0, 0, -size * .04f);

    /// <summary>
    /// The third ball is as long as the body but slightly deeper, .25 against .24, and very thin,
    /// so only a dark line down the middle breaks through the red.
    /// </summary>
    static Shape Ladybird(float size) =>
        Ball(size * .42f, size * .45f, size * .24f, Scarlet.Glossy)
        + Ball(size * .24f, size * .18f, size * .15f, Ink).Move(0, size * .4f, 0)
        + Ball(size * .02f, size * .45f, size * .25f, Ink)
        + Shape
            .Times(
                2,
                i =>
                    Ball(size * .085f, size * .085f, size * .05f, Ink)
                        .Move(size * .19f, size * (.14f - i * .3f), -size * .19f)
            )
            .Paired();

    static Shape Eye(float size) => Ball(size / 2, size * .6f, size * .35f, Ink.Glossy);
}
