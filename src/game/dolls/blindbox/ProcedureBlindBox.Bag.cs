namespace Halvenmoor;

// One bag, close up: it is unzipped, and its item springs out.
partial class ProcedureBlindBox
{
    /// <summary>The share of the bag's clip in which the zip runs down. In the rest the bag flies apart.</summary>
    public const float ZipShare = 0.75f;

    const float BagCloseUpScale = 3;

    /// <summary>The slot is scaled down so that the item's leap stays on the screen; this makes up for it.</summary>
    const float ItemZoom = 5;

    SceneObject? dressUpGo;

    /// <param name="value">How far the zip has been pulled. At 1 the bag bursts.</param>
    public void DragZipper(float value)
    {
        if (value < 1)
        {
            set.dollItemBoxAnimator.Play("Show", MathF.Max(0, value) * ZipShare);
            return;
        }
        GameEntry.Sound.PlayUISound(Constant.UISoundID.BlindBoxBag_Open);
        set.dollItemBoxAnimator.Speed = 1;
        GameEntry.Sound.PlayUISound(Constant.UISoundID.BlindBoxBag_GetDress);
        if (dressUpGo is { } item)
        {
            item.At(0, 0.1f, 0).ScaleTo(2.5f, 0.5f);
            Tween.Sequence(item.MoveLocalY(1.5f, 0.3f), item.MoveLocalY(0.1f, 0.3f).Eased(Ease.InOut));
            Tween.Sequence(Swing(item, 330, seconds: 1), Swing(item, 390, seconds: 1)).Then(() => TurnLeft(item));
        }
        set.Celebrate();
    }

    /// <summary>Puts the item away, and goes on to the next bag, the lid or home.</summary>
    public void GetRollItem()
    {
        DestroyItem();
        if (UnlockDollId == 0)
            BackToHome();
        else
        {
            curDollBagIndex++;
            CheckCanOpenDollBoxDoor();
        }
    }

    void ShowDollItemBox(int bagIndex, int itemId)
    {
        set.blindBox.Active = false;
        set.ShowClosedBag();
        DestroyItem();
        var bag = set.dollItemBox;
        GameEntry.Resource.LoadAsset<Template>(
            AssetUtility.GetDressClothingAsset(itemId),
            Constant.AssetPriority.DollAsset,
            model =>
            {
                if (bag.IsDestroyed)
                    return;
                dressUpGo = new SceneObject("item") { Parent = set.dressSlot, Scale = 0 };
                model.Copy(dressUpGo).Scaled(ItemZoom);
                onShowRollBagUI?.Invoke(bagIndex, itemId);
            },
            _ => backToHome |= !bag.IsDestroyed
        );
    }

    void DestroyItem()
    {
        dressUpGo?.Destroy();
        dressUpGo = null;
    }

    static void TurnLeft(SceneObject item) => Swing(item, 330, seconds: 2).Then(() => TurnRight(item));

    static void TurnRight(SceneObject item) => Swing(item, 390, seconds: 2).Then(() => TurnLeft(item));

    static Tween Swing(SceneObject item, float yaw, float seconds) =>
        item.Turn(Euler.Rotation(0, yaw, 0), seconds).Eased(Ease.InOut);
}
