/*
 * Builds the home screen's tree and holds the widgets that the form updates later. Layout stacks
 * the pages, the top bar, the chat and the bottom bar in that order, so that later ones lie over
 * earlier ones. Each tab records its two faces by page id, and UpdateBottomBtnUI uses these to
 * mark the selected page. Sheet and GameCard give the two game pages a common shape, and clicks go
 * to the form's handlers.
 */
namespace Halvenmoor;

partial class HomeForm
{
    public const float TopBarHeight = 110;
    /// <summary>
    /// Includes the banner's height, so whatever is inset by this much stays above both the tabs
    /// and the banner.
    /// </summary>
    const float BottomBarHeight = 132 + Look.BannerHeight;

    /// <summary>What the two bars leave of a page.</summary>
    static readonly Edges BetweenBars = new(0, TopBarHeight, 0, BottomBarHeight);

    /// <summary>
    /// A slide moves this holder, so the bars and the chat, which sit outside it, stay still.
    /// </summary>
    readonly Widget pageRootRt = new Widget("pages").Fill();
    /// <summary>
    /// The four pages fill the same space and start hidden. ShowOnly leaves at most one active,
    /// while SlideTo briefly has two, the new one shifted by a screen's width.
    /// </summary>
    readonly Widget miniGamePartGo = new Widget("miniGamePart").Fill().Hidden();
    readonly Widget dressGamePartGo = new Widget("dressGamePart").Fill().Hidden();
    readonly Widget homePartGo = new Widget("homePart").Fill().Hidden();
    readonly Widget shopPartGo = new Widget("shopPart").Fill().Hidden();

    readonly Image coinIcon = Look.Icon("coin", 72);
    readonly Label coinT = Look.Text(32, Palette.Ink).Named("coinT");
    readonly Slider rewardPgSlider = Look.Gauge(Palette.Pink, "rewardPgSlider");
    readonly Label rewardValueT = Look.Reading(29).Named("rewardValueT");
    /// <summary>
    /// This icon and rewardBoxIcon are placed at the same point of the reward button, so with both
    /// active one would lie over the other.
    /// </summary>
    readonly Image rewardItemIcon = Look.Icon("bag", 76).Named("rewardItemIcon");
    readonly Image rewardBoxIcon = Look.Icon("box", 76).Named("rewardBoxIcon");
    readonly Image punchInHintGo = Hint("punchInHint");

    /// <summary>
    /// Indexed by page id, not by position in the row: the shop's tab is the fourth but uses index
    /// 4, and index 3 stays null. Loops over either array must allow for that gap.
    /// </summary>
    readonly Widget?[] bottomBtnHighLightGoArray = new Widget?[PageIds];
    readonly Widget?[] bottomBtnNormalGoArray = new Widget?[PageIds];
    Button shopBtn = null!;

    /// <summary>
    /// The bottom bar comes after the chat, so the tabs are not covered while the chat is open.
    /// SlideTo hides the chat when a tab turns the page.
    /// </summary>
    protected override SceneObject Layout() =>
        Look.Backdrop("home")
            .With(
                pageRootRt.With(
                    miniGamePartGo.With(MiniGames()),
                    dressGamePartGo.With(DressGames()),
                    homePartGo.With(Map()),
                    shopPartGo.With(Shop())
                ),
                TopBar(),
                Chat(),
                BottomBar()
            );

    Widget TopBar() =>
        Look.Picture("Home/valance")
            .Named("topBar")
            .Dock(Anchor.Top)
            .Solid()
            .With(
                Look.Row(
                        16,
                        Look.Tappable(
                            "getCoinBtn",
                            OnClickGetCoinBtn,
                            Look.Pill(Palette.Gold).Sized(236, 60),
                            coinIcon.At(-90, 0),
                            coinT.Boxed(116, 44).At(4, 1),
                            Look.Candy(Palette.Green).Sized(54).At(92, 0).With(Look.Icon("glyph_plus", 30).At(0, 2))
                        ),
                        Look.Tappable(
                                "rewardValueBtn",
                                OnClickRewardValueInfo,
                                Look.Pill().Sized(220, 60),
                                rewardPgSlider.Sized(150, 44).At(2, 0).With(rewardValueT.UpTo(112, 42).At(0, 1)),
                                Look.Icon("reward", 70).At(-98, -1),
                                rewardItemIcon.At(98, 2),
                                rewardBoxIcon.At(98, 2)
                            )
                            .Sized(260, 80),
                        Look.Tappable(
                            "punchInBtn",
                            OnClickPunchIn,
                            Look.Icon("calendar", 84),
                            punchInHintGo.At(32, 28)
                        ),
                        Look.RoundButton("settings", OnClickSetting, size: 80)
                    )
                    .At(Anchor.Top, 4, -56)
            );

    /// <summary>
    /// The card's negative insets push its sides and lower edge off the screen and let its top rise
    /// 14 above the bar. The tabs are raised by the banner's height, which leaves them the
    /// remaining 132.
    /// </summary>
    Widget BottomBar() =>
        new Widget("bottomBar")
            .Sized(Screen.Width, BottomBarHeight)
            .Dock(Anchor.Bottom)
            .Solid()
            .With(
                Look.Card(Palette.Purple).Fill(new(-20, -14, -20, -60)),
                Look.Row(
                        4,
                        Tab(MiniGamePage, "miniGameTab", "tab_puzzles", "HomeForm.Puzzles", OnClickMiniGame),
                        Tab(DressGamePage, "dressGameTab", "tab_games", "HomeForm.Games", OnClickDressGame),
                        Tab(MapPage, "homeTab", "tab_home", "HomeForm.Dolls", OnClickHomeBtn),
                        shopBtn = Tab(ShopPage, "shopBtn", "tab_shop", "HomeForm.Shop", OnClickShopBtn)
                            .With(shopHintGo.At(50, 44))
                    )
                    .Dock(Anchor.Bottom, 0, Look.BannerHeight)
            );

    /// <summary>
    /// Records both faces of the tab under its page id before it returns the button. An id outside
    /// 0 to 4 would throw at the array write.
    /// </summary>
    Button Tab(int pageId, string name, string icon, string key, Action onClick)
    {
        var normal = bottomBtnNormalGoArray[pageId] = new Widget("normal").With(
            Look.Icon(icon, 82).At(0, 14),
            Look.Text(25, Palette.Ink, key).UpTo(160, 34).At(0, -44)
        );
        // The selected face sits higher: its icon is at 8 + 20 = 28 against 14 on the normal face,
        // and its label at 8 - 39 = -31 against -44. Both faces belong to one button, and
        // UpdateBottomBtnUI leaves one of them active.
        var highLight = bottomBtnHighLightGoArray[pageId] = new Image("highLight", Look.Sprite("bg_4"))
            .Sized(172, 144)
            .At(0, 8)
            .With(Look.Icon(icon, 88).At(0, 20), Look.Text(28, Palette.Ink, key).UpTo(150, 38).At(0, -39))
            .With(new Look.PopIn());
        return Look.Tappable(name, onClick, normal, highLight).Sized(176, 132);
    }

    /// <summary>
    /// GameCard derives names from its first two arguments: "tiles" gives the button tilesBtn and
    /// the picture Cards/tiles, and the key HomeForm.Tiles also needs a text HomeForm.TilesHint.
    /// </summary>
    Widget MiniGames() =>
        Sheet(
            Look.Ribbon(Look.Title("HomeForm.PuzzlesTitle")),
            GameCard("tiles", "HomeForm.Tiles", Palette.Green, () => OnClickMiniGameBtn(Constant.MiniGameId.Jorra_ID)),
            GameCard(
                "watersort",
                "HomeForm.WaterSort",
                Palette.Blue,
                () => OnClickMiniGameBtn(Constant.MiniGameId.WaterSort_ID)
            ),
            Look.Row(
                0,
                Look.Slot("host", 270).Load(AssetUtility.GetGuideTextureAsset("host")),
                new Image("bubble", Look.Sprite("label_10"))
                    .Sized(400, 190)
                    .With(Look.Body("HomeForm.PuzzlesHint").Boxed(330, 150).At(8, 2))
            )
        );

    /// <summary>
    /// The cards call the OnClickDressGame that takes a game's id. The overload without one belongs
    /// to the tab and only turns to this page.
    /// </summary>
    Widget DressGames() =>
        Sheet(
            Look.Ribbon(Look.Title("HomeForm.GamesTitle")),
            GameCard(
                "quiz",
                "HomeForm.Quiz",
                Palette.Purple,
                () => OnClickDressGame(Constant.DressGameId.DressGame1_ID)
            ),
            GameCard(
                "picture",
                "HomeForm.Picture",
                Palette.Pink,
                () => OnClickDressGame(Constant.DressGameId.DressGamePic_ID)
            ),
            GameCard("photo", "HomeForm.Photo", Palette.Gold, OnClickPhotoBtn)
        );

    /// <summary>A column in the middle of a page.</summary>
    static Widget Sheet(params IEnumerable<Widget> content) =>
        new Widget("sheet").Fill(BetweenBars).With(Look.Column(10, content).At(0, -2));

    /// <summary>A game's banner, all of which is the button "{picture}Btn".</summary>
    static Button GameCard(string picture, string key, Tone tone, Action onClick) =>
        Look.Tappable(
            $"{picture}Btn",
            onClick,
            Look.Picture($"Cards/{picture}"),
            Look.Outlined(42, tone.Text, key).Boxed(270, 60).Aligned(Anchor.Left).Dock(Anchor.Left, 34, 84),
            Look.Outlined(25, MatType.oBlack, $"{key}Hint")
                .Boxed(264, 76)
                .Aligned(Anchor.TopLeft)
                .Dock(Anchor.Left, 36, 14),
            Look.Pill(tone)
                .Sized(190, 64)
                .Dock(Anchor.Left, 32, -74)
                .With(
                    Look.Candy(tone).Sized(56).At(-63, 0).With(Look.Icon("glyph_play", 30).At(1, 2)),
                    Look.Body("Common.Play").Boxed(112, 44).At(24, 1)
                )
        );

    /// <summary>A throbbing mark on a button that has something to give.</summary>
    static Image Hint(string name) =>
        Look.Icon("alert", 40)
            .Named(name)
            .Hidden()
            .EveryFrame(static mark => mark.Scale = 1 + 0.1f * (float)Math.Sin(Time.RealNow * 5));
}
