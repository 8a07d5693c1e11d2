namespace Halvenmoor.Workbench;

/// <summary>What a new player does: whatever Bobbin, or the blind box's own hand, asks for next.</summary>
public static class TutorialMoves
{
    const int MostMoves = 100;

    /// <summary>The step in progress.</summary>
    public static int Step => GuideProxy.HasInstance ? GuideProxy.Instance.GuideId + 1 : 0;

    public static bool IsOver => Step > 0 && Tables.Row<DRGuideMainConfig>(Step) is null;

    extension(Player player)
    {
        /// <summary>The button that the tutorial wants pressed, if there is one.</summary>
        public Widget? TutorialTarget => player.TryFind("guideOkBtn") ?? player.Form<GuideHighLightBtnForm>()?.Target;

        /// <summary>Follows the tutorial until it is over, or until a frame ends in which something is so.</summary>
        /// <param name="beforeMove">Hears each time that the game has been waiting for the player for a moment.</param>
        public Player FollowTutorial(Func<bool>? until = null, Action? beforeMove = null)
        {
            bool Done() => IsOver || until?.Invoke() == true;

            for (var moves = 0; moves < MostMoves; moves++)
            {
                player.Until(() => Done() || NextMove(player) is not null, what: $"something to do after step {Step}");
                if (Done())
                    return player;
                player.Wait(0.5f);
                if (NextMove(player) is not { } move)
                    continue;
                beforeMove?.Invoke();
                move();
            }
            throw new InvalidOperationException($"The tutorial does not get past step {Step}.");
        }
    }

    /// <summary>What the tutorial or a blind box is waiting for, if anything.</summary>
    public static Func<Player>? NextMove(Player player)
    {
        if (player.Form<LoadingForm>() is not null)
            return null;
        if (player.TutorialTarget is { } asked)
            return () => player.Tap(asked);
        if (player.Procedure is not ProcedureBlindBox || player.Form<BlindBoxForm>() is null)
            return null;
        if ((player.TryFind("BlindBoxForm.Collect") ?? player.TryFind("BlindBoxForm.Done")) is { } button)
            return () => player.Tap(button);
        if (player.Sees("zipper"))
            return player.Unzip;
        return player.SeesBoxHand ? player.TapBox : null;
    }
}
