/*
 * Builds the shoes and boots by adding straps, cuffs and ornaments laid on ShoeForm. Sandals
 * assembles one foot and mirrors it itself, while the others hand their trim to Boots or Shoes
 * along with the fabrics.
 */
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class HarbourHoliday
{
    /// <summary>
    /// The two sloped pipings swap their end heights, .058 and .078, so they cross around the
    /// ankle. Paired comes last, so the ornament is mirrored with the straps.
    /// </summary>
    static Shape Sandals(Fabric straps, Fabric sole, Shape ornament) =>
        (
            (ShoeForm with { Columns = 18 }).Wrap(.017f, Sole, sole, hems: Hems.Top)
            + ShoeForm
                .Out(-.003f)
                .Strap([(-70, .016f), (-45, .031f), (0, .04f), (45, .031f), (70, .016f)], .011f, straps)
            + ShoeForm.Out(-.003f).Piping(Edge.Slope(.058f, .078f), .003f, straps)
            + ShoeForm.Out(-.003f).Piping(Edge.Slope(.078f, .058f), .003f, straps)
            + ShoeForm.Out(-.003f).Strap([(180, .016f), (180, .06f)], .012f, straps)
            + ShoeForm.Pin(ornament, 0, .038f, .005f)
        ).Paired();

    static Shape CaptainsBoots() =>
        Boots(
            White.Glossy,
            Midnight,
            .13f,
            ShoeForm.Out(.003f).Wrap(.142f, Edge.Vee(.112f, -.014f), Midnight, hems: Hems.Both)
                + ShoeForm.Out(.003f).Piping(.142f, .0025f, Gold)
                + ShoeForm.SewOn(Anchor(Gold, .034f), 0, .088f)
        );

    static Shape Wellies() =>
        Boots(
            Sun.Glossy,
            Navy,
            .125f,
            ShoeForm.Band(.122f, .012f, Navy)
                + ShoeForm.Band(.106f, .005f, White)
                + ShoeForm.SewOn(Whale(.04f).Scale(1, 1, .3f), 10, .078f)
        );

    /// <summary>
    /// The three toes lie at -12, 5 and 22 degrees. Each is moved forward before Yaw, so it swings
    /// about the origin and the toes fan out; turning first would leave them stacked in one place.
    /// The fan is then carried to the left foot.
    /// </summary>
    static Shape Flippers() =>
        Shoes(
            Lagoon.Glossy,
            Lagoon.Darker(),
            AnkleStrap(Sun)
                + Shape
                    .Times(
                        3,
                        i =>
                            Ball(.015f, .007f, .045f, (i == 1 ? Sun : Lagoon).Glossy).Move(0, 0, -.05f).Yaw(i * 17 - 12)
                    )
                    .Move(LegX, .012f, -.025f)
                    .On(Bone.FootL)
        );
}
