/*
 * Supplies the printed fabrics and small ornaments that the snow collection's clothes and
 * accessories are decorated with. The fabrics are SVG fragments passed to Print or Scatter with a
 * tile size, and colours are written straight into the markup. The ornaments scale with a size,
 * length or height argument and face -z, so details are moved towards negative z to show. Shard is
 * the shared building block: Frond joins three of them, Snowflake repeats Frond six times when it
 * is large enough, and Snowman uses one as a nose.
 */
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class SnowVillage
{
    /// <summary>Bands of zigzags and eight-pointed stars.</summary>
    static Fabric Nordic(Fabric ground, Fabric yarn, float tile) =>
        Print(
            ground,
            $"""
            <g fill='{yarn}'>
              <path d='M50 40l-13-9V16l11 11zm0 0l13-9V16L52 27zm0 0l-13 9v15l11-11zm0 0l13 9v15L52 53zm0 0l-11-11H25l10 9zm0 0L39 51H25l10-9zm0 0l11-11h14l-10 9zm0 0l11 11h14l-10-9z' stroke='{yarn}' stroke-width='2'/>
              <path d='M0 31l9 9-9 9zM100 31l-9 9 9 9z'/></g>
            <path d='M-12.5 92L0 80l12.5 12L25 80l12.5 12L50 80l12.5 12L75 80l12.5 12L100 80l12.5 12' fill='none' stroke='{yarn}' stroke-width='7'/>
            """,
            tile
        );

    /// <summary>
    /// One strand runs unbroken from x 28 to x 72 while the other stops short on both sides of the
    /// middle, so it seems to pass behind. Both leave the bottom at the x values where they enter
    /// at the top, which lets stacked tiles join.
    /// </summary>
    static Fabric Cables(Fabric yarn) =>
        Print(
            yarn,
            $"<path d='M28 0C28 40 72 60 72 100M72 0q0 20-12 36M28 100q0-20 12-36M3 0v100M97 0v100' fill='none' stroke='{yarn.Darker(.2f)}' stroke-width='8'/>",
            .026f
        );

    /// <summary>
    /// One arm with its barbs is drawn six times at 60 degree steps around the origin, so the flake
    /// must stay centred on 0,0. The dot is passed as a second, smaller motif.
    /// </summary>
    static Fabric Flurries(Fabric ground, float tile = .075f) =>
        Scatter(
            ground,
            string.Concat(
                Enumerable
                    .Range(0, 6)
                    .Select(i =>
                        $"<path d='M0 0v-17M-5-14l5 5 5-5' transform='rotate({i * 60})' fill='none' stroke='#fff' stroke-width='2.8' stroke-linecap='round'/>"
                    )
            ),
            tile,
            "<circle r='3' fill='#fff'/>"
        );

    /// <summary>
    /// The three lines lie on x + y = 0, 100 and 200; the outer two fill the corners so that the
    /// stripes carry on across tile edges. They are about 70.7 apart, so a width of 32 makes
    /// roughly 45 percent of the cloth red.
    /// </summary>
    static Fabric CandyStripes(float tile) =>
        Print(White, $"<path d='M-50 50L50-50M-25 125L125-25M50 150L150 50' stroke='{Red}' stroke-width='32'/>", tile);

    /// <summary>
    /// The trim is white whatever it edges. For legs, pass the tufts of one leg and call Paired on
    /// the result, as the tartan trousers do.
    /// </summary>
    static Shape Fur(Form form, Edge at, float radius, int tufts, (float, float)? arc = null) =>
        form.Piping(at, radius, White, tufts, arc);

    /// <summary>A crystal that grows upwards from the origin, widest at <paramref name="belly"/> of its length.</summary>
    static Shape Shard(Fabric fabric, float length, float width, float belly = .7f) =>
        Grid.Of(
            4,
            3,
            (column, row) =>
                Outward(column * 90)
                    * new Vector3(1, 0, .6f)
                    * width
                    * (
                        row switch
                        {
                            1 => .5f,
                            2 => .36f,
                            _ => 0,
                        }
                    )
                + Vector3.UnitY
                    * length
                    * (
                        row switch
                        {
                            0 => 1,
                            1 => belly,
                            2 => .06f,
                            _ => 0,
                        }
                    ),
            fabric.Glossy
        );

    /// <summary>One arm of a snowflake.</summary>
    static Shape Frond(Fabric fabric, float length, float width) =>
        Shard(fabric, length, width, .84f)
        + Shard(fabric, length * .36f, width * .85f).Roll(-52).Move(0, length * .52f, 0).Paired();

    /// <summary>A small flake is cut in one piece: the outlines of separate fronds would turn it grey.</summary>
    static Shape Snowflake(Fabric fabric, float size) =>
        size < .055f
            ? Cushion(t => FlakeRim(t) * size, 36, size * .08f, White.FadingTo(fabric))
            : Frond(fabric, size / 2, size * .13f).Rosette(6) + Button(White, size * .2f).Move(0, 0, -size * .02f);

    /// <summary>Six arms, each a tip between two barbs.</summary>
    static Vector2 FlakeRim(float t)
    {
        // Reach at every 10 degrees, starting from a tip: .54 tip, .36, .41 barb, .17 notch, .41
        // barb, .36. At t = 3/36 the index is 3, giving the notch at 30 degrees; at t = 1 it is 36
        // % 6 = 0, which closes on a tip. The 36 points that Snowflake asks for match this table,
        // so change them together. A negative t could give a negative index and throw.
        ReadOnlySpan<float> reach = [.54f, .36f, .41f, .17f, .41f, .36f];
        return new Vector2(SinOf(t * 360), CosOf(t * 360)) * reach[(int)MathF.Round(t * 36) % 6];
    }

    /// <summary>
    /// The leaf starts at x = 0 and reaches .54 of size, so its mirrored twin meets it at the stem.
    /// The 16 outline points step the inner sine by 90 degrees, alternating between full width and
    /// .65 of it, and that makes the prickles; another count would blur them. Paired covers only
    /// the leaf, and the berry is turned into three by Rosette.
    /// </summary>
    static Shape Holly(float size) =>
        Cushion(
                t =>
                    new Vector2(
                        .27f - .27f * CosOf(t * 360),
                        .19f * SinOf(t * 360) * (1 - .35f * MathF.Abs(SinOf(t * 1440)))
                    ) * size,
                16,
                size * .05f,
                Pine.Satin
            )
            .Roll(18)
            .Paired() + Ball(size * .1f, Red.Glossy).Move(0, size * .1f, -size * .08f).Rosette(3);

    /// <summary>
    /// The dark slot is set low on the front and reaches about .014 of size beyond the ball there;
    /// pulling it back would bury it.
    /// </summary>
    static Shape SleighBell(float size) =>
        Ball(size / 2, Gold) + Ball(size * .07f, size * .22f, size * .1f, Bark).Move(0, -size * .18f, -size * .38f);

    /// <summary>
    /// The white cuff is at the top, so the mitten hangs with its fingers down, and the single
    /// thumb is on +x.
    /// </summary>
    static Shape Mitten(Fabric wool, float size) =>
        (
            Ball(.3f * size, .4f * size, .14f * size, wool).Move(0, -.08f * size, 0)
            + Ball(.12f * size, .21f * size, .1f * size, wool).Roll(35).Move(.3f * size, -.03f * size, 0)
            + Ball(.33f * size, .15f * size, .18f * size, White).Move(0, .32f * size, 0)
            + Star(White, size * .32f, 6).Move(0, -.12f * size, -.13f * size)
        );

    /// <summary>A snowy fir standing on the origin.</summary>
    static Shape Fir(float height) =>
        Shape.Times(
            3,
            i =>
                Grid.Of(
                    8,
                    2,
                    (column, row) =>
                        (
                            Outward(column * 45) * (row == 1 ? .22f + i * .08f : 0)
                            + Vector3.UnitY * (1 - i * .24f - Math.Min(row, 1) * (.38f + i * .06f))
                        ) * height,
                    i == 0 ? White.FadingTo(Mint) : Pine.Lighter(.2f - i * .1f)
                )
        );

    /// <summary>
    /// Centred near the origin rather than standing on it: the body reaches down to -.51 of height
    /// and the hat up to .52.
    /// </summary>
    static Shape Snowman(float height)
    {
        // Takes radius and position as fractions of height, so the whole figure scales together.
        Shape Lump(float radius, Fabric fabric, float x, float y, float z) =>
            Ball(radius * height, fabric).Move(new Vector3(x, y, z) * height);
        // The head and body overlap between -.025 and .11 of height, and the scarf ring at .04
        // hides that seam. The coal is set close to the surface of each ball, so it has to move if
        // a radius changes. The nose is a Shard tipped to point forwards, with its belly at .2 so
        // that it tapers like a carrot.
        return Lump(.31f, White, 0, -.2f, 0)
            + Lump(.235f, White, 0, .21f, 0)
            + Hoop(height * .19f, height * .055f, Red).Move(0, height * .04f, 0)
            + Ball(height * .055f, height * .14f, height * .03f, Red)
                .Roll(18)
                .Move(height * .14f, height * -.07f, height * -.25f)
            + Lump(.03f, Coal, .09f, .26f, -.2f).Paired()
            + Lump(.03f, Coal, 0, -.12f, -.295f)
            + Lump(.03f, Coal, 0, -.25f, -.3f)
            + Shard(Carrot, height * .17f, height * .11f, .2f).Pitch(-90).Yaw(20).Move(0, height * .2f, height * -.21f)
            + Ball(height * .17f, height * .11f, height * .17f, Glacier).Move(0, height * .41f, 0);
    }

    static Shape GingerbreadMan(float size)
    {
        // Turns a leaf away from upright and mirrors it, so one call makes both arms at -82
        // degrees, nearly level, or both legs at -152.
        Shape Limb(float degrees, float y) =>
            Leaf(Ginger.Lighter(.4f), size * .44f, .62f).Roll(degrees).Move(0, y * size, 0).Paired();
        return Limb(-82, .08f)
            + Limb(-152, -.08f)
            + Ball(size * .15f, size * .22f, size * .05f, Ginger.Lighter(.4f))
            + Ball(size * .19f, size * .18f, size * .06f, Ginger.Lighter(.4f)).Move(0, size * .32f, 0)
            + Button(Bark, size * .07f).Move(size * .07f, size * .34f, size * -.055f).Paired()
            + Button(Red, size * .1f).Move(0, size * .02f, size * -.05f);
    }

    /// <summary>
    /// The star is widened to .91 of size without being thickened, which keeps its points within
    /// the disc.
    /// </summary>
    static Shape Peppermint(float size) =>
        Ball(size / 2, size / 2, size * .16f, White.Glossy)
        + Star(Red.Glossy, size * .7f, 6).Scale(1.3f, 1.3f, 1).Move(0, 0, size * -.1f);

    /// <summary>A cane centred on the origin, its crook turned towards +x.</summary>
    static Shape CandyCane(float length) =>
        Tube(
            [
                new(0, -.5f * length, 0),
                new(0, -.1f * length, 0),
                new(0, .26f * length, 0),
                new(.03f * length, .43f * length, 0),
                new(.14f * length, .5f * length, 0),
                new(.25f * length, .43f * length, 0),
                new(.27f * length, .3f * length, 0),
            ],
            length * .045f,
            CandyStripes(length * .25f).Glossy
        );
}
