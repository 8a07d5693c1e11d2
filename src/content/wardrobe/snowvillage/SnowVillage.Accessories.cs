/*
 * Builds the Snow Village neckwear, wings and small props, each as a sum of simple parts. Neckwear
 * is laid on NeckwearForm by azimuth in degrees and height, while the props are modelled around
 * their own origin with the front towards negative Z. Details on a front face therefore carry a
 * slightly more negative Z than the surface behind them, or they would sink into it.
 */
using static Halvenmoor.Content.Accessories;
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class SnowVillage
{
    /// <summary>
    /// The ring round the neck is knitted from the fringe fabric; wool colours only the two hanging
    /// ends.
    /// </summary>
    static Shape Scarf(Fabric wool, Fabric fringe)
    {
        // Makes a strip 24 degrees wide with three tassels just below it. End(24, .418f) covers 12
        // to 36 degrees, with tassels at 16, 24 and 32, at height .41.
        Shape End(float azimuth, float end) =>
            NeckwearForm.Out(.005f).Wrap(.505f, end, wool, (azimuth - 12, azimuth + 12))
            + Shape.Times(
                3,
                i => NeckwearForm.Pin(Ball(.004f, .011f, .003f, fringe), azimuth - 8 + i * 8, end - .008f, .004f)
            );
        // The ring lies over the strips' top edge at .505 and hides it. The strips span 12 to 36
        // and -16 to 8 degrees, so they hang clear of one another.
        return NeckwearForm.Piping(Edge.Slope(.502f, .514f), .016f, Knit(fringe, .012f))
            + End(24, .418f)
            + End(-4, .445f);
    }

    static Shape FurTippet() =>
        Fur(NeckwearForm, Edge.Slope(.496f, .51f), .017f, 12)
        + AtThroat(
            Snowflake(Glacier, .042f).Move(0, 0, -.012f)
                + (
                    Tube([default, new(.014f, -.042f, -.002f)], .002f, Glacier)
                    + Ball(.012f, White).Move(.015f, -.05f, -.003f)
                ).Paired(),
            .492f
        );

    static Shape FrostWings() =>
        Wings(
            Shape.Times(
                3,
                i =>
                {
                    var length = .34f - i * .04f;
                    // Sits at 70% of the feather's length, .238 for the first, and .009 in front
                    // of it.
                    var flake = Snowflake(Frost, .066f - i * .006f).Move(0, length * .7f, -.009f);
                    // The half turn about Y carries the flake's offset to the back, so both faces
                    // show one. It has to come before the roll, which would otherwise leave the
                    // copy pointing to the other side.
                    return (Leaf(Ice.FadingTo(Glacier).Satin, length, .25f).Scale(1, 1, .36f) + flake + flake.Yaw(180))
                        .Roll(-72 - i * 25)
                        .Move(0, 0, i * .004f);
                }
            )
        );

    static Shape Sledge() =>
        Shape.Times(3, i => Block(.02f, .15f, .006f, i == 1 ? Red : Ginger, .25f).Move(i * .043f - .043f, 0, 0))
        + Tube(
                [
                    new(.07f, -.19f, -.016f),
                    new(.07f, 0, -.016f),
                    new(.07f, .17f, -.016f),
                    new(.07f, .225f, -.008f),
                    new(.055f, .24f, .006f),
                    new(.05f, .21f, .012f),
                ],
                .009f,
                Red.Glossy
            )
            .Paired()
        + Shape.Each([-.1f, .1f], y => Block(.075f, .01f, .006f, Bark).Move(0, y, -.008f))
        + Snowflake(Frost, .09f).Move(0, 0, -.01f);

    /// <summary>
    /// The snow cap ends at radius .037, inside the roof's .048, so a red eave stays visible.
    /// </summary>
    static Shape Lantern() =>
        Block(.03f, .036f, .03f, Glow.FadingTo(Carrot).Satin, .3f)
        + Tube([new(.028f, -.036f, .028f), new(.028f, .036f, .028f)], .004f, Red).Around(4)
        + Block(.037f, .006f, .037f, Red).Move(0, -.038f, 0)
        + Lathe([(0, .064f), (.02f, .056f), (.048f, .034f), (0, .03f)], Red)
        + Lathe([(0, .07f), (.022f, .062f), (.037f, .045f), (0, .044f)], White, ribs: 6, ribDepth: .2f)
        + Snowflake(Frost, .044f).Move(0, -.002f, -.031f);

    /// <summary>
    /// The gable is a square block on its corner: half a side of .029 gives half a diagonal of
    /// about .041, close to the wall's .042. Its lower half is buried in the walls, and its depth
    /// of .027 against .028 keeps the front faces from coinciding.
    /// </summary>
    static Shape GingerbreadHouse() =>
        Block(.042f, .032f, .028f, Ginger, .2f)
        + Block(.029f, .029f, .027f, Ginger, .2f).Roll(45).Move(0, .028f, 0)
        + (
            Block(.042f, .008f, .036f, White.Glossy, .45f).Roll(-43).Move(.027f, .047f, 0)
            + Block(.007f, .008f, .003f, Glow).Move(.026f, .002f, -.028f)
            + Ball(.007f, Pine.Glossy).Move(.042f, .044f, -.026f)
        ).Paired()
        + Block(.011f, .018f, .003f, Red, .55f).Move(0, -.013f, -.028f)
        + Peppermint(.024f).Move(0, .03f, -.029f);

    /// <summary>
    /// The outline runs from axis to axis, so the mug is a closed solid; the cocoa is a flat dome
    /// resting on its top.
    /// </summary>
    static Shape CocoaMug() =>
        Lathe(
            [(0, .03f), (.038f, .033f), (.043f, .034f), (.042f, -.02f), (.032f, -.04f), (0, -.04f)],
            Nordic(Glacier, White, .06f).Glossy
        )
        + Hoop(.019f, .006f, Glacier.Glossy).Pitch(90).Move(-.05f, 0, 0)
        + Ball(.038f, .006f, .038f, Bark).Move(0, .034f, 0)
        + Swirl(White, .05f).Move(0, .03f, 0)
        + CandyCane(.06f).Roll(-25).Move(.03f, .036f, -.018f);
}
