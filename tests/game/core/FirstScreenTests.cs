/*
 * Swaps the photo form or the home form for a BrokenForm that fails in one of three ways, and
 * checks where the game goes next: back home from a scene, or to a stopped host when home is what
 * failed. Breaking provides the replacement before the first frame, so that the game's own loading
 * and opening run into the fault.
 */
namespace Halvenmoor.Tests;

public sealed class FirstScreenTests
{
    public static TheoryData<string> Faults => ["throws", "lacks its atlas", "cannot be laid out"];

    [Theory]
    [MemberData(nameof(Faults))]
    public void AScenesFirstScreenThatCannotOpenSendsThePlayerHome(string fault)
    {
        using var player = Player.AtHome(Breaking(nameof(PhotoForm), fault));

        player.GoTo("Scene.Photo").UntilHome();

        player.ExpectError($"The form '{AssetUtility.GetUIFormAsset(nameof(PhotoForm))}' could not open");
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AHomeScreenThatCannotOpenEndsTheGameWithTheReason(string fault)
    {
        using var player = new Player(Breaking(nameof(HomeForm), fault).PastTutorial());

        player.Until(() => player.Host.Failure is not null);

        // Without its atlas the form throws nothing itself, so the reason has to name the missing
        // atlas. The other two faults carry the message of the exception that BrokenForm threw.
        Assert.Contains(fault == "lacks its atlas" ? "NoSuchAtlas" : "A broken screen", player.Host.Failure);
        player.ExpectError("The home screen could not open");
        player.ExpectError($"The form '{AssetUtility.GetUIFormAsset(nameof(HomeForm))}' could not open");
    }

    static Setup Breaking(string form, string fault) =>
        new()
        {
            BeforeFirstFrame = host =>
                host.Assets.Provide(
                    AssetUtility.GetUIFormAsset(form),
                    _ => new Template(() => new Canvas(form).With(new BrokenForm { Fault = fault }))
                ),
        };

    sealed class BrokenForm : UGuiForm
    {
        public string Fault { get; init; } = "";

        protected override SceneObject Layout() =>
            Fault == "cannot be laid out"
                ? throw new InvalidOperationException("A broken screen")
                : new Widget("broken");

        protected override void OnOpen(object? userData)
        {
            base.OnOpen(userData);
            if (Fault == "throws")
                throw new InvalidOperationException("A broken screen");
            // The 'throws' case has left by now, so this is where 'lacks its atlas' gets its
            // fault.
            LoadAtlas("NoSuchAtlas", _ => { });
        }
    }
}
