/*
 * Shows one dress tag at a time: Show takes sprite, name and text colour from the tag's id, and
 * may be called again for another.
 */
namespace Halvenmoor;

/// <summary>A dress tag as a pill in its own colour.</summary>
public sealed class TagView : Image
{
    readonly Label nameT = Look.Text(26, Palette.Ink);

    /// <summary>
    /// At the default size the text box is 170 - 56.7 = 113.3 wide and 43.2 high, moved 13 to the
    /// right.
    /// </summary>
    public TagView(float width = 170, float height = 54)
        : base("tag") =>
        this.Sized(width, height).With(nameT.Boxed(width - height * 1.05f, height * 0.8f).At(height * 0.24f, 1));

    public void Show(int tagId)
    {
        var row = Tables.Require<DRTagConfig>(tagId);
        Sprite = Look.Sprite($"tagBg_{tagId}");
        nameT.Text = GameEntry.Localization.GetString(row.Name);
        nameT.Color = TextExtension.ConvertToColor(row.FontColor);
    }
}
