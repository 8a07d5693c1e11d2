namespace Halvenmoor;

/// <summary>Saves power, behind the <see cref="SleepForm"/>, once the screen has gone untouched for five minutes.</summary>
public sealed class AssistManager : Service<AssistManager>
{
    public const float SLEEP_TIME = 300;

    float timer = SLEEP_TIME;

    public void Init() => (timer, QualityManager.Instance.PowerSavingMode) = (SLEEP_TIME, false);

    /// <summary>Does nothing: the assistant keeps watch for the rest of the run.</summary>
    public void Disposed(bool isShutdown) { }

    protected override void OnUpdate()
    {
        var quality = QualityManager.Instance;
        var asleep = quality.PowerSavingMode;
        if (Host.Current.Pointers.IsHeld)
        {
            timer = SLEEP_TIME;
            if (asleep)
                quality.PowerSavingMode = false;
        }
        if (asleep)
            return;
        timer -= Time.Delta;
        if (timer > 0)
            return;
        quality.PowerSavingMode = true;
        GameEntry.UI.OpenUIForm(UIFormId.SleepForm);
    }
}
