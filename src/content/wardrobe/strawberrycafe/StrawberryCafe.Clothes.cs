/*
 * Assembles the café collection's outfits by adding garment pieces wrapped on body forms. A form
 * such as TopForm, Bell or Mantle describes a surface, and Out shifts it slightly so that layers
 * do not cut through each other. Trims are pinned or piped at an angle and a height, so heights
 * repeated within a method tie pieces together and must be changed as a set.
 */
using static Halvenmoor.Content.Clothes;
using static Halvenmoor.Content.Figure;
using static Halvenmoor.Content.Prints;
using static Halvenmoor.Content.Trims;

namespace Halvenmoor.Content;

sealed partial class StrawberryCafe
{
    static Shape Blouse(Fabric cloth, Fabric bow) =>
        Bodice(cloth)
        + PuffSleeves(cloth, White)
        + RoundCollar(White)
        + TopForm.PinDown(Button(White), 2, .447f, .422f)
        + TopForm.Pin(Bow(bow.Satin, .044f, .6f), 0, .486f, .008f);

    static Shape BaristaWaistcoat()
    {
        // Held .004 outside the form so the waistcoat lies over the white bodice. Its buttons are
        // pinned to this outer surface, but the bow goes on TopForm because it sits in the open
        // neck.
        var waistcoat = TopForm.Out(.004f);
        return Bodice(White)
            + Sleeves(White, Elbow - .01f, Cocoa)
            + waistcoat.Wrap(
                Edge.Vee(.505f, .058f, 55),
                Waist - .005f,
                Pinstripes(Cocoa, Cocoa.Lighter(.14f), .012f),
                hems: Hems.Top
            )
            + waistcoat.PinDown(Button(Gold, .009f), 2, .437f, .417f)
            + TopForm.Pin(Bow(Berry, .044f, 0), 0, .496f, .006f);
    }

    /// <summary>
    /// The ink colours both the check and the hem band, and the caller supplies the ornament for
    /// the front.
    /// </summary>
    static Shape GinghamSkirt(Fabric ink, Shape charm)
    {
        // The hem height .222 shapes the form and is passed again to the skirt and petticoat; the
        // band at .225 follows it.
        var form = SkirtForm(.222f);
        return Skirt(form, .222f, Gingham(White, ink, .036f))
            + form.Band(.225f, .012f, ink)
            + Petticoat(form, .222f, White)
            + Waistband(White)
            + Bell.Pin(charm, 32, .365f, .006f);
    }

    /// <summary>
    /// The puff ends at .205, just below the .208 hem, so the legs are gathered in again where the
    /// plain form carries the frill. Frill and bow are made for one leg, then paired.
    /// </summary>
    static Shape PumpkinShorts() =>
        Trousers(Dots(Pink, White, .03f), .208f, TrouserForm.Puff(.384f, .205f, .013f).Folds(7, .007f, .37f, .26f))
        + (
            TrouserForm.Out(-.002f).Frill(.211f, .018f, White) + TrouserForm.Pin(Bow(Berry, .034f), 45, .213f, .007f)
        ).Paired()
        + Waistband(Berry);

    /// <summary>Layers of sponge and icing, with piped cream and berries round the top one.</summary>
    static Shape ShortcakeDress() =>
        Bodice(White)
        + PuffSleeves(Blush, White)
        + FrillCollar(Pink)
        + TopForm.Pin(Strawberry(.03f), 0, .462f, .006f)
        + Waistband(Berry)
        + Tiers(.17f, White, Pink, Cream)
        + Bell.Out(-.002f).Piping(.314f, .009f, White, tufts: 18)
        + Bell.PinAround(Strawberry(.034f), 7, .272f, .006f)
        + Bell.Out(-.011f).Frill(.18f, .03f, Berry);

    static Shape ParlourDress(Fabric cloth, Fabric trim, Fabric bow)
    {
        // The cloth overskirt uses this form, while the striped skirt and petticoat use it drawn
        // in by .005, so they stay behind it and show only through the opening.
        var form = SkirtForm(Hem.Knee);
        // Shared by the overskirt's lower edge and its piping, so the trim follows the cut.
        var opening = Edge.Vee(.225f, -.14f, 50);
        return Bodice(cloth)
            + PuffSleeves(cloth, trim)
            + FrillCollar(Gingham(White, bow.Darker(.15f), .009f))
            + StandCollar(bow)
            + TopForm.Pin(Bow(Berry.Satin, .05f), 0, .49f, .009f)
            + TopForm.PinDown(Button(trim, .009f), 3, .456f, .42f)
            + Waistband(bow)
            + Skirt(form.Out(-.005f), Hem.Knee, Pinstripes(trim, bow.Lighter(.5f)))
            + form.Wrap(Waist, opening, cloth)
            + form.Piping(opening, .0045f, trim)
            + Petticoat(form.Out(-.005f), Hem.Knee, White)
            + Bell.Pin(Bow(bow.Satin, .055f), 50, .232f).Paired();
    }

    /// <summary>The doll is the berry: a seeded skirt under a hull of leaves.</summary>
    static Shape StrawberryDress()
    {
        // Draws the skirt in towards the hem to round it like a fruit. Squaring the ramp makes the
        // curve start gently: a ramp of .5 takes in .0145 and a full 1 takes in .052. The hem
        // frill is built from the same form and so follows it.
        var berry = Bell.Out((_, y) => -.002f - .05f * MathF.Pow(Curves.Ramp(.27f, .18f, y), 2));
        return Bodice(Berry)
            + PuffSleeves(White, Green)
            + TopForm.Out(.004f).Wrap(Neckline, Edge.Petals(.468f, 7, .03f), Green)
            + Skirt(berry, .19f, Seeds(Berry, Cream, .06f).Satin)
            + Bell.Out(.002f).Wrap(Waist + .002f, Edge.Petals(.315f, 8, .055f), Green.FadingTo("#a5e887"))
            + berry.Out(-.005f).Frill(.196f, .03f, White, flare: .02f)
            + Waistband(White)
            + TopForm.Pin(Flower(White, Custard, .034f), 28, Waist, .01f);
    }

    static Shape PicnicDress()
    {
        // The hem at .16 is repeated in Skirt, and the frill starts slightly higher, at .168, to
        // cover the edge.
        var form = SkirtForm(.16f, folds: 10, depth: .02f);
        // One check for bodice and frill, so they match. The neckline scoop is written twice
        // below, for the bodice and its piping, and must stay identical.
        var check = Gingham(White, Berry, .018f);
        return Bodice(check, Edge.Scoop(.512f, .026f))
            + TopForm.Piping(Edge.Scoop(.512f, .026f), .004f, White, tufts: 12)
            + Sleeves(White, .455f, form: SleeveForm.Flare(.49f, .455f, .01f).Folds(7, .005f, .49f, .455f))
            + Waistband(Green)
            + Skirt(form, .16f, Berries(Cream))
            + form.Frill(.168f, .036f, check, waves: 20)
            + TopForm.Pin(Bow(Green, .042f), 0, .478f, .005f);
    }

    /// <summary>
    /// The same CapeHem(.41f) cuts the cape and guides its cream edging. The leaves lie .003
    /// further out, over the seeded cloth.
    /// </summary>
    static Shape BerryCapelet() =>
        Cape(Seeds(Berry, Cream, .04f), CapeHem(.41f))
        + Mantle.Piping(CapeHem(.41f), .008f, White, tufts: 18)
        + Mantle.Out(.003f).Wrap(.533f, Edge.Petals(.497f, 9, .02f), Green)
        + Mantle.Pin(Bow(White, .055f, .7f), 0, .5f, .01f);

    /// <summary>
    /// The boot height .125 is also the height of the cream piping. The trims are handed to Boots
    /// as an argument rather than added to its result.
    /// </summary>
    static Shape CreamBoots() =>
        Boots(
            Pink.Glossy,
            Cocoa,
            .125f,
            ShoeForm.Piping(.125f, .008f, White, tufts: 8)
                + ShoeForm.PinDown(Button(White, .009f), 3, .104f, .064f)
                + ShoeForm.Pin(Strawberry(.026f), 60, .108f, .008f)
        );

    /// <summary>
    /// Pins one ornament centred on the front of the shoe and does not pair it, so a caller wanting
    /// both feet must double it.
    /// </summary>
    static Shape OnToe(Shape ornament) => ShoeForm.Pin(ornament, 0, .033f);
}
