/*
 * Runs a toast off a single timer, from which ShowAt derives both height and opacity. Opening sets
 * the text and puts the timer back to zero, so a reused form starts afresh. Each update then
 * advances it until closeTime.
 */
namespace Halvenmoor;

/// <summary>The toast: a short text that rises, fades and closes itself. User data: the text, in an array.</summary>
public sealed class TipsNotiFloatForm : UGuiForm
{
    const float startPosY = 150;
    const float moveSpeed = 200;
    const float alphaTime = 1;
    const float closeTime = 2;

    readonly Label contentT = Look.Body();
    readonly Stack windowTrans = Look.Row();
    float timer;

    protected override bool AddFrameRateSignCount => false;

    protected override SceneObject Layout() => windowTrans.With(contentT).On(Look.Pill(Palette.Purple), new(48, 18));

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        contentT.Text = (string?)((object?[])userData!)[0] ?? "";
        ResetUI();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        ShowAt(timer + elapseSeconds);
        if (timer >= closeTime)
            Close(ignoreFade: true);
    }

    void ResetUI() => ShowAt(0);

    void ShowAt(float seconds)
    {
        timer = seconds;
        windowTrans.Offset = new(0, startPosY + moveSpeed * timer);
        // Opaque for the first second, then fading over the next: at 1.5 seconds alpha is 0.5 and
        // the offset 450. It reaches 0 at closeTime.
        windowTrans.Alpha = 1 - Math.Clamp(timer - alphaTime, 0, 1);
    }
}
