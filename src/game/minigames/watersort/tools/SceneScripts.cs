namespace Halvenmoor;

/// <summary>Scales its sprite evenly until it covers the view of the main orthographic camera.</summary>
public sealed class FillScreen : Component
{
    Camera? camera;

    protected override void OnLateUpdate()
    {
        if ((camera ??= Camera.Main) is not { OrthographicSize: { } size })
            return;
        var fits = Screen.Size * (2 * size / Screen.Height) / ((SpriteView)Object).Size;
        Object.Scale = MathF.Max(fits.X, fits.Y);
    }
}

/// <summary>Anchors its widget to the part of the screen that nothing covers.</summary>
public sealed class Safe_Area : Component
{
    protected override void OnCreate()
    {
        var (widget, area) = ((Widget)Object, Host.Current.Screen.SafeArea);
        (widget.AnchorMin, widget.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
    }
}

/// <summary>Quits on two presses of the back key within half a second.</summary>
public sealed class ExitManager : Component
{
    uint exitCount;
    Routine? clearing;

    protected override void OnUpdate()
    {
        if (!Host.Current.Keyboard.CameUp(Keyboard.Back))
            return;
        if (++exitCount == 2)
            Host.Current.Quit();
        if (clearing is not { IsRunning: true })
            clearing = After(0.5f, () => exitCount = 0);
    }
}

public sealed class BackBtn : Component
{
    public void OnClickBackBtn() => Host.Current.Scenes.Load("MainMenu", replaceAll: true);
}

public sealed class QuitButton : Component
{
    public void QuitGame()
    {
        Host.Current.Quit();
        Log.Info("Quit");
    }
}
