/*
 * Covers what happens when a box, a doll and a mini-game compete for the player's attention at
 * home. A pending box wins over a doll and a doll over a mini-game, and the requests that lose are
 * dropped, not queued for the next visit.
 */
namespace Halvenmoor.Tests;

public sealed class ProcedureHomeTests
{
    [Fact]
    public void ABoxPendingOnArrivalIsOpenedWithoutShowingHome()
    {
        using var player = Player.Booted(new Setup().PastTutorial().Saving("DollProxy.UnlockNextDollCount", 1));
        player.Until(() => player.Procedure is ProcedureBlindBox || player.Form<HomeForm>() is not null);
        Assert.IsType<ProcedureBlindBox>(player.Procedure);
    }

    [Theory]
    [InlineData(true, typeof(ProcedureBlindBox))]
    [InlineData(false, typeof(ProcedureDoll))]
    public void ABoxComesBeforeADollAndADollBeforeAGameWhichIsThenForgotten(bool box, Type expected)
    {
        using var player = Player.AtHome();
        var home = (ProcedureHome)player.Procedure!;
        home.EnterMiniGame(Constant.MiniGameId.WaterSort_ID);
        home.EnterDoll(Player.TutorialDoll);
        if (box)
            ShopProxy.Instance.BuyDollItemPack();
        player.Until(() => player.Procedure is GameProcedure and not ProcedureHome);
        Assert.IsType(expected, player.Procedure);

        // The extra second gives a leftover request time to fire, so still being in the same
        // procedure instance shows that it was dropped.
        player.Wait(1).Tap("back").UntilHome().Wait(1);
        Assert.Same(home, player.Procedure);
    }
}
