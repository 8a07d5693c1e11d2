/*
 * Opens forms over a home screen that is already up and steps the game in frames of a fixed
 * length, so that a canvas can be read in the middle of its fade. Open asks GameEntry.UI by asset
 * name, which lets a test choose whether the form below is paused, and provides a template for
 * StillForm, the case without animation. The test framework builds a new instance for each case,
 * so each has its own player.
 */
namespace Halvenmoor.Tests;

/// <summary>The frame that every form shares: its fades, and its part in the lowered frame rate.</summary>
public sealed class FormFrameTests : IDisposable
{
    const float Frame = 0.05f;

    readonly Player player = Player.AtHome();

    public void Dispose() => player.Dispose();

    static int SignCount => QualityManager.Instance.FrameRateSignCount;

    [Fact]
    public void ClosingDuringTheFadeInFadesOutFromWhereItGotOverTheWholeFade()
    {
        var form = Open<AgeForm>();
        player.Step(2, Frame);
        var reached = form.Canvas.Alpha;
        // The form must be caught partway: from an alpha near 0 or 1 the checks below would show
        // little about where the fade-out starts.
        Assert.InRange(reached, 0.2f, 0.8f);

        form.Close();
        List<float> alphas = [];
        // Stops one frame short of the fade's end, and the half frame absorbs rounding in the
        // float sum. A fade of 0.3 s, for example, would give five steps, from 0.05 to 0.25.
        for (var elapsed = Frame; elapsed < UGuiForm.FadeTime - Frame / 2; elapsed += Frame)
        {
            player.Step(1, Frame);
            alphas.Add(form.Canvas.Alpha);
        }
        Assert.True(form.Available, "The form closed before its fade-out had run its time.");
        Assert.All(alphas, alpha => Assert.InRange(alpha, 0, reached));
        // Comparing with a sorted copy allows equal neighbours but fails on any rise.
        Assert.Equal(alphas.OrderDescending(), alphas);

        player.Step(2, Frame);
        Assert.Null(player.Form<AgeForm>());
    }

    [Fact]
    public void ClosingWithoutTheFadeClosesAtOnceAndLeavesNothingRunning()
    {
        var form = Open<AgeForm>();
        form.Close(ignoreFade: true);
        Assert.Equal((false, false), (form.Available, form.IsClosing));

        var alpha = form.Canvas.Alpha;
        // Half a second of frames, in which a fade still running would move the alpha.
        player.Step(10, Frame);
        Assert.Equal(alpha, form.Canvas.Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnResumeAFormFadesInAgainUnlessItShowsWithoutAnimation(bool showAnima)
    {
        UGuiForm below = showAnima ? Open<AgeForm>() : Open<StillForm>();
        // Just after opening, an alpha below one half means that a fade-in is under way, while
        // StillForm has to be shown already.
        Assert.Equal(showAnima, below.Canvas.Alpha < 0.5f);
        player.Step(10, Frame);

        var above = Open<LanguageForm>(pauseCovered: true);
        Assert.False(below.Visible);
        above.Close(ignoreFade: true);
        Assert.True(below.Visible);
        Assert.Equal(showAnima, below.Canvas.Alpha < 0.5f);
        player.Step(10, Frame);
        Assert.Equal(1, below.Canvas.Alpha);
    }

    [Fact]
    public void EachOpenFormCountsOnceThroughPauseAndResume()
    {
        // Everything is counted from this value, since the screens already up may hold signs of
        // their own.
        var before = SignCount;
        var below = Open<AgeForm>();
        Assert.Equal(before + 1, SignCount);

        var above = Open<LanguageForm>(pauseCovered: true);
        Assert.Equal(before + 2, SignCount);
        above.Close(ignoreFade: true);
        Assert.True(below.Visible);
        Assert.Equal(before + 1, SignCount);

        below.Close();
        player.WaitUntilClosed<AgeForm>();
        Assert.Equal(before, SignCount);

        // The toast's form is open here too, yet it must leave the count as it was.
        GameEntry.UI.Toast("CoinNotEnough");
        player.Until(() => player.Form<TipsNotiFloatForm>() is not null);
        Assert.Equal(before, SignCount);
    }

    /// <summary>Opens a form and runs frames until it has opened, which may be in the middle of its fade-in.</summary>
    T Open<T>(bool pauseCovered = false)
        where T : UGuiForm
    {
        var name = typeof(T).Name;
        // StillForm exists only in this class, so its template has to be in the library before the
        // form is asked for.
        if (typeof(T) == typeof(StillForm))
            player.Host.Assets.Provide(
                AssetUtility.GetUIFormAsset(name),
                _ => new Template(() => new Canvas(name).With(new StillForm()))
            );
        GameEntry.UI.OpenUIForm(AssetUtility.GetUIFormAsset(name), "Dialog", 0, pauseCovered, null);
        player.Until(() => player.Form<T>() is not null, what: name);
        return player.Form<T>()!;
    }

    sealed class StillForm : UGuiForm
    {
        protected override bool ShowAnima => false;

        protected override SceneObject Layout() => new Widget("still");
    }
}
