/*
 * Shares a fixed subject and body through an Android send intent, and opens a store page for
 * ratings. The click handler waits for the end of the frame before ShareText builds the intent.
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
        // Without Android's classes the click has no effect.
        if (AndroidBridge.Classes is not { } android)
            return;
        var intent = android.New(Intent);
        intent.Call("setAction", android.Constant(Intent, "ACTION_SEND"));
        intent.Call("setType", "text/plain");
        intent.Call("putExtra", android.Constant(Intent, "EXTRA_SUBJECT"), subject);
        intent.Call("putExtra", android.Constant(Intent, "EXTRA_TEXT"), body);
        // The chooser wraps the intent so that the player picks the receiving app; with no current
        // activity nothing is started.
        AndroidBridge.CurrentActivity?.Call(
            "startActivity",
            android.Class(Intent).CallStatic("createChooser", intent, "Share Via")
        );
    }
}
