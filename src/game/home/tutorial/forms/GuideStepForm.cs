namespace Halvenmoor;

/// <summary>
/// The form of one tutorial step, which ends by being finished or skipped. User data: the step's id, its Args, its SkipId
/// and the key of its model.
/// </summary>
public abstract class GuideStepForm : UGuiForm
{
    /// <summary>Lies where screens have their back button, so that nobody walks out of a scene in the middle of a step.</summary>
    protected readonly Button skipGo;

    int guideId;
    int skipId;
    int guideConfigKey;

    protected GuideStepForm() =>
        skipGo = Look.RoundButton("skip", OnClickSkipBtn, Palette.Blue, size: 108)
            .With(Look.Outlined(26, MatType.oBlack, "Guide.Skip").UpTo(136, 36).At(Anchor.Bottom, 0, 6));

    // Steps follow each other closely, and a fade between two would blink.
    protected override bool ShowAnima => false;
    protected override bool AddFrameRateSignCount => false;

    protected bool isClosed => !Available || IsClosing;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var data = (object[])userData!;
        (guideId, skipId, guideConfigKey) = ((int)data[0], (int)data[2], (int)data[3]);
        skipGo.Active = skipId > 0;
        PlaceSkip();
        Begin(new((string)data[1]));
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        PlaceSkip();
    }

    // The home screen has no back button there, but has its coins, which a step may be talking about. It can still be
    // closing under the first step of the next scene, so this is asked again until it has gone.
    void PlaceSkip() =>
        skipGo.Dock(Anchor.TopLeft, 14, GameEntry.UI.HasUIForm(UIFormId.HomeForm) ? -HomeForm.TopBarHeight - 6 : -12);

    protected abstract void Begin(GuideArgs args);

    protected void Finish() => End(guideId);

    void OnClickSkipBtn()
    {
        if (!isClosed)
            PlayClick();
        End(skipId - 1);
    }

    void End(int finishedId)
    {
        if (isClosed)
            return;
        Close(ignoreFade: !ShowAnima);
        GameEntry.Event.Fire(this, GuideCompeleteEventArgs.Create(guideConfigKey, finishedId));
    }
}
