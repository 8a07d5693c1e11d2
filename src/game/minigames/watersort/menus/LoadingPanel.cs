/*
 * Shows a loading heading on a dimmed layer and hands Speed to the panel's animation.
 */
namespace Halvenmoor;

public sealed class LoadingPanel : WaterSortPanel
{
    public float Speed
    {
        get => anim!.Speed;
        set => anim!.Speed = value;
    }

    protected override Widget Layout() => Look.Dim().With(Look.Heading("LoadingForm.Loading"));
}
