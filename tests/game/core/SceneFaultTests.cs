/*
 * Gives the game one faulty asset per case and follows a change of scene until the game has
 * recovered or stopped. The fault names are both test data and keys: Away and AtHome turn each
 * name into a Setup and the error to expect. The Setups rest on Providing, which registers the
 * replacement before the first frame; Breaking, WithoutGroup and BrokenLevels decide what is
 * replaced. Where the player is sent home, Leftovers is compared before and after, so a listener,
 * object or entity that the failed scene kept shows up.
 */
using Halvenmoor.Desktop;

namespace Halvenmoor.Tests;

/// <summary>A scene that cannot begin, under the loading form, sends the player home; home that cannot ends the game.</summary>
public sealed class SceneFaultTests
{
    /// <summary>
    /// The message of the exceptions thrown by the providers, searched for in the log to show that
    /// the cause is passed on.
    /// </summary>
    const string Torn = "torn";
    const string CannotOpen = "Oops! That could not open just now.";
    const string BoxWaits = "Your surprise is waiting! It opens the next time you start the game.";

    /// <summary>
    /// BrokenForm compares its Fault with these texts, so the two must change together: a name that
    /// it doesn't know ends in the request for a missing atlas.
    /// </summary>
    static readonly string[] ScreenFaults =
    [
        "throws",
        "lacks its atlas",
        "throws once its atlas has come",
        "cannot be laid out",
    ];

    /// <summary>
    /// Gives 20 cases: four screen faults, six named ones, and five kinds of broken level file for
    /// each of two games. Away has to know each name; one that it doesn't match falls through to
    /// its last arm, which cuts off the length of 'screen ' whatever the name begins with.
    /// </summary>
    public static TheoryData<string> AwayFaults =>
        [
            .. ScreenFaults.Select(fault => $"screen {fault}"),
            "photo scene without its camera",
            "blind-box scene without its box",
            "doll screen without its group",
            "photo screen without its group",
            "photo scene that cannot be loaded",
            "photo atlas that cannot be loaded",
            .. BrokenLevelFiles.SelectMany(file => new[] { $"tile levels {file}", $"water-sort levels {file}" }),
        ];

    /// <summary>Level files as a broken install or a full disk may leave them, and one that holds no level.</summary>
    static readonly Dictionary<string, Func<string, string>> LevelFiles = new()
    {
        ["that are empty"] = _ => "",
        ["of blanks"] = _ => " \n\t \n",
        ["cut short"] = text => text[..(text.Length / 2)],
        ["of garbage"] = _ => "\u0000\u00ff#x\ufffd{[",
        ["without a level"] = file => file.EndsWith(".json") ? """{"levels":[]}""" : "# Level 1\n",
    };

    /// <summary>
    /// The keys are also the tails of the fault names, so BrokenLevels can look up the damage by
    /// what follows the prefix.
    /// </summary>
    static IEnumerable<string> BrokenLevelFiles => LevelFiles.Keys;

    /// <summary>
    /// 'screen without its group' starts like the names made from ScreenFaults, but AtHome matches
    /// it whole before it cuts off the prefix.
    /// </summary>
    public static TheoryData<string> HomeFaults =>
        [.. ScreenFaults.Select(fault => $"screen {fault}"), "screen without its group", "update that throws"];

    public static TheoryData<string> BlindBoxFaults => ["scene without its box", "screen that throws"];

    [Theory]
    [MemberData(nameof(AwayFaults))]
    public void ASceneThatCannotBeginSendsThePlayerHomeAndLeavesNothingBehind(string fault)
    {
        var (sceneKey, setup, error) = Away(fault);
        using var player = Player.AtHome(setup);
        GameEntry.DataNode.SetData(Constant.DataNode.DollScene_DollId, Player.TutorialDoll);
        _ = InputManager.Instance; // made when first asked for, and kept for the run
        var (tab, page) = PageOf[sceneKey];
        // Shows the page from which the scene is normally reached, because the game has to come
        // back to that page and not to a default one.
        player.Tap(tab).Wait(0.5f);
        // Counted only now, when the tab's page is up and the input manager exists, so that what
        // those add is in both counts and doesn't pass for something left by the scene.
        var before = Leftovers();

        player.GoTo(sceneKey).UntilHome();

        // Copied before the list is emptied. Assert.Single then fails on a second error as well as
        // on none, and hands over the one to compare.
        string[] logged = [.. player.Errors];
        player.Errors.Clear();
        Assert.Contains(error, Assert.Single(logged));
        Assert.Equal(before, Leftovers());
        Assert.Equal(page, player.Form<HomeForm>()!.selectId);
        // A blind box stays pending for the next start, so its toast promises that, where the
        // other scenes only say that they could not open.
        var told = sceneKey == "Scene.BlindBox" ? BoxWaits : CannotOpen;
        player.Until(() => player.Sees(told), seconds: 1, $"the toast '{told}'");
    }

    /// <summary>The tab that leads to each scene, and the page that it shows.</summary>
    static readonly Dictionary<string, (string Tab, int Page)> PageOf = new()
    {
        ["Scene.Photo"] = ("dressGameTab", 1),
        ["Scene.Doll"] = ("homeTab", 2),
        ["Scene.BlindBox"] = ("shopBtn", 4),
        ["Scene.Jorra"] = ("miniGameTab", 0),
        ["Scene.WaterSort"] = ("miniGameTab", 0),
    };

    [Theory]
    [MemberData(nameof(HomeFaults))]
    public void AHomeThatCannotBeginEndsTheGameWithTheReason(string fault)
    {
        var (setup, reason, errors) = AtHome(fault);
        using var player = new Player(setup.PastTutorial());

        // The host's failure is the end to wait for, since there is no home to return to.
        player.Until(() => player.Host.Failure is not null);

        Assert.Contains(reason, player.Host.Failure);
        Array.ForEach(errors, player.ExpectError);
    }

    /// <summary>Home goes straight on to a pending box, and would go round for ever with one that cannot begin.</summary>
    [Theory]
    [MemberData(nameof(BlindBoxFaults))]
    public void ABlindBoxThatCannotBeginIsLeftPendingForTheNextRun(string fault)
    {
        // The two faults strike at different moments: an empty scene fails when its box is looked
        // up, while the broken form fails as it opens.
        var (path, broken, error) = fault switch
        {
            "scene without its box" => (
                AssetUtility.GetSceneAsset("BlindBox"),
                Empty(),
                Thrown("ProcedureBlindBox", "InvalidOperationException: The scene has no object 'asset'.")
            ),
            _ => (
                AssetUtility.GetUIFormAsset(nameof(BlindBoxForm)),
                new Template(() => new Canvas(nameof(BlindBoxForm)).With(new BrokenForm { Fault = "throws" })),
                $"The form '{AssetUtility.GetUIFormAsset(nameof(BlindBoxForm))}' could not open"
            ),
        };
        // The provider reads this variable each time it is asked, so one Setup serves both runs.
        // Once it is false the provider returns null, and the library goes on to the real asset.
        var breaks = true;
        using var player = new Player(
            Providing(path, _ => breaks ? broken : null)
                .PastTutorial()
                .Owning(Player.TutorialDoll)
                .Saving(Constant.Setting.DollProxy_UnlockNextDollCount, 1)
        );

        // The toast alone would not show a loop. If home tried the box again in the 10 s after it,
        // a second error would be logged and Assert.Single would fail.
        player.UntilHome().Until(() => player.Sees(BoxWaits), seconds: 1, $"the toast '{BoxWaits}'").Wait(10);

        string[] logged = [.. player.Errors];
        player.Errors.Clear();
        Assert.Contains(error, Assert.Single(logged));
        // The failed try must not use up the box, or the next run would have none to open.
        Assert.Equal(1, DollProxy.Instance.UnlockNextDollCount);

        breaks = false;
        player.Relaunch().WaitFor<BlindBoxForm>();
    }

    [Fact]
    public void AHomeThatFailsOnTheWayBackFromAFailedSceneEndsTheGame()
    {
        // Home has to load once for Player.AtHome to get there, so the fault is switched on only
        // afterwards.
        var homeBreaks = false;
        using var player = Player.AtHome(
            new()
            {
                BeforeFirstFrame = host =>
                {
                    host.Assets.Provide(AssetUtility.GetSceneAsset("Photo"), _ => Empty());
                    host.Assets.Provide(
                        AssetUtility.GetSceneAsset("Home"),
                        _ => homeBreaks ? throw new IOException(Torn) : Empty()
                    );
                },
            }
        );
        homeBreaks = true;
        // Drops the scene that the library holds, so that the way back asks the provider again and
        // meets the fault.
        player.Host.Assets.Unload(AssetUtility.GetSceneAsset("Home"));

        ProcedureChangeScene.Begin(player.Procedure!, "Scene.Photo");
        player.Until(() => player.Host.Failure is not null);

        // The host stops with the second failure, home's, and not with the photo scene's that led
        // to it.
        Assert.Contains(
            $"ProcedureHome could not begin: Can not load '{AssetUtility.GetSceneAsset("Home")}'",
            player.Host.Failure
        );
        // The first failure must still be logged, or nothing would tell why the game was on its
        // way home.
        player.ExpectError(
            "ProcedurePhoto could not begin: System.InvalidOperationException: The scene has no object 'Main Camera'."
        );
        player.ExpectError("ProcedureHome could not begin");
    }

    /// <summary>
    /// Whole names are matched first, then the two level prefixes, and the last arm takes the
    /// screen faults. The prefix is cut off to get the key: 'tile levels cut short' gives 'cut
    /// short' for LevelFiles, and 'screen throws' gives 'throws' for BrokenForm. Where a provider
    /// throws, the expected text ends with the message of its exception.
    /// </summary>
    static (string SceneKey, Setup Setup, string Error) Away(string fault) =>
        fault switch
        {
            "photo scene without its camera" => (
                "Scene.Photo",
                Providing(AssetUtility.GetSceneAsset("Photo"), _ => Empty()),
                Thrown("ProcedurePhoto", "InvalidOperationException: The scene has no object 'Main Camera'.")
            ),
            "blind-box scene without its box" => (
                "Scene.BlindBox",
                Providing(AssetUtility.GetSceneAsset("BlindBox"), _ => Empty()),
                Thrown("ProcedureBlindBox", "InvalidOperationException: The scene has no object 'asset'.")
            ),
            "doll screen without its group" => (
                "Scene.Doll",
                WithoutGroup(nameof(DollForm)),
                Thrown("ProcedureDoll", "ArgumentException: There is no form group 'Nowhere'.")
            ),
            // The studio opens its screen once its atlas has come.
            "photo screen without its group" => (
                "Scene.Photo",
                WithoutGroup(nameof(PhotoForm)),
                Thrown("ProcedurePhoto", "ArgumentException: There is no form group 'Nowhere'.")
            ),
            "photo scene that cannot be loaded" => (
                "Scene.Photo",
                Providing(AssetUtility.GetSceneAsset("Photo"), _ => throw new IOException(Torn)),
                $"ProcedurePhoto could not begin: Can not load '{AssetUtility.GetSceneAsset("Photo")}': {Torn}"
            ),
            "photo atlas that cannot be loaded" => (
                "Scene.Photo",
                Providing(AssetUtility.GetAtlasAsset(UIAtlasName.UIPhoto), _ => throw new IOException(Torn)),
                $"ProcedurePhoto could not begin: Can not load '{AssetUtility.GetAtlasAsset(UIAtlasName.UIPhoto)}': {Torn}"
            ),
            _ when fault.StartsWith("tile levels ") => BrokenLevels(
                "Scene.Jorra",
                TileLevel.Asset,
                fault["tile levels ".Length..],
                $"ProcedureJorra could not begin: Can not load '{AssetUtility.GetSceneAsset(UIJorraManager.SceneName)}'"
            ),
            _ when fault.StartsWith("water-sort levels ") => BrokenLevels(
                "Scene.WaterSort",
                "Assets/GameMain/WaterSort/Medium.json",
                fault["water-sort levels ".Length..],
                "ProcedureWaterSort could not begin: Can not load"
            ),
            _ => (
                "Scene.Photo",
                Breaking(nameof(PhotoForm), fault["screen ".Length..]),
                $"The form '{AssetUtility.GetUIFormAsset(nameof(PhotoForm))}' could not open"
            ),
        };

    /// <summary>
    /// The asset path is also the path below the asset root, so the shipped level file is read when
    /// the game asks for it, and damaged on the way. The expected error comes from the caller,
    /// because for the tile levels it names the scene that could not load and not the level file.
    /// </summary>
    static (string, Setup, string) BrokenLevels(string sceneKey, string path, string file, string error) =>
        (
            sceneKey,
            Providing(
                path,
                _ => new TextAsset(LevelFiles[file](File.ReadAllText(Path.Combine(Bootstrap.AssetRoot, path))))
            ),
            error
        );

    /// <summary>
    /// Returns the text that the host's failure must contain and, apart from it, the errors that
    /// must be logged. For the throwing update, one pending box makes home look up
    /// 'Scene.BlindBox'; its edited value 'x' is no number, which gives the FormatException. A
    /// broken screen logs two errors, one for the form and one for home.
    /// </summary>
    static (Setup Setup, string Reason, string[] Errors) AtHome(string fault) =>
        fault switch
        {
            "screen without its group" => (
                WithoutGroup(nameof(HomeForm)),
                "ProcedureHome could not begin: System.ArgumentException: There is no form group 'Nowhere'.",
                ["ProcedureHome could not begin"]
            ),
            // On its way straight through to a pending blind box, home counts frames under the loading form.
            "update that throws" => (
                Providing(
                        AssetUtility.GetConfigAsset("DefaultConfig"),
                        _ =>
                            Edited(AssetUtility.GetConfigAsset("DefaultConfig"), "Scene.BlindBox;7", "Scene.BlindBox;x")
                    )
                    .Saving(Constant.Setting.DollProxy_UnlockNextDollCount, 1),
                "ProcedureHome could not begin: System.FormatException",
                ["ProcedureHome could not begin"]
            ),
            _ => (
                Breaking(nameof(HomeForm), fault["screen ".Length..]),
                fault == "screen lacks its atlas" ? "NoSuchAtlas" : "A broken screen",
                [
                    "The home screen could not open",
                    $"The form '{AssetUtility.GetUIFormAsset(nameof(HomeForm))}' could not open",
                ]
            ),
        };

    /// <summary>What a scene that was given up could leave: listeners, objects, shields and entities.</summary>
    static (int, int, int) Leftovers() =>
        (GameEntry.Event.SubscriptionCount, Scenes.Live().Count(), GameEntry.Entity.Entities.Count);

    /// <summary>
    /// The tail is how .NET begins a stack trace in an exception's text. A match therefore shows
    /// that the message ends where expected and that the trace was logged with it.
    /// </summary>
    static string Thrown(string procedure, string fault) => $"{procedure} could not begin: System.{fault}\n   at ";

    /// <summary>
    /// A scene that loads properly but holds only the object 'stage', so that the fault appears at
    /// the first lookup of a camera or box and not in the loading.
    /// </summary>
    static Template Empty() => new(() => new SceneObject("stage"));

    /// <summary>
    /// Replace leaves the text as it is when it finds nothing. If the shipped file changes its
    /// wording, the fault would vanish and the test fail, so the search texts here have to follow
    /// the file.
    /// </summary>
    static TextAsset Edited(string path, string from, string to) =>
        new(File.ReadAllText(Path.Combine(Bootstrap.AssetRoot, path)).Replace(from, to));

    /// <summary>
    /// Changes the group in the form's row from Default to Nowhere. The semicolons around the name
    /// keep a form with a longer name from matching. The form itself stays whole, and opening it
    /// fails for want of the group.
    /// </summary>
    static Setup WithoutGroup(string form) =>
        Providing(
            AssetUtility.GetDataTableAsset("UIForm"),
            _ => Edited(AssetUtility.GetDataTableAsset("UIForm"), $";{form};Default;", $";{form};Nowhere;")
        );

    /// <summary>
    /// What the function does decides the fault: a returned object stands in for the asset, null
    /// leaves the library to its own, and an exception becomes a load that failed with that
    /// message.
    /// </summary>
    static Setup Providing(string path, Func<string, object?> make) =>
        new() { BeforeFirstFrame = host => host.Assets.Provide(path, make) };

    /// <summary>
    /// The template builds a new canvas and form each time it is used, so no instance carries state
    /// into another opening.
    /// </summary>
    static Setup Breaking(string form, string fault) =>
        Providing(
            AssetUtility.GetUIFormAsset(form),
            _ => new Template(() => new Canvas(form).With(new BrokenForm { Fault = fault }))
        );

    /// <summary>
    /// Fails at one of three moments, chosen by Fault: while it is laid out, in OnOpen, or in the
    /// callback of an atlas. Together they cover the ways in which an opening form can break off.
    /// </summary>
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
            // Thrown only after the base has opened the form, so the game has to clear away one
            // that was already partly open.
            if (Fault == "throws")
                throw new InvalidOperationException("A broken screen");
            // UI1 is an atlas that the game has, so the request succeeds and the exception comes
            // from the callback. The other faults that get this far ask for an atlas that doesn't
            // exist.
            if (Fault == "throws once its atlas has come")
                LoadAtlas(UIAtlasName.UI1, _ => throw new InvalidOperationException("A broken screen"));
            else
                LoadAtlas("NoSuchAtlas", _ => { });
        }
    }
}
