/*
 * Plays the dress quiz from roulette to result, giving the right answer throughout.
 */
namespace Halvenmoor.Workbench;

sealed class QuizTour : Tour
{
    public override void Play(Setup setup)
    {
        using var player = Player.Booted(
            setup.PastTutorial().Saving(Constant.Setting.Doll_Unlock.Fill(210040001), true)
        );
        player.Until(() => player.Procedure is ProcedureHome).GoTo("Scene.DressGame1").WaitFor<DollDressGame1Form>();
        player.Wait(0.4f).Shot("roulette").Wait(3).Shot("theme").StartQuiz().Wait(0.7f).Shot("stand");
        // The point is worked out before the shot and tapped after it, while the same pair stands.
        var answer = player.AwaitChoice();
        player.Wait(1).Shot("first-choice").TapAt(answer).Wait(0.2f).Shot("answered");
        // Only the wait matters here, as AnswerRest finds the place again.
        player.AwaitChoice();
        player.Wait(1).Shot("second-choice").AnswerRest().Wait(1.4f).Shot("twirl").WaitFor<ResultSuccessForm>();
        player.Wait(0.5f).Shot("result");
    }
}
