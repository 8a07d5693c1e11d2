/*
 * Looks up the visitor by the id given to Open and fills the card with a background for its
 * quality, its name and its description.
 */
namespace Halvenmoor;

/// <summary>The card of a special visitor who has arrived.</summary>
public sealed class TouristWelcomeForm : ParkDialog
{
    readonly Image bg = new("touristBg");
    readonly Label nameT = Look.Heading().UpTo(480, 60),
        descT = Look.Body();

    public static void Open(int specialTouristId) => OpenById(UIFormId.TouristWelcomeForm, specialTouristId);

    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("Park.Welcome"),
            Close,
            bg.Sized(Look.ContentWidth, 270).With(Look.Icon("doll", 170).At(0, 32), nameT.At(0, -88)),
            descT
        );

    protected override void Show()
    {
        // A missing id reads as 0 and goes through the same lookup.
        if (Tables.Row<DRTouristSpecialConfig>(Given<int>(0)) is not { } visitor)
        {
            // Without a row there is nothing to show, so the form closes at once, skipping the
            // fade.
            Close(ignoreFade: true);
            return;
        }
        // Quality 3 picks the sprite "touristBg_3", so each quality in the table needs a sprite of
        // that name.
        bg.Sprite = Look.Sprite("touristBg_{0}".Fill(visitor.Quality));
        (nameT.Text, descT.Text) = (Localized(visitor.Name), Localized(visitor.Desc));
    }
}
