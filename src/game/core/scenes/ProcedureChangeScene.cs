namespace Halvenmoor;

/// <summary>
/// The way into every scene: clears the old one behind the loading form, loads the new one, lets an interstitial play if
/// one is asked for, and enters the scene's procedure. The new scene's first screen closes the loading form.
/// </summary>
public sealed class ProcedureChangeScene : ProcedureBase
{
    public const int MenuSceneId = 1;
    public const int HomeSceneId = 2;
    public const int DollSceneId = 4;
    public const int JorraSceneId = 5;
    public const int BlindBoxSceneId = 7;
    public const int PhotoSceneId = 8;
    public const int DollDressGame1SceneId = 9;
    public const int DollDressGamePicSceneId = 10;
    public const int WaterSortSceneId = 11;

    const string NextSceneId = "NextSceneId";

    static readonly string LoadingFormAsset = AssetUtility.GetUIFormAsset(nameof(LoadingForm));

    int nextSceneId;
    bool nextSceneInterstitialAd;
    bool havePlayAd;
    int m_BackgroundMusicId;
    string? sceneToLoad;
    int framesBeforeLoad;

    /// <summary>Frames that a change of scene waits at most for the old scene's sounds to be faded out.</summary>
    const int MostFramesForSoundsToEnd = 5;

    public bool IsChangeSceneComplete { get; private set; }

    /// <summary>The progress of the load, from 0 to 1.</summary>
    public float PgValue { get; set; }

    SceneProcedure? NextProcedure =>
        Machine.States.OfType<SceneProcedure>().FirstOrDefault(each => each.SceneId == nextSceneId);

    /// <summary>Leaves a procedure for the scene that a key of the configuration names, such as "Scene.Home".</summary>
    public static void Begin(ProcedureBase from, string sceneKey)
    {
        if (!GameEntry.Config.HasConfig(sceneKey))
        {
            LoadFailure.Report($"'{AssetUtility.GetConfigAsset("DefaultConfig")}' has no '{sceneKey}'.");
            return;
        }
        from.Machine.Variables[NextSceneId] = GameEntry.Config.GetInt(sceneKey);
        from.Machine.Change(typeof(ProcedureChangeScene));
    }

    protected override void OnInit() => GameEntry.DataNode.SetData(Constant.DataNode.NextSceneInterstitialAd, false);

    protected override void OnEnter()
    {
        (IsChangeSceneComplete, PgValue, havePlayAd) = (false, 0, false);
        Listen<LoadSceneSuccessEventArgs>(OnLoadSceneSuccess);
        Listen<LoadSceneFailureEventArgs>(OnLoadSceneFailure);
        Listen<LoadSceneUpdateEventArgs>(OnLoadSceneUpdate);
        Listen<LoadSceneDependencyAssetEventArgs>(OnLoadSceneDependencyAsset);
        LoadingForm.Show(this);

        // The loading form has to load too, and a scene must not be played before its procedure has begun.
        WhileCurrent.Add(GameEntry.UI.ShieldBelow("Loading").Destroy);

        GameEntry.Sound.StopAllLoadingSounds();
        GameEntry.Sound.StopAllLoadedSounds();
        GameEntry.Entity.HideAllLoadingEntities();
        GameEntry.Entity.HideAllLoadedEntities();
        Array.ForEach(GameEntry.Scene.GetLoadedSceneAssetNames(), GameEntry.Scene.UnloadScene);
        GameEntry.Base.ResetNormalGameSpeed();

        nextSceneId = (int)Machine.Variables[NextSceneId];
        nextSceneInterstitialAd = GameEntry.DataNode.GetData(Constant.DataNode.NextSceneInterstitialAd, false);
        if (Tables.Row<DRScene>(nextSceneId) is not { } row)
        {
            LoadFailure.Report($"'{AssetUtility.GetDataTableAsset("Scene")}' has no row {nextSceneId}.");
            return;
        }
        sceneToLoad = AssetUtility.GetSceneAsset(row.AssetName);
        m_BackgroundMusicId = row.BackgroundMusicId;
        framesBeforeLoad = Host.Current.Assets.IsWorthCompacting ? MostFramesForSoundsToEnd : 0;
        if (framesBeforeLoad == 0)
            LoadNextScene();
    }

    /// <summary>
    /// Compacts what the old scene left behind, and only then loads the new one. A piece of music that was stopped is held
    /// until the mixer has faded it out, which it does within a frame or two; until then it would outlive the compaction.
    /// </summary>
    void LoadNextScene()
    {
        Host.Current.Assets.Compact();
        GameEntry.Scene.LoadScene(sceneToLoad!, Constant.AssetPriority.SceneAsset, this);
        sceneToLoad = null;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (sceneToLoad is not null && (--framesBeforeLoad <= 0 || !Host.Current.Mixer.IsFadingOut))
            LoadNextScene();

        // A loading form that opened after the new scene's first screen would never hear that it is ready.
        if (!IsChangeSceneComplete || GameEntry.UI.IsLoadingUIForm(LoadingFormAsset))
            return;
        if (nextSceneInterstitialAd)
            PlayInterstitialOnce();
        else if (NextProcedure is { } next)
            Machine.Change(next.GetType());
    }

    // The way into every scene, home's too: with it broken, the game cannot go on.
    protected override void OnFault(Exception fault) => LoadFailure.Report($"The change of scene failed: {fault}");

    void PlayInterstitialOnce()
    {
        if (havePlayAd)
            return;
        havePlayAd = true;
        SdkInterface.Instance.PlayInterstitialAd(
            onClose: () =>
                GameEntry.DataNode.SetData(Constant.DataNode.NextSceneInterstitialAd, nextSceneInterstitialAd = false),
            onShow: () =>
            {
                if (NextProcedure is { } next)
                    SdkInterface.Instance.SendEvent($"inters_{next.GetType().Name}");
            }
        );
    }

    void OnLoadSceneSuccess(object? sender, LoadSceneSuccessEventArgs e)
    {
        if (e.UserData != this)
            return;
        if (m_BackgroundMusicId >= 1)
            GameEntry.Sound.PlayMusic(m_BackgroundMusicId);
        IsChangeSceneComplete = true;
    }

    // A scene that cannot be loaded is one that cannot begin.
    void OnLoadSceneFailure(object? sender, LoadSceneFailureEventArgs e)
    {
        if (e.UserData != this)
            return;
        if (NextProcedure is { } next)
            next.CannotBegin(e.ErrorMessage);
        else
            LoadFailure.Report(e.ErrorMessage);
    }

    void OnLoadSceneUpdate(object? sender, LoadSceneUpdateEventArgs e)
    {
        if (e.UserData == this)
            PgValue = e.Progress;
    }

    void OnLoadSceneDependencyAsset(object? sender, LoadSceneDependencyAssetEventArgs e)
    {
        if (e.UserData == this)
            PgValue = (float)e.LoadedCount / e.TotalCount;
    }
}
