namespace Halvenmoor;

// A label is given a dictionary key, or none when the form fills it. It follows its text up to a limit, then wraps and
// shrinks: use UpTo to change the limit, or Boxed for a fixed rectangle.
partial class Look
{
    /// <summary>The heading of a dialog or a page: white, edged in pink.</summary>
    public static Label Title(string key = "") => Outlined(46, Palette.Pink.Text, key).UpTo(420, 76);

    /// <summary>White and edged in ink, so that it reads on any picture.</summary>
    public static Label Heading(string key = "") => Outlined(34, MatType.oBlack, key);

    /// <summary>Running text on cream.</summary>
    public static Label Body(string key = "") => Text(30, Palette.Ink, key);

    public static Label Caption(string key = "") => Text(24, Palette.SoftInk, key);

    /// <summary>A number on cream.</summary>
    public static Label Amount(string key = "") => Text(38, Palette.Ink, key).UpTo(260, 56);

    /// <summary>The figures on a gauge, which must read on its pale track and on its bar alike.</summary>
    public static Label Reading(float size) => Outlined(size, MatType.oBlack);

    public static Label ButtonText(Tone tone, string key = "") => Outlined(44, tone.Text, key).UpTo(400, 64);

    public static Label Text(float size, Color color, string key = "") => Styled(size, color, MatType.Normal, key);

    public static Label Outlined(float size, MatType style, string key = "") => Styled(size, Color.White, style, key);

    /// <summary>Gives a label a text that is not from the dictionary.</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    static Label Styled(float size, Color color, MatType style, string key) =>
        new Label(key, fontSize: size)
        {
            Color = color,
            Font = LocalizationAssetsMgr.CurTextFontAsset,
            Material = LocalizationAssetsMgr.Material(style),
        }
            .UpTo(ContentWidth)
            .With(new LocalizationCpt(key, style));
}
