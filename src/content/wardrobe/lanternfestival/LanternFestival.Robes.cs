/*
 * Assembles whole outfits, each a top from CrossedTop or KnottedBlouse, a waistband, one or more
 * skirts and their ornaments. Skirts are laid on forms derived from Bell or SkirtForm, and a
 * negative Out draws a form inwards, so that is how an under layer stays beneath the one above.
 * Heights are y values, so a smaller hem number means a longer skirt. Edges are functions of
 * azimuth, which lets a hem dip, ripple or open at the front, and trims reuse the same edge and
 * form to stay on it.
 */
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class LanternFestival
{
    /// <summary>
    /// The height at which wide sleeves end, shared by their wraps, cuff band and scallops.
    /// WideSleeveForm also counts its sag from it: the droop is full along the underside, at
    /// azimuth -90, and nil on top, at 90. Its Skin looks up points no lower than .385 and no
    /// further out than .13, so the hanging cloth moves with the arm there.
    /// </summary>
    const float WideCuff = .352f;

    /// <summary>A sleeve whose underside hangs lower and lower towards the cuff.</summary>
    static readonly Form WideSleeveForm = SleeveForm.Flare(.45f, WideCuff, .01f) with
    {
        Surface = (azimuth, y) =>
            Arm.Surface(azimuth, y)
            + new Vector3(.016f, -.062f, 0)
                * Smooth(.445f, WideCuff - .02f, y)
                * MathF.Pow(.5f - .5f * SinOf(azimuth), 1.4f),
        Skin = point => Arm.Skin(point with { X = MathF.Min(point.X, .13f), Y = MathF.Max(point.Y, .385f) }),
        Columns = 18,
    };

    /// <summary>
    /// The cuff is a band on the same form as the sleeve, so it follows the sag of the underside.
    /// </summary>
    static Shape WideSleeves(Fabric cloth, Fabric cuff) =>
        (WideSleeveForm.Wrap(ArmTop, WideCuff, cloth) + WideSleeveForm.Band(WideCuff + .007f, .018f, cuff)).Paired();

    /// <summary>A wrap-over top, her left side lapped over her right.</summary>
    static Shape CrossedTop(Fabric cloth, Fabric edging) =>
        Bodice(cloth.Satin)
        + WideSleeves(cloth.Satin, edging)
        + TopForm.Out(.001f).Wrap(Neckline + .002f, Edge.Vee(.512f, .036f), White)
        + TopForm.Out(.001f).Strap([(-180, .514f), (-100, .513f), (-45, .502f), (0, .474f)], .012f, edging)
        + TopForm
            .Out(.003f)
            .Strap([(180, .514f), (100, .513f), (45, .502f), (0, .472f), (-32, .44f), (-52, .402f)], .012f, edging);

    /// <summary>A knot with a long cord and a tassel, lying down a skirt.</summary>
    static Shape Pendant(Form form, float azimuth, Shape charm, Fabric cord, float y = .31f) =>
        form.Strap([(azimuth, Waist), (azimuth, y - .02f)], .005f, cord)
        + form.Pin(charm + Tassel(cord, .06f).Move(0, -.016f, -.004f), azimuth, y, .005f);

    static Shape FestivalRobe()
    {
        // The pleated underskirt is drawn in by .005, against .001 for the overskirt, so that its
        // folds stay beneath.
        var form = SkirtForm(.06f, 16, .008f).Flare(Hem.Knee, .04f, .014f).Out(-.005f);
        var over = Bell.Out(-.001f);
        // The overskirt ends at .29 in the middle of the front and falls to .19 from 70 degrees
        // round to the back. IEEERemainder brings the azimuth into -180 to 180, so 350 counts as
        // 10 degrees from the front and both sides match.
        var hem = new Edge(azimuth => .29f - .1f * Smooth(0, 70, MathF.Abs(MathF.IEEERemainder(azimuth, 360))), 36);
        var silk = Blossoms(Scarlet, Peach, Saffron, .06f);
        // The border uses hem + .005, so it keeps to the curve. The pendant's charm at .25 is
        // below the front opening and hangs against the ivory skirt.
        return CrossedTop(silk, Saffron)
            + Skirt(form, .055f, Ivory.Satin)
            + form.Band(.085f, .05f, Waves(Scarlet, Saffron))
            + over.Wrap(Waist + .002f, hem, silk.Satin)
            + over.Band(hem + .005f, .014f, Saffron.Satin)
            + Waistband(Pine, .028f)
            + TopForm.Pin(Bow(Jade.Satin, .05f, 0), 0, Waist, .009f)
            + Pendant(Bell, 0, Knot(Gold, .042f), Pine, .25f);
    }

    /// <summary>Scales to the knee, then layers of rippling fins.</summary>
    static Shape GoldfishDress()
    {
        var scales = Waves(Scarlet, Ivory, .042f).Satin;
        var fins = Shape.Times(
            2,
            i =>
            {
                // The second layer is drawn in by a further .008 to lie under the first.
                var form = Bell.Out(-.004f - i * .008f).Flare(.22f, .08f, .04f).Folds(12, .02f, .29f, .14f);
                // The hem is high in front and low behind: the first layer ends at .161 at azimuth
                // 0 and .081 at 180, and the second .045 lower, so that it shows. The ripple's 12
                // waves match the form's 12 folds.
                var ripple = new Edge(azimuth =>
                    .135f - i * .045f + .04f * CosOf(azimuth) - .014f * CosOf(azimuth * 12)
                );
                return form.Wrap(
                    .3f,
                    ripple,
                    i == 0 ? Tangerine.Satin.FadingTo(Saffron) : White.Satin.FadingTo("#9fe3f2")
                );
            }
        );
        // The scaled skirt reaches down to about .255 on the outermost form, which covers the top
        // of the fins at .3.
        return KnottedBlouse(White, Scarlet, White.Satin.FadingTo(Scarlet))
            + Waistband(Jade, .024f)
            + Skirt(Bell, Edge.Scallops(.255f, 12, .018f), scales)
            + fins;
    }

    static Shape LotusDress()
    {
        var pad = SkirtForm(.06f, 9, .014f).Flare(Hem.Knee, .04f, .025f).Out(-.012f);
        // Each further layer starts .04 lower and lies .005 deeper. Eight petals take 45 degrees
        // each, so a turn of 22.5 puts the second layer's petals between those of the first.
        Shape Petals(int layer, float hem) =>
            Bell.Out(-.005f * layer)
                .Wrap(
                    Waist + .002f - .04f * layer,
                    new Edge(azimuth => Edge.Petals(hem, 8, .075f).At(azimuth + layer * 22.5f), 48),
                    White.Satin.FadingTo(layer == 0 ? Peach : Lotus)
                );
        // The leaf skirt's scallops are written twice, for the hem and its gold piping, and must
        // stay equal. Their count of nine is also the number of folds in the pad.
        return CrossedTop(White.FadingTo(Peach), Jade)
            + Waistband(Jade, .026f)
            + TopForm.Pin(Flower(Lotus, Gold, .036f, 6), 0, Waist, .01f)
            + Petals(0, .265f)
            + Petals(1, .165f)
            + Skirt(pad, Edge.Scallops(.055f, 9, .016f), Pine.Satin.FadingTo(Jade))
            + pad.Piping(Edge.Scallops(.055f, 9, .016f), .0035f, Gold);
    }

    static Shape MoonRabbitRobe()
    {
        var form = SkirtForm(.15f, 8, .008f);
        // The flat moon is set .003 out and the rabbit .007, so the head stands in front of the
        // disc. The pompom at 180 degrees is the tail.
        return CrossedTop(Wisteria, White)
            + Waistband(Lotus, .028f)
            + Skirt(form, .15f, Clouds(Wisteria.Darker(.12f), White).Satin)
            + form.Piping(.15f, .013f, White, tufts: 18)
            + Bell.SewOn(Ball(.048f, .048f, .003f, Saffron), 0, .245f, .003f)
            + Bell.Pin(RabbitHead(.046f).Scale(1, 1, .4f), 0, .232f, .007f)
            + TopForm.Pin(Bow(Lotus.Satin, .055f, .5f), 0, Waist + .004f, .012f)
            + Bell.Pin(Pompom(White, .05f), 180, .32f, .012f);
    }

    /// <summary>The skirt is a lantern, with ribs, a gilt rim and a fringe of tassels.</summary>
    static Shape LanternDress(Fabric paper, Fabric glow)
    {
        // The skirt curves in below .27, reaching .066 at .17. Squaring the ramp makes the curve
        // start gently and tighten towards the rim, like a paper lantern.
        var globe = Bell.Out((_, y) => -.001f - .065f * MathF.Pow(Ramp(.27f, .17f, y), 2));
        // The ribs stand at 18, 54, 90 degrees and so on, which leaves the front clear for the
        // flower and puts the ten tassels between them. The tassels' distance of .11 is typed in,
        // not taken from globe, so it must be changed along with the curve.
        return KnottedBlouse(paper, Saffron)
            + Waistband(Gold, .022f)
            + Skirt(globe.Folds(10, .008f, Waist, .33f), .175f, paper.Satin.FadingTo(glow))
            + Shape.Times(10, i => globe.Strap([(i * 36 + 18, .385f), (i * 36 + 18, .18f)], .005f, Gold))
            + globe.Piping(.175f, .009f, Gold)
            + Tassel(Saffron, .06f).Move(0, .162f, -.11f).Around(10).On(Bell.Skin)
            + globe.SewOn(Flower(Saffron, Ivory, .05f), 0, .28f);
    }

    /// <summary>A narrow summer robe with a broad sash.</summary>
    static Shape WrapRobe(Fabric cloth, Fabric sash, Fabric cord)
    {
        // The skirt is drawn in more and more below .34, by up to .045 at .06, which makes the
        // robe narrow.
        var form = Bell.Out((_, y) => -.045f * Smooth(.34f, .06f, y));
        // The slanting strap marks the edge of the overlap, moving from -30 degrees at the waist
        // to -22 at the hem. Sash, cord and knot stand out by .003, .006 and .009 so that each
        // shows on top of the last.
        return CrossedTop(cloth, Lotus)
            + Skirt(form, .07f, cloth.Satin)
            + form.Strap([(-30, Waist), (-24, .25f), (-22, .07f)], .012f, Lotus)
            + form.Band(.075f, .012f, Lotus)
            + TopForm.Out(.003f).Band(.41f, .042f, sash.Satin)
            + TopForm.Out(.006f).Piping(.41f, .002f, cord)
            + TopForm.Pin(Knot(cord, .026f), 0, .41f, .009f);
    }
}
