/*
 * Builds the quiz screen: the question with its row of part tags, and over it the window in which
 * a roulette picks the scene. Widgets that change later are fields, and Layout and Machine only
 * place them. The roulette code moves the strip, fills its pictures and switches the title and
 * start button. The picture positions here and the step of the roulette share StepHeight and must
 * agree.
 */
namespace Halvenmoor;

partial class DollDressGame1Form
{
    /// <summary>The longest part set that the screen has room for.</summary>
    public const int MaxParts = 7;

    readonly PointerEventUtils pointerEventUtils = new();
    /// <summary>
    /// The tags are numbered from 1, so the tag at index 0 is part 1.
    /// </summary>
    readonly PartTag[] partTags = [.. Enumerable.Range(1, MaxParts).Select(number => new PartTag(number))];
    /// <summary>
    /// With five pictures and a step of 280, they sit at 560, 280, 0, -280 and -560. Index 2 is
    /// therefore the one in the middle of the window, and the height of 260 leaves gaps of 20.
    /// </summary>
    readonly Image[] selectImgArray =
    [
        .. Enumerable
            .Range(0, PictureCount)
            .Select(i => new Image($"scene{i}").Sized(420, 260).At(0, (PicturesBelow - i) * StepHeight)),
    ];
    /// <summary>
    /// The question and the roulette window both fill the screen; the latter is added after the
    /// question in Layout.
    /// </summary>
    readonly Widget question = new Widget("question").Fill(),
        selectSceneWindows = new Widget("selectSceneWindows").Fill(),
        selectSceneContentRT = new("strip"),
        topRT = new Widget("top").Sized(Screen.Width, 960).Dock(Anchor.Top),
        bottomRT = new Widget("bottom").Sized(Screen.Width, 240).Dock(Anchor.Bottom);
    readonly Image dim = Look.Dim(),
        landedImg = new Image("landedImg").Sized(147, 91);
    readonly Label sceneNameT = Look.Outlined(56, Palette.Pink.Text).UpTo(660, 90).Named("sceneNameT"),
        sceneTitleT = Look.Text(38, Palette.Ink).UpTo(380, 52).Named("sceneTitleT");
    /// <summary>
    /// Made in the constructor, because a field initializer cannot refer to the instance method
    /// that handles the tap.
    /// </summary>
    readonly Button startBtnGo;

    public DollDressGame1Form() =>
        startBtnGo = Look.Button("DollDressGame1Form.Start", OnClickStartBtn).Sized(360, 112);

    protected override SceneObject Layout() =>
        new Widget("screen")
            .Fill()
            .With(
                new Widget("touchArea").Fill().With(pointerEventUtils),
                question.With(
                    Look.Row(
                            16,
                            landedImg,
                            Look.Column(0, Look.Body("DollDressGame1Form.Question").UpTo(380, 40), sceneTitleT)
                        )
                        .On(Look.Tile(Palette.Purple), new(12, 12, 26, 17))
                        .At(Anchor.Top, 50, -76),
                    Look.Row(12, partTags.Select(tag => tag.Root)).At(Anchor.Bottom, 0, Look.BannerHeight + 56)
                ),
                selectSceneWindows.With(
                    dim,
                    topRT.With(Machine().At(Anchor.Bottom, 0, 370)),
                    bottomRT.With(
                        sceneNameT.At(Anchor.Top, 0, -50).With(new Look.PopIn()),
                        startBtnGo.At(Anchor.Bottom, 0, 60).With(new Look.PopIn())
                    )
                ),
                Look.BackButton(OnClickBack)
            );

    /// <summary>
    /// The window clips the strip. At 580 high it shows 290 units either side of the centre: the
    /// middle picture whole, and its neighbours, which start 150 from the centre, in part.
    /// </summary>
    Widget Machine() =>
        new Widget("machine")
            .Sized(640, 740)
            .With(
                Look.Well(Palette.Purple).Sized(490, 590),
                new Widget("window") { Clips = true }
                    .Sized(490, 580)
                    .With(selectSceneContentRT.With(selectImgArray)),
                Look.Picture("Quiz/roulette"),
                Look.Ribbon(Look.Outlined(46, Palette.Purple.Text, "DollDressGame1Form.Roulette"), Palette.Purple)
                    .At(Anchor.Top, 0, 24)
            );

    sealed class PartTag
    {
        /// <summary>
        /// Icon and Mark can be used here because property initializers run before the
        /// constructor's body.
        /// </summary>
        public PartTag(int number) => Root = new Widget($"part{number}").Sized(92).With(Look.Tile().Fill(), Icon, Mark);

        public Widget Root { get; }
        public Image Icon { get; } = Look.Slot("icon", 70).At(0, 2);
        /// <summary>
        /// Hidden from the start, so a new tag carries no check mark.
        /// </summary>
        public Image Mark { get; } = Look.Icon("check", 44).Dock(Anchor.BottomRight, 8, -8).Hidden();
    }
}
