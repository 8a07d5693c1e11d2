/*
 * Builds the widgets of the settings dialog. Those that are needed again after layout are fields,
 * and Layout puts them in place among the ones that the helpers create on the spot. Choice is the
 * base of the small buttons: it stacks background images under a label, and QualityChoice and
 * FpsChoice add the value that a press passes on. Section and Line share their measures with
 * ControlWidth, so a change to one width affects the others.
 */
namespace Halvenmoor;

partial class SettingForm
{
    /// <summary>
    /// The room for a control at the right end of a Line. Sliders take 270 of it, and the two speed
    /// buttons 140 + 8 + 140 = 288.
    /// </summary>
    const float ControlWidth = 290;

    readonly Slider musicSlider = Look.Slider("musicSlider", Palette.Pink);
    readonly Slider soundSlider = Look.Slider("soundSlider", Palette.Pink);
    readonly Slider qualitySlider = Look.Slider("qualitySlider", Palette.Purple);
    /// <summary>
    /// Indexed by quality less one. Each lies over the plain pill of its button, with another
    /// sprite.
    /// </summary>
    readonly Image[] qualityImgHArray = [Pill("label_135"), Pill("label_135"), Pill("label_135")];
    /// <summary>
    /// Index 0 belongs to 30 frames per second and index 1 to 60, as Layout passes them to
    /// FpsChoice.
    /// </summary>
    readonly Image[] fpsBtnImgArray = [Pill(), Pill()];
    readonly Image englishImg = Pill(),
        chineseSimplifiedImg = Pill();

    /// <summary>Two languages side by side, for a market that offers no more. Every build shows the full list instead.</summary>
    readonly Stack chinaGo = Look.Row().Hidden();
    readonly Stack noChinaGo = Look.Row();
    /// <summary>
    /// A field initialiser cannot use instance members, so OnClickMore has to be static; the other
    /// handlers are passed inside Layout and need not be.
    /// </summary>
    readonly Button settingBtnGo = Look.Button("SettingForm.More", OnClickMore, Palette.Gold).Hidden();
    /// <summary>
    /// Fills the form and is added after the main dialog, so that it lies over it.
    /// </summary>
    readonly Widget gMTipsGo = new Widget("tips").Fill();

    /// <summary>
    /// The quality slider moves in whole steps from 1 to 3, the same numbers that the three quality
    /// buttons pass on.
    /// </summary>
    protected override SceneObject Layout()
    {
        (qualitySlider.Min, qualitySlider.Max, qualitySlider.WholeNumbers) = (1, 3, true);
        return Look.Dialog(
                Look.Title("SettingForm.Title"),
                CloseForm,
                Section(
                    Line("music", "SettingForm.Music", musicSlider.Sized(ControlWidth - 20, 34)),
                    Line("sound", "SettingForm.Sound", soundSlider.Sized(ControlWidth - 20, 34))
                ),
                Section(
                    Line("quality", "SettingForm.Quality", qualitySlider.Sized(ControlWidth - 20, 34)),
                    Look.Row(
                        8,
                        QualityChoice(1, "SettingForm.Low"),
                        QualityChoice(2, "SettingForm.Medium"),
                        QualityChoice(3, "SettingForm.High")
                    ),
                    Line("speed", "SettingForm.Fps", Look.Row(8, FpsChoice(0, 30), FpsChoice(1, 60)))
                ),
                chinaGo.With(
                    Choice("englishBtn", OnClickEnglishBtn, 250, Look.Body().Saying("English"), englishImg),
                    Choice(
                        "chineseSimplifiedBtn",
                        OnClickChineseSimplifiedBtn,
                        250,
                        Look.Body().Saying("简体中文"),
                        chineseSimplifiedImg
                    )
                ),
                noChinaGo.With(
                    Look.Button(
                            Palette.Blue,
                            OnClickLanguageBtn,
                            Look.Icon("glyph_globe", 52),
                            Look.ButtonText(Palette.Blue, "SettingForm.Language")
                        )
                        .Named("languageBtn")
                        .Sized(400, 100),
                    Look.RoundButton("info", OnGMBtnClick, Palette.Gold, 100)
                ),
                settingBtnGo,
                Look.Row(
                    Choice("privacyBtn", OnClickPrivacyBtn, 250, Look.Caption("SettingForm.Privacy"), Pill()),
                    Choice("serviceBtn", OnServiceBtnClick, 250, Look.Caption("SettingForm.Agreement"), Pill())
                )
            )
            .With(
                gMTipsGo.With(
                    Look.Dialog(
                        Look.Title("SettingForm.TipsTitle"),
                        Look.Body("SettingForm.Tips"),
                        Look.Button("Common.Ok", OnGMTipsCloseClick)
                    )
                )
            );
    }

    /// <summary>
    /// Makes a new image on each call, because every button needs a background of its own.
    /// </summary>
    static Image Pill(string sprite = "label_136") => new("bg", Look.Sprite(sprite));

    static Stack Section(params IEnumerable<Widget> lines) => Look.Column(10, lines).On(Look.Well(), new(18, 16));

    /// <summary>
    /// The 36 taken from the width is the section's padding of 18 on both sides. The text starts at
    /// 66, which is the 56 of the icon and a gap of 10.
    /// </summary>
    static Widget Line(string icon, string key, Widget control) =>
        new Widget("line")
            .Sized(Look.ContentWidth - 36, 76)
            .With(
                Look.Icon(icon, 56).Dock(Anchor.Left),
                Look.Body(key).Boxed(146, 72).Aligned(Anchor.Left).Dock(Anchor.Left, 66),
                control.At(Anchor.Right, -ControlWidth / 2)
            );

    /// <summary>
    /// The order matters: later backs cover earlier ones, and the text comes last to stay readable.
    /// A width of 250 leaves 214 for the text.
    /// </summary>
    static Button Choice(string name, Action onClick, float width, Label text, params IEnumerable<Image> backs) =>
        Look.Tappable(name, onClick, [.. backs.Select(back => back.Fill()), text.Boxed(width - 36, 44).At(0, 3)])
            .Sized(width, 68);

    /// <summary>
    /// The qualities count from 1 and the images from 0, so quality 3 uses image 2. The text key
    /// also serves as the button's name.
    /// </summary>
    Button QualityChoice(int quality, string key) =>
        Choice(
            key,
            () => OnClickQualityBtn(quality),
            162,
            Look.Text(26, Palette.Ink, key),
            Pill(),
            qualityImgHArray[quality - 1]
        );

    /// <summary>
    /// The index only picks the image; the rate itself goes into the name, the handler and the
    /// label, which needs no translation.
    /// </summary>
    Button FpsChoice(int index, int fps) =>
        Choice($"fps{fps}", () => OnClickFpsBtn(fps), 140, Look.Body().Saying($"{fps}"), fpsBtnImgArray[index]);
}
