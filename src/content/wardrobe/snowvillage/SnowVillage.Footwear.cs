/*
 * Builds the Snow Village boots, skates, skis and leg warmers. The footwear calls Boots with
 * upper, sole, top height and a Shape of trims. Trims that follow the shoe go on ShoeForm, while
 * free parts such as blades and toes are modelled around x = 0 and put in place by OnFoot. Neither
 * kind is mirrored here; LegWarmers, in contrast, mirrors its trim itself.
 */
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class SnowVillage
{
    /// <summary>
    /// Moves a part from the centre line to the leg and binds it to the left foot's bone, so it
    /// follows the foot in motion. Finish turning the part first, because a later turn about Y
    /// would swing it around the body's axis.
    /// </summary>
    static Shape OnFoot(Shape shape) => shape.Move(LegX, 0, 0).On(Bone.FootL);

    /// <summary>
    /// Each row takes two straps that cross: i / 2 is the row and i % 2 the side it starts from.
    /// For top = .095, i = 0 runs from -30 degrees at .095 to 30 at .079, i = 1 mirrors it, and i =
    /// 2 starts the next row at .077. A count of zero gives no straps.
    /// </summary>
    static Shape Laces(Fabric lace, int count, float top) =>
        Shape.Times(
            count * 2,
            i =>
                ShoeForm.Strap(
                    [(i % 2 * 60 - 30, top - i / 2 * .018f), (30 - i % 2 * 60, top - i / 2 * .018f - .016f)],
                    .004f,
                    lace
                )
        );

    static Shape LegWarmers() =>
        Socks(Knit(Blush, .012f), .19f)
        + (
            Shape.Times(3, i => SockForm.Piping(.19f - i * .014f, .0065f, i == 1 ? White : Lilac))
            + SockForm.Pin(Snowflake(Frost, .03f), 20, .13f, .001f)
        ).Paired();

    /// <summary>
    /// The height .115 appears twice, for the boot and for the fur that covers its edge; change
    /// both.
    /// </summary>
    static Shape SnowBoots() =>
        Boots(
            Ginger,
            Bark,
            .115f,
            Fur(ShoeForm, .115f, .011f, 8)
                + ShoeForm.Piping(.018f, .004f, Oat)
                + Laces(Red, 2, .095f)
                + ShoeForm.Pin(Ball(.011f, White), 65, .082f, .008f)
        );

    static Shape IceSlippers() =>
        Boots(
            Ice.FadingTo(Glacier).Glossy,
            White,
            Edge.Petals(.085f, 5, -.03f),
            ShoeForm.Pin(Snowflake(Frost, .04f), 0, .036f, .005f)
        );

    /// <summary>
    /// The blade runs below the sole at -.008, then rises past the toe to .024 and curls back,
    /// since the front lies towards negative Z.
    /// </summary>
    static Shape Skates() =>
        Boots(
            White.Glossy,
            Lilac,
            .1f,
            ShoeForm.Piping(.1f, .007f, Blush, tufts: 8)
                + Laces(Lilac.Darker(.1f), 3, .09f)
                + OnFoot(
                    Tube(
                        [
                            new(0, -.004f, .046f),
                            new(0, -.008f, 0),
                            new(0, -.008f, -.05f),
                            new(0, .002f, -.083f),
                            new(0, .024f, -.088f),
                            new(0, .028f, -.074f),
                        ],
                        .005f,
                        Glacier.Glossy
                    )
                )
        );

    /// <summary>
    /// Toes are moved forward before the yaw, so they fan out from a common point at -16, 8 and 32
    /// degrees instead of turning in place.
    /// </summary>
    static Shape PenguinFeet() =>
        Boots(
            Carrot,
            Carrot.Darker(.1f),
            .07f,
            Fur(ShoeForm, .07f, .008f, 7)
                + OnFoot(Shape.Times(3, i => Ball(.015f, .013f, .034f, Carrot).Move(0, .013f, -.05f).Yaw(i * 24 - 16)))
        );

    /// <summary>
    /// The toe's path lies in the plane x = 0, so facing along X is at right angles to it all the
    /// way and the sweep does not twist. Its thickness shrinks from .021 to about .0025, and the
    /// bell hides the tip; move the bell with the last path point.
    /// </summary>
    static Shape CurlyBoots() =>
        Boots(
            Red,
            Bark,
            .09f,
            ShoeForm.Out(.003f).Wrap(.098f, Edge.Petals(.066f, 5, .02f), Pine, hems: Hems.Both)
                + OnFoot(
                    Sweep(
                        t =>
                            Curves.Spline(
                                [
                                    new(0, .022f, -.035f),
                                    new(0, .024f, -.07f),
                                    new(0, .042f, -.092f),
                                    new(0, .062f, -.084f),
                                ],
                                t
                            ),
                        t => .021f * (1 - t * .88f),
                        Red,
                        facing: _ => Vector3.UnitX
                    ) + SleighBell(.018f).Move(0, .066f, -.082f)
                )
        );

    /// <summary>
    /// The low power of the sine keeps the ski near its full .024 for most of its length and closes
    /// it at both ends: at t = .1 it is still about .017. Max guards the power, because a slightly
    /// negative sine would give NaN.
    /// </summary>
    static Shape Skis() =>
        Boots(
            Glacier.Glossy,
            Midnight,
            .1f,
            ShoeForm.Band(.092f, .014f, White)
                + ShoeForm.Band(.066f, .01f, Glow)
                + OnFoot(
                    Sweep(
                        t =>
                            Curves.Spline(
                                [
                                    new(0, .002f, .11f),
                                    new(0, .002f, .02f),
                                    new(0, .002f, -.07f),
                                    new(0, .008f, -.13f),
                                    new(0, .04f, -.168f),
                                ],
                                t
                            ),
                        t => .024f * MathF.Pow(MathF.Max(0, float.SinPi(t)), .3f),
                        Red.Glossy,
                        .2f,
                        _ => Vector3.UnitY
                    )
                )
        );
}
