namespace Halvenmoor;

/// <summary>Covers the screen while the <see cref="AssistManager"/> saves power.</summary>
public sealed class SleepForm : UGuiForm
{
    protected override bool AddFrameRateSignCount => false;

    protected override SceneObject Layout() =>
        new Button("wakeBtn", OnClick)
            .Fill()
            .With(Look.Dim(), Look.Column(Look.Icon("clock", 160), Look.Heading("SleepForm.Wake")));

    void OnClick() => Close();
}
