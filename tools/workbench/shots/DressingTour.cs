/*
 * Takes one doll from her task to her result: unlocks an item through its form, puts on several
 * more, hands the outfit in and follows the tally to the gauge.
 */
namespace Halvenmoor.Workbench;

sealed class DressingTour : Tour
{
    public override void Play(Setup setup)
    {
        using var player = Player.AtHome(setup.Saving(Constant.Setting.UserModel_RewardValue, 6));
        player.Tap("scene1004/doll1/dollBtn").WaitFor<DollTaskForm>();
        player.Wait(0.5f).Shot("task").Tap("okBtn").WaitFor<DollForm>();
        player.Shot("undressed").Tap("part2/btn").Tap("item310040201/btn").WaitFor<DollItemUnlockForm>();
        player.Shot("locked").Tap("okBtn").WaitUntilClosed<DollItemUnlockForm>();

        // An item's button shows only under its part, so the part is tapped first, as part 5
        // before 310040504.
        foreach (var (part, item) in ((int, int)[])[(5, 310040504), (6, 310040604), (8, 310040804)])
            player.Tap($"part{part}/btn").Tap($"item{item}/btn").Wait(0.3f);
        player.Shot("dressed").Tap("part11/btn").Tap("item310041103/btn").Wait(2).Shot("close-up");

        player.Tap("submitBtn").Until(() => !player.Sees("dollPicRawImg"));
        player.Wait(0.35f).Shot("curtains").Wait(1.6f).Shot("twirl").WaitFor<DollResultForm>();
        // Held from before the tap, so that the last wait watches this same button until it is
        // live.
        var ok = player.Find("okBtn");
        player.Wait(0.4f).Shot("tally").Tap(ok).Wait(0.5f).Shot("coins");
        player.Until(() => ok.IsLive).Wait(1).Shot("gauge");
    }
}
