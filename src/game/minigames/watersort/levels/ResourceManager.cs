namespace Halvenmoor;

/// <summary>The water-sort levels and the player's progress through them.</summary>
/// <param name="modeLvlAssets">One level file for each <see cref="GameMode"/>, in its order.</param>
public sealed class ResourceManager(IReadOnlyList<TextAsset> modeLvlAssets) : Singleton<ResourceManager>
{
    const string CoinKey = "WS_Coin";

    static readonly PerRun<Action<int>?> coinsChanged = new();

    readonly IReadOnlyList<TextAsset> _modeLvlAssets = modeLvlAssets;
    readonly Dictionary<GameMode, IReadOnlyList<Level>> _modeAndLevels = [];

    public static event Action<int> CoinsChanged
    {
        add => coinsChanged.Value += value;
        remove => coinsChanged.Value -= value;
    }

    public static int Coins
    {
        get => Saves.Load(CoinKey, 0);
        set
        {
            Saves.Save(CoinKey, value);
            coinsChanged.Value?.Invoke(value);
        }
    }

    /// <summary>The puzzle shows no adverts of its own, and they cannot be switched on.</summary>
    public static bool EnableAds
    {
        get => false;
        set { }
    }

    public static string NoAdsProductId => GameSettings.Default._inAppSetting.removeAdsId;

    public static IReadOnlyList<Level> GetLevels(GameMode mode) => Required._modeAndLevels[mode];

    public static bool HasLevel(GameMode mode, int lvl) => GetLevels(mode).Count >= lvl;

    /// <summary>The level of a number, counted from 1; the empty level for a number outside the list.</summary>
    public static Level GetLevel(GameMode mode, int no) => GetLevels(mode).ElementAtOrDefault(no - 1);

    /// <summary>The first level of a difficulty that has not been completed.</summary>
    public static Level GetLevel(GameMode mode) => GetLevel(mode, GetCompletedLevel(mode) + 1);

    public static int GetCompletedLevel(GameMode mode) => Saves.Load(ProgressKey(mode), 0);

    public static bool IsLevelLocked(GameMode mode, int no) => no > GetCompletedLevel(mode) + 1;

    /// <summary>Saves progress, which replaying an older level never lowers.</summary>
    public static void CompleteLevel(GameMode mode, int lvl)
    {
        if (lvl > GetCompletedLevel(mode))
            Saves.Save(ProgressKey(mode), lvl);
    }

    public static void ResetAllLevel()
    {
        foreach (var mode in Enum.GetValues<GameMode>())
            Saves.Save(ProgressKey(mode), 0);
    }

    /// <summary>The easiest difficulty that has levels left. When none has, all progress starts over.</summary>
    public static GameMode ChooseMode()
    {
        foreach (var mode in Enum.GetValues<GameMode>())
            if (HasLevel(mode, GetCompletedLevel(mode) + 1))
                return mode;
        ResetAllLevel();
        return GameMode.Easy;
    }

    protected override void OnInit() => InitLevels();

    static string ProgressKey(GameMode mode) => "WS_{0}_Level_Complete".Fill(mode);

    void InitLevels()
    {
        foreach (var (index, asset) in _modeLvlAssets.Index())
            _modeAndLevels[(GameMode)index] = [.. LevelGroup.Parse(asset.Text, (GameMode)index)];
    }
}
