/*
 * Starts all its loads on entry and keeps a flag for each in one dictionary. Await enters a key as
 * false before its load begins, and the success handlers and callbacks turn it true. The update
 * goes on to the menu once no flag is false. A failure is reported and its flag left false, so the
 * menu is not reached.
 */
namespace Halvenmoor;

/// <summary>Loads, all at once, what every later scene reads without waiting, and then goes to the menu.</summary>
public sealed class ProcedurePreload : ProcedureBase
{
    /// <summary>
    /// Each name serves both as the table's name and as the source of its asset path, so an entry
    /// added here is loaded and waited for with no other change.
    /// </summary>
    public static readonly IReadOnlyList<string> DataTableNames =
    [
        "UIForm",
        "Scene",
        "Entity",
        "Music",
        "Sound",
        "UISound",
        "ItemConfig",
        "TagConfig",
        "PartConfig",
        "DressUpConfig",
        "GirlConfig",
        "GirlIndexConfig",
        "RandomDressPartConfig",
        "SceneConfig",
        "SceneListConfig",
        "DressGamePicDialogConfig",
        "DailyRewardConfig",
        "GuideMainConfig",
        "PhotoBgConfig",
        "PhotoPoseConfig",
        "SystemConfig",
    ];

    /// <summary>
    /// Keyed by asset name, except for the atlas, which has a key of its own.
    /// </summary>
    readonly Dictionary<string, bool> m_LoadedFlag = [];

    // What is preloaded stays loaded for the whole run: held here, a change of scene does not let it go.
    readonly List<Atlas> atlases = [];

    protected override void OnEnter()
    {
        // The listeners are in place before the first load starts, so that no result is missed.
        Listen<LoadConfigSuccessEventArgs>(OnLoadSuccess);
        Listen<LoadConfigFailureEventArgs>(OnLoadFailure);
        Listen<LoadDataTableSuccessEventArgs>(OnLoadSuccess);
        Listen<LoadDataTableFailureEventArgs>(OnLoadFailure);
        Listen<LoadDictionarySuccessEventArgs>(OnLoadSuccess);
        Listen<LoadDictionaryFailureEventArgs>(OnLoadFailure);
        m_LoadedFlag.Clear();
        PreloadResources();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // An empty dictionary would pass this test too, so every load has to be entered during
        // OnEnter, before the first update.
        if (!m_LoadedFlag.ContainsValue(false))
            ProcedureChangeScene.Begin(this, "Scene.Menu");
    }

    void PreloadResources()
    {
        LoadConfig("DefaultConfig");
        foreach (var name in DataTableNames)
            LoadDataTable(name);
        LoadDictionary("Default");
        LoadFont();
        LoadAtlas(UIAtlasName.UI1);
    }

    /// <summary>
    /// Await runs as an argument, hence before the load itself. Passing this as user data lets the
    /// handlers tell these loads from others.
    /// </summary>
    void LoadConfig(string name) =>
        GameEntry.Config.ReadData(Await(AssetUtility.GetConfigAsset(name)), Constant.AssetPriority.ConfigAsset, this);

    void LoadDataTable(string name) =>
        GameEntry.DataTable.LoadDataTable(name, Await(AssetUtility.GetDataTableAsset(name)), this);

    void LoadDictionary(string name) =>
        GameEntry.Localization.ReadData(
            Await(AssetUtility.GetDictionaryAsset(name)),
            Constant.AssetPriority.DictionaryAsset,
            this
        );

    /// <summary>
    /// The loader supplies the names: the first callback enters one as awaited, the second marks it
    /// loaded.
    /// </summary>
    void LoadFont() =>
        LocalizationAssetsMgr.LoadAsset(name => Await(name), name => m_LoadedFlag[name] = true, LoadFailure.Report);

    void LoadAtlas(string name)
    {
        // This key is used only in the dictionary, so it need not match the asset's path.
        var key = Await($"Atals.{name}");
        GameEntry.Resource.LoadAsset<Atlas>(
            AssetUtility.GetAtlasAsset(name),
            Constant.AssetPriority.AtlasAsset,
            atlas =>
            {
                atlases.Add(atlas);
                m_LoadedFlag[key] = true;
            },
            LoadFailure.Report
        );
    }

    string Await(string key)
    {
        m_LoadedFlag[key] = false;
        return key;
    }

    void OnLoadSuccess<T>(object? sender, T e)
        where T : LoadSuccessEvent<T>, new()
    {
        // The event's asset name must equal the key given to Await; a different one would add a
        // new entry and leave the awaited one false.
        if (e.UserData == this)
            m_LoadedFlag[e.AssetName] = true;
    }

    void OnLoadFailure<T>(object? sender, T e)
        where T : LoadFailureEvent<T>, new()
    {
        if (e.UserData == this)
            LoadFailure.Report(e.ErrorMessage);
    }
}
