/*
 * Makes the tops, collars, belts, trousers, skirts and shoes by laying cloth on body-shaped forms.
 * A place on a form is an azimuth in degrees, 0 at the front and 180 at the back, with a height y.
 * Wrap, Band, Piping and Strap lay cloth along the form, Pin fixes an ornament to it, and Out
 * shifts the surface so that one layer clears another. A trim finds its hem only by using the same
 * form and height as the cloth, so change those together. KnottedBlouse borrows WideSleeveForm and
 * WideCuff from the robes, and the prints and ornaments come from the motifs.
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
    /// <summary>Trouser legs that widen outwards only, so that they stay two.</summary>
    static Form WideLegForm => TrouserForm.Out((azimuth, y) => (.006f + .01f * SinOf(azimuth)) * Smooth(.3f, .16f, y));

    /// <summary>Knotted cord fastenings down the front.</summary>
    static Shape Frogs(Fabric cord) =>
        Shape.Times(3, i => TopForm.Piping(.485f - i * .028f, .0028f, cord, arc: (-22, 22)))
        + TopForm.Out(.002f).PinDown(Button(cord, .011f), 3, .485f, .429f);

    /// <summary>
    /// Without a sleeve fabric the blouse gets narrow sleeves in its own cloth. With one it gets
    /// the wide sleeve, whose seven folds match the seven scallops of its hem, so keep those two
    /// counts equal.
    /// </summary>
    static Shape KnottedBlouse(Fabric cloth, Fabric cord, Fabric? sleeves = null) =>
        Bodice(cloth.Satin)
        + StandCollar(cord)
        + Frogs(cord)
        + (
            sleeves is null
                ? Sleeves(cloth.Satin, .42f, cord, SleeveForm.Flare(.48f, .42f, .008f))
                : WideSleeveForm
                    .Folds(7, .007f, .43f, WideCuff)
                    .Wrap(ArmTop, Edge.Scallops(WideCuff, 7, .01f), sleeves)
                    .Paired()
        );

    /// <summary>
    /// The body's clouds are drawn in a half-and-half mix of cloth and cord, which makes them
    /// fainter than those on the sleeves. The cuff fur is set out by .006, the same amount by which
    /// the sleeve flares at the wrist.
    /// </summary>
    static Shape PaddedJacket(Fabric cloth, Fabric cord) =>
        Bodice(Clouds(cloth, cloth.Mixed(cord, .5f), .05f).Satin)
        + Sleeves(Clouds(cloth, cord, .05f).Satin, form: SleeveForm.Flare(.44f, Wrist, .006f))
        + Frogs(Gold)
        + TopForm.Piping(.512f, .009f, White, tufts: 8)
        + SleeveForm.Out(.006f).Piping(Wrist + .01f, .008f, White, tufts: 6).Paired();

    static Shape CloudCollar()
    {
        // One edge serves both the cape's hem and its gold piping, so the two cannot drift apart.
        var lobes = Edge.Scallops(.452f, 8, .026f);
        // The tassels hang 45 degrees apart, one step for each of the eight lobes, but 90 and 270
        // are left out because the arms are there. Their height repeats the .452 of the lobes and
        // must follow it.
        return Cape(Clouds(Pine, Saffron, .05f).Satin, lobes)
            + Mantle.Piping(lobes, .0035f, Gold)
            + Mantle.Out(.004f).Wrap(.533f, Edge.Petals(.49f, 8, .024f), Scarlet.Satin)
            + Shape.Each(
                [0, 45, 135, 180, 225, 315],
                azimuth => Tassel(Scarlet, .05f).Move(Mantle.At(azimuth, .452f)).On(Bone.Chest)
            );
    }

    static Shape WaveCoat() =>
        Coat(Waves(Ink, "#9fd0ff").Satin, Scarlet, .25f, .385f)
        + CoatSkirtForm.Pin(Lantern(Scarlet, .04f).Scale(1, 1, .4f), 48, .315f, .006f).Paired();

    /// <summary>
    /// Band, piping and knot share the height .407 and stand further out in turn, at 0, .003 and
    /// .007. The big bow goes behind, at z .09, and is placed by coordinates, so it has to be tied
    /// to the hips by hand.
    /// </summary>
    static Shape ButterflySash() =>
        ApronForm.Band(.407f, .044f, Blossoms(Lotus, White, Saffron, .035f).Satin)
        + ApronForm.Out(.003f).Piping(.407f, .0026f, Gold)
        + ApronForm.Pin(Knot(Gold, .03f), 0, .407f, .007f)
        + Bow(Lotus.Satin, .24f, .45f).Scale(1, 1, .55f).Facing(new(0, .3f, .95f)).Move(0, .41f, .09f).On(Bone.Hips)
        + ApronSkirtForm.Pin(Tassel(Saffron, .05f), 12, .382f, .008f).Paired();

    /// <summary>
    /// The front panel and its saffron border share the arc from -24 to 24. The pendants at 42
    /// degrees each side hang clear of it.
    /// </summary>
    static Shape JadePendantSash() =>
        Sash(Crimson.Satin, .024f, 0)
        + ApronSkirtForm.Wrap(Waist, .25f, Crimson.Satin, (-24, 24))
        + ApronSkirtForm.Band(.258f, .018f, Saffron.Satin, (-24, 24))
        + ApronSkirtForm.Pin(Knot(Gold, .05f), 0, .31f)
        + ApronForm.Pin(JadeRing(.03f), 0, Waist, .007f)
        + Pendant(ApronSkirtForm, 42, JadeRing(.036f), Scarlet).Paired();

    static Shape StreamerBelt()
    {
        Fabric[] silks = [Scarlet, Jade, Saffron, Lotus];
        // Eight strips, 45 degrees apart and 22 wide, leave gaps of 23, and i % 4 runs through the
        // silks twice. Each hem is lowest at the strip's middle, .225, and rises to about .251 at
        // 11 degrees off, which makes a point with a gold ball just below it. The edge subtracts i
        // * 45 without wrapping, so it relies on azimuths in the strip's own range, such as 304 to
        // 326 for the last.
        return Sash(Ink.Satin, .022f, 0)
            + ApronForm.Pin(Knot(Gold, .032f), 0, Waist, .007f)
            + Shape.Times(
                8,
                i =>
                    ApronSkirtForm.Wrap(
                        Waist,
                        new Edge(azimuth => .225f + .0024f * MathF.Abs(azimuth - i * 45)),
                        silks[i % 4].Satin,
                        (i * 45 - 11, i * 45 + 11)
                    ) + ApronSkirtForm.Pin(Ball(.009f, Gold), i * 45, .218f)
            );
    }

    /// <summary>A lion dancer's legs: gold, in tiers of fur.</summary>
    static Shape LionTrousers()
    {
        // WideLegForm builds a new form at each read, so it is kept here for the legs and all
        // three tiers.
        var form = WideLegForm;
        // The fur tiers lie at .112, .168 and .224, in white, scarlet and white, and each waves up
        // and down four times round the leg.
        return Trousers(Waves(Saffron, Scarlet, .032f).Satin, .11f, form)
            + Shape
                .Times(
                    3,
                    i =>
                        form.Piping(
                            new Edge(azimuth => .112f + i * .056f + .005f * CosOf(azimuth * 4)),
                            .009f,
                            i == 1 ? Scarlet : White,
                            tufts: 8
                        )
                )
                .Paired()
            + Waistband(Pine, .022f);
    }

    /// <summary>
    /// The tassel hangs at 80 degrees, close to the outer side, where the leg is widest: .006 + .01
    /// * sin 80 is nearly .016, while the inner side is drawn in by .004.
    /// </summary>
    static Shape LanternTrousers(Fabric cloth) =>
        Trousers(cloth.Satin, .145f, WideLegForm)
        + (WideLegForm.Band(.15f, .014f, Saffron) + WideLegForm.Pin(Tassel(Scarlet, .04f), 80, .15f, .008f)).Paired()
        + Waistband(Scarlet, .022f);

    /// <summary>Pleated at the sides, with a flat panel in front and a woven border.</summary>
    static Shape PanelSkirt(Fabric cloth, Fabric border)
    {
        // The pleats are drawn in by .004 so that the flat panel, wrapped on the plain Bell, lies
        // in front of them.
        var form = SkirtForm(.08f, 20, .008f).Out(-.004f);
        // The gold straps at 20 degrees each side run down the cut edges of the panel and hide
        // them. The lanterns grow downwards: .032, .044 and .056 at heights .33, .25 and .17.
        return Skirt(form, .08f, cloth.Satin)
            + form.Band(.112f, .05f, border)
            + Bell.Wrap(Waist, .078f, Ivory.Satin, (-20, 20))
            + Shape.Times(3, i => Bell.Pin(Lantern(Scarlet, .032f + i * .012f).Scale(1, 1, .25f), 0, .33f - i * .08f))
            + Bell.Strap([(20, Waist), (20, .078f)], .008f, Gold).Paired()
            + Waistband(Scarlet, .022f);
    }

    static Shape TasselSkirt()
    {
        var form = SkirtForm(Hem.Knee, 10, .012f);
        // Ten tassels at steps of 36 degrees give one to each of the ten folds. At yields only a
        // position, so On(Bell.Skin) is needed to make them move with the skirt.
        return Skirt(form, Hem.Knee, Clouds(Scarlet, Saffron, .07f).Satin)
            + form.Band(Hem.Knee + .006f, .016f, Saffron.Satin)
            + Shape.Times(10, i => Tassel(Jade, .045f).Move(form.At(i * 36, Hem.Knee))).On(Bell.Skin)
            + Waistband(Saffron);
    }

    /// <summary>
    /// The toe ornament is pinned at the size it arrives in, so callers must build it to fit a
    /// shoe.
    /// </summary>
    static Shape Slippers(Fabric silk, Shape toe) =>
        Shoes(
            silk.Satin,
            White,
            ShoeForm.Piping(Edge.Scoop(.044f, .009f, 70), .0026f, Gold) + ShoeForm.Pin(toe, 0, .032f, .005f)
        );

    /// <summary>
    /// The sole, vamp and flower are made for one foot and paired here. The vamp covers 100 degrees
    /// to each side of the toe, leaving the heel open.
    /// </summary>
    static Shape Clogs(Fabric vamp) =>
        (
            Block(.036f, .009f, .054f, Crimson.Glossy).Move(LegX, .009f, -.017f).On(Bone.FootL)
            + ShoeForm.Wrap(.046f, .014f, vamp.Satin, (-100, 100), Hems.Top)
            + ShoeForm.Pin(Flower(White, Scarlet, .028f), 0, .038f, .003f)
        ).Paired();

    /// <summary>
    /// The fur repeats the boot's height of .068 to sit on its top edge. The claws go at -34, 0 and
    /// 34 degrees.
    /// </summary>
    static Shape LionPaws() =>
        Boots(
            Scarlet.Satin,
            Saffron,
            .068f,
            ShoeForm.Piping(.068f, .009f, White, tufts: 7)
                + Shape.Times(3, i => ShoeForm.Pin(Ball(.009f, .012f, .009f, Gold), i * 34 - 34, .02f, 0))
        );
}
