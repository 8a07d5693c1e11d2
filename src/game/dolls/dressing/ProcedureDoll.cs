namespace Halvenmoor;

/// <summary>The dressing of one doll: she is dressed to a task, takes her twirl, and the task is paid for once.</summary>
public sealed class ProcedureDoll() : DollSceneProcedure(ProcedureChangeScene.DollSceneId)
{
    const int BaseCoins = 10,
        CoinsPerMatch = 20;

    public int DollId => DollData.DollId;

    /// <summary>True once this dressing has been paid for.</summary>
    public bool GetResult { get; private set; }

    /// <summary>The base pay of this dressing, owed from its hand-in until it is paid.</summary>
    (int Coins, int RewardValue) owed;

    /// <summary>For each tag of the task, how many worn items carry it. The dressing screen keeps it current.</summary>
    public Dictionary<int, int> dollItemTagDic { get; } = [];

    public static void ShowPhoto(int index) => GameEntry.Sound.PlayUISound(Constant.UISoundID.DollForm_TakePhoto);

    /// <summary>What any dressing earns.</summary>
    public static void GetBaseRewardItem(out int coins, out int rewardValue) => (coins, rewardValue) = (BaseCoins, 1);

    public bool GetDollItemTagRewardItem(int tagId, out int coins, out int rewardValue) =>
        Share(dollItemTagDic.GetValueOrDefault(tagId), out coins, out rewardValue);

    public bool GetDollItemPartRewardItem(int partId, out int coins, out int rewardValue) =>
        Share(DollData.GetDollPartItem(partId) > 0 ? 1 : 0, out coins, out rewardValue);

    /// <summary>Pays for the dressing, unless that has been done.</summary>
    /// <param name="ad">A video has doubled the reward.</param>
    public void GetResultValue(bool ad)
    {
        if (GetResult)
            return;
        GetResult = true;
        var (coins, rewardValue) = BasePay();
        var userModel = UserProxy.Instance.userModel;
        userModel.AddCoin(ad ? 2 * coins : coins);
        userModel.AddRewardValue(ad ? 2 * rewardValue : rewardValue);
        OwedPay.Settle(owed.Coins, owed.RewardValue);
        owed = default;
    }

    /// <summary>The dressing has been counted: its base pay can no longer be lost, whatever ends the run.</summary>
    public void HandIn()
    {
        if (GetResult || owed != default)
            return;
        owed = BasePay();
        OwedPay.Add(owed.Coins, owed.RewardValue);
    }

    (int Coins, int RewardValue) BasePay()
    {
        GetBaseRewardItem(out var coins, out var rewardValue);
        foreach (var tagId in dollItemTagDic.Keys)
            if (GetDollItemTagRewardItem(tagId, out var tagCoins, out var tagValue))
                (coins, rewardValue) = (coins + tagCoins, rewardValue + tagValue);
        foreach (var partId in DollProxy.Instance.GetDollPartList())
            if (GetDollItemPartRewardItem(partId, out var partCoins, out var partValue))
                (coins, rewardValue) = (coins + partCoins, rewardValue + partValue);
        return (coins, rewardValue);
    }

    public void ShowFinish() => Form<DollForm>()?.ShowFinishUI();

    protected override void OnEnter()
    {
        base.OnEnter();
        (GetResult, owed) = (false, default);
        WhileCurrent.Add(dollItemTagDic.Clear);
        ShowDoll(GameEntry.DataNode.GetData(Constant.DataNode.DollScene_DollId, -1), yaw: 15);
        TurnDollByDragging();
        OpenForm(UIFormId.DollForm);
    }

    protected override void OnDollResultEnd() => ShowFinish();

    static bool Share(int matches, out int coins, out int rewardValue)
    {
        rewardValue = Math.Max(0, matches);
        coins = CoinsPerMatch * rewardValue;
        return matches > 0;
    }
}
