using Halvenmoor;

/// <summary>The progress bar of the download route. It shows before there are any forms, so it is not one.</summary>
public sealed class DownLoadForm : Component
{
    static readonly PerRun<DownLoadForm?> instance = new();

    readonly Slider m_ProgressSlider = Look.Gauge(Palette.Pink);

    public static DownLoadForm? Instance => instance.Value;

    public static SceneObject Build()
    {
        var form = new DownLoadForm();
        return new Canvas("DownLoadForm", int.MaxValue).With(LoadingForm.Splash(form.m_ProgressSlider)).With(form);
    }

    public void SetProgress(float progress) => m_ProgressSlider.Value = progress;

    public void DestroyForm() => Object.Destroy();

    protected override void OnCreate() => instance.Value = this;

    protected override void OnDestroy() => instance.Value = null;
}
