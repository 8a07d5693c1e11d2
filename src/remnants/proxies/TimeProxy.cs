using static Halvenmoor.Constant.Setting;

namespace Halvenmoor;

/// <summary>Day and night over the park, each with its own baked light. The first day and night have their own lengths.</summary>
public sealed class TimeProxy
{
    const int LIGHTMAP_COUNT = 6;
    const float saveInterval = 1;
    const float WarningSeconds = 3;

    static readonly string[] lightMap_0 = ["light_0", "light_1", "light_2", "light_3", "light_4", "light_5"];
    static readonly string[] lightMap_1 = ["night_0", "night_1", "night_2", "night_3", "night_4", "night_5"];
    static readonly Color NightCloud = Color.Hex(0xdcf0ff);

    readonly List<string> loadedAssets = [];
    Texture?[] lightmaps = new Texture?[LIGHTMAP_COUNT];
    bool firstDay;
    bool ready;
    float saveTimer;

    public bool DayTime { get; private set; }

    /// <summary>The seconds that are left of this day or night.</summary>
    public float curTimer { get; private set; }
    public Material? normalMat { get; private set; }
    public Material? cloudMat { get; private set; }

    public void Init()
    {
        firstDay = Saves.Load(Time_FirstDay, true);
        curTimer = Saves.Load(Time_Time, GameEntry.Config.GetFloat("FirstDayTime"));
        DayTime = Saves.Load(Time_Day, true);
        Begin();
    }

    public void Update(float seconds)
    {
        curTimer -= seconds;
        if (curTimer <= WarningSeconds && !ready)
        {
            ready = true;
            GameEntry.Event.Fire(this, TimeReadyChangeEventArgs.Create());
        }
        if (curTimer <= 0)
            Switch();
        saveTimer += seconds;
        if (saveTimer < saveInterval)
            return;
        saveTimer = 0;
        Saves.Save(Time_Time, curTimer);
    }

    public void Switch()
    {
        DayTime = !DayTime;
        curTimer = GameEntry.Config.GetFloat(
            (firstDay, DayTime) switch
            {
                (true, true) => "FirstDayTime",
                (true, false) => "FirstNightTime",
                (false, true) => "DayTime",
                (false, false) => "NightTime",
            }
        );
        if (firstDay && !DayTime)
            Saves.Save(Time_FirstDay, firstDay = false);
        Saves.Save(Time_Time, curTimer);
        Saves.Save(Time_Day, DayTime);
        Begin();
        GameEntry.Event.Fire(this, TimeUpdateEventArgs.Create());
    }

    /// <summary>The scene's light changes only once all six have arrived.</summary>
    public void LoadNext(IReadOnlyList<string> names)
    {
        // Each call fills an array of its own, so a late picture of the day never lands among those of the night.
        var arriving = lightmaps = new Texture?[LIGHTMAP_COUNT];
        foreach (var (slot, path) in names.Select(AssetUtility.GetLightMapAsset).Index())
            Load<Texture>(
                path,
                lightmap =>
                {
                    arriving[slot] = lightmap;
                    loadedAssets.Add(path);
                    CheckLightmapData();
                }
            );
    }

    public void CheckLightmapData()
    {
        if (lightmaps.Contains(null))
            return;
        Host.Current.Scenes.Active.Lightmaps = [.. lightmaps.OfType<Texture>()];
        RealseLast();
    }

    /// <summary>Hands the lightmaps back. Those that the scene holds stay usable.</summary>
    public void RealseLast()
    {
        loadedAssets.ForEach(GameEntry.Resource.UnloadAsset);
        loadedAssets.Clear();
    }

    public void LoadMat()
    {
        Load<Material>("Assets/GameMain/Fbx/Special/Mat_Specail.mat", material => normalMat = material);
        Load<Material>(
            "Assets/GameMain/Fbx/Special/Mat_Cloud.mat",
            material => (cloudMat = material).Color = DayTime ? Color.White : NightCloud
        );
    }

    /// <summary>Does nothing: the materials keep their pictures by day and by night.</summary>
    public void LoadMatTex() { }

    /// <summary>Does nothing: the clock is saved every second.</summary>
    public void Dispose() { }

    /// <summary>A park without its light or its clouds goes on as it is.</summary>
    static void Load<T>(string path, Action<T> loaded) =>
        GameEntry.Resource.LoadAsset(path, Constant.AssetPriority.TextureAsset, loaded, failure: _ => { });

    void Begin()
    {
        ready = false;
        LoadNext(DayTime ? lightMap_0 : lightMap_1);
        LoadMat();
    }
}
