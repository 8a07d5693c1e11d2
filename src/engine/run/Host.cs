using System.Collections.Concurrent;
using System.Net;

namespace Halvenmoor.Engine;

/// <summary>
/// Owns everything that lives for one run of the game. Statics such as <see cref="Time"/> and <see cref="Log"/>
/// resolve through <see cref="Current"/>, so a new host is a fresh game.
/// </summary>
public sealed class Host : IDisposable
{
    public const string SavesFolder = "Sav";

    /// <summary>The longest that the first frame after a rest may take.</summary>
    const float FirstFrameBack = 1 / 60f;

    [ThreadStatic]
    static Host? current;

    readonly ConcurrentQueue<Action> posted = new();

    public Host(IPlatform platform, HostOptions options)
    {
        current = this;
        Platform = platform;
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Assets = new AssetLibrary(options.AssetRoot, platform, options.LoadInBackground);
        Saves = new SaveStore(Path.Combine(DataFolder, SavesFolder), options.Disk, MakeRoom);
        Preferences = new SaveStore(Path.Combine(DataFolder, "Prefs"), options.Disk, MakeRoom);
        Saves.Failed += full => Failing(full, Preferences);
        Preferences.Failed += full => Failing(full, Saves);
    }

    /// <summary>The host of this thread. Workers have none: game state belongs to the main thread.</summary>
    public static Host Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public IPlatform Platform { get; }
    public HostOptions Options { get; }
    public string DataFolder => Options.DataFolder;
    public AssetLibrary Assets { get; }
    public SaveStore Saves { get; }

    /// <summary>A second store, for what must outlive a wipe of the saves.</summary>
    public SaveStore Preferences { get; }
    public Mixer Mixer { get; } = new();
    public Scenes Scenes { get; } = new();
    public Screen Screen { get; } = new();
    public Pointers Pointers { get; } = new();
    public Keyboard Keyboard { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>0 to 2. Decides how many samples a camera's picture takes.</summary>
    public int QualityLevel { get; set; } = 1;
    public bool IsQuitting { get; private set; }

    /// <summary>Why the game cannot go on, in a sentence for the player.</summary>
    public string? Failure { get; private set; }

    /// <summary>Raised before anything is destroyed, so that the game can shut down in its own order.</summary>
    public event Action? Closing;

    /// <summary>
    /// Raised when progress stops reaching a full disk, and not again while either store still fails; see
    /// <see cref="SaveStore.Failed"/>.
    /// </summary>
    public event Action? SavingFailed;

    /// <summary>
    /// What can be made again, and so gives way when progress finds the disk full once the kept pictures are gone. Each
    /// is asked in turn to delete some of what it holds, and answers whether it did.
    /// </summary>
    public List<Func<bool>> GivesWay { get; } = [];

    internal Random Random { get; }
    internal Scheduler Scheduler { get; } = new();
    internal GameClock Clock { get; } = new();
    internal List<object?> Slots { get; } = [];

    /// <summary>Runs an action at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Quit() => IsQuitting = true;

    /// <summary>Ends a run that cannot go on.</summary>
    public void Fail(string reason)
    {
        Failure ??= reason;
        IsQuitting = true;
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    /// <remarks>
    /// While the platform is hidden the game rests, as one in a phone's background does: its clocks, tweens, routines
    /// and sounds stand still, and loads, posted actions and saves go on. The wall clock (<see cref="Time.UtcNow"/>) is
    /// not the game's and runs on. The first frame back is an ordinary frame, however long the player was away.
    /// </remarks>
    public void Step(float seconds, bool draw = true)
    {
        var hidden = Platform.IsHidden;
        if (hidden)
            seconds = 0;
        else if (Mixer.IsResting) // back from a rest
            seconds = MathF.Min(seconds, FirstFrameBack);
        Mixer.IsResting = hidden;
        Clock.Advance(seconds);
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
        Assets.Deliver();
        Pointers.Dispatch();
        Keyboard.Dispatch();
        Scheduler.Update();
        Screen.LayOut();
        if (draw && !hidden)
            Draw();
        Scheduler.EndFrame();
        Mixer.Advance(seconds, silently: !Platform.HasSound);
        Commit();
    }

    /// <summary>Draws the cameras and then the canvas as they stand.</summary>
    public void Draw()
    {
        try
        {
            Screen.Draw();
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }
    }

    public void Dispose()
    {
        if (current != this)
            return;
        IsQuitting = true;
        Log.Guard(Closing);
        Scenes.DestroyAll();
        Commit();
        current = null;
    }

    // A refusal of another kind, such as a file made read-only, has no advice for the player, and is only logged.
    void Failing(bool full, SaveStore other)
    {
        if (full && !other.IsFailing)
            SavingFailed?.Invoke();
    }

    // Progress comes before the pictures kept to start sooner, and before anything else that can be made again.
    bool MakeRoom()
    {
        if (Platform.Pictures?.Clear() is > 0 and var freed)
        {
            Log.Warning(
                $"The disk is full, so the kept pictures were deleted to make room for progress: {Numbers.Kilobytes(freed)}."
            );
            return true;
        }
        foreach (var spare in GivesWay)
            if (spare())
                return true;
        return false;
    }

    void Commit()
    {
        Saves.Commit();
        Preferences.Commit();
    }
}

/// <param name="AssetRoot">The folder that holds "Assets".</param>
/// <param name="DataFolder">Where saves, portraits and photos are kept.</param>
public sealed record HostOptions(string AssetRoot, string DataFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }

    /// <summary>Without workers every load completes in the next frame, which makes a run repeatable.</summary>
    public bool LoadInBackground { get; init; }
    public Disk Disk { get; init; } = new();

    /// <summary>The proxy that requests to other machines take; null for the system's. Loopback never takes one.</summary>
    public IWebProxy? Proxy { get; init; }

    /// <summary>Where the run's lines go. Each line is masked on its way there (<see cref="SecretNames.Hide"/>), whoever writes it.</summary>
    public Action<LogLevel, string> Log
    {
        get => log;
        init => log = Masked(value);
    }

    Action<LogLevel, string> log = Masked((level, text) => Console.Error.WriteLine($"{level}: {text}"));

    static Action<LogLevel, string> Masked(Action<LogLevel, string> sink) =>
        (level, text) => sink(level, SecretNames.Hide(text));
}
