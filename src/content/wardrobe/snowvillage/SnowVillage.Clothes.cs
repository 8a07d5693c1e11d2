/*
 * Builds the Snow Village tops, skirts, trousers, coats and aprons by adding layers to shared body
 * forms. A form is the surface that cloth follows: Out shifts it, Wrap covers it between two
 * heights, and Piping, Band, Fur, Strap and Pin place trim on it. Layers that must lie on one
 * another therefore use the same form with slightly different offsets, and a trim height usually
 * repeats the edge it covers. Change such heights and offsets together. RollNeck and Mittens are
 * also used by the dresses.
 */
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Curves;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Solids;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class SnowVillage
{
    static Shape RollNeck(Fabric rib) => TopForm.Piping(.512f, .011f, rib);

    /// <summary>
    /// Hand and thumb share the .003 offset so that they meet, and this lifts the wool above a
    /// sleeve worn beneath. The wrap has no hems; the fur ring covers its open edge at the wrist.
    /// </summary>
    static Shape Mittens(Fabric wool) =>
        (
            Arm.Out(.003f).Wrap(Wrist, Fingertips, wool, hems: Hems.None)
            + Body.Thumb(wool, .003f)
            + Fur(SleeveForm, Wrist + .002f, .0065f, 6)
        ).Paired();

    static Shape Jumper(Fabric wool, Fabric rib) =>
        Bodice(wool)
        + Sleeves(wool, cuff: rib, form: SleeveForm.Puff(.47f, Wrist, .006f))
        + RollNeck(rib)
        + TopForm.Band(Waist + .012f, .012f, rib);

    static Shape ChaletBodice()
    {
        var felt = TopForm.Out(.003f);
        // The felt leaves 20 degrees bare on either side of the front. Each gold lace climbs .018
        // from -18 to 18 degrees, and its mirrored copy completes the cross; the red straps cover
        // the felt's edge at 20.
        return Bodice(White)
            + Sleeves(White, cuff: Red, form: SleeveForm.Puff(.45f, Wrist, .007f))
            + felt.Wrap(.505f, Waist - .005f, Flurries(Midnight, .04f), (20, 340), Hems.Top)
            + felt.Strap([(20, Waist), (20, .46f), (26, .5f)], .009f, Red, .003f).Paired()
            + Shape.Times(3, i => felt.Strap([(-18, .41f + i * .02f), (18, .428f + i * .02f)], .004f, Gold)).Paired()
            + Fur(TopForm, .51f, .008f, 9)
            + TopForm.Pin(Holly(.04f), 0, .49f, .01f);
    }

    static Shape FurHemSkirt()
    {
        var form = SkirtForm(Hem.Knee, 8, .01f);
        // The patterned band has no hems, so its lower edge at .22 relies on the fur, which is
        // centred at .208 and .015 thick.
        return Skirt(form, .21f, Pine)
            + form.Out(.001f).Wrap(.285f, .22f, Nordic(Pine, White, .066f), hems: Hems.None)
            + form.Piping(.29f, .003f, Red)
            + Fur(form.Out(-.004f), .208f, .015f, 22)
            + Waistband(Bark)
            + Torso.Pin(Button(Gold, .02f), 0, Waist, .011f);
    }

    static Shape SkiTrousers()
    {
        // The sine is zero at .1, .145, .19 and so on, which gives seams .045 apart with puffs of
        // up to .005 between them. Smooth blends the quilting across heights .27 to .33.
        var quilted = TrouserForm
            .Flare(.26f, .1f, .008f)
            .Out((_, y) => .005f * MathF.Abs(float.SinPi((y - .1f) / .045f)) * Smooth(.33f, .27f, y));
        return Trousers(Stripes(Mint, Mint.Darker(.06f), .09f).Satin, .1f, quilted)
            + (quilted.Band(.104f, .016f, Blush) + quilted.Pin(Snowflake(Frost, .042f), 15, .17f)).Paired()
            + Waistband(Blush);
    }

    /// <summary>A street of lit cottages and firs under a snowy night sky.</summary>
    static Shape VillageSkirt()
    {
        // Draws a cottage around x = 0 and shifts it into place. Its foot lies at 88, a little
        // below the snow line, so no gap can show.
        string Cottage(int x, Fabric wall) =>
            $"<g transform='translate({x} 0)'><path d='M-11 88V66L0 56l11 10v22z' fill='{wall}'/><path d='M-13 68L0 55l13 13' fill='none' stroke='#fff' stroke-width='5' stroke-linecap='round' stroke-linejoin='round'/><path d='M-7 70h5v6h-5zM2 70h5v6H2zM-2.500 79h5v9h-5z' fill='{Glow}'/></g>";
        // Later paths paint over earlier ones, so the snowbank must follow the cottages and firs
        // to cover their feet. The bank has height 85 at x = 0, 50 and 100, which lets the tile
        // repeat without a step.
        var street = Print(
            Midnight,
            Cottage(16, Red)
                + Cottage(66, Glacier)
                + $"<path d='M41 58l7 13h-3l6 14H31l6-14h-3zM91 62l6 11h-3l5 12H83l5-12h-3z' fill='{Mint}'/>"
                + "<path d='M0 85q25 5 50 0t50 0v40H0z' fill='#fff'/><path d='M10 18h0M36 30h0M58 14h0M84 28h0M22 42h0M48 46h0M76 44h0M96 48h0' stroke='#fff' stroke-width='3.500' stroke-linecap='round'/>",
            .22f
        );
        // Replaces the vertical texture coordinate so that the street appears once between waist
        // and hem instead of repeating. It runs from .02 at the waist to .98 at height .15; the 2%
        // margins keep the neighbouring repeat from bleeding in. Keep the .15 here equal to the
        // wrap's lower edge.
        var skirt = Bell.Wrap(Waist + .002f, .15f, street)
            .Map(vertex =>
                vertex with
                {
                    Uv = vertex.Uv with { Y = .02f + .96f * Ramp(Waist, .15f, vertex.Position.Y) },
                }
            );
        return skirt + Bloomers(White) + Fur(Bell, .152f, .01f, 24) + Waistband(White);
    }

    /// <summary>
    /// The float 360f matters: whole-number division would cut the bobble positions down to full
    /// degrees. An even count keeps the two colours alternating where the ring closes.
    /// </summary>
    static Shape BobbleSkirt() =>
        Skirt(Bell, .235f, Cables(Blush))
        + Bell.Band(.243f, .022f, Knit(White, .012f))
        + Shape.Times(14, i => Bell.Pin(Ball(.0135f, i % 2 == 0 ? Lilac : Mint), i * 360f / 14, .22f, -.002f))
        + Waistband(Knit(White, .01f));

    static Shape DuffleCoat()
    {
        var toggle = Ball(.015f, .0045f, .0045f, Oat.Glossy);
        // The pocket covers 28 to 60 degrees and its fur 27 to 61, so the trim reaches past both
        // corners.
        return Coat("#3fa3b5", Tartan(Red, Midnight, Glow, .025f), .235f, opening: 10)
            + CoatForm.PinDown(toggle.Move(0, 0, -.006f), 2, .462f, .425f)
            + CoatSkirtForm.PinDown(toggle.Move(0, 0, -.004f).Scale(1.5f, 1, 1), 1, .385f, .385f)
            + (
                CoatSkirtForm.Out(.003f).Wrap(.315f, Edge.Scoop(.29f, .025f, 16, 44), Red, (28, 60))
                + Fur(CoatSkirtForm.Out(.003f), .316f, .007f, 30, (27, 61))
            ).Paired()
            + Fur(CoatForm, Edge.Slope(.497f, .508f), .013f, 12)
            + Fur(CoatSleeveForm, Wrist + .012f, .008f, 7).Paired();
    }

    static Shape PufferJacket()
    {
        // Returns an offset that falls to zero at from and at each further pitch, forming the
        // seams. The square root makes the rolls between them full and the seams narrow.
        Func<float, float, float> Quilting(float from, float pitch) =>
            (_, y) => .007f * MathF.Sqrt(MathF.Abs(float.SinPi((y - from) / pitch)));
        var shell = Blush.Satin;
        var body = CoatForm.Out(Quilting(Waist, .03f));
        var sleeve = CoatSleeveForm.Out(Quilting(Wrist + .01f, .034f));
        // Panels change on the seams because their heights use the same start and step as the
        // quilting: .03 on the body, .034 on the sleeve. The last sleeve panel runs on to ArmTop
        // to close the shoulder.
        return Shape.Times(4, i => body.Wrap(Waist + (i + 1) * .03f, Waist + i * .03f, i == 1 ? Lilac.Satin : shell))
            + Shape
                .Times(
                    4,
                    i =>
                        sleeve.Wrap(
                            i == 3 ? ArmTop : Wrist + .044f + i * .034f,
                            Wrist + .01f + i * .034f,
                            i == 1 ? Lilac.Satin : shell
                        )
                )
                .Paired()
            + CoatForm.Out(.006f).Strap([(0, Waist), (0, .45f), (0, .5f)], .007f, Lilac)
            + CoatForm.Pin(Snowflake(Glacier, .034f), 0, .462f, .012f)
            + Fur(CoatForm, .51f, .012f, 11);
    }

    static Shape SleighCloak()
    {
        // Shared by cape and fur, so the trim follows the cut.
        var hem = CapeHem(.25f);
        return Cape(Flurries(Red, .08f), hem)
            + Fur(Mantle, hem, .011f, 30)
            + Fur(Mantle, .522f, .012f, 11)
            + Mantle.Pin(Holly(.055f), 0, .502f, .014f)
            + (
                Tube([new(.006f, .495f, -.1f), new(.016f, .45f, -.1f)], .002f, Gold)
                + Ball(.013f, White).Move(.017f, .44f, -.1f)
            )
                .On(Bone.Chest)
                .Paired();
    }

    static Shape MittenApron() =>
        Apron(Flurries(Glacier, .06f), White, Red, .255f)
        + ApronSkirtForm.Pin(Mitten(Red, .056f).Roll(14), 15, .318f, .005f).Paired();

    static Shape StringOfLights()
    {
        Fabric[] bulbs = [Red, Glow, Glacier, Mint, Blush];
        // One edge serves both cord and bulbs. The cord samples it at 60 columns, 12 to a scallop,
        // to stay smooth.
        var swags = Edge.Scallops(.3f, 5, .065f);
        // Ribbons stand 72 degrees apart, one to a scallop. The 20 bulbs sit at 9, 27, 45 degrees
        // and onward, .012 below the cord; 20 is a multiple of the five colours, so the sequence
        // closes without a break.
        return Sash(Pine, .014f, 0)
            + ApronSkirtForm.Piping(swags with { Columns = 60 }, .004f, Pine)
            + Shape.Times(5, i => ApronSkirtForm.Strap([(36 + i * 72, Waist), (36 + i * 72, .362f)], .007f, Pine))
            + Shape.Times(
                20,
                i =>
                    ApronSkirtForm.Pin(
                        Ball(.009f, .014f, .008f, bulbs[i % 5].Glossy),
                        i * 18 + 9,
                        swags.At(i * 18 + 9) - .012f
                    )
            )
            + ApronForm.Pin(Star(Gold, .04f), 0, Waist, .006f);
    }
}
