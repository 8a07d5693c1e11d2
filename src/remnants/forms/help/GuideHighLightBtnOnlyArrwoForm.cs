namespace Halvenmoor;

/// <summary>
/// An arrow beside an offered button, until the screen is touched. Its user data is that of a tutorial step, whose Args are
/// an unread field, mirror, the button's name, and optionally whether to follow it. It reports to no model.
/// </summary>
public sealed class GuideHighLightBtnOnlyArrwoForm : UGuiForm
{
    const float ArrowSize = 100;

    /// <summary>Lies above the form's shield: the press starts the fade-out, and the release must still reach the button.</summary>
    readonly Canvas pointer = new("pointer", sortOrder: 1);
    readonly CanvasRaycastFilter canvasRaycastFilter = new();
    readonly Widget arrowCenterTrans = new("arrowCenter");
    string btnName = "";
    bool mirror;
    bool updateBtnRect;

    protected override bool AddFrameRateSignCount => false;

    protected override SceneObject Layout() =>
        pointer
            .Fill()
            .With(
                new Widget("filter").Fill().With(canvasRaycastFilter),
                arrowCenterTrans.With(Look.Icon("arrow", ArrowSize).At(-ArrowSize / 2, 0).Turned(0, 0, 90))
            );

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var args = new GuideArgs((string)((object[])userData!)[1]);
        (mirror, btnName, updateBtnRect) = (args.Flag(1), args[2], args.Flag(3));
        canvasRaycastFilter.onPointerClick = _ => Dismiss();
        WhileOpen.Add(() => canvasRaycastFilter.onPointerClick = null);
        arrowCenterTrans.LocalScale = new(mirror ? -1 : 1, 1, 1);
        pointer.Active = PointAtButton();
        if (!pointer.Active)
            Dismiss();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (Host.Current.Pointers.IsHeld)
            Dismiss();
        else if (updateBtnRect)
            PointAtButton();
    }

    /// <summary>Answers false when no such button is offered.</summary>
    bool PointAtButton()
    {
        if (GuideProxy.Instance.GetBtnRect(btnName, out var rect) is not { } button)
            return false;
        canvasRaycastFilter.target = button;
        arrowCenterTrans.Position = new(mirror ? rect.Z : rect.X, (rect.Y + rect.W) / 2, 0);
        return true;
    }

    void Dismiss()
    {
        if (!IsClosing)
            Close();
    }
}
