/*
 * Holds the player's balances, VIP flag, play time, unlocked modes and doll scenes, and fires an
 * event for most changes. UserProxy calls Init once to load the saved values straight into the
 * fields. After that, the Add and Reduce methods fire an event with the amount and write through a
 * property, whose setter announces the old and new values and saves. The reward gauge's properties
 * are in the other part of the class, but Init loads their fields too.
 */
namespace Halvenmoor;

/// <summary>The player's purse and progress. A change is saved and announced at once; balances are the caller's to check.</summary>
public sealed partial class UserModel
{
    // What a UserModelChangeEventArgs is about.
    public const int ARGID_COIN = 1;
    public const int ARGID_DIAMOND = 3;
    public const int ARGID_REWARD_VALUE = 4;
    public const int ARGID_REWARD_TIME = 5;
    public const int ARGID_REWARD_DOLL_TIME = 6;
    public const int ARGID_STAGE = 6;

    /// <summary>
    /// Indexed by mode number. Modes start at 1, so slot 0 stays unused and the length is LastId +
    /// 1, which is 20.
    /// </summary>
    readonly bool[] modelIsUnlockedArray = new bool[(int)GameModelId.LastId + 1];

    /// <summary>The scenes in which a doll is owned. The collection fills it at each start.</summary>
    readonly List<int> unlockSceneIdList = [];
    bool vip;
    long coin;
    long diamond;

    public string UserName => "Boss";

    /// <summary>In seconds. Only <see cref="SavePlayTimeTotal"/> saves it.</summary>
    public double PlayTimeTotal { get; set; }

    public bool Vip
    {
        get => vip;
        // Saves without an Announce. ShopProxy.BuyVip fires its own event after setting this.
        set => Saves.Save(Constant.Setting.UserModel_Vip, vip = value);
    }

    public long Coin
    {
        get => coin;
        set
        {
            // Arguments are evaluated from left to right, so the old balance is read before the
            // third argument overwrites it. Writing 130 over 100 announces 100 and 130.
            Announce(ARGID_COIN, coin, coin = value);
            Saves.Save(Constant.Setting.UserModel_Coin, Numbers.Text(value));
        }
    }

    public long Diamond
    {
        get => diamond;
        set
        {
            Announce(ARGID_DIAMOND, diamond, diamond = value);
            Saves.Save(Constant.Setting.UserModel_Diamond, Numbers.Text(value));
        }
    }

    /// <summary>
    /// Writes the fields and not the properties, so loading neither announces nor saves. Going
    /// through RewardValue could even fill the gauge and grant a box.
    /// </summary>
    public void Init()
    {
        var config = GameEntry.Config;
        vip = Saves.Load(Constant.Setting.UserModel_Vip, false);
        coin = Saves.LoadNumberText<long>(Constant.Setting.UserModel_Coin, config.GetInt("Initial.Coin"));
        diamond = Saves.LoadNumberText<long>(Constant.Setting.UserModel_Diamond, config.GetInt("Initial.Diamond"));
        rewardValue = Saves.Load(Constant.Setting.UserModel_RewardValue, config.GetInt("Initial.RewardValue"));
        rewardTime = Saves.Load(Constant.Setting.UserModel_RewardTime, config.GetInt("Initial.RewardTime"));
        PlayTimeTotal = Saves.LoadNumberText(Constant.Setting.UserModel_PlayTimeTotal, 0.0);
        for (var id = 1; id < modelIsUnlockedArray.Length; id++)
            modelIsUnlockedArray[id] = Saves.Load(Constant.Setting.UserModel_ModelUnlock.Fill(id), false);
    }

    /// <summary>Does nothing: every change is already saved.</summary>
    public void Dispose() { }

    public void AddCoin(long amount)
    {
        Fire(AddCoinEventArgs.Create(amount));
        Coin += amount;
    }

    /// <summary>
    /// Expects a positive amount and does not stop at zero: taking 80 from 50 leaves -30, so
    /// compare with Coin first.
    /// </summary>
    public void ReduceCoin(long amount)
    {
        Fire(ReduceCoinEventArgs.Create(amount));
        Coin -= amount;
    }

    public void AddDiamond(long amount)
    {
        Fire(AddDiamondEventArgs.Create(amount));
        Diamond += amount;
    }

    public void ReduceDiamond(long amount)
    {
        Fire(ReduceDiamondEventArgs.Create(amount));
        Diamond -= amount;
    }

    /// <summary>
    /// Ignores a scene that is already listed. The list lives in memory only and is not saved here.
    /// </summary>
    public void AddSceneId(int sceneId)
    {
        if (!IsUnlockScene(sceneId))
            unlockSceneIdList.Add(sceneId);
    }

    public bool IsUnlockScene(int sceneId) => unlockSceneIdList.Contains(sceneId);

    /// <param name="modeId">A <see cref="GameModelId"/>.</param>
    public bool ModelIsUnlocked(int modeId) => modelIsUnlockedArray[modeId];

    /// <param name="modeId">A <see cref="GameModelId"/>.</param>
    public void UnlockModel(int modeId)
    {
        // Keeps the unlock event to one for each mode. A number outside 0 to LastId throws on the
        // array access.
        if (ModelIsUnlocked(modeId))
            return;
        // The array and the save are updated before the event, so a listener that asks
        // ModelIsUnlocked gets true.
        Saves.Save(Constant.Setting.UserModel_ModelUnlock.Fill(modeId), modelIsUnlockedArray[modeId] = true);
        Fire(GameModeUnlockEventArgs.Create(modeId));
    }

    public void AddPlayTimeTotal(double seconds) => PlayTimeTotal += seconds;

    public void SavePlayTimeTotal() =>
        Saves.Save(Constant.Setting.UserModel_PlayTimeTotal, Numbers.Text(PlayTimeTotal));

    /// <summary>
    /// Values are boxed in their property's type: long for Coin and Diamond, int for RewardValue
    /// and RewardTime. A listener has to unbox to that same type.
    /// </summary>
    void Announce(int argId, object oldValue, object newValue) =>
        Fire(UserModelChangeEventArgs.Create(argId, oldValue, newValue));

    void Fire(GameEventArgs e) => GameEntry.Event.Fire(this, e);
}
