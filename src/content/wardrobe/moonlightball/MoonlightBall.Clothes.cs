/*
 * Builds the capes, jackets, skirts, legwear and boots of the collection by wrapping cloth round
 * body forms and pinning trims to them. Places on a form are given as an azimuth in degrees, with
 * 0 at the front, and a height that grows upwards, so a lower hem value means a longer garment.
 * Layers are kept apart by Out, which grows or shrinks a form slightly. Where a hem is an Edge,
 * the cloth and its piping take the same curve, and pieces modelled for one side end in Paired.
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
    static Shape NightCloak()
    {
        // Held once so that cape and gold piping follow exactly the same line; a second, different
        // hem would leave the cord off the cloth.
        var hem = CapeHem(.13f);
        return Cape(Constellations(Midnight, .09f).Satin, hem)
            + Mantle.Piping(hem, .005f, Gold)
            + Mantle.Piping(.526f, .01f, White, tufts: 10)
            + Mantle.Pin(Crescent(Gold, .042f), 0, .5f, .014f);
    }

    static Shape Tailcoat()
    {
        // The height falls from .37 at the front to .17 by 140 degrees, then climbs back to .26 at
        // 180, which cuts a notch between the two tails. The curve describes one side only, so it
        // must be used over the arc from 30 to 180.
        var tails = new Edge(azimuth => .37f - .2f * Smooth(40, 140, azimuth) + .09f * Ramp(150, 180, azimuth), 60);
        return Coat(Plum.Satin, Gold, Waist)
            + (
                CoatSkirtForm.Wrap(Waist + .004f, tails, Stars(Plum, Champagne, .05f).Satin, (30, 180))
                + CoatSkirtForm.Piping(tails, .004f, Gold, arc: (30, 180))
                + CoatForm.PinDown(Star(Gold, .018f), 3, .47f, .42f, 45)
            ).Paired();
    }

    static Shape CloudStole() =>
        Cape(Lilac.Satin.FadingTo(White), CapeHem())
        + Mantle.Piping(CapeHem(), .016f, White, tufts: 14)
        + Mantle.Pin(Star(Gold, .04f), 0, .5f, .02f)
        + Mantle.Pin(HangingStar(Periwinkle.Glossy, .04f, .024f).Pitch(-25), 32, .455f, .014f).Paired();

    /// <summary>
    /// The path runs from -75 to 285, a full turn, and both ends have height .402, so the strap
    /// closes on itself. Keep the two ends equal when reshaping it. The star badge is pinned at 12
    /// degrees and .46, on the strap's own line near its point at 10 degrees.
    /// </summary>
    static Shape RoyalSash() =>
        ApronForm.Strap(
            [
                (-75, .402f),
                (-30, .425f),
                (10, .46f),
                (48, .495f),
                (90, .508f),
                (135, .493f),
                (180, .455f),
                (235, .418f),
                (285, .402f),
            ],
            .024f,
            Indigo.Satin
        )
        + Sash(Indigo.Satin, .014f, 0)
        + ApronForm.Pin(Star(Gold, .042f, 8) + Crescent(Midnight, .022f).Move(0, 0, -.008f), 12, .46f, .006f)
        + ApronSkirtForm.Pin(Bow(Indigo.Satin, .075f, 1) + Star(Gold, .024f).Move(0, 0, -.012f), -42, .378f, .008f);

    static Shape StarChain()
    {
        // The sine of three times the azimuth makes six loops: peaks of .368 at every 60 degrees
        // and lows of .338 halfway between.
        var loops = new Edge(azimuth => .368f - .03f * MathF.Abs(SinOf(azimuth * 3)), 48);
        // The six drops share the 60 degree spacing of the loops, so each strap crosses the chain
        // at a peak. The straps stop at .31 and the charms are pinned at .3 to cover their ends.
        return Sash(Midnight.Satin, .018f, 0)
            + ApronSkirtForm.Piping(loops, .0028f, Gold)
            + Shape.Times(
                6,
                i =>
                    ApronSkirtForm.Strap([(i * 60, Waist), (i * 60, .31f)], .004f, Gold)
                    + ApronSkirtForm.Pin(i % 2 == 0 ? Crescent(Gold, .044f) : Star(Silver, .038f), i * 60, .3f, .005f)
            )
            + ApronForm.Pin(Star(Gold, .032f), 0, Waist, .007f);
    }

    static Shape TwilightOverskirt()
    {
        // Working from the cosine makes both sides match and joins cleanly at 360. The hem is .35
        // at the front and reaches .18 once the cosine falls to -.3, about 107 degrees round. The
        // last term adds twelve small scallops of 30 degrees each.
        var hem = new Edge(
            azimuth => .35f - .17f * Smooth(1, -.3f, CosOf(azimuth)) + .012f * MathF.Abs(SinOf(azimuth * 6)),
            72
        );
        // The arc leaves 16 degrees open at the front, and the piping needs the same arc to stop
        // where the cloth does.
        return ApronSkirtForm.Wrap(Waist, hem, Stars(Indigo, Champagne, .055f).Satin, (8, 352))
            + ApronSkirtForm.Piping(hem, .004f, Dawn, arc: (8, 352))
            + Sash(Dawn.Satin, .018f, .14f)
            + ApronForm.Pin(Crescent(Gold, .036f), 0, Waist, .008f);
    }

    /// <summary>
    /// The panel, braid and stars sit at .002, .003 and .004 above the bodice so each shows over
    /// the last. Braids lie at .478, .452 and .426 and end at 26 degrees, just past the panel. The
    /// three stars are spread over the same heights at that angle to cap the ends, so move them
    /// together.
    /// </summary>
    static Shape PrinceJacket() =>
        Bodice(White.Satin)
        + Sleeves(White.Satin, cuff: Midnight)
        + StandCollar(Midnight)
        + TopForm.Out(.002f).Wrap(.505f, Waist, Midnight.Satin, (-24, 24))
        + Shape.Times(3, i => TopForm.Out(.003f).Piping(.478f - i * .026f, .0024f, Gold, arc: (-26, 26)))
        + (
            TopForm.Out(.004f).PinDown(Star(Gold, .016f), 3, .478f, .426f, 26)
            + SleeveForm.Frill(.484f, .022f, Gold, waves: 9, flare: .004f)
            + SleeveForm.Out(.003f).Wrap(ArmTop, .48f, Midnight)
        ).Paired();

    static Shape StargazerBlouse() =>
        Bodice(Constellations(Indigo, .06f))
        + Sleeves(Stars(Ice, Indigo, .036f), cuff: Indigo, form: SleeveForm.Puff(.43f, Wrist, .011f))
        + RoundCollar(White)
        + TopForm.Pin(Bow(Amber.Satin, .046f, .7f), 0, .488f, .008f);

    /// <summary>
    /// The padding follows the sine of the azimuth, cut off at zero, so only one side of each leg
    /// swells. It peaks at .016 halfway between heights .38 and .2, that is at .29. Below .27 the
    /// leg is drawn in by up to .005, and the gold band uses the same -.005 to stay snug on the
    /// cloth.
    /// </summary>
    static Shape PrinceBreeches() =>
        Trousers(
            Stars(Midnight, Amber, .045f).Satin,
            .185f,
            TrouserForm.Out(
                (azimuth, y) =>
                    .016f * Math.Max(0, SinOf(azimuth)) * float.SinPi(Ramp(.38f, .2f, y))
                    - .005f * Smooth(.27f, .22f, y)
            )
        )
        + (
            TrouserForm.Out(-.005f).Band(.188f, .012f, Gold) + TrouserForm.Pin(Crescent(Gold, .028f), 55, .195f, .008f)
        ).Paired()
        + Waistband(Plum.Satin, .022f)
        + TopForm.Pin(Star(Gold, .024f), 0, Waist, .008f);

    /// <summary>
    /// Each lower layer lies .005 further in and ends .045 lower. With ten petals the pitch is 36
    /// degrees, so the 18 degree shift puts the middle layer's petals in the gaps of the other two.
    /// </summary>
    static Shape StarTutu() =>
        Shape.Times(
            3,
            i =>
                Bell.Out(-.005f * i)
                    .Wrap(
                        Waist + .002f,
                        new Edge(azimuth => Edge.Petals(.29f - i * .045f, 10, .045f).At(azimuth + i * 18), 60),
                        Dawn.Mixed(Periwinkle, i / 2f).Satin
                    )
        )
        + Bell.PinAround(Star(Gold, .022f), 10, .315f)
        + Bloomers(White)
        + Waistband(Gold, .012f);

    static Shape ConstellationSkirt()
    {
        // Skirt, band and petticoat share this form so that their folds coincide and the band does
        // not cut through the cloth.
        var form = GownForm(8, .02f);
        return Skirt(form, .08f, Constellations(Indigo).Satin)
            + form.Band(.086f, .014f, Gold)
            + Petticoat(form, .08f, Ice)
            + Waistband(Midnight);
    }

    /// <summary>A banded globe with a ring round its hem.</summary>
    static Shape PlanetSkirt()
    {
        // Draws the bell in below .24 to round it into a globe. At the skirt's .16 hem the ramp is
        // about .89, and its square times .06 pulls the cloth in by roughly .047.
        var globe = Bell.Out((_, y) => -.06f * MathF.Pow(Ramp(.24f, .15f, y), 2));
        // The hoop alone is flattened, while its five stars keep their shape. The ring is rolled
        // before it is raised to .19, so it tilts about its own centre.
        return Skirt(globe, .16f, Stripes(Lilac, Dawn, .06f).Satin)
            + (
                Hoop(.185f, .018f, Gold).Scale(1, .3f, .94f)
                + Star(Indigo.Glossy, .036f).Move(0, .004f, -.192f).Around(5)
            )
                .Roll(6)
                .Move(0, .19f, 0)
                .On(Bell.Skin)
            + Waistband(Indigo);
    }

    /// <summary>
    /// Socks stays outside Paired, which is needed only for the band and charm. Both are placed for
    /// the fixed .225 height.
    /// </summary>
    static Shape Stockings(Fabric cloth, Fabric top, Shape charm) =>
        Socks(cloth.Satin, .225f) + (SockForm.Band(.22f, .012f, top) + SockForm.Pin(charm, 20, .2f)).Paired();

    static Shape CometBoots() =>
        Boots(
            Amber.Glossy,
            Indigo,
            .085f,
            ShoeForm.Piping(.085f, .004f, White)
                + OnToe(Star(White.Glossy, .028f))
                + Plume(Periwinkle, .052f).Move(LegX + .026f, .06f, 0).On(Bone.ShinL)
        );

    /// <summary>
    /// The cuff rises to .146, above the .14 boot top, and stands .003 out, so it covers the boot's
    /// edge. The upper piping has to stay at the cuff's height.
    /// </summary>
    static Shape CourtBoots() =>
        Boots(
            White.Glossy,
            Midnight,
            .14f,
            ShoeForm.Out(.003f).Wrap(.146f, Edge.Vee(.124f, .02f), Midnight, hems: Hems.Both)
                + ShoeForm.PinDown(Star(Gold, .018f), 2, .09f, .066f)
                + ShoeForm.Piping(.146f, .004f, Gold)
        );

    static Shape OnToe(Shape ornament) => ShoeForm.Pin(ornament, 0, .033f, .005f);
}
