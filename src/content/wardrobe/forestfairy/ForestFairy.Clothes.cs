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
    static Shape Lining(Fabric cloth, float hem) => Skirt(Bell.Out((_, y) => -.021f * Smooth(Waist, .35f, y)) with { Columns = 24 }, hem, cloth);

    static Shape Whorl(float top, float hem, int count, Fabric root, Fabric tip, float shift = 0, float blunt = .6f) =>
        Whorl(top, hem, count, shift, (_, length, width) => Petal(root, tip, length, width, blunt));

    /// <summary>A ring of petals on the skirt, each lapping its neighbour, with their roots tucked under the ring above.</summary>
    static Shape Whorl(float top, float hem, int count, float shift, Func<int, float, float, Shape> petal)
    {
        var form = Bell.Out((_, y) => top < Waist ? .003f - .017f * Ramp(hem, hem + .065f, y) : .002f);
        var middle = (top + hem) / 2;
        var width = 1.3f * Vector3.Distance(form.At(0, middle), form.At(360f / count, middle));
        return Shape.Times(
            count,
            i => form.SewOn(petal(i, top - hem, width).Roll(180).Yaw(3.5f).Move(0, top - middle, 0), 360 * (i + shift) / count, middle, 0)
        );
    }

    static Shape PetalCollar(Fabric root, Fabric tip, int count, float blunt = .1f) =>
        TopForm.SewAround(Petal(root, tip, .046f, .4f / count, blunt).Roll(180).Yaw(4).Move(0, .026f, 0), count, .492f, lift: .003f);

    static Shape PetalSleeves(Fabric cloth) =>
        (
            SleeveForm.Flare(.49f, .43f, .013f).Wrap(ArmTop, Edge.Petals(.425f, 5, .024f), cloth.Lighter(.4f))
            + SleeveForm.Out(.002f).Flare(.495f, .445f, .017f).Wrap(ArmTop, Edge.Petals(.446f, 4, .022f), cloth)
        ).Paired();

    static Shape BellSleeves(Fabric cloth, float end) =>
        SleeveForm.Puff(ArmTop, .44f, .006f).Flare(Elbow + .01f, end, .018f).Wrap(ArmTop, Edge.Petals(end, 5, .02f), cloth).Paired();

    static Shape BriarRoseDress() =>
        Bodice(Briar.Satin)
        + PetalSleeves(Blush.FadingTo(Briar))
        + PetalCollar(Moss, Shoot, 7)
        + Lining(Briar.Darker(.1f), .215f)
        + Whorl(.3f, .17f, 8, Briar.Darker(.12f), Briar.Lighter(.15f), 0, 1)
        + Whorl(.36f, .225f, 8, Briar, Briar.Lighter(.55f), .5f, 1)
        + Whorl(Waist, .29f, 7, Briar.Lighter(.25f), White, 0, 1)
        + Waistband(Moss, .012f)
        + TopForm.Pin(Blade(Moss, Shoot, .04f).Roll(-105).Paired() + Rose(Scarlet.Lighter(.2f), .038f).Move(0, 0, -.004f), 0, Waist, .012f);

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
        var cap = Bell.Out((_, y) => -.024f * MathF.Pow(Ramp(.28f, .235f, y), 2));
        var gills = Bell.Out(-.022f).Folds(22, .01f, .27f, .22f);
        return Bodice(Scarlet)
            + PuffSleeves(Spotted(.03f), White) + FrillCollar(White) + StandCollar(Moss)
            + TopForm.PinDown(Button(White, .01f), 2, .455f, .428f)
            + Waistband(Moss)
            + Skirt(cap, .238f, Spotted(.115f))
            + gills.Wrap(.26f, .185f, Ivory.Darker(.1f).FadingTo(White))
            + TopForm.Pin(Blade(Moss, Shoot, .036f).Roll(-110).Paired() + Daisy(.03f).Move(0, 0, -.004f), 0, Waist, .01f);
    }

    static Shape BluebellGown()
    {
        var bell = Bell.Out((_, y) => -.03f * Smooth(.32f, .17f, y)).Flare(.16f, .06f, .045f).Folds(8, .016f, .38f, .25f);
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
        Shape Wing(int _, float length, float width) =>
            Cushion(
                t => new Vector2(SinOf(t * 360) * width * (.44f + .14f * CosOf(t * 360)), CosOf(t * 360) * length / 2),
                20,
                .003f,
                Print(
                    Ink,
                    $"<path d='M50 98L28 40Q28 22 38 20zM50 98L41 18Q50 10 59 18zM50 98L72 40Q72 22 62 20z' fill='{Amber}'/><path d='M50 98L37 62 50 54 63 62z' fill='{Pollen}'/><path d='M50 6v.1M41 9v.1M59 9v.1M33 15v.1M67 15v.1' stroke='#fff' stroke-width='4.4' stroke-linecap='round'/>",
                    length
                )
            ).Move(0, length / 2, 0);
        return Bodice(Ink.Lighter(.1f))
            + PetalSleeves(Pollen.FadingTo(Amber))
            + TopForm.Piping(.508f, .008f, White, tufts: 10)
            + TopForm.Pin(Butterfly(Amber, .04f), 0, .478f, .008f)
            + Lining(Amber, .22f)
            + Whorl(.36f, .165f, 8, .5f, Wing)
            + Whorl(Waist, .24f, 8, 0, Wing)
            + Waistband(Pollen, .012f);
    }

    static Shape LeafCloak() =>
        Cape(Pine, CapeHem(.33f) + .012f)
        + Shape.Times(5, i => Mantle.SewOn(Blade(Pine, Moss, .17f, .07f).Roll(180).Yaw(4), 136 + i * 22, .45f - i % 2 * .015f))
        + Mantle.SewAround(Blade(Moss, Shoot, .075f, .062f).Roll(180).Yaw(4).Move(0, .035f, 0), 12, .485f, .5f, .005f)
        + Mantle.Pin(Acorn(.034f), 0, .498f, .014f);

    static Shape LadybirdCape()
    {
        // Behind, the hem dips into two round wing cases.
 var hem = new Edge(azimuth => Math.Min(CapeHem(.462f).At(azimuth), Edge.Scoop(.5f, .17f, 42, 150).At(MathF.Abs(MathF.IEEERemainder(azimuth, 360)))), 72);
        return Cape(Scatter(Scarlet, $"<circle r='17' fill='{Ink}'/>", .075f).Satin, hem)
            + Mantle.Piping(hem, .004f, Ink)
            + Mantle.Strap([(180, .52f), (180, .45f), (180, .375f)], .008f, Ink)
            + Mantle.Piping(.523f, .009f, Ink, tufts: 12)
            + Mantle.Pin(Daisy(.038f), 0, .505f, .01f);
    }

    static Shape MossCoat() =>
        Coat(Sprigs(Moss, Shoot), Pine, .3f)
        + CoatForm.Piping(.507f, .01f, Shoot, tufts: 10, arc: (24, 336))
        + CoatSkirtForm.Piping(.3f, .009f, Shoot, tufts: 22, arc: (26, 334))
        + (CoatSkirtForm.SewOn(Toadstool(.046f).Scale(1, 1, .4f), 44, .306f, .004f) + CoatSkirtForm.SewOn(Toadstool(.032f).Scale(1, 1, .4f), 61, .306f, .004f)).Paired();

    static Shape IvyGirdle()
    {
        var swag = Edge.Scallops(.33f, 4, .045f) with { Columns = 40 };
        return ApronForm.Piping(Waist + .002f, .005f, Pine)
            + ApronSkirtForm.Piping(swag, .003f, Pine)
            + Shape.Times(20, i => ApronSkirtForm.Pin(Blade(Moss, Shoot, .036f, .026f).Roll(i % 2 * 70 + 145), i * 18, swag.At(i * 18), .002f))
            + Shape.Times(4, i => ApronSkirtForm.Pin(Rose(Briar, .036f), 45 + i * 90, .378f, .005f))
            + ApronSkirtForm.PinAround(Daisy(.03f), 4, .33f, .006f);
    }

    static Shape ForagersApron() =>
        ApronSkirtForm.SewOn(Blade(Moss, Shoot, .165f, .16f).Roll(180).Move(0, .075f, 0), 0, .325f, .001f)
 + ApronSkirtForm.Out(-.002f).Wrap(Waist + .002f, Edge.Petals(.335f, 9, .03f), Pine, (-60, 60))
        + Sash(Bark, .014f, .09f)
        + ApronSkirtForm.SewOn((Toadstool(.036f).Roll(18).Move(-.008f, 0, 0) + Toadstool(.028f).Roll(-22).Move(.012f, 0, 0)).Scale(1, 1, .4f), 0, .328f, .008f)
        + ApronSkirtForm.SewOn(Ball(.03f, .02f, .006f, Wicker(Nut, .012f)), 0, .318f, .01f);

    static Shape AcornJerkin() =>
        Bodice(Pine)
        + Sleeves(Shoot, cuff: Moss, form: SleeveForm.Puff(.44f, Wrist, .006f))
        + TopForm.Out(.004f).Wrap(Neckline, Edge.Petals(.462f, 9, .016f), Cupule(Shoot, .014f))
 + StandCollar(Shoot)
        + TopForm.Pin(Acorn(.046f), 0, .44f, .006f);

    static Shape AcornBreeches() =>
        Trousers(Moss.FadingTo(Shoot).Satin, .2f, TrouserForm.Puff(.36f, .198f, .015f))
        + (
            TrouserForm.Out(.003f).Puff(Waist, .27f, .016f).Wrap(Waist, .305f, Cupule(Pine, .02f))
            + TrouserForm.Band(.202f, .012f, Moss)
            + TrouserForm.Pin(Acorn(.046f), 30, .255f, .004f)
        ).Paired()
        + Waistband(Moss);

    static Shape TulipSkirt()
    {
        var bud = Bell.Out((_, y) => -.045f * MathF.Pow(Ramp(.29f, .19f, y), 2));
        return Skirt(bud.Out(-.005f), .225f, Pollen)
            + bud.Out(-.002f).Wrap(Waist, new Edge(azimuth => Edge.Petals(.19f, 5, .07f).At(azimuth + 36), 60), Pollen.FadingTo(Amber).Satin)
            + bud.Out(.002f).Wrap(Waist + .002f, Edge.Petals(.19f, 5, .16f) with { Columns = 60 }, Pollen.FadingTo(Briar).Satin)
            + Whorl(Waist, .335f, 5, .5f, (_, length, width) => Blade(Moss, Shoot, length, width * .7f).Move(0, 0, -.003f))
            + Waistband(Moss);
    }

    static Shape VineStockings() =>
        Socks(Dew.Lighter(.5f), Edge.Petals(.215f, 6, -.012f))
        + (
            SockForm.Strap([.. Enumerable.Range(0, 9).Select(i => (i * 90f, .055f + i * .019f))], .004f, Moss)
            + Shape.Times(6, i => SockForm.SewOn(Blade(Moss, Shoot, .022f).Roll(i % 2 * 150 + 10), 30 + i * 120, .061f + i * .0253f))
            + SockForm.Pin(Flower(Briar, Pollen, .024f), 0, .131f)
        ).Paired();

    

    static Shape CurlyShoes(Fabric felt, Fabric cuff, Fabric bead) =>
        Boots(
            felt.Satin,
            felt.Darker(),
            .07f,
            ShoeForm.Flare(.08f, .05f, .009f).Wrap(.078f, Edge.Petals(.052f, 6, .014f), cuff, hems: Hems.Both)
                + (
                    Sweep(t => Spline([new(0, .022f, -.035f), new(0, .022f, -.066f), new(0, .04f, -.086f), new(0, .056f, -.076f)], t), t => .021f - .018f * t, felt.Satin, facing: _ => Vector3.UnitX)
                    + Ball(.008f, bead.Glossy).Move(0, .058f, -.073f)
                ).Yaw(12).Move(LegX - .006f, 0, 0).On(Bone.FootL)
        );

    static Shape BarkBoots() =>
        Boots(
            Print(Bark, $"<path d='M20 0q14 25 0 50t0 50M70 10q-10 30 0 60' fill='none' stroke='{Bark.Darker(.3f)}' stroke-width='8'/>", .022f),
            Nut,
            .105f,
            ShoeForm.Piping(.105f, .008f, Shoot, tufts: 8) + ShoeForm.Pin(OakLeaf(Amber, Pollen, .04f).Roll(-30) + Acorn(.022f).Move(0, 0, -.005f), 30, .068f, .005f)
        );

    static Shape LadybirdSlippers() =>
        Shoes(
            Dots(Scarlet, Ink, .03f).Glossy,
            Ink,
            AnkleStrap(Ink)
                + ShoeForm.Pin(
                    Ball(.016f, .012f, .008f, Ink.Glossy) + (Ball(.0052f, White).Move(.007f, .003f, -.006f) + Eye(.005f).Move(.007f, .003f, -.011f)).Paired(),
                    0,
                    .028f
                )
        );
}
