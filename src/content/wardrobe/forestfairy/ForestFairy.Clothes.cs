/*
 * Makes cloaks, a coat, aprons, a jerkin, breeches and a skirt by laying cloth and ornaments on
 * body forms such as Mantle and ApronSkirtForm. A form is wrapped between two heights to make
 * cloth, and trims are sewn or pinned to a form by azimuth and height, often with a small lift
 * that keeps them clear of the cloth. Azimuth 0 is the front and 180 the back. Where a trim must
 * follow a hem, both read the same Edge.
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
    /// <summary>
    /// Five leaves hang on the back at 136 to 224 degrees, centred on 180, and the odd ones sit
    /// .015 lower.
    /// </summary>
    static Shape LeafCloak() =>
        Cape(Pine, CapeHem(.33f) + .012f)
        + Shape.Times(
            5,
            i => Mantle.SewOn(Blade(Pine, Moss, .17f, .07f).Roll(180).Yaw(4), 136 + i * 22, .45f - i % 2 * .015f)
        )
        + Mantle.SewAround(Blade(Moss, Shoot, .075f, .062f).Roll(180).Yaw(4).Move(0, .035f, 0), 12, .485f, .5f, .005f)
        + Mantle.Pin(Acorn(.034f), 0, .498f, .014f);

    static Shape LadybirdCape()
    {
        // Behind, the hem dips into one round shell.
        var hem = new Edge(
            azimuth => Math.Min(CapeHem(.462f).At(azimuth), Edge.Scoop(.5f, .2f, 68, 180).At(azimuth)),
            60
        );
        return Cape(Scatter(Scarlet, $"<circle r='17' fill='{Ink}'/>", .075f).Satin, hem)
            + Mantle.Piping(hem, .004f, Ink)
            + Mantle.Strap([(180, .52f), (180, .42f), (180, .302f)], .008f, Ink)
            + Mantle.Piping(.523f, .009f, Ink, tufts: 12)
            + Mantle.Pin(Daisy(.038f), 0, .505f, .01f);
    }

    /// <summary>
    /// The pipings leave the front open: their arcs skip 48 degrees at the collar and 52 at the
    /// hem, centred on azimuth 0.
    /// </summary>
    static Shape MossCoat() =>
        Coat(Sprigs(Moss, Shoot), Pine, .3f)
        + CoatForm.Piping(.507f, .01f, Shoot, tufts: 10, arc: (24, 336))
        + CoatSkirtForm.Piping(.3f, .009f, Shoot, tufts: 22, arc: (26, 334))
        + (
            CoatSkirtForm.SewOn(Toadstool(.046f).Scale(1, 1, .4f), 44, .306f, .004f)
            + CoatSkirtForm.SewOn(Toadstool(.032f).Scale(1, 1, .4f), 61, .306f, .004f)
        ).Paired();

    static Shape IvyGirdle()
    {
        // Forty columns give the four swags ten each. The leaves take their height from this edge,
        // so they stay on the cord, and are rolled 145 and 215 degrees by turns, 35 to either side
        // of straight down.
        var swag = Edge.Scallops(.33f, 4, .045f) with { Columns = 40 };
        return ApronForm.Piping(Waist + .002f, .005f, Pine)
            + ApronSkirtForm.Piping(swag, .003f, Pine)
            + Shape.Times(
                20,
                i =>
                    ApronSkirtForm.Pin(
                        Blade(Moss, Shoot, .036f, .026f).Roll(i % 2 * 70 + 145),
                        i * 18,
                        swag.At(i * 18),
                        .002f
                    )
            )
            + Shape.Times(4, i => ApronSkirtForm.Pin(Rose(Briar, .036f), 45 + i * 90, .378f, .005f))
            + ApronSkirtForm.PinAround(Daisy(.03f), 4, .33f, .006f);
    }

    static Shape ForagersApron() =>
        ApronSkirtForm.SewOn(Blade(Moss, Shoot, .165f, .16f).Roll(180).Move(0, .075f, 0), 0, .325f, .001f)
        + ApronSkirtForm.Out(-.002f).Wrap(Waist + .002f, Edge.Petals(.335f, 9, .03f), Pine, (-60, 60))
        + Sash(Bark, .014f, .09f)
        + Shape.Times(3, i => ApronSkirtForm.Pin(Daisy(.03f), i * 30 - 30, .372f, .007f));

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
            + TrouserForm.Pin(Acorn(.046f), 30, .255f, .015f)
        ).Paired()
        + Waistband(Moss);

    static Shape TulipSkirt()
    {
        // Draws the skirt in below .29 like a closing bud, gently at first: by .011 at .24 and by
        // .045 at .19.
        var bud = Bell.Out((_, y) => -.045f * MathF.Pow(Ramp(.29f, .19f, y), 2));
        // The layers lie .005 and .002 inside the bud and .002 outside it, which keeps them from
        // cutting through each other. The middle one's petals are turned by 36 degrees, half of
        // 360 / 5, and so show between the outer ones.
        return Skirt(bud.Out(-.005f), .225f, Pollen)
            + bud.Out(-.002f)
                .Wrap(
                    Waist,
                    new Edge(azimuth => Edge.Petals(.19f, 5, .07f).At(azimuth + 36), 60),
                    Pollen.FadingTo(Amber).Satin
                )
            + bud.Out(.002f)
                .Wrap(Waist + .002f, Edge.Petals(.19f, 5, .16f) with { Columns = 60 }, Pollen.FadingTo(Briar).Satin)
            + Whorl(
                Waist,
                .335f,
                5,
                .5f,
                (_, length, width) => Blade(Moss, Shoot, length, width * .7f).Move(0, 0, -.003f)
            )
            + Waistband(Moss);
    }
}
