namespace Halvenmoor;

/// <summary>Saves a picture of the screen, beside the data folder, when the C key goes down.</summary>
public sealed class ScreenShotManager : Singleton<ScreenShotManager>
{
    public static void SaveScreen(string path) => Host.Current.Options.Disk.Replace(path, Screen.Capture().ToPng());

    protected override void OnInit() => Log.Info(Host.Current.DataFolder);

    protected override void OnUpdate()
    {
        if (Host.Current.Keyboard.WentDown('c'))
            StartRoutine(Wait.Then(Wait.EndOfFrame, Capture));
    }

    static void Capture()
    {
        var name = "Screenshot_{0:yyyyMMdd_Hmmss}.png".Fill(Time.UtcNow.ToLocalTime());
        SaveScreen(Path.GetFullPath(Path.Combine(Host.Current.DataFolder, "..", name)));
        Log.Info("Screen Shot Captured");
    }
}
