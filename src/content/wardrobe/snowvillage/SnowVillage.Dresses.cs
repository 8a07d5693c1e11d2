/*
 * Assembles the full Snow Village dresses from a bodice, sleeves, skirt layers and pinned
 * ornaments. A method first fixes its skirt form and any shaped hem, then reuses them for cloth,
 * fur and icing so that the trim follows the cut. Edge values describe a height that varies with
 * azimuth, and adding or subtracting a number shifts the whole edge. Mittens and RollNeck come
 * from the separate clothes, and Rounded gives the penguin and snowman their drawn-in skirts.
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
    static Shape IcicleGown()
    {
        var form = SkirtForm(.06f, 10, .014f).Flare(Hem.Knee, .06f, .014f);
        var frost = White.FadingTo(Ice).Satin;
        // The petals repeat every 30 degrees, but the cosine lowers the edge by .022 at 0 and
        // raises it by .022 at 30. The hem therefore repeats only every 60 degrees and looks less
        // regular. The 72 columns give six samples to a petal.
        var icicles = new Edge(azimuth => Edge.Petals(.275f, 12, .075f).At(azimuth) - .022f * CosOf(azimuth * 6), 72);
        // Skirt and fur use the same form.Out(-.005f); with different offsets the fur would float
        // off the cloth or sink into it.
        return Bodice(Ice.FadingTo(Glacier).Satin)
            + Sleeves(frost, form: SleeveForm.Flare(Elbow, Wrist, .005f))
            + TopForm.Out(.004f).Wrap(Neckline, Edge.Petals(.462f, 9, .03f), White.Satin)
            + Shape
                .Times(3, i => Shard(Ice, .055f - i * .008f, .018f).Roll(-35 - i * 24).Move(.056f, .486f, -.004f))
                .On(Bone.ArmL)
                .Paired()
            + Skirt(form.Out(-.005f), .062f, Flurries(Glacier, .11f).Satin)
            + Bell.Wrap(Waist + .002f, icicles, frost)
            + Fur(form.Out(-.005f), .064f, .014f, 24)
            + Waistband(Midnight.Satin, .012f)
            + TopForm.Pin(Snowflake(Frost, .05f), 0, Waist + .004f, .012f);
    }

    static Shape SkatingDress()
    {
        var form = SkirtForm(Hem.Mini, 9, .02f);
        var hem = Edge.Slope(.258f, .222f);
        // The pink underskirt lies .006 further in and starts only .02 above the outer hem, hidden
        // by it. It shows for .034 below, and it follows the slope because it is derived from the
        // same edge.
        return Bodice(Lilac.Satin)
            + Sleeves(Lilac.Satin)
            + Mittens(Blush)
            + Fur(TopForm, Edge.Slope(.492f, .505f), .008f, 11)
            + TopForm.Pin(Snowflake(Frost, .046f), 0, .446f)
            + Waistband(Blush.Satin)
            + Bloomers(White)
            + form.Out(-.006f).Wrap(hem + .02f, hem - .034f, Blush)
            + form.Wrap(Waist + .002f, hem, Flurries(Lilac.Mixed("#9a6cf0", .4f)).Satin)
            + Fur(form, hem, .01f, 18);
    }

    /// <summary>A skirt drawn in at the hem, as round as a snowball.</summary>
    static Form Rounded(float hem) => Bell.Out((_, y) => -.002f - .055f * MathF.Pow(Ramp(hem + .1f, hem, y), 2.4f));

    static Shape PenguinSuit()
    {
        var form = Rounded(.14f);
        // Gives the outline of the white belly: 1 at the front, about .9 at 23 degrees and 0 at
        // 46. The patches end at that same 46; beyond it a rising ratio would put a negative
        // number under the root.
        float Belly(float azimuth) => MathF.Sqrt(1 - MathF.Pow(Ramp(0, 46, MathF.Abs(azimuth)), 2.4f));
        // Two patches form one oval. On the bodice the upper edge rises from .42 at the sides to
        // .495 in the middle; on the skirt the lower edge drops from .25 to .165. They overlap
        // slightly at the waist, so no dark line parts them.
        return Bodice(Midnight)
            + TopForm
                .Out(.002f)
                .Wrap(new(azimuth => .42f + .075f * Belly(azimuth), 72), Waist - .006f, White, (-46, 46), Hems.Top)
            + Sleeves(Midnight)
            + Mittens(Midnight)
            + Skirt(form, .14f, Midnight)
            + form.Out(.003f).Wrap(Waist + .002f, new(azimuth => .25f - .085f * Belly(azimuth), 72), White, (-46, 46))
            + Fur(form, .142f, .011f, 20)
            + form.Pin(Snowflake(Glacier, .075f), 0, .275f, .006f)
            + form.Pin(Leaf(Midnight, .1f, .9f).Scale(1, 1, 2).Pitch(-85), 180, .24f, -.014f)
            + TopForm.Pin(Bow(Red.Satin, .06f, 0), 0, .488f, .008f);
    }

    static Shape GingerbreadDress()
    {
        var hem = Edge.Scallops(.175f, 10, .022f);
        var form = Bell.Out(-.003f);
        var icing = White.Glossy;
        // The icing's lower edge adds two waves so that its drips differ: it stands at .354 at
        // azimuth 0, .322 at 18 and .342 at 36. Gingerbread men sit at quarter turns, with
        // peppermints halfway between them.
        return Bodice(Pine)
            + PuffSleeves(CandyStripes(.03f), White)
            + RoundCollar(icing)
            + TopForm.Pin(Button(Red, .018f), 0, .456f)
            + TopForm.Pin(Button(Gold, .018f), 0, .428f)
            + Waistband(Red.Satin)
            + Skirt(form, hem, Ginger.Darker(.12f))
            + form.Piping(hem + .004f, .0055f, icing)
            + form.Out(.004f)
                .Wrap(
                    Waist + .002f,
                    new(azimuth => .335f + .013f * CosOf(azimuth * 10) + .006f * CosOf(azimuth * 5), 60),
                    icing
                )
            + Shape.Times(
                4,
                i => form.Pin(GingerbreadMan(.095f), i * 90, .258f) + form.Pin(Peppermint(.034f), i * 90 + 45, .255f)
            )
            + form.Out(-.008f).Frill(.2f, .048f, Red, waves: 10);
    }

    static Shape FirTreeDress()
    {
        Fabric[] baubles = [Red.Glossy, Gold, Glacier.Glossy, Blush.Glossy];
        // Builds three overlapping tiers from the waist down, each with its own snow edge and
        // baubles.
        var boughs = Shape.Times(
            3,
            i =>
            {
                // Tops are just above the waist, then .34 and .26; bottoms are .295, .21 and .125.
                // A lower tier starts .045 or .05 above the bottom of the one before it, so no gap
                // opens.
                var (top, bottom) = (i == 0 ? Waist + .002f : .42f - i * .08f, .295f - i * .085f);
                // The lower tiers lean inwards towards their top, from .001 at the bottom to
                // -.023, which tucks them under the tier above.
                var bough = Bell.Out((_, y) => i == 0 ? .001f : .001f - .024f * Ramp(bottom, top, y));
                // Tiers have 10, 11 and 12 points, which keeps them from lining up. Four columns
                // to a point keep the sampling even when the count changes.
                var needles = Edge.Petals(bottom, 10 + i, .03f) with { Columns = (10 + i) * 4 };
                // Snow lies .004 beneath the green and ends .016 lower, so only a white rim shows.
                // Baubles are shifted by 30 degrees and one colour per tier.
                return bough.Wrap(top, needles + .012f, Pine.Darker(.2f).FadingTo(Pine.Lighter(.2f)))
                    + bough.Out(-.004f).Wrap(bottom + .045f, needles - .004f, White)
                    + Shape.Times(
                        6,
                        k => bough.Pin(Ball(.012f, baubles[(k + i) % 4]), k * 60 + i * 30 + 14, bottom + .05f)
                    );
            }
        );
        return Bodice(Pine)
            + Sleeves(Pine, .41f)
            + Fur(SleeveForm, .41f, .007f, 6).Paired()
            + TopForm.Out(.004f).Wrap(Neckline, Edge.Scallops(.478f, 8, .014f), White)
            + TopForm.Pin(Star(Gold, .052f), 0, .455f, .007f)
            + Waistband(Gold, .012f)
            + Bloomers(White)
            + boughs;
    }

    static Shape SnowmanDress()
    {
        // The skirt below must end at this same .16, since the form narrows towards it.
        var form = Rounded(.16f);
        var snow = White.FadingTo(Ice);
        return Bodice(White)
            + Sleeves(Knit(Glacier))
            + Mittens(Red)
            + RollNeck(Stripes(Red, Glow, .012f))
            + TopForm.Strap([(28, .505f), (30, .47f), (36, .425f)], .022f, Stripes(Red, Glow, .02f), .003f)
            + TopForm.PinDown(Button(Coal, .016f), 2, .46f, .425f)
            + Skirt(form, .16f, snow)
            + form.PinDown(Button(Coal, .03f), 3, .35f, .24f)
            + form.Out(.002f).Wrap(Edge.Scallops(.2f, 9, -.014f), .16f, Flurries(Glacier, .05f), hems: Hems.Both)
            + Waistband(Ice, .01f);
    }
}
