/*
 * Lets the player change the studio doll directly, with a snapshot of her slots as the way back.
 * OnOpen takes the snapshot before Offer builds the rail and grid. Submit merely closes, since
 * each change is already on the doll, while back restores the snapshot first. Either way OnClose
 * resets the camera before handing it back through the callback.
 */
namespace Halvenmoor;

/// <summary>
/// The studio's dressing screen, with everything the player can wear from any scene. Submit keeps the outfit, and back
/// undoes it.
/// </summary>
public sealed class DollPhotoForm : DressingForm
{
    ProcedurePhoto? m_Procedure;
    Action? onCloseCallBack;

    /// <param name="onClose">Takes the camera back, which has been filming for this screen.</param>
    public static void Open(ProcedurePhoto procedure, Action? onClose) =>
        GameEntry.UI.OpenUIForm(UIFormId.DollPhotoForm, new object?[] { procedure, onClose });

    protected override SceneObject Layout()
    {
        const float lift = Studio.Floor - DollView.Floor;
        var layout = base.Layout();
        roomBgImg.Fill(new(0, -lift, 0, lift));
        return layout;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Other user data leaves m_Procedure null, so OnClose then leaves the camera alone.
        if (userData is not object?[] { Length: > 0 } values || values[0] is not ProcedurePhoto procedure)
            return;
        (m_Procedure, onCloseCallBack) = (procedure, values.ElementAtOrDefault(1) as Action);
        // Copied, because the getter returns the live slots, which would change along with the
        // outfit and leave nothing to restore.
        procedure.curDressItemArray = [.. procedure.DollData.GetDollPartItemArray()];
        var items = Tables.All<DRDressUpConfig>().Where(IsOffered).ToList();
        Offer(procedure, items.Select(item => item.Part).Distinct(), items, Studio.Room(procedure.selectBgId));
        HideBannerWhileOpen();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Closing on a close-up part, such as 9, would otherwise leave the camera near.
        if (m_Procedure is not null && IsCloseUp)
            DollView.Frame(m_Procedure.mainCamera, closeUp: false);
        onCloseCallBack?.Invoke();
        (m_Procedure, onCloseCallBack) = (null, null);
        base.OnClose(isShutdown, userData);
    }

    protected override void OnClickSubmit() => Close();

    protected override void OnClickBack()
    {
        PlayClick();
        // Must precede Close, since OnClose clears m_Procedure.
        if (m_Procedure?.curDressItemArray is { } before)
            Outfit.Restore(before);
        Close();
    }

    // She holds her pose.
    protected override void OnItemChosen(DRDressUpConfig item, bool putOn) { }

    /// <summary>
    /// An ad item is offered even when not owned, but it too needs one of its scenes unlocked.
    /// </summary>
    static bool IsOffered(DRDressUpConfig item) =>
        (item.Ad || DollProxy.Instance.GetDollItem(item.Id))
        && DollProxy.GetSceneList(item.Scene).Exists(UserProxy.Instance.userModel.IsUnlockScene);
}
