/*
 * Counts the result up step by step: the base reward first, then the dressed parts that earned
 * something, then the tags. The coroutine ShowResultAnima drives it, resetting the sums and the
 * slots through RevertResultUI and passing each share to AddToTally. Both sums are shown plain on
 * the card and doubled on the video button. OK and the video become available only after the last
 * share, so the player cannot start the payment during the count.
 */
using System.Collections;

namespace Halvenmoor;

// The tally adds up the procedure's own shares one at a time, so it always ends on what will be paid.
partial class DollResultForm
{
    /// <summary>
    /// Serves as both pause and bounce length, so one bounce ends as the next share arrives. Two
    /// rewarded parts and three rewarded tags make 1 + 2 + 1 + 3 = 7 pauses, or 2.1 seconds.
    /// </summary>
    const float ANIMA_INTERVAL_TIME = 0.3f;

    int resultCoinCount;
    int resultRewardValueCount;

    IEnumerator ShowResultAnima()
    {
        var (parts, tags) = (DollProxy.Instance.GetDollPartList(), DollProxy.Instance.GetDollTagList());
        var pause = Wait.Seconds(ANIMA_INTERVAL_TIME);
        RevertResultUI(parts, tags);
        yield return pause;

        // Slots and parts are paired by position, in the list order that RevertResultUI showed. A
        // part without a reward is passed over without a pause.
        foreach (var (slot, partId) in partItemGoArray.Zip(parts))
            if (m_ProcedureDoll.GetDollItemPartRewardItem(partId, out var coins, out var rewardValue))
            {
                AddToTally(coins, rewardValue);
                slot.Complete = true;
                slot.Bounce(ANIMA_INTERVAL_TIME);
                yield return pause;
            }

        tagItemGoArray.ShowEach(tags, (slot, tagId) => slot.Show(tagId));
        yield return pause;

        foreach (var (slot, tagId) in tagItemGoArray.Zip(tags))
            if (m_ProcedureDoll.GetDollItemTagRewardItem(tagId, out var coins, out var rewardValue))
            {
                AddToTally(coins, rewardValue);
                slot.ShowCount(m_ProcedureDoll.dollItemTagDic[tagId]);
                slot.CountT.Bounce(ANIMA_INTERVAL_TIME);
                yield return pause;
            }

        okBtnT.Text = GameEntry.Localization.GetString("DollResultForm.Collect");
        okBtn.Active = okBtnTextImg.Active = true;
        OfferVideo(true);
    }

    void RevertResultUI(List<int> parts, List<int> tags)
    {
        // The out arguments overwrite the sums of an earlier tally, so the count starts afresh
        // from the base reward.
        ProcedureDoll.GetBaseRewardItem(out resultCoinCount, out resultRewardValueCount);
        UpdateResultCoinCount(anima: true);
        UpdateResultRewardValueCount(anima: false);
        partItemGoArray.ShowEach(parts, (slot, partId) => slot.Show(partId));
        Array.ForEach(tagItemGoArray, slot => slot.Active = false);

        // The tags' room is kept for them, so that the card does not grow when they appear.
        tagRoom.Height = (tags.Count + 1) / 2 * (TaskTagSlot.Extent.Y + TagGap) - TagGap;

        // The video is for a finished tally.
        OfferVideo(false);
    }

    void AddToTally(int coins, int rewardValue)
    {
        resultCoinCount += coins;
        resultRewardValueCount += rewardValue;
        UpdateResultCoinCount(anima: true);
        UpdateResultRewardValueCount(anima: true);
    }

    /// <summary>
    /// Takes over the video button's texts, which ShowTotal keeps at twice the sums. The sums
    /// themselves stay single, so a later ShowTotal would bring the single amounts back.
    /// </summary>
    void ShowDoubled() =>
        (resultCoinCountT.Text, resultRewardValueCountT.Text) = (
            resultCoinCountAdT.Text,
            resultRewardValueCountAdT.Text
        );

    void UpdateResultCoinCount(bool anima) => ShowTotal(resultCoinCountT, resultCoinCountAdT, resultCoinCount, anima);

    void UpdateResultRewardValueCount(bool anima) =>
        ShowTotal(resultRewardValueCountT, resultRewardValueCountAdT, resultRewardValueCount, anima);

    static void ShowTotal(Label plain, Label doubled, int total, bool anima)
    {
        (plain.Text, doubled.Text) = (Numbers.Text(total), Numbers.Text(2 * total));
        if (anima)
            plain.Bounce(ANIMA_INTERVAL_TIME);
    }
}
