namespace Halvenmoor;

/// <summary>Opens one pending blind box. The collection grants its contents first; all that follows is the show.</summary>
public sealed partial class ProcedureBlindBox() : GameProcedure(ProcedureChangeScene.BlindBoxSceneId)
{
    /// <summary>The bag index of a box that is a single bag.</summary>
    public const int NoBag = -1;

    BlindBoxSet set = null!;
    EntityLogic? dollEntity;
    int haveCheckBlindBoxDelay;
    bool leaving;

    /// <summary>The kind of box is known: true for a doll's.</summary>
    public event Action<bool>? onShowDollItemGridUI;

    /// <summary>A bag can be unzipped. Is given its index and its item.</summary>
    public event Action<int, int>? onShowRollBagUI;
    public event Action? onAllBagOpened;

    /// <summary>Is given whether to point, and at which place in the world.</summary>
    public event Action<bool, Vector3>? onShowHand;

    public Camera mainCamera { get; private set; } = null!;

    /// <summary>The doll in the box, or 0.</summary>
    public int UnlockDollId { get; private set; }

    /// <summary>Null until she has come out.</summary>
    public DollData? DollData { get; private set; }
    public bool showDollItemGrid { get; private set; }

    /// <summary>A new doll lowers or raises the gauge's maximum, so the gauge may owe another box before leaving.</summary>
    public override void BackToHome()
    {
        if (leaving)
            return;
        leaving = true;
        var user = UserProxy.Instance.userModel;
        if (!user.CheckRewardValue())
        {
            base.BackToHome();
            return;
        }
        var (coins, before) = (user.Coin, GaugeReading.Now with { RewardValue = 0 });
        user.UpdateRewardValue();
        RewardValueResultForm.Open(base.BackToHome, coins, before);
    }

    protected override bool ScreensFadeOut => false;

    // The box is still pending, and the next start opens it.
    protected override string GivenUpNotice => DollProxy.BoxWaitsKey;

    protected override void OnEnter()
    {
        base.OnEnter();
        (showDollItemGrid, leaving, canOpenDollBoxDoor, canShowDoll) = (false, false, false, false);
        haveCheckBlindBoxDelay = 10;
        (set, mainCamera) = (new(), Camera.Main!);
        WhileCurrent.Add(() =>
        {
            set.blindBox.Destroy();
            set.dollItemBox.Destroy();
        });
        (set.starVfx.Active, set.celebrateVfx.Active, set.dollItemBox.Active) = (true, false, false);
        OpenForm(UIFormId.BlindBoxForm);
    }

    protected override void OnPlay(float elapseSeconds)
    {
        // Nothing is drawn from the collection until the screen is there to show it.
        if (onShowRollBagUI is null)
            return;
        if (DollData is not null && dollEntity is null && GameEntry.Entity.GetEntity(DollData.Id) is { } doll)
            Reveal(dollEntity = doll);
        if (haveCheckBlindBoxDelay > 0 && !leaving && --haveCheckBlindBoxDelay == 0)
            Draw();
    }

    protected override void OnLeave(bool isShutdown)
    {
        base.OnLeave(isShutdown);
        DestroyItem();
        (UnlockDollId, DollData, dollEntity) = (0, null, null);
    }

    void Draw()
    {
        if (!DollProxy.Instance.CheckBlindBox(out var itemId, out var dollId))
            backToHome = true;
        else if (itemId != 0)
            SetUnlockRandomDollItem(itemId);
        else
            SetUnlockNextDoll(dollId);
    }

    void SetUnlockRandomDollItem(int itemId)
    {
        ShowDollItemBox(NoBag, itemId);
        set.dollItemBox.Scaled(0).ScaleTo(BagCloseUpScale, 0.4f).Eased(Ease.OutBack);
        onShowDollItemGridUI?.Invoke(showDollItemGrid = false);
    }

    void SetUnlockNextDoll(int dollId)
    {
        ShowDollBox(UnlockDollId = dollId);
        onShowDollItemGridUI?.Invoke(showDollItemGrid = true);
    }

    void Reveal(EntityLogic doll)
    {
        set.Celebrate();
        doll.Object.Scaled(0).ScaleTo(1.5f, 0.5f).Eased(Ease.OutBack);
        doll.Object.Move(Vector3.Zero, seconds: 1);
    }
}
