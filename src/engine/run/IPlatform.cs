namespace Halvenmoor.Engine;

/// <summary>What the engine needs of the machine. Input comes the other way, through <see cref="Pointers"/>.</summary>
public interface IPlatform
{
    /// <summary>Null when nothing is shown; pictures are then never rasterised.</summary>
    IGraphics? Graphics { get; }

    /// <summary>True when a sound device pulls samples from the <see cref="Mixer"/>.</summary>
    bool HasSound { get; }
    DeviceFacts Device { get; }

    /// <summary>Where large pictures are kept once painted, or null to paint them at each run.</summary>
    PictureStore? Pictures { get; }

    /// <summary>True while the player cannot see the game, as when its window is minimised: the game then rests.</summary>
    bool IsHidden { get; }

    void OpenUrl(string url);
}

/// <param name="Locale">A language tag such as "en-GB" or "zh-TW".</param>
public sealed record DeviceFacts(
    string Locale = "en",
    int SystemMemoryMb = 8192,
    int GraphicsMemoryMb = 2048,
    bool NetworkReachable = true
);

/// <summary>A machine without a window or a sound device, for tests and tools.</summary>
public sealed class WindowlessPlatform : IPlatform
{
    public IGraphics? Graphics { get; init; }
    public bool HasSound { get; init; }
    public DeviceFacts Device { get; set; } = new();
    public PictureStore? Pictures { get; init; }
    public bool IsHidden { get; set; }
    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
