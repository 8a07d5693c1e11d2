/*
 * Assembles the collection's coats, hip pieces, tops, skirts and trousers as Shape values, joining
 * parts with +. Parts are laid on body forms such as CoatForm or Bell by azimuth in degrees, 0 at
 * the front and 180 at the back, and by height; Out raises or sinks a layer against its
 * neighbours. The methods keep no state and are reached through the Items table. WaveSkirt borrows
 * Breakers from the dresses and BuntingSkirt takes its colours from Pennants.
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
    static Shape Raincoat()
    {
        var toggle = Ball(.011f, .004f, .004f, Navy);
        // The striped yoke runs from 16 to 344 degrees, which keeps the front opening clear. The
        // anchor is moved towards -z so that it stands in front of its pocket block instead of
        // sinking into it.
        return Coat(Sun.Glossy, Sun.Darker(.08f).Glossy, .255f, opening: 12)
            + CoatForm.Out(.004f).Wrap(.514f, .482f, Stripes(White, Navy, .012f), (16, 344))
            + CoatForm.Out(.006f).PinDown(toggle, 2, .455f, .42f, 14).Paired()
            + CoatSkirtForm
                .SewOn(Block(.024f, .02f, .003f, Navy) + Anchor(White, .03f).Move(0, 0, -.004f), 38, .305f, .003f)
                .Paired();
    }

    static Shape LifeJacket()
    {
        Fabric orange = "#ff8a45";
        // The sine returns to zero every 180 / 5000 = .036 of height, so the padding swells into
        // rolls with seams at .4, .436, .472 and .508, the last being the top edge.
        var padded = CoatForm.Out((_, y) => .006f * MathF.Abs(SinOf((y - .4f) * 5000)));
        // The edge stays at .508 at front and back and drops to .446 once |sin| passes .97, about
        // 76 degrees round, to clear the arms.
        var armholes = new Edge(azimuth => .508f - .062f * Smooth(.72f, .97f, MathF.Abs(SinOf(azimuth))), 40);
        return padded.Wrap(armholes, .402f, orange, (7, 353), Hems.Both)
            + CoatForm.Piping(.508f, .011f, orange, arc: (22, 338))
            + CoatForm.Out(.004f).Band(.434f, .009f, Navy)
            + CoatForm.Pin(Block(.01f, .008f, .003f, White), 0, .434f, .008f)
            + padded.Strap([(34, .498f), (30, .47f), (30, .442f)], .009f, White).Paired()
            + CoatForm.Pin(Lifebuoy(.018f, .007f), 180, .468f, .008f);
    }

    static Shape RegattaBlazer() =>
        Coat(Pinstripes(Navy, White, .02f), Coral, .335f)
        + CoatForm.Out(.003f).Wrap(.514f, Edge.Slope(.455f, .47f), White, (27, 52)).Paired()
        + CoatForm.Out(.003f).Wrap(.514f, .455f, White, (130, 230))
        + CoatSkirtForm.Pin(Wheel(.04f), 50, .368f).Paired();

    static Shape DuckRing() =>
        (
            Hoop(.094f, .023f, Pinstripes(Sky, White, .07f).Satin).Scale(1, 1.15f, 1)
            + (
                Ball(.029f, Sun.Glossy)
                + Ball(.015f, .007f, .014f, "#ff8a45").Move(0, -.007f, -.029f)
                + Eye(.008f).Yaw(28).Move(.014f, .007f, -.025f).Paired()
            ).Move(0, .034f, -.122f)
            + Ball(.016f, .026f, .012f, Sun.Glossy).Pitch(40).Move(0, .018f, .12f)
        )
            .Move(0, .378f, 0)
            .On(Bone.Hips);

    static Shape NetSarong()
    {
        // Slants the hem: lowest at azimuth 60 (.305 - .055 = .25), highest opposite it at 240
        // (.36).
        var hem = new Edge(azimuth => .305f - .055f * SinOf(azimuth + 30), 36);
        var net = Print(
            Lagoon.Darker(.12f),
            $"<path d='M0 0l100 100M100 0L0 100' stroke='{Straw}' stroke-width='12'/>",
            .026f
        );
        Shape[] finds = [Scallop(Blush, .036f), Starfish(Coral, .038f), Scallop(White, .034f), Starfish(Sun, .036f)];
        // Seven finds 51 degrees apart nearly close the circle. Their height is read from hem.At
        // at their own azimuth, so the two angle expressions must change together.
        return ApronSkirtForm.Wrap(Waist, hem, net)
            + ApronSkirtForm.Piping(hem, .004f, Straw)
            + ApronForm.Piping(Waist + .002f, .006f, Straw, tufts: 16)
            + Shape.Times(7, i => ApronSkirtForm.Pin(finds[i % 4], i * 51 - 25, hem.At(i * 51 - 25) + .004f, .005f));
    }

    static Shape SailorBlouse(Fabric cloth, Fabric collar) =>
        Bodice(cloth)
        + PuffSleeves(cloth, collar)
        + SailorCollar(collar, White)
        + TopForm.Pin(Bow(Coral.Satin, .055f, .6f), 0, .456f, .008f);

    static Shape IslandShirt()
    {
        var cloth = Scatter(
            Lagoon,
            $"<path d='M-2-6q4 14-1 28' fill='none' stroke='{Teak}' stroke-width='5'/><path d='M0-8q-14-10-21 6q10-6 19-2q-10 4-10 14q8-6 12-14q4 8 14 12q0-10-10-14q10-2 18 2q-6-14-20-6q0-10-10-12z' fill='{White}'/>",
            .056f,
            $"<circle r='6' fill='{Sun}'/>"
        );
        return Bodice(cloth)
            + Sleeves(cloth, .43f, White, SleeveForm.Flare(.48f, .43f, .006f))
            + TopForm.SewOn(Leaf(White, .034f, .6f).Roll(-140), 6, .508f, .003f).Paired()
            + TopForm.PinDown(Button(Coral, .009f), 3, .478f, .43f)
            + TopForm.Pin(Bow(Coral, .04f, .5f), 0, .412f, .006f);
    }

    static Shape PleatedSkirt(Fabric cloth, Fabric stripe)
    {
        var form = SkirtForm(.215f, folds: 16, depth: .013f);
        return Skirt(form, .215f, cloth)
            + form.Band(.232f, .008f, stripe)
            + form.Band(.249f, .005f, stripe)
            + Waistband(cloth)
            + Bell.PinDown(Button(Gold), 2, .372f, .352f, 22).Paired();
    }

    static Shape BellBottoms()
    {
        // The legs widen from .2 down to .075, the same height that Trousers gets as its hem. The
        // trim uses this form too, so it follows the flare.
        var form = TrouserForm.Flare(.2f, .075f, .017f);
        return Trousers(White, .075f, form)
            + (
                form.Band(.085f, .009f, Navy)
                + form.Band(.101f, .005f, Navy)
                + form.PinDown(Button(Gold), 3, .372f, .325f, 12)
                + form.SewOn(Anchor(Navy, .04f), 20, .14f)
            ).Paired()
            + Waistband(Navy);
    }

    static Shape WaveSkirt() =>
        Bloomers(White)
        + Waistband(Straw)
        + Bell.Out(-.006f).Wrap(Waist + .002f, .29f, Foam, hems: Hems.None)
        + Shape.Each(
            new[] { Sky, Lagoon, Navy }.Index(),
            wave =>
            {
                // Offsets run -.004, -.001, .002 and crests .325, .285, .245, so a lower wave lies
                // outside the one above it.
                var (form, crest) = (Bell.Out(wave.Index * .003f - .004f), .325f - wave.Index * .04f);
                // Eight crests repeat every 45 degrees, so the 22.5 degree shift puts the middle
                // wave's peaks over its neighbours' troughs.
                var top = new Edge(azimuth => Breakers(crest, 8).At(azimuth + wave.Index * 22.5f), 64);
                // The waves end at .255, .215 and .195. The first two reach below the next wave's
                // troughs (.263 and .223), so no gap opens; Max keeps the last from running down
                // to .175.
                return form.Wrap(top, Math.Max(.195f, crest - .07f), wave.Item) + form.Piping(top, .0035f, White);
            }
        )
        + Bell.SewOn(Sailboat().Scale(.4f, .4f, .08f), 0, .305f, .002f);

    static Shape BuntingSkirt()
    {
        // The outline hangs from y = 0 down to -.04, so a pennant sewn on at the cord's height
        // dangles from it.
        var pennant = (Fabric colour) =>
            Cushion([(-.019f, 0), (0, .001f), (.019f, 0), (.01f, -.02f), (0, -.04f), (-.01f, -.02f)], .002f, colour);
        var line = Edge.Scallops(.275f, 3, .035f);
        // Fifteen pennants at 24 degrees close the circle and run through the five colours three
        // times. The with expression changes a copy, leaving line itself as it was for line.At.
        return Skirt(Bell.Out(-.003f), Edge.Scallops(.2f, 14, .012f), Sky.FadingTo(Foam))
            + Bell.Piping(line with { Columns = 48 }, .002f, White)
            + Shape.Times(15, i => Bell.SewOn(pennant(Pennants[i % 5]), i * 24, line.At(i * 24), 0))
            + Waistband(Coral);
    }

    static Shape DeckShorts() =>
        Trousers(Coral, .225f)
        + (
            TrouserForm.Band(.232f, .018f, Stripes(White, Navy, .009f))
            + TrouserForm.SewOn(Anchor(White, .04f), 25, .29f)
        ).Paired()
        + Torso.Out(Layer.Bottom).Piping(Waist, .006f, Straw, tufts: 16)
        + TopForm.Pin(Lifebuoy(.01f, .0045f), 0, Waist - .003f, .01f);
}
