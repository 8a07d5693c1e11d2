/*
 * Connects the player to the procedure that runs the blind-box scene. Taps on the picture go
 * straight to the procedure, while drags on the zip are first turned into a value from 0 to 1. The
 * procedure answers through events, on which the form shows the tray, the zip, the hand and the
 * hints. For each bag the order is OnShowRollBagUI, then drags until it bursts, then
 * OnClickCollection, which sends the procedure on to its next step.
 */
namespace Halvenmoor;

/// <summary>Shows the blind-box stage, takes its taps and the pull of the zip, and points at what comes next.</summary>
public sealed partial class BlindBoxForm : UGuiForm
{
    /// <summary>The length of the zip on the screen, and the share of it at which the bag bursts.</summary>
    const float ZipLength = 500,
        BurstsAt = 0.6f;

    ProcedureBlindBox m_ProcedureBlindBox = null!;
    float zipperValue;
    /// <summary>
    /// The slot that the open bag's item will fly to, or NoBag when no slot is meant.
    /// </summary>
    int bagIndex;

    protected override bool AddFrameRateSignCount => false;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not ProcedureBlindBox procedure)
            return;
        m_ProcedureBlindBox = procedure;
        dollItemIdList.Clear();
        (zipperValue, bagIndex, backBtn.Active) = (0, ProcedureBlindBox.NoBag, true);
        foreach (var widget in (Widget[])[collectBtnGo, doneBtn, congratulationGo, surpriseGo, zipperRT])
            widget.Active = false;
        rollRawImg.Film(procedure.mainCamera, WhileOpen);
        HideHand();
        OnShowDollItemGridUI(procedure.showDollItemGrid);

        pointerEventUtils.onPointerDown += procedure.OnPointerDown;
        zipperPointerEventUtils.onDrag += OnZipperDrag;
        procedure.onShowDollItemGridUI += OnShowDollItemGridUI;
        // The procedure draws the box only once this event has a subscriber, so the state above
        // must be reset before this point.
        procedure.onShowRollBagUI += OnShowRollBagUI;
        procedure.onAllBagOpened += OnAllBagOpened;
        procedure.onShowHand += OnShowHand;
        // Uses the local procedure, so the handlers come off the same object they were put on,
        // whatever the field holds by then.
        WhileOpen.Add(() =>
        {
            pointerEventUtils.onPointerDown -= procedure.OnPointerDown;
            zipperPointerEventUtils.onDrag -= OnZipperDrag;
            procedure.onShowDollItemGridUI -= OnShowDollItemGridUI;
            procedure.onShowRollBagUI -= OnShowRollBagUI;
            procedure.onAllBagOpened -= OnAllBagOpened;
            procedure.onShowHand -= OnShowHand;
        });
        GameEntry.Event.Fire(this, HideLoadingFormEventArgs.Create());
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        for (var i = 0; i < slots.Length; i++)
            this.WithdrawFromGuide(GuideNameOf(i));

        // The form is kept for the next visit, which must not get the end of this one's banner.
        foreach (var widget in (Widget[])[handRT, surpriseGo, congratulationGo])
            widget.StopTweens();
        base.OnClose(isShutdown, userData);
    }

    /// <summary>
    /// Also called for a box that is a single bag, with NoBag as the index. The zip's handler is
    /// enabled again here because the previous burst turned it off.
    /// </summary>
    void OnShowRollBagUI(int index, int itemId)
    {
        HideHand();
        dollItemIdList.Add(itemId);
        (bagIndex, zipperValue) = (index, 0);
        zipperRT.Active = zipGuide.Active = zipperPointerEventUtils.Enabled = true;
        Hint("BlindBoxForm.PullZip");
    }

    void OnZipperDrag(PointerEvent pointer)
    {
        // Only downward movement counts, so the zip cannot be closed again.
        if (pointer.Delta.Y >= 0)
            return;
        zipperValue -= pointer.Delta.Y / ZipLength;
        // A pull of 50 adds 0.1. From 0.55 that gives 0.65, which is past the bursting point and
        // jumps to 1, the value at which DragZipper opens the bag.
        if (zipperValue >= BurstsAt)
            zipperValue = 1;
        m_ProcedureBlindBox.DragZipper(zipperValue);
        if (zipperValue < 1)
            return;
        // With the handler off, further dragging cannot burst the same bag again.
        zipGuide.Active = zipperPointerEventUtils.Enabled = false;
        Hint("BlindBoxForm.NewItem");
        // The button inside is itself scaled by 1.55, so it ends at about 1.09 of its plain size.
        collectBtnGo.Scaled(0).ScaleTo(0.7f, 0.2f).Delayed(0.2f);
        collectBtnGo.Active = true;
    }

    void OnClickCollection()
    {
        PlayClick();
        zipperRT.Active = collectBtnGo.Active = hint.Active = false;
        m_ProcedureBlindBox.GetRollItem();
        // NoBag is -1, for which there is no slot, so a single bag's item flies nowhere.
        slots.ElementAtOrDefault(bagIndex)?.Collect(from: rollRawImg.Position);
        bagIndex = ProcedureBlindBox.NoBag;
    }

    void OnShowHand(bool show, Vector3 worldPosition)
    {
        if (!show)
        {
            HideHand();
            return;
        }
        PointAt(worldPosition == default ? default : m_ProcedureBlindBox.mainCamera.ToScreen(worldPosition));
        // Ids are added as bags are shown and removed only after the lid opens. With three items,
        // a count of 2 still asks for a sticker and a count of 3 asks for the lid.
        var allBagsAreOut = dollItemIdList.Count == m_ProcedureBlindBox.dollItemUnlockList.Count;
        Hint(allBagsAreOut ? "BlindBoxForm.TapLid" : "BlindBoxForm.TapSticker");
    }

    void PointAt(Vector2 point)
    {
        // The pulse repeats without end, so the old one is stopped before another starts.
        handRT.StopTweens();
        (handRT.Offset, handRT.Active) = (point, true);
        handRT.Scaled(0.8f).PunchScale(0.3f, seconds: 1).Repeating();
    }

    void HideHand()
    {
        handRT.StopTweens();
        handRT.Active = hint.Active = false;
    }

    void Hint(string key) => (hintT.Text, hint.Active) = (GameEntry.Localization.GetString(key), true);

    void OnClickBackBtn()
    {
        PlayClick();
        OnClickBack();
    }

    void OnClickBack() => m_ProcedureBlindBox.BackToHome();
}
