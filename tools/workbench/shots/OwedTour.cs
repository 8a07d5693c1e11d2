namespace Halvenmoor.Workbench;

/// <summary>
/// A dressing left between Done and its result: its pay reaches the purse as the player gets home. One that a crash
/// ends so is paid at the next start, which home then tells.
/// </summary>
sealed class OwedTour : Tour
{
    public override void Play(Setup setup)
    {
        using var player = Player.AtHome(setup);
        var coins = UserProxy.Instance.userModel.Coin;
        HandIn(player).TapTogether("submitBtn", "back").Until(() => UserProxy.Instance.userModel.Coin > coins);
        player.Wait(0.15f).Shot("paid-at-home");

        HandIn(player).Tap("submitBtn").Crash();
        player.UntilHome().Until(() => player.Form<TipsNotiFloatForm>() is not null).Wait(0.3f).Shot("paid-at-start");
    }

    /// <summary>Dresses the first doll for her wish, ready to press Done.</summary>
    static Player HandIn(Player player)
    {
        player.Wait(2).Tap("scene1004/doll1/dollBtn").WaitFor<DollTaskForm>();
        player.Tap("okBtn").WaitFor<DollForm>();
        return player.Tap("part5/btn").Tap("item310040504/btn").Wait(0.3f);
    }
}
