using Halvenmoor.Content;

namespace Halvenmoor.Desktop;

/// <summary>Puts the whole game on a host, with or without a window.</summary>
public static class Bootstrap
{
    public static LaunchScene Shipped { get; } =
        new(typeof(GameEntry).Assembly, typeof(Stage).Assembly, typeof(GameMain).Assembly);

    /// <summary>The folder that holds Assets: the build copies it next to the program.</summary>
    public static string AssetRoot => AppContext.BaseDirectory;

    public static void Start(LaunchScene launch)
    {
        DesktopPublisher.Install();
        launch.Start();
    }
}
