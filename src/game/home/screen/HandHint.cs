namespace Halvenmoor;

/// <summary>The hand that points at a doll for a few seconds, and then leaves the player in peace for a while.</summary>
sealed class HandHint : Widget
{
    bool showHandRt = true;
    float handInvertalTimer;

    public HandHint()
        : base("hand") => this.Hidden().With(Look.Icon("hand", 92).Named("finger").At(44, -34));

    public Widget? handFollowRt { get; private set; }

    /// <summary>Takes a new target, and carries on in the phase that it was in.</summary>
    public void Follow(Widget target)
    {
        (handFollowRt, Position) = (target, target.Position);
        ShowPhase();
    }

    public void Advance(float seconds)
    {
        if (handFollowRt is null)
            return;
        Position = handFollowRt.Position;
        if ((handInvertalTimer -= seconds) > 0)
            return;
        showHandRt = !showHandRt;
        ShowPhase();
    }

    public void ClearHandRt(bool clearFollow)
    {
        if (clearFollow)
            handFollowRt = null;
        this.Hidden().StopTweens(complete: true);
    }

    void ShowPhase()
    {
        ClearHandRt(clearFollow: false);
        if (handInvertalTimer <= 0)
            handInvertalTimer = showHandRt ? Dice.Range(4f, 6f) : Dice.Range(18f, 22f);
        Active = showHandRt;
        if (showHandRt)
            this.Scaled(1).PunchScale(0.3f, seconds: 1).Repeating();
    }
}
