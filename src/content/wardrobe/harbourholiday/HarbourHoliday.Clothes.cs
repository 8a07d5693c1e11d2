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
        var tail = Bell.Out((azimuth, y) => (-.055f + .022f * CosOf(azimuth) * CosOf(azimuth)) * Smooth(.37f, .17f, y));
        var fin = tail.Flare(.2f, .07f, .06f).Folds(16, .012f, .2f, .1f);
        var scales = Scales(Lagoon, Foam, .026f).Satin;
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
        var pleats = SkirtForm(.215f, folds: 20, depth: .01f).Out(-.006f);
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
        var tower = Bell.Out((_, y) => -.012f * Smooth(.38f, .3f, y) * Smooth(.15f, .26f, y));
        var porthole = Ball(.013f, .013f, .003f, Sky.Glossy) + Hoop(.014f, .003f, Gold).Pitch(90);
        var door = Cushion(
            [(-.02f, -.03f), (-.022f, .008f), (0, .032f), (.022f, .008f), (.02f, -.03f), (0, -.031f)],
            .003f,
            Navy
        );
        return Bodice(Navy) + PuffSleeves(Coral, White) + StandCollar(White)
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
        var dome = Bell.Out((_, y) => -.03f * MathF.Pow(Ramp(.28f, .225f, y), 2));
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

    static Shape Raincoat()
    {
        var toggle = Ball(.011f, .004f, .004f, Navy);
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
        var padded = CoatForm.Out((_, y) => .006f * MathF.Abs(SinOf((y - .4f) * 5000)));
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
        var hem = new Edge(azimuth => .305f - .055f * SinOf(azimuth + 30), 36);
        var net = Print(
            Lagoon.Darker(.12f),
            $"<path d='M0 0l100 100M100 0L0 100' stroke='{Straw}' stroke-width='12'/>",
            .026f
        );
        Shape[] finds = [Scallop(Blush, .036f), Starfish(Coral, .038f), Scallop(White, .034f), Starfish(Sun, .036f)];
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
                var (form, crest) = (Bell.Out(wave.Index * .003f - .004f), .325f - wave.Index * .04f);
                var top = new Edge(azimuth => Breakers(crest, 8).At(azimuth + wave.Index * 22.5f), 64);
                return form.Wrap(top, Math.Max(.195f, crest - .07f), wave.Item) + form.Piping(top, .0035f, White);
            }
        )
        + Bell.SewOn(Sailboat().Scale(.4f, .4f, .08f), 0, .305f, .002f);

    static Shape BuntingSkirt()
    {
        var pennant = (Fabric colour) =>
            Cushion([(-.019f, 0), (0, .001f), (.019f, 0), (.01f, -.02f), (0, -.04f), (-.01f, -.02f)], .002f, colour);
        var line = Edge.Scallops(.275f, 3, .035f);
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
