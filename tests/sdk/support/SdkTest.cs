using System.Diagnostics;
using System.Net;

namespace Corvel.Tests;

/// <summary>A run with nothing in it but the engine and the layer. An error that the test did not take fails it.</summary>
public abstract class SdkTest : IDisposable
{
    readonly string dataFolder = Directory.CreateTempSubdirectory("halvenmoor-").FullName;
    readonly List<string> errors = [];
    LoopbackServer? server;

    protected SdkTest() => Start();

    protected static CorvelSdk Sdk => CorvelSdk.Instance;
    protected static ServiceSettings Settings => ServiceSettings.Instance;

    protected WindowlessPlatform Platform { get; } = new();
    protected AlarmClock Clock { get; } = new();
    protected List<string> Lines { get; } = [];
    protected LoopbackServer Server => server ??= new();

    /// <summary>What the test's callbacks have heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Host.Current.Dispose();
        server?.Dispose();
        Directory.Delete(dataFolder, recursive: true);
        Assert.Empty(errors);
    }

    protected static void UseChannel(AppChannel channel) => AppConfigAsset.Instance.CHANNEL = channel;

    /// <summary>A facade whose selection never ran, so that it has no channel.</summary>
    protected static CorvelSdk BareFacade() => OnObject(new CorvelSdk());

    protected static T OnObject<T>(T component)
        where T : Component => new SceneObject { Parent = Host.Current.Scenes.Kept }.Add(component);

    protected static void Pass(float seconds)
    {
        for (var frames = MathF.Round(seconds * 20); frames > 0; frames--)
            Host.Current.Step(0.05f);
    }

    /// <summary>Waits for sockets and workers, while no game time passes.</summary>
    protected static void Until(Func<bool> done)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "It never happened.");
            Host.Current.Step(0);
        }
    }

    /// <summary>Lets the request that the server is sitting on time out, and answers the seconds that it was given.</summary>
    protected double TimeOut()
    {
        Until(() => Server.Stalled.TryDequeue(out _));
        return Clock.RingLast();
    }

    protected void Restart(Disk? disk = null, IWebProxy? proxy = null)
    {
        Host.Current.Dispose();
        Start(disk, proxy);
    }

    protected Action Says(string what) => () => Heard.Add(what);

    protected void Note<T>(T value) => Heard.Add(value as string ?? value.ToZorvJson());

    protected void Fail(string error) => Heard.Add("fail: " + error);

    /// <summary>Waits for the callbacks, and takes what they have heard.</summary>
    protected string Answer()
    {
        Until(() => Heard.Count > 0);
        var answer = string.Join(", ", Heard);
        Heard.Clear();
        return answer;
    }

    protected string TakeErrors()
    {
        Until(() => errors.Count > 0);
        var taken = string.Join('\n', errors);
        errors.Clear();
        return taken;
    }

    void Start(Disk? disk = null, IWebProxy? proxy = null) =>
        _ = new Host(
            Platform,
            new(AppContext.BaseDirectory, dataFolder)
            {
                Clock = Clock,
                Seed = 1,
                Disk = disk ?? new(),
                Proxy = proxy,
                Log = (level, text) => (level == LogLevel.Error ? errors : Lines).Add(text),
            }
        );
}
