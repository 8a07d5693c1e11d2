/*
 * Lays out a hint dialog whose one button hides it again.
 */
namespace Halvenmoor;

public sealed class TutorialPanel : WaterSortPanel
{
    protected override Widget Layout() =>
        Look.Dialog(Look.Title("WaterSort.Title"), Look.Body("WaterSort.Hint"), Look.Button("Common.Ok", () => Hide()));
}
