/*
 * Follows the tutorial with a new player, shooting before each move and once in free play.
 */
namespace Halvenmoor.Workbench;

sealed class TutorialTour : Tour
{
    public override void Play(Setup setup)
    {
        using var player = new Player(setup);
        player.FollowTutorial(beforeMove: () => player.Shot($"step{TutorialMoves.Step}"));
        player.Wait(1).Shot("free-play");
    }
}
