/*
 * Builds dresses as sums of a bodice, sleeves, skirt layers and trims. Four of them make the skirt
 * from a plain Lining under rings of hanging petals, added from the lowest ring to the highest;
 * the toadstool and bluebell skirts are reshaped from Bell instead. Lining and Whorl both start
 * from Bell, and their small offsets decide which layer lies outside, so a change to one must be
 * checked against the other.
 */
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class ForestFairy
{
    /// <summary>The plain skirt that closes the gaps between petals.</summary>
    static Shape Lining(Fabric cloth, float hem) =>
        Skirt(Bell.Out((_, y) => -.021f * Smooth(Waist, .35f, y)) with { Columns = 24 }, hem, cloth);

    static Shape Whorl(float top, float hem, int count, Fabric root, Fabric tip, float shift = 0, float blunt = .6f) =>
        Whorl(top, hem, count, shift, (_, length, width) => Petal(root, tip, length, width, blunt));

    /// <summary>A ring of petals on the skirt, each lapping its neighbour, with their roots tucked under the ring above.</summary>
    static Shape Whorl(float top, float hem, int count, float shift, Func<int, float, float, Shape> petal)
    {
        // A ring that starts below Waist leans: it is .003 outside Bell at its hem and .014 inside
        // from .065 higher up, so its roots pass under the ring above. Lining, .021 inside from
        // .35 down, still lies .007 deeper there. A ring that starts at Waist has none above it
        // and keeps an even .002.
        var form = Bell.Out((_, y) => top < Waist ? .003f - .017f * Ramp(hem, hem + .065f, y) : .002f);
        var middle = (top + hem) / 2;
        // The distance between neighbours halfway down, plus 30 percent for the overlap, so a
        // higher count makes narrower petals.
        var width = 1.3f * Vector3.Distance(form.At(0, middle), form.At(360f / count, middle));
        // A petal grows up from its root at the origin, so it is rolled to hang and lifted by half
        // its length before it is sewn on at the middle. From .36 to .225 that is a lift of .0675
        // at height .2925.
        return Shape.Times(
            count,
            i =>
                form.SewOn(
                    petal(i, top - hem, width).Roll(180).Yaw(3.5f).Move(0, top - middle, 0),
                    360 * (i + shift) / count,
                    middle,
                    0
                )
        );
    }

    static Shape PetalCollar(Fabric root, Fabric tip, int count, float blunt = .1f) =>
        TopForm.SewAround(
            Petal(root, tip, .046f, .4f / count, blunt).Roll(180).Yaw(4).Move(0, .026f, 0),
            count,
            .492f,
            lift: .003f
        );

    /// <summary>
    /// The paler under layer ends lower, at .425 against .446, and has five petals to the outer
    /// four, so its tips show past them.
    /// </summary>
    static Shape PetalSleeves(Fabric cloth) =>
        (
            SleeveForm.Flare(.49f, .43f, .013f).Wrap(ArmTop, Edge.Petals(.425f, 5, .024f), cloth.Lighter(.4f))
            + SleeveForm.Out(.002f).Flare(.495f, .445f, .017f).Wrap(ArmTop, Edge.Petals(.446f, 4, .022f), cloth)
        ).Paired();

    static Shape BellSleeves(Fabric cloth, float end) =>
        SleeveForm
            .Puff(ArmTop, .44f, .006f)
            .Flare(Elbow + .01f, end, .018f)
            .Wrap(ArmTop, Edge.Petals(end, 5, .02f), cloth)
            .Paired();

    /// <summary>
    /// The rings overlap to hide their roots: the lowest starts at .3, above the next hem at .225,
    /// and that one at .36, above .29. The shift of .5 sets the middle petals over the gaps of the
    /// eight below.
    /// </summary>
    static Shape BriarRoseDress() =>
        Bodice(Briar.Satin)
        + PetalSleeves(Blush.FadingTo(Briar))
        + PetalCollar(Moss, Shoot, 7)
        + Lining(Briar.Darker(.1f), .215f)
        + Whorl(.3f, .17f, 8, Briar.Darker(.12f), Briar.Lighter(.15f), 0, 1)
        + Whorl(.36f, .225f, 8, Briar, Briar.Lighter(.55f), .5f, 1)
        + Whorl(Waist, .29f, 7, Briar.Lighter(.25f), White, 0, 1)
        + Waistband(Moss, .012f)
        + TopForm.Pin(
            Blade(Moss, Shoot, .04f).Roll(-105).Paired() + Rose(Scarlet.Lighter(.2f), .038f).Move(0, 0, -.004f),
            0,
            Waist,
            .012f
        );

    static Shape FernDress() =>
        Bodice(Moss)
        + PetalSleeves(Moss.FadingTo(Shoot))
        + PetalCollar(Pollen, Pollen.Lighter(), 9)
        + TopForm.Strap([(-14, .468f), (14, .455f), (-14, .44f), (14, .425f), (-10, .41f)], .004f, Ivory)
        + Lining(Pine, .25f)
        + Whorl(.37f, .18f, 9, .5f, (_, length, width) => Blade(Pine, Moss.Lighter(.15f), length, width))
        + Whorl(Waist, .245f, 9, 0, (_, length, width) => Blade(Moss, Shoot, length, width))
        + Waistband(Bark)
        + TopForm.Pin(Acorn(.034f), 0, Waist - .004f, .012f);

    static Shape ToadstoolDress()
    {
        // The cap curls inward towards its hem, by .021 at .238, and so nearly meets the gills,
        // which lie .022 inside Bell before their folds.
        var cap = Bell.Out((_, y) => -.024f * MathF.Pow(Ramp(.28f, .235f, y), 2));
        var gills = Bell.Out(-.022f).Folds(22, .01f, .27f, .22f);
        return Bodice(Scarlet)
            + PuffSleeves(Spotted(.03f), White)
            + FrillCollar(White)
            + StandCollar(Moss)
            + TopForm.PinDown(Button(White, .01f), 2, .455f, .428f)
            + Waistband(Moss)
            + Skirt(cap, .238f, Spotted(.115f))
            + gills.Wrap(.26f, .185f, Ivory.Darker(.1f).FadingTo(White))
            + TopForm.Pin(
                Blade(Moss, Shoot, .036f).Roll(-110).Paired() + Daisy(.03f).Move(0, 0, -.004f),
                0,
                Waist,
                .01f
            );
    }

    static Shape BluebellGown()
    {
        // Drawn in by up to .03 down to .17, then flared by .045 from .16 to .06. The eight folds
        // match the eight petals of the hem and the eight beads, so change these counts together.
        var bell = Bell.Out((_, y) => -.03f * Smooth(.32f, .17f, y))
            .Flare(.16f, .06f, .045f)
            .Folds(8, .016f, .38f, .25f);
        return Bodice(Violet.Satin)
            + BellSleeves(Mist.FadingTo(Violet), .355f)
            + PetalCollar(White, Mist, 8, .5f)
            + Skirt(bell.Out(-.008f) with { Columns = 32 }, Edge.Scallops(.085f, 8, -.012f), Dew)
            + bell.Wrap(Waist, Edge.Petals(.065f, 8, .075f), Mist.FadingTo(Violet.Darker(.08f)).Satin)
            + Whorl(Waist, .3f, 6, .5f, (_, length, width) => Blade(Pine, Moss.Lighter(.3f), length, width * .7f))
            + Waistband(Pine, .012f)
            + bell.PinAround(Ball(.0059f, .009f, .004f, Dew.Lighter().Glossy), 8, .1f)
            + TopForm.Pin(Bellflower(Mist.FadingTo(White), .036f), 0, Waist + .004f, .016f);
    }

    static Shape AutumnDress() =>
        Bodice(Pine)
        + Sleeves(Sprigs(Amber, Pollen), cuff: Scarlet, form: SleeveForm.Puff(.43f, Wrist, .008f))
        + PetalCollar(Scarlet, Amber, 7)
        + TopForm.PinDown(Button(Pollen, .009f), 2, .45f, .425f)
        + Lining(Amber.Darker(), .19f)
        + Whorl(.3f, .135f, 9, 0, (_, length, _) => OakLeaf(Scarlet.Darker(.15f), Scarlet, length, .8f))
        + Whorl(.365f, .21f, 9, .5f, (_, length, _) => OakLeaf(Scarlet, Amber, length, .72f))
        + Whorl(Waist, .285f, 7, 0, (_, length, _) => OakLeaf(Amber, Pollen, length, .8f))
        + Waistband(Scarlet);

    /// <summary>A skirt of folded wings, longer behind.</summary>
    static Shape ButterflyDress()
    {
        // The outline reaches .44 of the width to either side at three quarters of its height, but
        // .32 at one quarter. The Move puts its narrow end at the origin, where Whorl needs the
        // root, so the wing hangs broad end down.
        Shape Wing(int _, float length, float width) =>
            Cushion(
                    t => new Vector2(
                        SinOf(t * 360) * width * (.44f + .14f * CosOf(t * 360)),
                        CosOf(t * 360) * length / 2
                    ),
                    20,
                    .003f,
                    Print(
                        Ink,
                        $"<path d='M50 98L28 40Q28 22 38 20zM50 98L41 18Q50 10 59 18zM50 98L72 40Q72 22 62 20z' fill='{Amber}'/><path d='M50 98L37 62 50 54 63 62z' fill='{Pollen}'/><path d='M50 6v.1M41 9v.1M59 9v.1M33 15v.1M67 15v.1' stroke='#fff' stroke-width='4.4' stroke-linecap='round'/>",
                        length
                    )
                )
                .Move(0, length / 2, 0);
        return Bodice(Ink.Lighter(.1f))
            + PetalSleeves(Pollen.FadingTo(Amber))
            + TopForm.Piping(.508f, .008f, White, tufts: 10)
            + TopForm.Pin(Butterfly(Amber, .04f), 0, .478f, .008f)
            + Lining(Amber, .22f)
            + Whorl(.36f, .165f, 8, .5f, Wing)
            + Whorl(Waist, .24f, 8, 0, Wing)
            + Waistband(Pollen, .012f);
    }
}
