using Halvenmoor.Desktop;

namespace Halvenmoor.Workbench;

/// <summary>How a <see cref="Player"/>'s game is set up.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;
    public DeviceFacts Device { get; init; } = new();
    public LaunchScene Launch { get; init; } = Bootstrap.Shipped;

    /// <summary>Real drawing. Without it, nothing is rasterised or rendered.</summary>
    public GlGraphics? Graphics { get; init; }

    /// <summary>Loads on workers and makes its sounds. Such a run cannot be repeated exactly.</summary>
    public bool LikeTheDesktop { get; init; }

    /// <summary>What the save store holds before the first start. With anything in it, it is stamped with the version.</summary>
    public IReadOnlyDictionary<string, object> Saved { get; init; } = new Dictionary<string, object>();

    /// <summary>What the game writes through. By default, one that does not wait for the disk.</summary>
    public Disk? Disk { get; init; }

    /// <summary>Keeps painted pictures in the data folder between runs, as the desktop does.</summary>
    public bool KeepsPictures { get; init; }

    /// <summary>Runs at every start before the first frame, to replace an asset, say.</summary>
    public Action<Host>? BeforeFirstFrame { get; init; }

    /// <summary>Hears each <see cref="Player.Shot"/>.</summary>
    public Action<Player, string>? OnShot { get; init; }

    public Setup Saving(string key, object value) =>
        this with
        {
            Saved = new Dictionary<string, object>(Saved) { [key] = value },
        };

    public Setup PastTutorial() => Saving(Constant.Setting.Guide_IdKey.Fill(1), 1000);

    /// <summary>Owning these dolls, and the items that they come in.</summary>
    public Setup Owning(params int[] dollIds)
    {
        var outfits = File.ReadLines(Path.Combine(Bootstrap.AssetRoot, AssetUtility.GetDataTableAsset("GirlConfig")))
            .Where(line => dollIds.Any(id => line.StartsWith($";{id};", StringComparison.Ordinal)))
            .SelectMany(line => Numbers.Ids(line.Split(';')[5]));
        return dollIds
            .Concat(outfits)
            .Aggregate(this, (setup, id) => setup.Saving(Constant.Setting.Doll_Unlock.Fill(id), true));
    }
}

/// <summary>
/// Plays the real game without a window, on a hand-driven clock and in a data folder of its own. Disposing it throws if
/// the game logged an error that was not expected.
/// </summary>
public sealed partial class Player : IDisposable
{
    public const float FrameSeconds = 1 / 60f;
    public const int TutorialDoll = 210040001;

    readonly Setup setup;
    readonly QuickDisk disk = new();

    /// <summary>Starts the game. No frame has run yet.</summary>
    public Player(Setup? setup = null)
    {
        this.setup = setup ?? new();
        Platform = new()
        {
            Graphics = this.setup.Graphics,
            Device = this.setup.Device,
            HasSound = this.setup.LikeTheDesktop,
            Pictures = this.setup.KeepsPictures
                ? new PictureStore(Path.Combine(DataFolder, PictureStore.Folder), Disk, Clock)
                : null,
        };
        Launch(this.setup.Saved);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>How long a frame takes. More than <see cref="FrameSeconds"/> is a slow machine.</summary>
    public float SecondsPerFrame { get; set; } = FrameSeconds;
    public Host Host { get; private set; } = null!;
    public WindowlessPlatform Platform { get; }
    public HandClock Clock { get; } = new();

    Disk Disk => setup.Disk ?? (setup.LikeTheDesktop ? new() : disk);
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("halvenmoor-").FullName;

    /// <summary>The real time at which the last frame began, as a stopwatch timestamp.</summary>
    public long FrameBegan { get; private set; }

    /// <summary>Every line of the log.</summary>
    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];
    public ProcedureBase? Procedure => GameEntry.Procedure.CurrentProcedure;

    /// <summary>Runs the game until its tables are loaded and its services started, for work that needs no screen.</summary>
    public static Player Booted(Setup? setup = null)
    {
        var player = new Player(setup ?? new Setup().PastTutorial());
        return player.Until(() => player.Procedure is ProcedureMenu).Until(() => player.Procedure is not ProcedureMenu);
    }

    /// <summary>Starts past the tutorial, owning these dolls or else the tutorial's, and waits for the home screen.</summary>
    public static Player AtHome(Setup? setup = null, params int[] dollIds) =>
        new Player((setup ?? new()).PastTutorial().Owning(dollIds is [] ? [TutorialDoll] : dollIds)).UntilHome();

    /// <summary>Waits until the home screen has faded in and the loading form has gone.</summary>
    public Player UntilHome() =>
        Until(
            () =>
                Procedure is ProcedureHome
                && GameEntry.UI.GetUIForm(UIFormId.HomeForm) is { IsClosing: false, Canvas.Alpha: 1 }
                && Form<LoadingForm>() is null,
            what: "the home screen"
        );

    /// <summary>Quits in good order, and starts again on the same data folder.</summary>
    /// <param name="whileClosed">What happens to the folder or the clock in between.</param>
    public Player Relaunch(Action? whileClosed = null)
    {
        Host.Dispose();
        whileClosed?.Invoke();
        Launch(new Dictionary<string, object>());
        return this;
    }

    /// <summary>Starts again as after a crash: nothing that a shutdown writes reaches the disk.</summary>
    public Player Crash()
    {
        disk.IsUnplugged = true;
        return Relaunch(() => disk.IsUnplugged = false);
    }

    public Player Step(int frames = 1, float? secondsEach = null)
    {
        var seconds = secondsEach ?? SecondsPerFrame;
        for (var i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(seconds);
            FrameBegan = System.Diagnostics.Stopwatch.GetTimestamp();
            Host.Step(seconds, draw: false);
            Stepped?.Invoke();
        }
        return this;
    }

    public Player Wait(float seconds) => Step((int)MathF.Ceiling(seconds / SecondsPerFrame));

    /// <summary>Runs frames until something is so, and throws if it is not within a time of the game's clock.</summary>
    public Player Until(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        // Workers keep real time, which frames without a cap soon outrun.
        var real = setup.LikeTheDesktop ? System.Diagnostics.Stopwatch.StartNew() : null;
        for (var frames = seconds / SecondsPerFrame; !condition(); Step())
            if (frames-- < 0 && (real is null || real.Elapsed.TotalSeconds > seconds))
                throw Stuck($"Waited {seconds} s in vain for {what}");
        return this;
    }

    public T? Form<T>()
        where T : UGuiForm => GameEntry.UI.OpenForms.OfType<T>().LastOrDefault();

    /// <summary>Waits until a form has opened and faded in, and the loading form has gone.</summary>
    public T WaitFor<T>(float seconds = 20)
        where T : UGuiForm =>
        Until(
                () =>
                    Form<T>() is { IsClosing: false, Canvas.Alpha: 1 } form
                    && (form is LoadingForm || Form<LoadingForm>() is null),
                seconds,
                typeof(T).Name
            )
            .Form<T>()!;

    public Player WaitUntilClosed<T>()
        where T : UGuiForm => Until(() => Form<T>() is null, what: $"{typeof(T).Name} to close");

    /// <summary>A short cut past the home screen, to the scene that a key such as "Scene.Jorra" names.</summary>
    public Player GoTo(string sceneKey)
    {
        ProcedureChangeScene.Begin(Procedure!, sceneKey);
        return Until(() => Procedure is not ProcedureChangeScene);
    }

    /// <summary>Marks a moment that is worth a picture.</summary>
    public Player Shot(string name)
    {
        setup.OnShot?.Invoke(this, name);
        return this;
    }

    /// <summary>Demands that an error with this text has been logged, and forgives it.</summary>
    public void ExpectError(string text)
    {
        if (Errors.RemoveAll(error => error.Contains(text)) == 0)
            throw Stuck($"No error says '{text}'");
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        if (Errors.Count > 0)
            throw new InvalidOperationException(
                $"The game logged errors:\n{string.Join('\n', Errors.Distinct().Take(5))}"
            );
    }

    void Launch(IReadOnlyDictionary<string, object> saved)
    {
        Host = new(
            Platform,
            new(Bootstrap.AssetRoot, DataFolder)
            {
                Clock = Clock,
                Seed = setup.Seed,
                Log = Hear,
                Disk = Disk,
                LoadInBackground = setup.LikeTheDesktop,
            }
        );
        if (saved.Count > 0)
            Saves.Save(Constant.Setting.SavVersion, Constant.Setting.CurSavVersion);
        foreach (var (key, value) in saved)
            Saves.Save(key, value);
        Bootstrap.Start(setup.Launch);
        setup.BeforeFirstFrame?.Invoke(Host);
    }

    void Hear(LogLevel level, string text)
    {
        Lines.Add(text);
        if (level == LogLevel.Error)
            Errors.Add(text);
    }

    /// <summary>Takes the logged errors along, since they are usually the reason.</summary>
    public InvalidOperationException Stuck(string what)
    {
        var forms = string.Join(", ", GameEntry.UI.OpenForms.Select(form => form.GetType().Name));
        var message =
            $"{what}, in {Procedure?.GetType().Name} with [{forms}].\n{string.Join('\n', Errors.Distinct().Take(5))}";
        Errors.Clear();
        return new(message);
    }

    /// <summary>Does not wait for the disk: no power cut comes between a player's runs.</summary>
    sealed class QuickDisk : Disk
    {
        public bool IsUnplugged { get; set; }

        public override void Delete(string path)
        {
            if (!IsUnplugged)
                base.Delete(path);
        }

        protected override void Rename(string from, string to)
        {
            if (!IsUnplugged)
                base.Rename(from, to);
        }

        protected override void Write(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(path, bytes);
    }
}
