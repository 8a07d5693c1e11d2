namespace Halvenmoor;

/// <summary>A bar that its opener fills while a mini-game loads.</summary>
public sealed class MiniGameLoadingForm : UGuiForm
{
    readonly Slider pgSlider = Look.Gauge(Palette.Pink, "pgSlider").Sized(Look.ContentWidth, 40);

    /// <param name="progress">The share that is still to load. The form closes when none is left.</param>
    public void SetPg(float progress)
    {
        pgSlider.Value = 1 - progress;
        if (progress <= 0 && !IsClosing)
            Close();
    }

    protected override SceneObject Layout() =>
        Look.Dim().With(Look.Column(Look.Body("LoadingForm.Loading"), pgSlider).On(Look.Card(), new(50, 54)));

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        pgSlider.Value = 0;
    }
}
