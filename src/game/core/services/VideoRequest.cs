namespace Halvenmoor;

/// <summary>
/// Asks for one rewarded video at a time, for an offer that may be taken again. On a phone the video covers the screen
/// some frames after it was asked for, and a second press in between would ask for another, or pay the wrong offer.
/// </summary>
public sealed class VideoRequest
{
    // A video has been asked for and has not answered yet.
    bool asked;

    public void Play(Action watched)
    {
        if (asked)
            return;
        asked = true;
        SdkInterface.Instance.PlayAd(() => Answered(watched), () => Answered(null));
    }

    void Answered(Action? watched)
    {
        asked = false;
        watched?.Invoke();
    }
}
