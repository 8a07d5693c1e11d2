/*
 * Plays short celebrations on map rows for dolls and items that were won. OnUpdate calls
 * PlayNextUnlockFx, which takes one id off a dollProxy list and starts a routine kept in unlockFx.
 * While that routine runs, showUnlockAnima holds the next one back. Boxes have their own widget,
 * while doll and item icons share unlockItemFxGo through PopIcon.
 */
using System.Collections;

namespace Halvenmoor;

// What was won elsewhere is celebrated on its scene's row, one thing at a time. An effect that has no row to play on is
// dropped.
partial class HomeForm
{
    const float FxSeconds = 0.5f;

    readonly Widget unlockBoxFxRT = new Widget("unlockBoxFx").Hidden();
    readonly Widget unlockItemFxGo = new Widget("unlockItemFx").Hidden();
    readonly Image unlockItemFxImg = Look.Slot("unlockItemFxImg", 320);
    Routine? unlockFx;

    bool showUnlockAnima => unlockFx is { IsRunning: true };

    /// <summary>A quieter effect for a doll, on her row's counter.</summary>
    public void PlayUnlockDollFx(int dollId)
    {
        if (RowOfDoll(dollId) is not { } row)
            return;
        row.UpdateCounts();
        unlockItemFxImg.Sprite = Look.Sprite("doll");
        unlockFx = StartRoutine(PopIcon(row.DollIcon));
    }

    void PlayNextUnlockFx()
    {
        // Dolls go before items. The id leaves its list before the effect starts, so one without a
        // row is not tried again.
        if (TakeFirst(dollProxy.unlockDollIdAnimaList) is { } dollId)
            unlockFx = StartRoutine(PlayUnlockBoxFx(dollId));
        else if (TakeFirst(dollProxy.unlockDollItemIdAnimaList) is { } dollItemId)
            unlockFx = StartRoutine(PlayUnlockItemFx(dollItemId));
    }

    IEnumerator PlayUnlockBoxFx(int dollId)
    {
        if (RowOfDoll(dollId) is not { } row)
            yield break;
        (unlockBoxFxRT.Position, unlockBoxFxRT.Scale, unlockBoxFxRT.Active) = (row.LockBtn.Position, 1, true);
        // Grows for half a second from the scale of 1 set above, which is needed because the last
        // run ended at 0.
        yield return unlockBoxFxRT.ScaleTo(1.5f, FxSeconds).Eased(Ease.OutBack);
        yield return unlockBoxFxRT.ScaleTo(0, FxSeconds).Eased(Ease.InBack);
        PlayUISound(Constant.UISoundID.MapBox_Unlock);
        unlockBoxFxRT.Active = false;
    }

    IEnumerator PlayUnlockItemFx(int dollItemId)
    {
        if (Tables.Row<DRDressUpConfig>(dollItemId) is not { } item)
            yield break;
        // An item can belong to several scenes; the first unlocked one in its list gets the
        // effect.
        if (RowOfScene(DollProxy.GetSceneList(item.Scene).Find(userModel.IsUnlockScene)) is not { } row)
            yield break;
        row.UpdateCounts();
        var (icon, answered) = ((Texture?)null, false);
        GameEntry.Resource.LoadAsset<Texture>(
            AssetUtility.GetDollItemIconAsset(item.Icon),
            Constant.AssetPriority.TextureAsset,
            loaded => (icon, answered) = (loaded, true),
            _ => answered = true
        );
        // Success and failure both set answered. A failed load leaves icon null and skips the pop,
        // where otherwise this routine would run for ever and block the queue.
        yield return Wait.Until(() => answered);
        if ((unlockItemFxImg.Sprite = icon) is not null)
            yield return PopIcon(row.DollItemIcon);
    }

    IEnumerator PopIcon(Widget anchor)
    {
        (unlockItemFxGo.Position, unlockItemFxGo.Scale, unlockItemFxGo.Active) = (anchor.Position, 0.1f, true);
        yield return unlockItemFxGo.ScaleTo(0.5f, FxSeconds).Eased(Ease.OutBack);
        (unlockItemFxImg.Sprite, unlockItemFxGo.Active) = (null, false);
    }

    void HideUnlockFx()
    {
        unlockBoxFxRT.Hidden().StopTweens();
        unlockItemFxGo.Hidden().StopTweens();
    }

    MapRow? RowOfDoll(int dollId) => Tables.Row<DRGirlConfig>(dollId) is { } doll ? RowOfScene(doll.Scene) : null;

    MapRow? RowOfScene(int sceneId) => mapScrollView.GetItemGo(mapShowList.IndexOf(sceneId)) as MapRow;

    /// <summary>
    /// Takes from the front: [7, 9] gives 7 and leaves [9]. An empty list gives null.
    /// </summary>
    static int? TakeFirst(List<int> queue)
    {
        if (queue is not [var first, ..])
            return null;
        queue.RemoveAt(0);
        return first;
    }
}
