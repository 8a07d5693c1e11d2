/*
 * Builds the full-length dresses, each from a bodice, sleeves, trims and a skirt shaped by bending
 * the Bell form or pleating a SkirtForm. A method first defines its forms and edges, then reuses
 * them for cloth and trim alike, so that piping, bands and pins stay on the surface they decorate.
 * Offsets given to Out decide which layer shows where two overlap. Breakers supplies the wavy edge
 * for LighthouseDress and also for WaveSkirt.
 */
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class HarbourHoliday
{
    static Shape DeckchairDress()
    {
        var form = SkirtForm(.19f, folds: 9, depth: .014f);
        var hem = Edge.Scallops(.175f, 18, .016f);
        Fabric[] canvas = [Coral, White, Sun, White, Lagoon, White];
        // Eighteen panels of 20 degrees, the first centred on the front from -10 to 10, share
        // their side edges and close the circle. The hem has 18 scallops to match, and 18 is a
        // multiple of the six canvas colours, so the stripes also alternate across the join.
        return Bodice(Lagoon)
            + SailorCollar(Coral, White)
            + Sleeves(White, .455f, form: SleeveForm.Flare(.49f, .455f, .012f).Folds(7, .005f, .49f, .455f))
            + TopForm.Pin(Bow(Sun, .046f, .6f), 0, .456f, .008f)
            + Waistband(White)
            + Bloomers(White)
            + Shape.Times(18, i => Bell.Out(-.002f).Wrap(Waist + .002f, hem, canvas[i % 6], (i * 20 - 10, i * 20 + 10)))
            + Petticoat(form, .18f, White)
            + TopForm.Pin(Starfish(Coral, .036f), 32, Waist, .01f);
    }

    /// <summary>Scales that narrow to the knee, and a tail fin that fans out below it.</summary>
    static Shape MermaidDress()
    {
        // The pull inwards starts at .37 and is complete at .17. There it is -.033 at front and
        // back, where the squared cosine is 1, and -.055 at the sides, so the tail is slimmest
        // across its width.
        var tail = Bell.Out((azimuth, y) => (-.055f + .022f * CosOf(azimuth) * CosOf(azimuth)) * Smooth(.37f, .17f, y));
        var fin = tail.Flare(.2f, .07f, .06f).Folds(16, .012f, .2f, .1f);
        var scales = Scales(Lagoon, Foam, .026f).Satin;
        // The scales run down to .175 while the fins start at .19 and .192, so the layers overlap,
        // and the ring of pearls at .192 covers the join.
        return Bodice(scales)
            + FrillCollar(Lilac)
            + Sleeves(
                Blush.FadingTo(Lilac),
                .44f,
                form: SleeveForm.Flare(.49f, .44f, .016f).Folds(7, .007f, .49f, .44f)
            )
            + TopForm.Pin(Scallop(Blush, .034f), 0, .478f, .009f)
            + Skirt(tail, .175f, scales)
            + fin.Out(.003f).Wrap(.19f, Edge.Petals(.065f, 8, .045f), Lilac.FadingTo(Foam).Satin)
            + fin.Out(.01f).Wrap(.192f, Edge.Scallops(.135f, 16, .014f), Blush.FadingTo(Lilac).Satin)
            + tail.PinAround(Ball(.0059f, Pearl).Scale(1.6f), 22, .192f, .01f)
            + Bell.Out(.002f).Wrap(Waist + .004f, Edge.Scallops(.345f, 8, .022f), Blush.FadingTo(Lilac).Satin)
            + Waistband(Pearl, .012f)
            + TopForm.Pin(Starfish(Coral, .036f), -30, Waist, .012f);
    }

    static Shape CaptainsDress()
    {
        // Sunk by .006 so that the pleats stay beneath the tails, which lie on the plain Bell.
        var pleats = SkirtForm(.215f, folds: 20, depth: .01f).Out(-.006f);
        // Cuts the tails away at the front: the hem is about .37 at azimuth 0 and falls to .235
        // once the cosine drops to .45, near 63 degrees. The gold piping takes the same edge.
        var tails = new Edge(azimuth => float.Lerp(.37f, .235f, Smooth(1.02f, .45f, CosOf(azimuth))), 60);
        var epaulette = Flower(Gold, Coral, .046f, 7);
        return Bodice(Midnight)
            + Sleeves(Midnight, cuff: White)
            + (
                SleeveForm.Band(.364f, .005f, Gold)
                + SleeveForm.Band(.375f, .005f, Gold)
                + SleeveForm.Pin(epaulette.Scale(.8f), 90, .478f, .001f)
            ).Paired()
            + StandCollar(Coral)
            + TopForm.Out(.002f).Wrap(.505f, Waist, White, (-27, 27))
            + TopForm.Out(.002f).PinDown(Button(Gold, .01f), 3, .474f, .424f, 16).Paired()
            + Waistband(Coral)
            + TopForm.Pin(Anchor(Gold, .028f), 0, Waist, .008f)
            + Skirt(pleats, .215f, White)
            + pleats.Band(.229f, .008f, Coral)
            + Bell.Wrap(Waist, tails, Midnight)
            + Bell.Piping(tails, .004f, Gold);
    }

    static Shape LighthouseDress()
    {
        // The product of the two ramps is zero above .38 and below .15 and full from .3 to .26, so
        // the tower is drawn in by .012 in its middle.
        var tower = Bell.Out((_, y) => -.012f * Smooth(.38f, .3f, y) * Smooth(.15f, .26f, y));
        var porthole = Ball(.013f, .013f, .003f, Sky.Glossy) + Hoop(.014f, .003f, Gold).Pitch(90);
        var door = Cushion(
            [(-.02f, -.03f), (-.022f, .008f), (0, .032f), (.022f, .008f), (.02f, -.03f), (0, -.031f)],
            .003f,
            Navy
        );
        // The four bands are .05 tall and butt exactly: the first ends at Waist - .048, where the
        // second begins. Breakers(.222f, 9) is passed to both the sea and its piping and must stay
        // the same in both; its crests come every 40 degrees, with a trough of .2 at the front.
        return Bodice(Navy)
            + PuffSleeves(Coral, White)
            + StandCollar(White)
            + TopForm.Pin(
                Ball(.015f, .015f, .005f, Sun.Glossy) + Ball(.003f, .006f, .002f, Sun).Move(0, .023f, .001f).Rosette(8),
                0,
                .455f
            )
            + Waistband(Navy)
            + Bloomers(White)
            + Shape.Times(
                4,
                i =>
                    tower.Wrap(
                        Waist + .002f - i * .05f,
                        Waist - .048f - i * .05f,
                        i % 2 == 0 ? Coral : White,
                        hems: Hems.None
                    )
            )
            + tower.PinAround(porthole, 5, .322f)
            + tower.SewOn(door + Ball(.003f, Gold).Move(.012f, -.004f, -.004f), 0, .236f)
            + tower.Out(.003f).Wrap(Breakers(.222f, 9), .172f, Sky.FadingTo(Navy), hems: Hems.Both)
            + tower.Out(.003f).Piping(Breakers(.222f, 9), .004f, White);
    }

    /// <summary>A row of crests that rise to <paramref name="y"/>.</summary>
    static Edge Breakers(float y, int count) =>
        new(azimuth => y - .022f * MathF.Abs(CosOf(azimuth * count / 2)), count * 8);

    static Shape JellyfishDress()
    {
        // Squaring the ramp makes the dome curl under gradually, from nothing at .28 to .03
        // inwards at .225.
        var dome = Bell.Out((_, y) => -.03f * MathF.Pow(Ramp(.28f, .225f, y), 2));
        // Sixteen streamers at 22.5 degrees fill the circle; even ones reach down to .09 and odd
        // ones to .125. They hang at -.032, just inside the dome's rim. The width tapers to zero
        // at t = 1, where Max guards the square root against a negative value. Clearing Y makes
        // the flat side face straight out from the body's axis.
        Shape Streamer(int i) =>
            Sweep(
                t => Bell.Out(-.032f).At(i * 22.5f + 3 * SinOf(t * 520), float.Lerp(.24f, .09f + i % 2 * .035f, t)),
                t => .015f * MathF.Sqrt(Math.Max(0, 1 - t * t * t)),
                (i % 2 == 0 ? Lilac : Blush).FadingTo(Sky),
                .3f,
                point => point with { Y = 0 },
                sides: 4
            );
        return Bodice(Lilac.Satin)
            + PuffSleeves(Blush, White)
            + FrillCollar(White)
            + TopForm.Pin(Scallop(Sky, .034f), 0, .47f, .008f)
            + Waistband(Pearl)
            + Skirt(dome, .228f, Lilac.FadingTo(Blush).Satin)
            + dome.Frill(.236f, .028f, White, flare: .014f)
            + dome.Pin(Eye(.02f), 17, .305f, 0).Paired()
            + dome.Pin(Ball(.013f, .008f, .002f, Coral.Lighter(.2f)), 30, .286f, .001f).Paired()
            + dome.Strap([(-6, .292f), (0, .283f), (6, .292f)], .004f, Ink)
            + Shape.Times(16, Streamer).On(Bell.Skin);
    }
}
