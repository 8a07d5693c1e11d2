using System.Collections.Concurrent;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Halvenmoor.Engine;

/// <summary>A body of assets that are made in code.</summary>
public interface IContent
{
    void Register(AssetLibrary assets);
}

/// <summary>An asset with slow work that a load does on its worker, so that first use costs the frame nothing.</summary>
public interface IPreparable
{
    void Prepare(IPlatform platform);
}

/// <summary>What a provider answers when the last step of making an asset (rendering it) needs the main thread.</summary>
public sealed record MainThreadStep(Func<object> Finish);

/// <summary>Finds assets by path, in code or in the Assets folder, and keeps each once it has been made.</summary>
public sealed class AssetLibrary
{
    readonly List<(string Prefix, string Suffix, Func<string, object?> Make)> providers = [];
    readonly ConcurrentDictionary<string, Lazy<object>> made = new();

    /// <summary>What a collection is to tell apart: assets that only the library held, and those that someone still holds.</summary>
    readonly ConcurrentDictionary<string, WeakReference> loose = new();
    readonly List<(string Prefix, int Count, List<string> Kept)> rations = [];
    readonly Dictionary<string, Request> requests = [];
    readonly PriorityQueue<Request, (int, long)> waiting = new();
    readonly ConcurrentQueue<Request> finished = new();
    readonly Queue<Request> awaitingMainThread = new();
    readonly ManualResetEventSlim arrived = new();
    readonly IPlatform platform;
    readonly bool inBackground;

    /// <summary>
    /// Loads worked on at once. Each holds the pixels and vertices it is making until it is done, so a change of scene with
    /// a worker for every core would briefly hold a great deal more, for little gain in time.
    /// </summary>
    static readonly int MostWorkers = Math.Clamp(Environment.ProcessorCount - 1, 2, 4);

    /// <summary>Guarded by <see cref="waiting"/>.</summary>
    int workers;
    long serial;

    internal AssetLibrary(string root, IPlatform platform, bool inBackground) =>
        (Files, this.platform, this.inBackground) = (new AssetFiles(root), platform, inBackground);

    public AssetFiles Files { get; }

    /// <summary>True while a load has not been answered.</summary>
    public bool IsBusy => requests.Count > 0;

    /// <summary>
    /// Waits at most so long, or until a worker finishes a load: so that the frame after a finished load, as in a change of
    /// scene, comes at once and not a sleep later.
    /// </summary>
    /// <returns>Whether a load finished: false when nothing was being loaded, or when the time ran out first.</returns>
    public bool AwaitLoad(TimeSpan most) => IsBusy && arrived.Wait(most);

    /// <summary>
    /// While true, assets whose last step needs the main thread wait, as while the loading screen fades out: rendering one
    /// can take a tenth of a second, which would make the fade stutter and last longer.
    /// </summary>
    public bool HoldsRenders { get; set; }

    /// <summary>Holds the finished load of a path back for another frame: a slow worker, but one that a seed can repeat.</summary>
    public Func<string, bool>? IsLate { get; set; }

    /// <summary>
    /// Answers the paths that fit a pattern, in which "*" may stand for a name. The maker runs on a worker and is given
    /// that name; it answers null for a name it does not know. Later providers are asked first, and files last.
    /// </summary>
    public void Provide(string pattern, Func<string, object?> make)
    {
        var halves = pattern.Split('*', 2);
        providers.Insert(0, (halves[0], halves.ElementAtOrDefault(1) ?? "", make));
    }

    /// <summary>Keeps only the last few assets made whose paths begin as a pattern does. For large ones, which are better made again than hoarded.</summary>
    public void Ration(string pattern, int count) => rations.Add((pattern.Split('*')[0], count, new()));

    /// <summary>Gets an asset now, on any thread. Throws when there is none.</summary>
    public T Load<T>(string path) => (T)Finished(path, Make(path));

    /// <summary>Answers in a later frame, on the main thread. Loads of higher priority begin first.</summary>
    /// <param name="failure">Is given a sentence that names the path.</param>
    public void LoadAsync<T>(string path, int priority, Action<T> success, Action<string>? failure = null)
    {
        if (!requests.TryGetValue(path, out var request))
        {
            requests[path] = request = new Request(path);
            lock (waiting)
            {
                waiting.Enqueue(request, (-priority, serial++));
                if (inBackground && workers < MostWorkers)
                {
                    workers++;
                    Task.Run(Work);
                }
            }
        }
        request.Listeners.Add(() =>
        {
            if (request.Asset is T asset)
                success(asset);
            else
                failure?.Invoke($"Can not load '{path}': {request.Fault ?? $"it is not a {typeof(T).Name}."}");
        });
    }

    /// <summary>Makes an asset and does its slow work now, which a provider can do for what its own asset will need.</summary>
    public object Warm(string path)
    {
        var asset = Make(path);
        Prepare(asset);
        return asset;
    }

    /// <summary>Does the slow work of an asset, or of a part of one, if it has any.</summary>
    public void Prepare(object? asset) => (asset as IPreparable)?.Prepare(platform);

    /// <summary>Does the slow work of every picture that the surfaces wear, so that drawing them first costs little.</summary>
    public void PreparePictures(IEnumerable<Surface> surfaces)
    {
        foreach (var (_, material) in surfaces)
        {
            Prepare(material.Picture);
            foreach (var layer in material.Layers)
                Prepare(layer.Picture);
        }
    }

    /// <summary>Forgets an asset. Whoever still holds it can go on using it.</summary>
    public void Unload(string path) => made.TryRemove(path, out _);

    /// <summary>Collects garbage, and forgets the assets that nothing but this library was holding.</summary>
    public void UnloadUnused()
    {
        LetGo();
        GC.Collect();
        KeepWhatIsHeld();
    }

    /// <summary>A heap smaller than this, as on the way in from the launch, is not worth the pause.</summary>
    const long WorthCompacting = 48 << 20;

    /// <summary>Whether <see cref="Compact"/> would do anything now.</summary>
    public bool IsWorthCompacting =>
        platform.Graphics is not null && GC.GetTotalMemory(forceFullCollection: false) >= WorthCompacting;

    /// <summary>
    /// Lets go of what the last scene left behind, collects all garbage and gives the freed memory back, in a pause that a
    /// loading screen hides. Only where pictures are drawn, whose pixels are most of what a scene leaves behind; a
    /// windowless run is spared the pause.
    /// </summary>
    /// <remarks>
    /// The device goes first, since what it made for a picture holds the picture, and so its pixels. Then, as in
    /// <see cref="UnloadUnused"/>, the assets that nothing but this library holds: a scene that is visited again makes
    /// them again, behind its loading screen.
    /// </remarks>
    public void Compact()
    {
        if (!IsWorthCompacting || platform.Graphics is not { } graphics)
            return;
        graphics.LetGoOfUndrawn();
        LetGo();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        KeepWhatIsHeld();
        graphics.GiveBackFreedMemory();
    }

    internal void Deliver()
    {
        // What arrives from here on is for the next frame, which will then not wait.
        arrived.Reset();
        while (!inBackground && waiting.Count > 0)
            WorkOnNext();
        for (var count = finished.Count; count > 0 && finished.TryDequeue(out var request); count--)
            if (IsLate?.Invoke(request.Path) == true)
                finished.Enqueue(request);
            else if (request.Asset is MainThreadStep)
                awaitingMainThread.Enqueue(request);
            else
                Answer(request);

        // One rendered asset a frame, so that a grid of new icons does not stall the game.
        while (!HoldsRenders && awaitingMainThread.TryDequeue(out var request))
        {
            Finish(request);
            if (inBackground)
                break;
        }
    }

    // In a call of its own, so that no local variable still holds an asset during the collection.
    [MethodImpl(MethodImplOptions.NoInlining)]
    void LetGo()
    {
        foreach (var (path, asset) in made)
            if (asset.IsValueCreated && made.TryRemove(new(path, asset)))
                loose[path] = new(asset.Value);
    }

    void KeepWhatIsHeld()
    {
        foreach (var (path, reference) in loose)
            if (reference.Target is { } asset)
                made.TryAdd(path, new(asset));
        loose.Clear();
    }

    /// <summary>An asset that was let go but is still held: a worker that asks for it meanwhile is given it, not a copy.</summary>
    object? StillHeld(string path) => loose.TryGetValue(path, out var reference) ? reference.Target : null;

    void Finish(Request request)
    {
        request.Attempt(() => Load<object>(request.Path));
        Answer(request);
    }

    void Answer(Request request)
    {
        requests.Remove(request.Path);
        request.Listeners.ForEach(Log.Guard);
    }

    /// <summary>A worker takes loads until none are waiting.</summary>
    void Work()
    {
        while (true)
        {
            Request? request;
            lock (waiting)
                if (!waiting.TryDequeue(out request, out _))
                {
                    workers--;
                    return;
                }
            WorkOn(request);
        }
    }

    void WorkOnNext()
    {
        Request request;
        lock (waiting)
            request = waiting.Dequeue();
        WorkOn(request);
    }

    void WorkOn(Request request)
    {
        request.Attempt(() => Warm(request.Path));
        finished.Enqueue(request);
        arrived.Set();
    }

    object Make(string path)
    {
        try
        {
            return made.GetOrAdd(path, _ => new(() => StillHeld(path) ?? MakeAnew(path))).Value;
        }
        catch
        {
            Unload(path);
            throw;
        }
    }

    object MakeAnew(string path)
    {
        var asset = Provided(path) ?? Files.Read(path);
        foreach (var (_, count, kept) in rations.Where(each => path.StartsWith(each.Prefix, StringComparison.Ordinal)))
            lock (kept)
            {
                // A path made again, after the library let it go, is the newest and no longer where it was.
                kept.Remove(path);
                kept.Add(path);
                if (kept.Count > count)
                {
                    Unload(kept[0]);
                    kept.RemoveAt(0);
                }
            }
        return asset;
    }

    object? Provided(string path) =>
        providers
            .Where(p => path.Length >= p.Prefix.Length + p.Suffix.Length)
            .Where(p =>
                path.StartsWith(p.Prefix, StringComparison.Ordinal) && path.EndsWith(p.Suffix, StringComparison.Ordinal)
            )
            .Select(p => p.Make(path[p.Prefix.Length..^p.Suffix.Length]))
            .FirstOrDefault(asset => asset is not null);

    object Finished(string path, object asset) =>
        asset is MainThreadStep step ? (made[path] = new(step.Finish())).Value : asset;

    sealed class Request(string path)
    {
        public string Path => path;
        public List<Action> Listeners { get; } = [];
        public object? Asset { get; private set; }
        public string? Fault { get; private set; }

        public void Attempt(Func<object> load)
        {
            try
            {
                Asset = load();
            }
            catch (Exception fault)
            {
                (Asset, Fault) = (null, fault is IOException ? fault.Message : fault.ToString());
            }
        }
    }
}
