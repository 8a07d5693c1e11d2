/*
 * Builds the widgets of the help screen and keeps the tag buttons and the slider in step with its
 * state. The constructor makes the parts that depend on each other, and Layout then arranges them.
 * Taps go to SetGuideTag and the page handlers, which turn the page and, for a tag, call
 * UpdateTags to recolour the row.
 */
namespace Halvenmoor;

partial class GuideForm
{
    /// <summary>
    /// LockedTags reaches tag 10 and Show indexes the buttons with tag - 1, so fewer buttons would
    /// make opening throw.
    /// </summary>
    const int tagCount = 10;
    const float TextWidth = 480;

    static readonly Color SelectedTagText = Color.Hex(0xff9c1f);
    static readonly Color OtherTagText = Color.Hex(0xe16812);

    readonly Button[] tagBtnArray;
    readonly Label pageT = Look.Amount().Named("pageT");
    readonly Label contentT = Look.Body().Named("contentT").UpTo(TextWidth, height: 4000);
    readonly Slider scrollSlider = Look.Gauge(Palette.Gold, "scrollSlider");

    /// <summary>The window that the page scrolls in.</summary>
    readonly ScrollView scrollbar;

    public GuideForm()
    {
        // Made here because TagButton is an instance method, which a field initializer cannot
        // call.
        tagBtnArray = [.. Enumerable.Range(1, tagCount).Select(TagButton)];
        var contentRT = Look.Column(contentT);
        (contentRT.Fit, contentRT.Width) = (Fit.Height, TextWidth);
        scrollbar = new ScrollView("page", Axis.Vertical, contentRT).Sized(TextWidth, 300);
        // Moves the slider whenever the page scrolls.
        scrollbar.Scrolled += OnScrollBarValueChange;
    }

    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("SettingForm.TipsTitle"),
            Close,
            new Grid("tags", columns: 5, cell: new(100, 72), spacing: new(10)).With(tagBtnArray),
            Look.Well()
                .Sized(Look.ContentWidth, 380)
                .With(scrollbar.At(0, 14), scrollSlider.Sized(TextWidth, 18).At(0, -160)),
            Look.Row(
                40,
                Look.RoundButton("back", OnClickLastPage).Named("lastBtn"),
                pageT.Boxed(140, 56),
                Look.RoundButton("next", OnClickNextPage).Named("nextBtn")
            )
        );

    Button TagButton(int tagId) =>
        Look.Tappable(
            $"tag{tagId}",
            () => SetGuideTag(tagId),
            new Image("bg").Sized(100, 72),
            Look.Amount().Named("tagT").Saying(Numbers.Text(tagId))
        );

    void UpdateTags()
    {
        foreach (var (index, button) in tagBtnArray.Index())
        {
            // Tags count from 1 and the array from 0, so index 2 is tag 3.
            var selected = index + 1 == guideTagId;
            // The paths rely on the names "bg" and "tagT" given in TagButton; rename them
            // together.
            button.Child<Image>("face/bg").Sprite = Look.Sprite(selected ? "btn_80" : "btn_81");
            button.Child<Label>("face/tagT").Color = selected ? SelectedTagText : OtherTagText;
        }
    }
}
