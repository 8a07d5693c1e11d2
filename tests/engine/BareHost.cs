namespace Halvenmoor.Tests;

/// <summary>A host with no game on it, for the tests of the engine.</summary>
sealed class BareHost : IDisposable
{
    /// <param name="inBackground">Loads on workers, as on the desktop.</param>
    public BareHost(Disk? disk = null, string? folder = null, IGraphics? graphics = null, bool inBackground = false)
    {
        OwnsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("halvenmoor-").FullName;
        Host = new(
            new WindowlessPlatform { Graphics = graphics },
            new(AppContext.BaseDirectory, Folder)
            {
                Seed = 1,
                Disk = disk ?? new(),
                Log = Hear,
                LoadInBackground = inBackground,
            }
        );
    }

    public Host Host { get; }
    public string Folder { get; }
    public List<string> Errors { get; } = [];

    bool OwnsFolder { get; }

    public T Show<T>(T subject)
        where T : SceneObject
    {
        subject.Parent = subject is Widget and not Canvas ? new Canvas { Parent = Host.Scenes.Kept } : Host.Scenes.Kept;
        return subject;
    }

    public void Step(int frames = 1, float seconds = 0.1f)
    {
        for (var i = 0; i < frames; i++)
            Host.Step(seconds);
    }

    /// <summary>A test that expects errors takes them out of <see cref="Errors"/>.</summary>
    public void Dispose()
    {
        Host.Dispose();
        if (OwnsFolder)
            Directory.Delete(Folder, recursive: true);
        Assert.Empty(Errors);
    }

    public void ExpectError(string text) =>
        Assert.True(Errors.RemoveAll(error => error.Contains(text)) > 0, $"No error says '{text}'.");

    void Hear(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Errors.Add(text);
    }
}
