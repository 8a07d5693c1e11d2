/*
 * Carries out actions that reach beyond the game: sharing text, saving screen pictures, opening
 * links and showing Android messages. Social_Sharing.Share and the C key both end in
 * ScreenShotManager.SaveScreen, after waiting for the end of the frame. The Android calls go
 * through AndroidBridge and are skipped where it offers no classes.
 */
using Corvel;

namespace Halvenmoor;

/// <summary>Offers a text to the phone's other apps.</summary>
public sealed class ShareBtn(string subject, string body) : Component
{
    const string Intent = "android.content.Intent";

    public void OnAndroidTextSharingClick() => StartRoutine(Wait.Then(Wait.EndOfFrame, ShareText));

    /// <summary>Nothing is shared on iOS.</summary>
    public void OniOSTextSharingClick() { }

    public void RateUs() => Host.Current.Platform.OpenUrl("https://store.example/apps/your-app-id");

    void ShareText()
    {
        // Class access exists only where the bridge provides it; elsewhere the method ends before
        // touching an intent.
        if (AndroidBridge.Classes is not { } android)
            return;
        // The intent is filled by method name through the bridge, so a misspelt name is not caught
        // when compiling.
        var intent = android.New(Intent);
        intent.Call("setAction", android.Constant(Intent, "ACTION_SEND"));
        intent.Call("setType", "text/plain");
        intent.Call("putExtra", android.Constant(Intent, "EXTRA_SUBJECT"), subject);
        intent.Call("putExtra", android.Constant(Intent, "EXTRA_TEXT"), body);
        AndroidBridge.CurrentActivity?.Call(
            "startActivity",
            android.Class(Intent).CallStatic("createChooser", intent, "Share Via")
        );
    }
}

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
        // The back key opens the popup only where Android's classes are present, and only if a
        // PopupOpener instance exists.
        if (AndroidBridge.Classes is not null && Host.Current.Keyboard.WentDown(Keyboard.Back))
            PopupOpener.instance?.OpenPopup();
    }
}

/// <summary>Shows Android's own short message. Elsewhere it does nothing.</summary>
public sealed class ToastMessage : Singleton<ToastMessage>
{
    const string Toast = "android.widget.Toast";

    public static void ShowToastOnUiThread(string text)
    {
        // Both are needed: the classes to make the toast, the activity to reach the UI thread and
        // the application context.
        if (AndroidBridge.Classes is not { } android || AndroidBridge.CurrentActivity is not { } activity)
            return;
        // Taken before the switch of threads, so that Show need not look up Host.Current from
        // Android's UI thread.
        var host = Host.Current;
        activity.Call("runOnUiThread", (Action)Show);

        void Show()
        {
            // Logging is posted back to the host instead of being done on the UI thread.
            host.Post(() => Log.Info(text + ": Running on UI thread"));
            var toast = android
                .Class(Toast)
                .CallStatic(
                    "makeText",
                    activity.Call("getApplicationContext"),
                    text,
                    android.Constant(Toast, "LENGTH_SHORT")
                );
            (toast as IAndroidObject)?.Call("show");
        }
    }
}

/// <summary>Saves a picture of the screen, beside the data folder, when the C key goes down.</summary>
public sealed class ScreenShotManager : Singleton<ScreenShotManager>
{
    /// <summary>
    /// Captures at the moment of the call, so the callers here first wait for EndOfFrame to get a
    /// finished picture.
    /// </summary>
    public static void SaveScreen(string path) => Host.Current.Options.Disk.Replace(path, Screen.Capture().ToPng());

    protected override void OnInit() => Log.Info(Host.Current.DataFolder);

    protected override void OnUpdate()
    {
        // Reacts to the key going down, so holding it does not start a capture every frame.
        if (Host.Current.Keyboard.WentDown('c'))
            StartRoutine(Wait.Then(Wait.EndOfFrame, Capture));
    }

    static void Capture()
    {
        // Uses local time with no leading zero on the hour: 09:05:07 ends the name in _90507, and
        // 14:05:07 in _140507.
        var name = "Screenshot_{0:yyyyMMdd_Hmmss}.png".Fill(Time.UtcNow.ToLocalTime());
        SaveScreen(Path.GetFullPath(Path.Combine(Host.Current.DataFolder, "..", name)));
        Log.Info("Screen Shot Captured");
    }
}
