using Halvenmoor;

namespace MyGame;

public readonly record struct LoadGameData(GameMode GameMode, Level Level);

/// <summary>Reloads the water-sort scene. The scene holds no instance of it, which would override the player's frame rate.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public const string SceneName = "WaterSort";

    const string GameCountKey = "WS_TotalGameCount";

    static readonly PerRun<LoadGameData> loadGameData = new();

    public static LoadGameData LoadGameData
    {
        get => loadGameData.Value;
        set => loadGameData.Value = value;
    }

    public static int TOTAL_GAME_COUNT
    {
        get => Saves.Load(GameCountKey, 0);
        set => Saves.Save(GameCountKey, value);
    }

    /// <summary>Replaces the board. The arguments are ignored: the new board picks its level from the saved progress.</summary>
    public static void LoadGame(LoadGameData data, bool showLoading = true, float loadingSpeed = 1) =>
        Host.Current.Scenes.Reload(SceneName);

    /// <summary>Loads a scene in place of all others. Only the name is used.</summary>
    public static void LoadScene(string sceneName, bool showLoading = true, float loadingSpeed = 1) =>
        Host.Current.Scenes.Load(sceneName, replaceAll: true);

    protected override void OnInit() => Host.Current.TargetFrameRate = 60;
}
