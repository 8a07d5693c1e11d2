/*
 * Plays one picture game from chat to reply; the scored items that StartPictureGame returns are
 * the ones PutOn taps, which leads to the result that CollectResult accepts.
 */
namespace Halvenmoor.Workbench;

sealed class PictureGameTour : Tour
{
    public override void Play(Setup setup)
    {
        using var player = Player.AtHome(setup);
        var target = player.OpenChat().Wait(0.5f).Shot("chat").StartPictureGame();
        player.Shot("card").Tap("photoBtn").Wait(0.3f).Shot("card-large").Tap("clsPhotoBtn");
        player.PutOn(target).Wait(1.5f).Shot("dressed").Tap("submitBtn").WaitFor<ResultSuccessForm>();
        player.Wait(0.5f).Shot("result").CollectResult().Until(() => player.Sees("chatNextBtn"));
        player.Wait(0.5f).Shot("reply");
    }
}
