/*
 * Draws the pairs and scores the taps. The stand's OnChoiceChange cue leads through NextPart to
 * RandomDress, which puts the answer and its alternative on the two pivots. A tap records the
 * chosen id, then plays the next clip or finishes the quiz. The length of selectDressList is the
 * progress counter and the index into partList, so SetUpChoices must empty it before a game
 * starts.
 */
namespace Halvenmoor;

// The choice stand: each of its clips brings a pair of items, and one tap answers it.
partial class ProcedureDressGame1
{
    readonly List<int> selectDressList = [];
    SceneObject choiceStand = null!;
    Animator dollChoiceAnimator = null!;
    ChoiceHolder leftDressPivot = null!,
        rightDressPivot = null!;
    Routine? leftSoundJob,
        rightSoundJob;

    /// <summary>Is given the index of the part that has just been answered.</summary>
    public event Action<int>? onSelectDress;

    public int SelectDressCount => selectDressList.Count;
    public int RightCount { get; private set; }
    public int AnswerDressId { get; private set; }
    public int WrongDressId { get; private set; }
    public int LeftDressId { get; private set; }
    public int RightDressId { get; private set; }
    public bool PartsRemain => SelectDressCount < partList.Count;

    public void GameStart() => dollChoiceAnimator.Play("change");

    public void OnPointerDown(PointerEvent pointer)
    {
        var ray = mainCamera.ScreenRay(pointer.Position);
        if (HitBox.Cast(ray, Layers.Mask(Constant.Layer.DressLayerId)) is not { } hit)
            return;
        // A hit on this layer counts as the right side unless its object is called leftPivot.
        var chosen = hit.Object.Name == "leftPivot" ? LeftDressId : RightDressId;
        selectDressList.Add(chosen);
        if (chosen == AnswerDressId)
        {
            RightCount++;
            GameEntry.Sound.PlayUISound(Constant.UISoundID.DressGamePic_DressRight);
        }
        // The count has already risen. With 3 parts, the third tap goes straight to Finish without
        // another clip, and listeners hear index 2 after that.
        if (PartsRemain)
            dollChoiceAnimator.Play("down");
        else
            NextPart();
        onSelectDress?.Invoke(SelectDressCount - 1);
        leftDressPivot.Withdraw();
        rightDressPivot.Withdraw();
    }

    void SetUpChoices()
    {
        selectDressList.Clear();
        RightCount = 0;
        choiceStand = Scenes.Require("DOLL_Choice");
        dollChoiceAnimator = choiceStand.Get<Animator>()!;
        var spine = choiceStand.Child<SceneObject>("Bip001/Bip001 Pelvis/Bip001 Spine");
        leftDressPivot = new(spine.Child<SceneObject>("leftPivot"));
        rightDressPivot = new(spine.Child<SceneObject>("rightPivot"));

        var dollAnimaEventReceiver = choiceStand.Get<DollAnimaEventReceiver>()!;
        dollAnimaEventReceiver.onChoiceChange += OnChoiceChange;
        WhileCurrent.Add(() => dollAnimaEventReceiver.onChoiceChange -= OnChoiceChange);
    }

    void OnChoiceChange()
    {
        // The next pair can arrive before the delayed right-hand sound has played, so both old
        // jobs are stopped first.
        leftSoundJob?.Stop();
        rightSoundJob?.Stop();
        leftSoundJob = PlayUISound(Constant.UISoundID.Choice_Left, delay: 0);
        rightSoundJob = PlayUISound(Constant.UISoundID.Choice_Right, delay: 1);
        NextPart();
    }

    Routine PlayUISound(int soundId, float delay) =>
        dollChoiceAnimator.After(delay, () => GameEntry.Sound.PlayUISound(soundId));

    /// <summary>
    /// Does not move on by itself: only a tap lengthens the list, so a second cue before a tap
    /// draws a new pair for the same part.
    /// </summary>
    bool NextPart()
    {
        if (PartsRemain)
            RandomDress();
        else
            Finish();
        return PartsRemain;
    }

    void RandomDress()
    {
        // partList keeps only parts that have a right item, so the first pick never faces an empty
        // list. A roll of 0.3 then puts the answer on the left, 0.7 on the right.
        var part = partList[SelectDressCount];
        AnswerDressId = Dice.Pick(GetRightDressListByPart(part));
        WrongDressId = Dice.Pick(GetWrongDressListByPart(part));
        (LeftDressId, RightDressId) = Dice.Value < 0.5f ? (AnswerDressId, WrongDressId) : (WrongDressId, AnswerDressId);
        leftDressPivot.Offer(LeftDressId);
        rightDressPivot.Offer(RightDressId);
    }
}
