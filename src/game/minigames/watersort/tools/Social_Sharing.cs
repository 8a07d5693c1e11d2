using Corvel;

namespace Halvenmoor;

public sealed class Social_Sharing(string url_link) : Component
{
    /// <summary>Saves a picture of the screen among the cached files. It is not handed to anyone.</summary>
    public void Share() =>
        StartRoutine(
            Wait.Then(
                Wait.EndOfFrame,
                () => ScreenShotManager.SaveScreen(Path.Combine(Host.Current.DataFolder, "Cache", "shared img.png"))
            )
        );

    public void Rate_us() => Host.Current.Platform.OpenUrl(url_link);

    public void Exit_Game() => Host.Current.Quit();

    protected override void OnUpdate()
    {
        if (AndroidBridge.Classes is not null && Host.Current.Keyboard.WentDown(Keyboard.Back))
            PopupOpener.instance?.OpenPopup();
    }
}
