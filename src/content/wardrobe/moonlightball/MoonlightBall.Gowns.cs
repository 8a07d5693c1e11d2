/*
 * Builds the full-length gowns, along with the flared skirt form, gloves and bodice they draw on.
 * A gown is one sum: bodice, sleeves and trims on the upper forms, then skirt layers on slightly
 * larger or smaller copies of a bell, so the outer cloth covers the inner. Hems are Edge curves,
 * functions from azimuth to height, often reused for piping or to place ornaments. No state is
 * kept between calls; what holds a design together is that folds, hems and pins repeat the same
 * numbers.
 */
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class MoonlightBall
{
    /// <summary>
    /// Shapes the form, not the cut of the cloth: a skirt may end elsewhere, as SwagGown does at
    /// .075.
    /// </summary>
    const float GownHem = .055f;

    /// <summary>The bell, spreading below the knee as only a ball gown does.</summary>
    static Form GownForm(int folds = 10, float depth = .016f) =>
        SkirtForm(GownHem, folds, depth).Flare(Hem.Knee, .03f, .03f);

    /// <summary>
    /// Cloth and cuff piping use the same .002 offset from the arm, so the trim lies on the glove's
    /// edge at the wrist.
    /// </summary>
    static Shape Gloves(Fabric fabric, Fabric trim) =>
        (Arm.Out(.002f).Wrap(.46f, Wrist, fabric) + Arm.Out(.002f).Piping(Wrist, .003f, trim)).Paired();

    /// <summary>The night sky parts over an underskirt of moonlight.</summary>
    static Shape MoonGown()
    {
        var form = GownForm();
        // Sits .006 inside the outer skirt, so it shows only where that skirt parts.
        var under = form.Out(-.006f);
        // The remainder turns 330 into -30, so both sides of the front give the same height. The
        // edge is .37 at the centre and sweeps down to .075 at 60 degrees. At 30 degrees the sine
        // of 45, about .707, gives roughly .161.
        var parting = new Edge(
            azimuth => float.Lerp(.37f, .075f, SinOf(90 * Ramp(0, 60, MathF.Abs(MathF.IEEERemainder(azimuth, 360))))),
            60
        );
        // The front crescent, star and sparkles are sewn to the underskirt near azimuth 0, where
        // the parting leaves it bare; further round, the outer skirt would hide them.
        return Bodice(Midnight.Satin)
            + PuffSleeves(Periwinkle.Satin, White)
            + Gloves(White, Gold)
            + FrillCollar(White)
            + TopForm.Pin(Crescent(Gold, .042f), 0, .45f, .005f)
            + Waistband(Gold, .012f)
            + Skirt(under, Edge.Scallops(.04f, 10, .014f), White.Satin.FadingTo(Periwinkle))
            + form.Wrap(Waist + .002f, parting, Constellations(Midnight).Satin)
            + form.Piping(parting, .005f, Gold)
            + under.SewOn(Crescent(Gold, .075f), 0, .135f, .005f)
            + under.SewOn(Star(Gold, .03f), 4, .135f, .004f)
            + Shape.Times(2, i => under.SewOn(Sparkle(Indigo, .034f - i * .008f), 0, .21f + i * .05f));
    }

    /// <summary>Three stars laid one over another, their points hanging down.</summary>
    static Shape StarburstGown()
    {
        // Makes one skirt layer. Higher layer numbers sit closer to the body and start lower, so
        // their tops are tucked under the layer outside them.
        Shape Rays(int layer, float hem, float depth, Fabric fabric)
        {
            var form = Bell.Out(-.005f * layer).Flare(Hem.Knee, .03f, .04f);
            // The arc cosine of a cosine is a triangle wave, giving eight straight-sided points
            // where a plain sine would round them. It runs from hem at a tip to hem + depth in a
            // notch. Each layer shifts the wave by half a period, 22.5 degrees, so tips hang over
            // the notches of the next layer.
            float Hang(float azimuth) => hem + depth * MathF.Acos(CosOf(azimuth * 8 + layer * 180)) / MathF.PI;
            var points = new Edge(Hang, 48);
            // The stars use the same 22.5 degree shift and stand .036 above the hem value, so each
            // lies just above a tip. The innermost layer has none.
            return form.Wrap(Waist + .002f - layer * .02f, points, fabric)
                + (
                    layer < 2
                        ? Shape.Times(
                            8,
                            i =>
                                form.Pin(
                                    Star(layer == 0 ? Indigo.Glossy : White.Glossy, .024f),
                                    i * 45 + layer * 22.5f,
                                    hem + .036f
                                )
                        )
                        : Shape.None
                );
        }
        // An inner layer's notch, hem + depth, must not rise above the outer layer's tip, or a gap
        // opens. Here the notches at .245 and .15 meet tips at .25 and .15.
        return Bodice(Indigo.Satin)
            + Sleeves(Amber.Satin, .44f, form: SleeveForm.Flare(.49f, .44f, .014f))
            + TopForm.Out(.005f).Wrap(Neckline, Edge.Petals(.468f, 8, .03f), White)
            + TopForm.Pin(Star(Gold, .04f), 0, .442f, .005f)
            + Waistband(Gold)
            + Rays(0, .25f, .075f, White.Satin.FadingTo(Champagne))
            + Rays(1, .15f, .095f, Champagne.Satin.FadingTo("#ffb23e"))
            + Rays(2, .06f, .09f, Periwinkle.Satin.FadingTo(Indigo))
            + Bloomers(White);
    }

    /// <summary>Curtains of light that ripple down at a slant.</summary>
    static Shape AuroraGown()
    {
        // One colour for each curtain, indexed by the loop below, so a further curtain needs a
        // further entry.
        Fabric[] lights = [Aqua, "#8fcbff", "#b9a0ff", Dawn];
        var curtains = Shape.Times(
            4,
            i =>
            {
                // Gives .3, .217, .134 and .051 from top to bottom.
                var hem = .3f - i * .083f;
                // The sine tilts the whole edge, highest at 90 degrees and lowest at 270. The
                // twelve ripples match the twelve folds of the form, so change both counts
                // together.
                Edge Slant(float y, float tilt) =>
                    new(azimuth => y + tilt * SinOf(azimuth) - .005f * CosOf(azimuth * 12));
                var form = Bell.Out(-.0045f * i).Flare(Hem.Knee, .03f, .035f).Folds(12, .014f, Waist, .2f) with
                {
                    Columns = 48,
                };
                // The last curtain is nearly level: a .04 tilt on its .051 hem would bring the low
                // side almost to the ground.
                var edge = Slant(hem, i < 3 ? .04f : .008f);
                // Lower curtains start .1 above their own hem. As hems are .083 apart, that tucks
                // each one .017 up behind the curtain above, and the same .04 tilt keeps the
                // overlap even all round. Sparkles read their height from the edge, so they follow
                // the slant, and odd curtains shift them by 30 degrees.
                return form.Wrap(
                        i == 0 ? Waist + .002f : Slant(hem + .1f, .04f),
                        edge,
                        lights[i].Satin.FadingTo(lights[i].Lighter(.6f))
                    )
                    + Shape.Times(
                        6,
                        k =>
                            form.Pin(
                                Sparkle(White.Glossy, .026f),
                                k * 60 + i % 2 * 30,
                                edge.At(k * 60 + i % 2 * 30) + .036f
                            )
                    );
            }
        );
        return Bodice(Lilac.Satin.FadingTo(Aqua))
            + Sleeves(
                Aqua.Satin.FadingTo(Lilac),
                .36f,
                form: SleeveForm.Flare(.43f, .36f, .018f).Folds(6, .006f, .43f, .36f)
            )
            + StandCollar(Silver)
            + TopForm.Pin(Star(Gold, .04f), 0, .465f, .005f)
            + Waistband(Silver, .012f)
            + curtains
            + Bloomers(White);
    }

    /// <summary>An evening sky that ends in a bank of cloud, with stars dangling below.</summary>
    static Shape CloudDress()
    {
        var form = SkirtForm(.17f, 8, .01f);
        // Fourteen puffs ring the skirt at .165 to hide its .17 hem. Their count must stay even
        // for large and small to alternate without a clash at the join. The seven hanging stars
        // are offset by half a step, which puts each under a small puff, and they are moved out
        // before the yaw so that it carries them round the body.
        return Bodice(Indigo.Satin)
            + PuffSleeves(White, Dawn)
            + TopForm.Piping(.508f, .008f, White, tufts: 8)
            + TopForm.Pin(Star(Gold, .036f), 0, .455f, .005f)
            + Waistband(Dawn)
            + Skirt(form, .17f, Indigo.Satin.FadingTo(Dawn))
            + form.SewAround(Star(Champagne, .024f), 8, .315f, .5f)
            + form.SewAround(Sparkle(White, .034f), 8, .255f)
            + Shape.Times(
                14,
                i =>
                    form.Pin(
                        Ball(i % 2 == 0 ? .05f : .04f, i % 2 == 0 ? .034f : .025f, .018f, White),
                        i * 360f / 14,
                        .165f,
                        -.002f
                    )
            )
            + Shape
                .Times(
                    7,
                    i => HangingStar(Gold, .042f + i % 2 * .022f, .036f).Move(0, .15f, -.168f).Yaw((i + .5f) * 360 / 7)
                )
                .On(Bell.Skin);
    }

    static Shape SwagGown(Fabric cloth, Fabric swag, Fabric trim)
    {
        var form = GownForm(12, .012f).Out(-.005f);
        var drape = Bell.Out(.001f);
        // Six swags: the edge peaks at .305 every 60 degrees and dips to .235 between.
        var loops = new Edge(azimuth => .305f - .07f * MathF.Abs(SinOf(azimuth * 3)), 48);
        // The drape is .001 outside the bell and the skirt .005 inside, so the swags lie on top.
        // Six stars at .305 mark the heights where the loops meet, so a change to the loops must
        // be carried over to them.
        return BerthaBodice(cloth, swag)
            + Waistband(swag, .012f)
            + Skirt(form, .075f, Stars(cloth, trim, .075f).Satin)
            + form.Frill(.084f, .045f, swag.Satin, waves: 20)
            + drape.Wrap(Waist + .002f, loops, swag.Satin)
            + drape.Piping(loops, .004f, trim)
            + Bell.PinAround(Star(Gold, .036f), 6, .305f, .008f);
    }

    /// <summary>A bodice with a deep scalloped collar and long gloves.</summary>
    static Shape BerthaBodice(Fabric cloth, Fabric lace) =>
        Bodice(cloth.Satin)
        + Sleeves(lace, .445f, form: SleeveForm.Flare(.495f, .445f, .016f).Folds(6, .006f, .49f, .445f))
        + Gloves(White, cloth)
        + TopForm.Out(.005f).Wrap(Neckline + .002f, Edge.Scallops(.466f, 8, .014f), lace)
        + TopForm.Pin(Crescent(Gold, .036f), 0, .486f, .009f)
        + TopForm.PinDown(Star(Gold, .016f), 2, .447f, .423f);
}
