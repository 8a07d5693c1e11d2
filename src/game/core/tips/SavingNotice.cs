namespace Halvenmoor;

/// <summary>
/// Tells the player once, with a toast, that progress is not reaching the disk, and again only after it has reached it
/// since. A failure before the interface can speak, as in the first frames, is told when it can.
/// </summary>
public sealed class SavingNotice : Component
{
    public const string Key = "Save.DiskFull";

    bool pending;

    protected override void OnCreate() => Host.Current.SavingFailed += Hear;

    protected override void OnDestroy() => Host.Current.SavingFailed -= Hear;

    protected override void OnUpdate()
    {
        if (pending && CanSpeak())
        {
            pending = false;
            GameEntry.UI.Toast(Key);
        }
    }

    void Hear() => pending = true;

    // Under the loading screen nobody would see it.
    static bool CanSpeak() =>
        Tables.Row<DRUIForm>((int)UIFormId.TipsNotiFloatForm) is not null
        && GameEntry.Localization.Strings.ContainsKey(Key)
        && GameEntry.UI.GetGroup("Loading") is { Forms.Count: 0 };
}
