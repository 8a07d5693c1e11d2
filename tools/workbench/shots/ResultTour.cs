/*
 * Shows the success form and the reward form behind its okBtn twice in one game, with the same
 * score and reward both times, so the second pass builds on the first.
 */
namespace Halvenmoor.Workbench;

sealed class ResultTour : Tour
{
    public override void Play(Setup setup)
    {
        using var player = Player.Booted(setup.PastTutorial());
        player.WaitFor<HomeForm>();
        player.GoTo("Scene.Jorra").Wait(2);
        // Closed by hand, without its fade, if it is still open after the two seconds.
        GameEntry.UI.GetUIForm(UIFormId.LoadingForm)?.Close(ignoreFade: true);
        ResultSuccessForm.Open(score: 120, coins: 240, rewardValue: 6, onClose: null);
        player.Wait(0.8f).Shot("result").Tap("okBtn").WaitFor<RewardValueResultForm>();
        player.Wait(1).Shot("gauge").Tap("okBtn").WaitUntilClosed<RewardValueResultForm>();
        ResultSuccessForm.Open(score: 120, coins: 240, rewardValue: 6, onClose: null);
        player.Tap("okBtn").WaitFor<RewardValueResultForm>();
        player.Wait(1.3f).Shot("box-earned");
    }
}
