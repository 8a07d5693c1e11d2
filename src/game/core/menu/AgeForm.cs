/*
 * Lays out a dialog with a title, an icon, a text and a button that closes it.
 */
namespace Halvenmoor;

/// <summary>The age-rating notice.</summary>
public sealed class AgeForm : UGuiForm
{
    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("AgeForm.Title"),
            Look.Icon("doll", 150),
            Look.Body("AgeForm.Content"),
            Look.Button("Common.Ok", Close)
        );
}
