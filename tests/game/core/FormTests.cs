/*
 * Drives the form system of a running game through GameEntry.UI and through taps, and checks which
 * forms are open, in what order and how they answer. Forms come up over later frames, so each open
 * is followed by a wait or a step before its result is read.
 */
namespace Halvenmoor.Tests;

public sealed class FormTests : IDisposable
{
    readonly Player player = Player.AtHome();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ASingleFormOpensOnceAndItsObjectIsUsedAgain()
    {
        Assert.NotNull(GameEntry.UI.OpenUIForm(UIFormId.AgeForm));
        // No frame is stepped between these calls, so the refusals come before the first form has
        // been waited for.
        Assert.Null(GameEntry.UI.OpenUIForm(UIFormId.AgeForm));
        Assert.Null(GameEntry.UI.OpenUIForm(UIFormId.UserInfoForm));
        var first = player.WaitFor<AgeForm>();
        player.Tap("Common.Ok").WaitUntilClosed<AgeForm>();
        GameEntry.UI.OpenUIForm(UIFormId.AgeForm);
        Assert.Same(first, player.WaitFor<AgeForm>());
    }

    [Fact]
    public void FormsAreOrderedByGroupAndPlaceAndOneThatPausesHidesThoseBelow()
    {
        GameEntry.UI.OpenUIForm(UIFormId.AgeForm);
        var below = player.WaitFor<AgeForm>();
        // Sorted 3 above its form. When the refocus moves the form from 10100 to 10200, this
        // canvas has to follow to 10203 and keep its distance.
        var nested = new Canvas("", below.Depth + 3) { Parent = below.Canvas };
        GameEntry.UI.OpenUIForm(
            AssetUtility.GetUIFormAsset(nameof(LanguageForm)),
            "Dialog",
            0,
            pauseCovered: true,
            null
        );
        var above = player.WaitFor<LanguageForm>();
        // Neighbours in one group lie 100 apart, and the lower one is hidden because the upper one
        // was opened with pauseCovered.
        Assert.Equal((10100, 10200, false), (below.Depth, above.Depth, below.Visible));

        GameEntry.UI.RefocusUIForm(below);
        Assert.Equal((10200, 10203, 10100, true), (below.Depth, nested.SortOrder, above.Depth, below.Visible));
    }

    [Fact]
    public void AQuestionComesToTheFrontEvenIfAnEarlierOneLiesUnansweredBelow()
    {
        var answers = new List<string>();
        void Ask(string name) =>
            TipsNormalForm.Ask(
                "TipsNormalForm.CommonTitle",
                "TipsNormalForm.LanguageFormTips",
                () => answers.Add(name),
                null
            );

        Ask("earlier");
        player.WaitFor<TipsNormalForm>();
        GameEntry.UI.OpenUIForm(UIFormId.LanguageForm);
        player.WaitFor<LanguageForm>();

        Ask("later");
        // The tap reaches whichever question is in front, so the list tells which one that was.
        player.Wait(1).Tap("rightBtn");
        Assert.Equal(["later"], answers);
    }

    [Fact]
    public void FormsOpenInTheOrderAskedForWhicheverLoadsFirst()
    {
        string[] names = [nameof(AgeForm), nameof(LanguageForm)];
        // The index is passed as the load priority, 0 for AgeForm and 1 for LanguageForm, so that
        // the two requests differ in priority while the order of asking stays the order expected.
        foreach (var (priority, name) in names.Index())
            GameEntry.UI.OpenUIForm(AssetUtility.GetUIFormAsset(name), "Dialog", priority, false, null);
        player.Step();
        Assert.Equal(names, GameEntry.UI.GetGroup("Dialog")!.Forms.Select(form => form.GetType().Name));
    }

    [Fact]
    public void AnAnswerCountsOnceHoweverOftenItIsPressed()
    {
        var answers = 0;
        TipsNormalForm.Ask("Common.Ok", "Common.Ok", () => answers++, null);
        player.WaitFor<TipsNormalForm>();
        // Kept as a point, because the second tap must land on the same spot even if the first has
        // already begun to close the form.
        var yes = player.Find("rightBtn").Bounds.Center;
        player.TapAt(yes).TapAt(yes).Wait(0.4f);
        Assert.Equal((1, null), (answers, player.Form<TipsNormalForm>()));
    }

    [Fact]
    public void AToastRisesFadesAndGoesWithoutStoppingThePointer()
    {
        GameEntry.UI.Toast("CoinNotEnough");
        var toast = (Widget)player.Find("Not enough coins").Parent!;
        // At 1.5 s the toast is half faded and has risen about 450; by 2.05 s, after the second
        // wait, it has to be gone.
        player.Wait(1.5f);
        Assert.Equal(0.5f, toast.Alpha, 0.05f);
        Assert.Equal(450, toast.Offset.Y, 10f);
        Assert.False(player.CanReach(toast));
        Assert.Null(player.Wait(0.55f).Form<TipsNotiFloatForm>());
    }

    [Theory]
    [InlineData(10001, true)]
    [InlineData(7, false)]
    public void ItemInformationNeedsARow(int itemId, bool shown)
    {
        GameEntry.UI.OpenUIForm(UIFormId.ItemInfoForm, new object[] { itemId });
        Assert.Equal(shown, player.Wait(0.5f).Sees("Coins"));
        // An id without a row must leave no form behind, not merely an empty one.
        Assert.Equal(shown, GameEntry.UI.HasUIForm(UIFormId.ItemInfoForm));
    }
}
