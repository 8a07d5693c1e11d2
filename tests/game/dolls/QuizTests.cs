/*
 * Plays the dressing quiz through its screens, from the home page to the reward. Asking replaces
 * the table of part sets with a single row for the café, so a test knows which parts come up, and
 * Enter walks from home to the quiz form. From there StartQuiz begins the round, AwaitChoice finds
 * a right or wrong card, and the test taps it and compares the counts or coins.
 */
namespace Halvenmoor.Tests;

public sealed class QuizTests
{
    const int Berry = 210040001,
        Cafe = 1004;

    /// <summary>
    /// Owning a doll is a precondition of the quiz, so her unlock flag is saved before the game
    /// starts.
    /// </summary>
    static Setup WithBerry => new Setup().PastTutorial().Saving(Constant.Setting.Doll_Unlock.Fill(Berry), true);

    /// <summary>
    /// Three right answers pay 3 times 10 coins; three wrong ones still pay for one, 10 coins.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void RightAnswersArePaidAndNoneAtAllStillPaysOne(bool right, int paidAnswers)
    {
        using var player = Enter(Asking("8|5|6"));
        var (quiz, user) = (player.Quiz, UserProxy.Instance.userModel);
        var coins = user.Coin;
        player.StartQuiz();

        List<DRDressUpConfig> chosen = [];
        while (quiz.PartsRemain)
        {
            // The side of the screen on which the card lies tells which of the two items the tap
            // will choose.
            var card = player.AwaitChoice(right);
            chosen.Add(
                Tables.Require<DRDressUpConfig>(card.X < Screen.Width / 2 ? quiz.LeftDressId : quiz.RightDressId)
            );
            // The item is already in the list, so its count is the number of the current part,
            // starting from 1. The tick must appear with the tap and not before.
            Assert.False(player.Sees($"part{chosen.Count}/check"));
            Assert.True(player.TapAt(card).Sees($"part{chosen.Count}/check"));
        }

        // The table says 8, 5, 6, but the parts are asked in ascending order.
        Assert.Equal([5, 6, 8], chosen.Select(item => item.Part));
        // An answer is right when the café is among the scenes of the chosen item.
        Assert.All(chosen, item => Assert.Equal(right, DollProxy.GetSceneList(item.Scene).Contains(Cafe)));
        Assert.All(chosen, item => Assert.Equal(item.Id, quiz.DollData.GetDollPartItem(item.Part)));
        player.WaitFor<ResultSuccessForm>();
        player.Tap("okBtn").WaitUntilClosed<ResultSuccessForm>().WaitFor<RewardValueResultForm>();
        player.Wait(1.5f).Tap("okBtn").Until(() => player.Procedure != quiz);
        Assert.Equal((coins + 10 * paidAnswers, paidAnswers), (user.Coin, user.RewardValue));
    }

    [Fact]
    public void OneChoiceTakesOneTapHoweverFastThePlayerTaps()
    {
        using var player = Enter(Asking("5|6"));
        // These taps come before a choice can be made, so they must not count.
        player.StartQuiz().TapAt(new(190, 440)).TapAt(new(560, 440));
        Assert.Equal(0, player.Quiz.SelectDressCount);

        // Both cards are located before the first tap, so the burst below runs without waiting.
        // Only its first tap, on the right card, may count.
        var (answer, other) = (player.AwaitChoice(), player.AwaitChoice(right: false));
        for (var tap = 0; tap < 10; tap++)
            player.TapAt(answer).TapAt(other);
        Assert.Equal((1, 1), (player.Quiz.SelectDressCount, player.Quiz.RightCount));

        // This is the last part, so the surplus taps must not push the counts past 2.
        answer = player.AwaitChoice();
        for (var tap = 0; tap < 60; tap++)
            player.TapAt(answer);
        Assert.Equal((2, 2), (player.Quiz.SelectDressCount, player.Quiz.RightCount));
    }

    [Fact]
    public void ATapOnBackWhileTheResultIsLoadingDoesNotCarryItHome()
    {
        using var player = Enter(Asking("5"));
        var quiz = player.StartQuiz().Quiz;
        player.TapAt(player.AwaitChoice(right: false));
        // Holding back each asset keeps the result form from opening and leaves a gap in which
        // Back can be tapped.
        player.Host.Assets.IsLate = _ => true;
        player.Until(() => quiz.RightCount == 1).Tap("back").Wait(1);
        player.Host.Assets.IsLate = null;

        player.WaitFor<ResultSuccessForm>();
        Assert.Same(quiz, player.Procedure);
        player.Tap("okBtn").WaitUntilClosed<ResultSuccessForm>().WaitFor<RewardValueResultForm>();
        player.Wait(1.5f).Tap("okBtn").WaitFor<HomeForm>();
    }

    [Fact]
    public void TheRouletteLandsOnAnOwnedSceneAlsoAfterAVisitThatWasLeftHalfway()
    {
        using var player = Enter(Asking("5|6"));
        // Leaves after one of two answers. The second visit is left after a second, and the third
        // is the one examined.
        player.StartQuiz().TapAt(player.AwaitChoice()).Tap("back").WaitFor<HomeForm>();
        Assert.True(player.Sees("quizBtn"), "Home opens on the page of the games.");
        player.Tap("quizBtn").WaitFor<DollDressGame1Form>();
        player.Wait(1).Tap("back").WaitFor<HomeForm>();
        player.Tap("quizBtn").WaitFor<DollDressGame1Form>();

        Assert.False(player.Wait(2).Sees("DollDressGame1Form.Start"));
        var name = (Label)player.Find("sceneNameT");
        var pictures = player.Host.Assets.Load<Atlas>(AssetUtility.GetAtlasAsset(UIAtlasName.DollDressGame1Atlas));
        var window = player.Find("window").Position;
        // The roulette has stopped on the picture nearest to the window, which must match the name
        // shown.
        var shown = player
            .Find("strip")
            .Children.OfType<Image>()
            .MinBy(image => Vector3.Distance(image.Position, window));
        Assert.Equal("Strawberry Café", name.Text);
        Assert.Same(pictures[$"{Cafe}"], shown!.Sprite);

        // The first visit had ticked part 1. Neither that tick nor its right answer may carry
        // over, or the count would end at 3.
        Assert.False(player.StartQuiz().Sees("part1/check"));
        Assert.Equal(2, player.AnswerRest().Quiz.RightCount);
    }

    /// <summary>
    /// The four cases are no doll, a table without rows, a row without parts, and a row whose only
    /// part, 17, gives nothing to ask.
    /// </summary>
    [Theory]
    [InlineData(false, "5|6")]
    [InlineData(true, null)]
    [InlineData(true, "")]
    [InlineData(true, "17")]
    public void WithNothingToAskThePlayerIsBroughtHome(bool ownsDoll, string? parts)
    {
        using var player = Player.Booted(Asking(parts, ownsDoll ? WithBerry : new Setup().PastTutorial()));
        player.WaitFor<HomeForm>();
        var coins = UserProxy.Instance.userModel.Coin;

        player.GoTo("Scene.DressGame1").Until(() => player.Procedure is ProcedureHome).WaitFor<HomeForm>();

        // Being sent home must not pay the minimum reward that a finished quiz gives.
        Assert.Equal(coins, UserProxy.Instance.userModel.Coin);
    }

    [Fact]
    public void EveryPartSetFitsTheRowOfTags()
    {
        // Uses the game's own table, unlike the tests that go through Asking, because each real
        // row has to fit.
        using var player = Player.Booted();
        Assert.All(
            Tables.All<DRRandomDressPartConfig>(),
            row => Assert.InRange(Numbers.Ids(row.PartInfo).Count(), 1, DollDressGame1Form.MaxParts)
        );
    }

    /// <summary>A game in which the café has this one part set, or none.</summary>
    static Setup Asking(string? parts, Setup? setup = null) =>
        (setup ?? WithBerry) with
        {
            BeforeFirstFrame = host =>
                host.Assets.Provide(
                    AssetUtility.GetDataTableAsset("RandomDressPartConfig"),
                    _ => new TextAsset(parts is null ? "" : $";1;{Cafe};{parts}")
                ),
        };

    /// <summary>
    /// The setup must own a doll and have parts to ask, or the game returns home and the quiz form
    /// does not stay open.
    /// </summary>
    static Player Enter(Setup setup)
    {
        var player = Player.Booted(setup);
        player.WaitFor<HomeForm>();
        player.Tap("dressGameTab").Wait(0.5f).Tap("quizBtn").WaitFor<DollDressGame1Form>();
        return player;
    }
}
