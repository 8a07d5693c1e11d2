namespace Halvenmoor;

/// <summary>
/// Points at an offered button until it is pressed. Args: text key, mirror, the button's name, and optionally whether to
/// follow it (false) and whether to keep the pointer from everything else (true).
/// </summary>
public sealed class GuideHighLightBtnForm : GuideStepForm
{
    /// <summary>Where the speech stands when the button is at the foot: above the panels that such buttons sit in.</summary>
    const float RaisedSpeech = 500;

    readonly CanvasRaycastFilter canvasRaycastFilter = new();
    readonly Widget formImg = new("formImg");
    readonly Widget pointer = new("pointer");
    readonly Spotlight mask = new();
    readonly GuideHand arrowCenterTrans = new();
    readonly GuideSpeech speech = GuideSpeech.Small();
    string btnName = "";
    bool mirror;
    bool updateBtnRect;
    Vector4 curBtnRect;

    /// <summary>The button, while it is on the screen to be pressed.</summary>
    public Widget? Target => pointer.Active ? canvasRaycastFilter.target : null;

    protected override SceneObject Layout() =>
        new Widget("guide")
            .Fill()
            .With(
                formImg.Fill().With(canvasRaycastFilter),
                pointer.Fill().With(mask, speech, arrowCenterTrans),
                skipGo
            );

    protected override void Begin(GuideArgs args)
    {
        (mirror, btnName, updateBtnRect) = (args.Flag(1), args[2], args.Flag(3));
        if (GuideProxy.Instance.GetBtnRect(btnName, out var rect) is not { } button)
        {
            Close(ignoreFade: true);
            return;
        }
        var pointerMask = args.Flag(4, absent: true);
        (formImg.PassesPointer, mask.Active) = (!pointerMask, pointerMask);
        speech.Active = args[0] != "";
        speech.Say(args[0], mirror);
        pointer.Active = false;
        PointAt(button, rect);
        ShowPointer(button.IsLive || !updateBtnRect);
        arrowCenterTrans.StartPulsing();
        WhileOpen.Add(arrowCenterTrans.StopPulsing);
        Listen<GuideBtnClickEventArgs>(OnGuideBtnClickEvent);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (!updateBtnRect || GuideProxy.Instance.GetBtnRect(btnName, out var rect) is not { } button)
            return;
        if (rect != curBtnRect || button != canvasRaycastFilter.target)
            PointAt(button, rect);

        // A screen may offer a button that it shows only later, after a tally, say.
        ShowPointer(button.IsLive);
    }

    void ShowPointer(bool show)
    {
        if (show && !pointer.Active)
            mask.CloseIn();
        pointer.Active = show;
    }

    void PointAt(Widget button, Vector4 rect)
    {
        var bounds = Rect.Between(new(rect.X, rect.Y), new(rect.Z, rect.W));
        (canvasRaycastFilter.target, curBtnRect) = (button, rect);
        mask.Aim(bounds);
        arrowCenterTrans.PointAt(bounds.Center, mirror);

        // At the foot of the screen it hides the least, and no banner shows there during the first steps.
        var foot = 8 + (GuideProxy.Instance.MainComplete ? Look.BannerHeight : 0);
        speech.Dock(Anchor.Bottom, 0, bounds.Y > foot + speech.Height ? foot : MathF.Max(RaisedSpeech, bounds.Max.Y));
    }

    void OnGuideBtnClickEvent(object? sender, GuideBtnClickEventArgs e)
    {
        if (e.GuideBtnName == btnName)
            Finish();
    }
}
