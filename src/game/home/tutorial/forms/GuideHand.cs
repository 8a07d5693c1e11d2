namespace Halvenmoor;

/// <summary>A hand that taps the widget's own position, over and over, with a ripple under its fingertip.</summary>
public sealed class GuideHand : Widget
{
    const float HandSize = 150;

    static readonly Vector2 Fingertip = new(0.32f, 0.88f);

    readonly Image arrowCircleImgRT = Look.Icon("ring", 130);

    // It touches a button below the middle, so as not to hide what it says.
    readonly Image arrowImgRT = Look.Icon("hand", HandSize).Place(Anchor.Center, Fingertip, 22, -26);

    public GuideHand()
        : base("guideHand")
    {
        arrowCircleImgRT.Color = Palette.Gold.Light;
        this.With(arrowCircleImgRT, arrowImgRT);
    }

    /// <summary>Near the foot of the screen the hand comes from above.</summary>
    /// <param name="mirror">Makes it come from the left.</param>
    public void PointAt(Vector2 point, bool mirror)
    {
        Position = new(point, 0);
        LocalScale = new(mirror ? -1 : 1, point.Y < HandSize ? -1 : 1, 1);
    }

    public void StartPulsing()
    {
        StopPulsing();
        arrowImgRT.Scaled(0.8f).PunchScale(0.3f, seconds: 1).Repeating();
        arrowCircleImgRT.Scaled(0.2f).PunchScale(0.8f, seconds: 1).Repeating();
    }

    public void StopPulsing()
    {
        arrowImgRT.StopTweens();
        arrowCircleImgRT.StopTweens();
    }
}
