namespace Halvenmoor;

/// <summary>The size of the screen, as measured at launch.</summary>
public sealed class ScreenManager : Service<ScreenManager>
{
    public Vector2 ScreenSize { get; private set; }

    public void Init() => ScreenSize = Screen.Size;
}
