/*
 * Leads through a doll's box one step at a time. ShowDollBox lists the items, and
 * CheckCanOpenDollBoxDoor presents the next bag or, when none is left, the lid. When that
 * animation ends, a flag lets OnPointerDown accept one tap, which peels the sticker or opens the
 * lid. A peeled bag flies to the camera and is handed to ShowDollItemBox; once its item is
 * collected, GetRollItem raises the index and the cycle repeats.
 */
using System.Collections;

namespace Halvenmoor;

// A doll's box: it presents her clothes a bag at a time, and then opens.
partial class ProcedureBlindBox
{
    const int GuideTargetId = 1;

    /// <summary>
    /// Counts from 0 and equals the number of items when only the lid is left. It also decides the
    /// side: four items come out left, right, left, center, and a lone item comes out at the
    /// center.
    /// </summary>
    int curDollBagIndex;
    /// <summary>
    /// At most one of these two flags is true, and both are false while something moves, so taps
    /// during an animation are ignored.
    /// </summary>
    bool canOpenDollBoxDoor;
    bool canShowDoll;

    /// <summary>The item in each bag: what the doll comes in, less her hair and face.</summary>
    public IReadOnlyList<int> dollItemUnlockList { get; private set; } = [];

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!canOpenDollBoxDoor && !canShowDoll)
            return;
        // The pointer's position is divided by the screen size to give the shares from 0 to 1 that
        // the ray is made from.
        var ray = mainCamera.ViewportRay(pointer.Position / Screen.Size);
        if (HitBox.Cast(ray, Layers.Mask(Constant.Layer.RollBagLayerId)) is null)
            return;
        GameEntry.Event.Fire(this, GuideHighLightAreaClickEventArgs.Create(GuideTargetId));
        onShowHand?.Invoke(false, default);
        if (canOpenDollBoxDoor)
            PeelSticker(set[GetBagSlotIndex()]);
        else
            OpenLid();
        // Cleared after the choice above has read them, so one step takes one tap.
        canOpenDollBoxDoor = canShowDoll = false;
    }

    void ShowDollBox(int dollId)
    {
        (canOpenDollBoxDoor, canShowDoll, curDollBagIndex) = (false, false, 0);
        // Must be filled before the first bag is presented, and before the form is told to show
        // its tray, which reads this list. If it is empty, the lid comes at once.
        dollItemUnlockList =
        [
            .. DollData
                .DefaultItemsOf(dollId)
                .Where(item => Tables.Require<DRPartConfig>(item.Part).Manual)
                .Select(item => item.Id),
        ];
        CheckCanOpenDollBoxDoor();
    }

    /// <summary>Left and right by turns, and the last bag in front.</summary>
    BagSlot GetBagSlotIndex() =>
        curDollBagIndex < dollItemUnlockList.Count - 1 ? (BagSlot)(curDollBagIndex % 2) : BagSlot.Center;

    /// <summary>Brings the box back for the next step, and answers whether that is a bag.</summary>
    bool CheckCanOpenDollBoxDoor()
    {
        (set.animaTiezhi.Active, set.blindBox.Active, set.dollItemBox.Active) = (false, true, false);
        var bagIsLeft = curDollBagIndex < dollItemUnlockList.Count;
        if (bagIsLeft)
            PresentBag(set[GetBagSlotIndex()]);
        else
            PresentLid();
        return bagIsLeft;
    }

    void PresentBag(BlindBoxSet.Side side)
    {
        side.Sticker.Active = set.center.Sticker.Active = true;
        // For the last bag all three stickers show, including those peeled earlier.
        if (side == set.center)
            set.left.Sticker.Active = set.right.Sticker.Active = true;

        var box = set.blindBox;
        (box.Rotation, box.Position) = (side.Origin, box.Position with { X = 2 });
        // The box slides in from X = 2 and shakes, 1.2 seconds in all. A bag on the left or right
        // adds a turn of 1 second; the center needs none, as its Origin and Target are the same.
        var arrival = Tween.Sequence(box.MoveLocalX(0, 0.5f), box.ShakeRotation(degrees: 20, seconds: 0.7f));
        if (side != set.center)
            arrival = Tween.Sequence(arrival, box.Turn(side.Target, seconds: 1));
        arrival.Then(() =>
        {
            // Set only on arrival, together with the hand, so that the box can be tapped just when
            // the player is asked to.
            canOpenDollBoxDoor = true;
            onShowHand?.Invoke(true, side.BagAnchor.Position);
        });
    }

    void PresentLid()
    {
        set.left.Sticker.Active = set.right.Sticker.Active = set.center.Sticker.Active = false;
        set.dollBoxGaizi.Active = true;
        var box = set.blindBox;
        box.Rotation = set.center.Target;
        // Turns while the move below runs. Both take 1 second, so the end of the move stands for
        // the end of both.
        box.Turn(Euler.Rotation(90, 15, 0), seconds: 1);
        box.MoveLocal(new(-0.22f, 0.4f, 0.045f), seconds: 1)
            .Then(() =>
            {
                canShowDoll = true;
                onShowHand?.Invoke(true, set.dollBoxGaizi.Position);
            });
    }

    void PeelSticker(BlindBoxSet.Side side)
    {
        // The one animated sticker is turned to this side and given the tapped sticker's material
        // before the two are swapped, so it can play the peeling for any side.
        set.blindBoxBone.LocalRotation = side.Bone;
        set.animaTiezhi.Material = side.Sticker.Material;
        (set.animaTiezhi.Active, side.Sticker.Active) = (true, false);
        set.blindBoxAnimator.Play("Scene");

        // The bag starts where it sits in the box and at plain size; the routine below brings it
        // forward from there.
        var bag = set.dollItemBox;
        (bag.Position, bag.Rotation, bag.Scale) = (side.BagAnchor.Position, side.BagAnchor.Rotation, 1);
        set.ShowClosedBag();
        GameEntry.Sound.PlayUISound(Constant.UISoundID.BlindBox_Tiezi2);

        // The bag runs its own routine, which therefore ends with the scene.
        set.dollItemBoxAnimator.StartRoutine(ShowDollItemBoxAnimaJob(bag));
    }

    IEnumerator ShowDollItemBoxAnimaJob(SceneObject bag)
    {
        yield return Wait.Seconds(0.5f);
        bag.Move(new(0, 0.5f, 0.5f), 0.5f);
        bag.Turn(Quaternion.Identity, 0.5f);
        // Only the scaling is waited for. It takes 1 second and the move and turn half of that, so
        // the bag is at rest when its item is loaded, 1.5 seconds after the peel began.
        yield return bag.ScaleTo(BagCloseUpScale, seconds: 1);
        ShowDollItemBox(curDollBagIndex, dollItemUnlockList[curDollBagIndex]);
    }

    void OpenLid()
    {
        // Hung under the top half so that it rises with it as the two halves part.
        set.dollBoxGaizi.MoveUnder(set.blindBoxTop);
        set.blindBoxTop.MoveY(10, seconds: 4);
        set.blindBoxBottom.MoveY(-10, seconds: 4);
        DollData = DollData.Of(UnlockDollId);
        // She comes out without her items, so that the player can put them on from the tray. This
        // precedes ShowDoll, and OnPlay reveals her once her entity exists.
        DollData.SetDollEmptyDress();
        DollData.Anima = "Idle";
        GameEntry.Entity.ShowDoll(DollData);
        // DollData must be set by now, because the form's taps dress the doll through it. The
        // guide event follows, when the form has already offered its slots to the guide.
        onAllBagOpened?.Invoke();
        GameEntry.Event.Fire(
            this,
            GuideSpecialEventEventArgs.Create(Constant.GuideSpecialEventId.ProcedureBlindBox_UnlockDollShowed)
        );
    }
}
