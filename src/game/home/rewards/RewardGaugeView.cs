using System.Collections;

namespace Halvenmoor;

/// <summary>The next prize, the gauge that leads to it, and the strip of boxes up to the next doll. It fits a dialog.</summary>
public sealed partial class RewardGaugeView : Widget
{
    const int PooledCells = 9;
    const int EndlessStrip = 9999;

    GaugeReading shown;
    int dollRewardTime;
    int? getRewardValueSoundId;

    /// <summary>True once <see cref="Climb"/> has ended on a full gauge.</summary>
    public bool BoxEarned { get; private set; }

    /// <summary>What the button that leads on should say. The dictionaries translate these two texts.</summary>
    public string OkText => GameEntry.Localization.GetString(BoxEarned ? "打开" : "好的");

    /// <summary>Shows a reading at rest.</summary>
    public void Show(GaugeReading reading)
    {
        (shown, BoxEarned) = (reading, false);
        rewardLightRT.StopTweens();
        (rewardLightRT.Offset, rewardLightRT.Scale) = (default, 1);
        (rewardValueTrans.Active, earnedGo.Active) = (true, false);
        (rewardDollGo.Active, rewardDollItemGo.Active) = (reading.NextFillGivesDoll, !reading.NextFillGivesDoll);
        (rewardPgSlider.Value, rewardValueT.Text) = (reading.Share, reading.Text);
        UpdateRewardScrollViewUI();
    }

    /// <summary>
    /// A routine that moves the gauge from the reading shown to what the profile holds now, at one full bar a second, and
    /// celebrates a box if that filled it.
    /// </summary>
    public IEnumerator Climb()
    {
        var (now, filled) = (GaugeReading.Now, shown.HasFilledSince);
        var reached = (shown with { RewardValue = filled ? shown.RewardValueMax : now.RewardValue }).Capped;
        var targetSliderValue = reached.Share;
        rewardValueT.Text = reached.Text;
        getRewardValueSoundId = GameEntry.Sound.PlayUISound(Constant.UISoundID.GetRewardValue);
        while (rewardPgSlider.Value < targetSliderValue)
        {
            yield return null;
            rewardPgSlider.Value = MathF.Min(targetSliderValue, rewardPgSlider.Value + Time.Delta);
        }
        StopSound();
        if (filled)
            Celebrate(now);
    }

    void Celebrate(GaugeReading now)
    {
        if (rewardPgScrollView.GetItemGo(shown.RewardTime)?.Find("getGo") is { } tick)
        {
            tick.Active = true;
            tick.PunchScale(1, seconds: 1);
        }
        rewardLightRT.Move(rewardValueTrans.Position, seconds: 1);
        rewardLightRT.ScaleTo(1.4f, seconds: 1).Eased(Ease.OutElastic);
        leftOverT.Text = GameEntry.Localization.GetString("RewardGauge.LeftOver").Fill(now.Capped.Text);
        (rewardValueTrans.Active, earnedGo.Active, BoxEarned) = (false, true, true);
    }

    void UpdateRewardScrollViewUI()
    {
        dollRewardTime = shown.BagCount ?? EndlessStrip;

        // A whole quota is always in view. Only a strip that scrolls is clipped, so that a tick has room to swell.
        var strip = rewardPgScrollView.scrollRect;
        strip.Width = CellSize * Math.Min(dollRewardTime, PooledCells - 1);
        (strip.Scale, strip.Clips) = (MathF.Min(1, (Width - 16) / strip.Width), dollRewardTime >= PooledCells);
        rewardPgScrollView.MaxCount = dollRewardTime;
        rewardPgScrollView.ResetPos();
        rewardPgScrollView.UpdateAll();
    }

    void OnRewardViewItemUpdate(Widget cell, int index)
    {
        cell.Active = index < dollRewardTime;
        cell.Child<Image>("getGo").Active = index < shown.RewardTime;
        cell.Child<Image>("doll").Active = index == dollRewardTime - 1;
        cell.Child<Image>("dollItem").Active = index != dollRewardTime - 1;
        cell.Child<Image>("selected").Active = index == shown.RewardTime;
    }

    void StopSound()
    {
        if (getRewardValueSoundId is { } serialId)
            GameEntry.Sound.StopSound(serialId);
        getRewardValueSoundId = null;
    }

    sealed class SilentWhenHidden(RewardGaugeView view) : Component
    {
        protected override void OnDisable() => view.StopSound();
    }
}
