namespace Halvenmoor;

/// <summary>Offers the first doll of a locked scene for a video. User data: the doll's id.</summary>
public sealed class DollUnlockForm() : VideoOfferForm("video_UnlockTargetDoll_reviveReward")
{
    readonly Image icon = Look.Slot("icon", 420);
    int dollId;

    public static void Open(int dollId) => GameEntry.UI.OpenUIForm(UIFormId.DollUnlockForm, new object[] { dollId });

    protected override SceneObject Layout() => Offer("DollUnlockForm.Title", icon, Look.Body("DollUnlockForm.Content"));

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        dollId = (int)((object[])userData!)[0];
        icon.Load(AssetUtility.GetDollPicAsset($"l_{dollId}"), clear: true);
    }

    protected override void Grant() => DollProxy.Instance.UnlockTargetDoll(dollId);
}
