namespace Halvenmoor.Workbench;

sealed class DressingTour : Tour
{
    public override void Play(Setup setup)
    {
        using var player = Player.Booted(setup.PastTutorial().Owning(Player.TutorialDoll));
        player.Until(() => player.Procedure is ProcedureHome).Wait(1);
        GameEntry.UI.GetUIForm(UIFormId.LoadingForm)?.Close(ignoreFade: true);
        GameEntry.DataNode.SetData(Constant.DataNode.DollScene_DollId, Player.TutorialDoll);
        GameEntry.UI.OpenUIForm(UIFormId.DollTaskForm, player.Procedure);
        player.WaitFor<DollTaskForm>();
        player.Wait(0.5f).Shot("task").Tap("okBtn").WaitFor<DollForm>();
        player.Shot("undressed");

        foreach (var (part, item) in ((int, int)[])[(5, 310040504), (6, 310040604), (8, 310040804)])
            player.Tap($"part{part}/btn").Tap($"item{item}/btn").Wait(0.3f);
        player.Shot("dressed").Tap("part11/btn").Tap("item310041103/btn").Wait(2).Shot("close-up");

        player.Tap("submitBtn").Until(() => player.Sees("resultRawImg") && !player.Sees("dollPicRawImg"));
        player.Wait(0.35f).Shot("curtains").Wait(1.2f).Shot("twirl").Wait(1.7f).Shot("flourish");
    }
}
