/*
 * Builds the shop page: a large doll pack offer above two small ones. Shop() creates the three buy
 * buttons and hands them to DollPackOffer and SmallOffer, which set them in the tree. The fields
 * keep hold of the parts whose text, picture or visibility UpdateShopUI changes later, so nothing
 * here decides what shows. Parts that stand for different states of one offer are laid out
 * together, and the update methods must leave just one of them active.
 */
namespace Halvenmoor;

partial class HomeForm
{
    /// <summary>
    /// UpdateDollPackUI switches it together with dollPackBuyGo, so it shows only while a pack is
    /// in stock and not cooling down.
    /// </summary>
    readonly Image shopHintGo = Hint("shopHint");
    /// <summary>
    /// UpdateTeasers fills these by index with the first dolls the player lacks. A third entry
    /// would also need its own place in DollPackOffer.
    /// </summary>
    readonly Image[] teasers = [Teaser(), Teaser()];
    readonly Widget dollPackBuyGo = new("dollPackBuy");
    readonly Label dollPackPriceT = Look.ButtonText(Palette.Green).Named("dollPackPriceT");
    /// <summary>
    /// Its own Active follows only the price being 0. It sits inside the buy button, so it still
    /// disappears with the button during a cooldown.
    /// </summary>
    readonly Widget dollPackFreeGo = Look.Sticker(Look.Title("HomeForm.Free"));
    readonly Stack dollPackCdGo = Look.Row().Named("dollPackCd");
    readonly Label dollPackCdT = Look.Amount().Named("dollPackCdT");
    /// <summary>
    /// Done takes 64 off the width for the 56 icon and the gap of 8, which leaves 416 for the text
    /// here and 206 where the width is 270.
    /// </summary>
    readonly Widget dollPackSoldOutGo = Done("HomeForm.AllDolls", 480);
    readonly Label dollItemPackPriceT = Look.ButtonText(Palette.Green).Named("dollItemPackPriceT");
    readonly Widget dollItemPackSoldOutGo = Done("HomeForm.AllItems", 270);
    readonly Label vipPriceT = Look.ButtonText(Palette.Green).Named("vipPriceT");
    readonly Widget vipOwnedGo = Done("HomeForm.VipOwned", 270);
    /// <summary>
    /// The click handlers are instance methods, which a field initializer cannot name, so these
    /// stay null until Shop() runs. It must run before UpdateShopUI or OnOpen uses them.
    /// </summary>
    Button buyDollPackBtn = null!;
    Button dollItemPackBuyGo = null!;
    Button vipBuyGo = null!;

    Widget Shop()
    {
        buyDollPackBtn = Buy("buyDollPackBtn", OnClickBuyDollPack, dollPackPriceT).Sized(340, 108);
        dollItemPackBuyGo = Buy("buyDollItemPackBtn", OnClickBuyDollItemPack, dollItemPackPriceT);
        vipBuyGo = Buy("buyVipBtn", OnClickBuyVip, vipPriceT);
        return Sheet(
            DollPackOffer(),
            Look.Row(
                SmallOffer(
                    "bag",
                    "Item.Bag.Name",
                    "Item.Bag.Desc",
                    Palette.Purple,
                    dollItemPackBuyGo,
                    dollItemPackSoldOutGo
                ),
                SmallOffer("crown", "HomeForm.Vip", "HomeForm.VipHint", Palette.Gold, vipBuyGo, vipOwnedGo)
            )
        );
    }

    Widget DollPackOffer() =>
        new Widget("dollPack")
            .Sized(700, 636)
            .With(
                Look.Card().Fill(new(0, 44, 0, 0)),
                Look.Picture("Home/showcase").At(0, 54),
                Look.Rays(400).At(0, 64),
                teasers[0].At(-216, 18),
                teasers[1].At(216, 18),
                Look.Icon("box", 280).Place(Anchor.Center, Anchor.Bottom, 0, -92).EveryFrame(Rattle),
                Look.Sparkles(560, 300).At(0, 70),
                Look.Ribbon(Look.Title("Item.Box.Name"), width: 480).Dock(Anchor.Top, 0, -6),
                Look.Body("HomeForm.DollPackHint").Boxed(620, 42).At(0, -154),
                new Widget("offer")
                    .At(0, -234)
                    .With(
                        dollPackBuyGo.With(
                            buyDollPackBtn.With(dollPackFreeGo.Place(Anchor.Right, Anchor.Right, 26, 8))
                        ),
                        dollPackCdGo.With(
                            Look.Well()
                                .Sized(290, 92)
                                .With(Look.Icon("clock", 60).At(-100, 0), dollPackCdT.Boxed(190, 52).At(34, 0)),
                            Look.VideoButton(OnClickDollPackCdBtn, Look.ButtonText(Palette.Gold, "HomeForm.SkipWait"))
                                .Named("dollPackCdBtn")
                                .Sized(300, 100)
                        ),
                        dollPackSoldOutGo
                    )
            );

    static Image Teaser()
    {
        var teaser = Look.Slot("teaser", 230).With(Look.Outlined(56, Palette.Purple.Text).Saying("?").At(0, 44));
        teaser.Color = Palette.Purple.Light;
        return teaser;
    }

    /// <summary>Every few seconds, something inside the box wants out.</summary>
    static void Rattle(Image box)
    {
        // The remainder is taken before the cast to float, so the motion stays smooth however long
        // the clock has run.
        var t = (float)(Time.RealNow % 2.8);
        // Half a sine wave over the first 0.8 s of each 2.8 s: 0 at the start, 1 at 0.4 s, back to
        // 0 at 0.8 s, then rest for 2 s. Ending at 0 avoids a jump.
        var strength = t < 0.8f ? MathF.Sin(t / 0.8f * MathF.PI) : 0;
        // Sets the angle outright instead of adding to it, so no error builds up. At 24 radians a
        // second the box swings about three times in its 0.8 s, by at most 6 either way.
        box.LocalRotation = Euler.Rotation(0, 0, 6 * strength * MathF.Sin(t * 24));
        box.Scale = 1 + 0.05f * strength;
    }

    /// <summary>
    /// Both buy and done go to the same spot, so the caller must keep one of them inactive.
    /// </summary>
    static Widget SmallOffer(string icon, string nameKey, string hintKey, Tone tone, Widget buy, Widget done) =>
        Look.Card(tone)
            .Sized(343, 346)
            .With(
                Look.Rays(170, tone).At(-82, 22),
                Look.Icon(icon, 116).At(-82, 22),
                Look.Candy(tone)
                    .Sized(300, 68)
                    .At(0, 126)
                    .With(Look.Outlined(32, tone.Text, nameKey).Boxed(264, 44).At(0, 4)),
                Look.Text(24, Palette.Ink, hintKey).Boxed(156, 130).At(66, 22),
                buy.At(0, -96),
                done.At(0, -96)
            );

    static Button Buy(string name, Action onClick, Label price) =>
        Look.Button(Palette.Green, onClick, Look.Icon("coin", 56), price).Named(name).Sized(250, 92);

    /// <summary>Takes the place of a buy button when there is nothing left to buy.</summary>
    static Widget Done(string key, float width) =>
        Look.Row(8, Look.Icon("check", 56), Look.Body(key).UpTo(width - 64, 80));
}
