/*
 * Shows a toast by handing a local function to the Android activity's runOnUiThread, which builds
 * the toast through the class bridge. Without the class bridge or a current activity the call
 * returns at once, so callers need no platform check.
 */
using Corvel;

namespace Halvenmoor;

/// <summary>Shows Android's own short message. Elsewhere it does nothing.</summary>
public sealed class ToastMessage : Singleton<ToastMessage>
{
    const string Toast = "android.widget.Toast";

    public static void ShowToastOnUiThread(string text)
    {
        if (AndroidBridge.Classes is not { } android || AndroidBridge.CurrentActivity is not { } activity)
            return;
        // Read before the hand-over, so Show posts its log line to the caller's host rather than
        // looking one up on Android's UI thread.
        var host = Host.Current;
        activity.Call("runOnUiThread", (Action)Show);

        void Show()
        {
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
