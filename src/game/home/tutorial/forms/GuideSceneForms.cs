namespace Halvenmoor;

// The steps that watch a scene instead of a button.

/// <summary>Points at a place until the scene reports a tap on it. Args: text key, mirror, the target's id, x, y.</summary>
public sealed class GuideHighLightAreaForm : GuideStepForm
{
    /// <summary>The frame in which a step gives its x and y.</summary>
    static readonly Vector2 ReferenceSize = new(1334, 750);

    readonly GuideHand arrowCenterTrans = new();
    readonly GuideSpeech speech = GuideSpeech.Small();

    protected override SceneObject Layout() => new Widget("guide").Fill().With(speech, arrowCenterTrans, skipGo);

    protected override void Begin(GuideArgs args)
    {
        var targetId = args.Number<int>(2);
        var place = new Vector2(args.Number<float>(3), args.Number<float>(4)) / ReferenceSize * GameEntry.UI.Root.Size;
        speech.Active = args[0] != "";
        speech.Say(args[0]);
        if (place.Y > Screen.Height / 2)
            speech.Dock(Anchor.Bottom, 0, Look.BannerHeight + Look.Margin);
        else
            speech.Dock(Anchor.Top, 0, -140);
        arrowCenterTrans.PointAt(place, mirror: false);
        arrowCenterTrans.StartPulsing();
        WhileOpen.Add(arrowCenterTrans.StopPulsing);
        Listen<GuideHighLightAreaClickEventArgs>(
            (_, e) =>
            {
                if (e.TargetId == targetId)
                    Finish();
            }
        );
    }
}

/// <summary>Lets the player play until a special event. Args: text key, mirror, the event's id.</summary>
public sealed class GuideHighLightParkourForm : GuideStepForm
{
    readonly GuideSpeech speech = GuideSpeech.Small();

    protected override SceneObject Layout() =>
        new Widget("guide").Fill().With(speech.Dock(Anchor.Top, 0, -140), skipGo);

    protected override void Begin(GuideArgs args)
    {
        var specialEventId = args.Number<int>(2);
        speech.Active = args[0] != "";
        speech.Say(args[0]);
        Listen<GuideSpecialEventEventArgs>(
            (_, e) =>
            {
                if (e.SpecialEventId == specialEventId)
                    Finish();
            }
        );
    }
}

/// <summary>Keeps the pointer from the scene until its step is complete. User data: the step's id and its model's key.</summary>
public sealed class GuideMaskForm : UGuiForm
{
    protected override bool AddFrameRateSignCount => false;

    protected override SceneObject Layout() => new Widget("blocker").Fill().Solid();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var data = (object[])userData!;
        var step = (GuideId: (int)data[0], GuideKey: (int)data[1]);
        Listen<GuideCompeleteEventArgs>(
            (_, e) =>
            {
                if ((e.GuideId, e.GuideKey) == step && !IsClosing)
                    Close();
            }
        );
    }
}
