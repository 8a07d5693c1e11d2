/*
 * Runs the tray of slots at the foot of the screen. The slots are set to wait when a doll's box is
 * announced, become tappable when the lid opens, and are ticked off one tap at a time. Ids enter
 * dollItemIdList as bags are shown and leave it as items are put on; when it runs empty, the
 * closing banner plays and the way out appears.
 */
namespace Halvenmoor;

// The tray of a doll's items: filled bag by bag, and then put on her tap by tap.
partial class BlindBoxForm
{
    /// <summary>The items that have come out of their bags and are not yet on the doll.</summary>
    readonly List<int> dollItemIdList = [];

    /// <summary>
    /// Slots count from 0 and guide names from 1.
    /// </summary>
    static string GuideNameOf(int slot) => Constant.GuideBtnName.BlindBoxForm_DollItem.Fill(slot + 1);

    void OnShowDollItemGridUI(bool isDollBox)
    {
        dollItemGridGo.Active = isDollBox;
        if (isDollBox)
            for (var i = 0; i < slots.Length; i++)
                UpdateDollItem(i);
    }

    void UpdateDollItem(int index)
    {
        // Past the end of the list the id is 0, and Await hides a slot for which the table gives
        // no row.
        var itemId = m_ProcedureBlindBox.dollItemUnlockList.ElementAtOrDefault(index);
        slots[index].Await(Tables.Row<DRDressUpConfig>(itemId), () => OnClickDollItem(index, itemId));
    }

    /// <summary>
    /// Raised by the procedure after it has created DollData, so a tap on an item already has a
    /// doll to dress.
    /// </summary>
    void OnAllBagOpened()
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.IsPlaced = false;
            this.OfferToGuide(GuideNameOf(index), slot.Button);
        }
        GameEntry.Sound.PlayMusic(Constant.MusicID.FinishedLook);
        PlayUISound(Constant.UISoundID.BlindBox_Text);
        surpriseGo.Play().Then(() => ShowDollItemGridHand(true));
    }

    void ShowDollItemGridHand(bool show)
    {
        if (!show)
            HideHand();
        else if (slots.FirstOrDefault(slot => slot is { Active: true, IsPlaced: false }) is { } next)
        {
            PointAt(next.Position.AsVector2());
            Hint("BlindBoxForm.DressHer");
        }
    }

    void OnClickDollItem(int index, int itemId)
    {
        PlayClick();
        this.ReportToGuide(GuideNameOf(index));
        m_ProcedureBlindBox.DollData?.SetDollItem(itemId);
        // Must come before the hand is moved, which looks for the first slot not yet placed and
        // would otherwise choose this one again.
        slots[index].IsPlaced = true;
        // Only an item still waiting counts, so a repeated id cannot set off the ending twice.
        if (!dollItemIdList.Remove(itemId))
            return;
        ShowDollItemGridHand(dollItemIdList.Count > 0);
        if (dollItemIdList.Count > 0)
            return;
        // The back button goes too, and returns with the done button when the banner has ended.
        dollItemGridGo.Active = backBtn.Active = surpriseGo.Active = false;
        congratulationGo.Play().Then(() => backBtn.Active = doneBtn.Active = true);
    }
}
