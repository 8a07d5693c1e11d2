namespace Halvenmoor;

/// <summary>What the scenes with one doll share: the camera on her, showing her, turning her, and her finishing twirl.</summary>
public abstract class DollSceneProcedure(int sceneId) : GameProcedure(sceneId)
{
    public const string TimelineName = "Timeline_cilcle";

    /// <summary>The doll who models in the photo studio and the picture game, whether she is owned or not.</summary>
    public const int StudioDollId = 210010001;

    const float DegreesPerDrag = -10;

    static readonly int dollCullingMask = Layers.Mask(Constant.Layer.DollLayerId);
    static readonly int resultCullingMask = dollCullingMask | Layers.Mask(Constant.Layer.DefaultLayerId);

    DollTimeline? dollTimeline;

    public Camera mainCamera { get; private set; } = null!;

    /// <summary>The doll of this visit; see <see cref="ShowDoll"/>.</summary>
    public DollData DollData { get; private set; } = null!;

    /// <summary>Turns her to the front, reveals the stage and starts the twirl, which ends in <see cref="OnDollResultEnd"/>.</summary>
    public virtual void PlayFinishAnima()
    {
        DollData.Rotation = Quaternion.Identity;
        mainCamera.CullingMask = resultCullingMask;
        DollData.Anima = "cicle";
        dollTimeline?.Play();
        GameEntry.Sound.PlayMusic(Constant.MusicID.FinishedLook);
        Form<DressingForm>()?.PlayFinishAnimaUI();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        mainCamera = (Camera)Scenes.Require(Camera.MainName);
        mainCamera.CullingMask = dollCullingMask;
        dollTimeline = Scenes.Find(TimelineName)?.Get<DollTimeline>();
        if (dollTimeline is not { } timeline)
            return;
        timeline.onDollResultStart += OnDollResultStart;
        timeline.onDollResultEnd += OnDollResultEnd;
        WhileCurrent.Add(() =>
        {
            timeline.onDollResultStart -= OnDollResultStart;
            timeline.onDollResultEnd -= OnDollResultEnd;
        });
    }

    /// <summary>Shows a doll in her natural look until the scene is left. Her place and clip can be set straight after.</summary>
    /// <param name="ownHair">False gives her the plain hair that every doll has built in.</param>
    protected void ShowDoll(int dollId, float yaw = 0, bool ownHair = true)
    {
        var doll = DollData = DollData.Of(dollId);
        doll.SetDollEmptyDress();
        if (!ownHair)
            doll.SetDollItem(slotIndex: 0, newItemId: 0);
        doll.Rotation = Euler.Rotation(0, yaw, 0);
        GameEntry.Entity.ShowDoll(doll);
        WhileCurrent.Add(() => GameEntry.Entity.HideEntity(doll.Id));
    }

    /// <summary>Lets a drag turn her, on a screen that feeds the <see cref="InputManager"/>.</summary>
    protected void TurnDollByDragging()
    {
        var input = InputManager.Instance;
        input.onPointerScrollWorld += OnScrollMap;
        WhileCurrent.Add(() => input.onPointerScrollWorld -= OnScrollMap);
    }

    /// <summary>
    /// Holds an atlas until the scene is left. If it cannot be loaded, the log says why, and the player is sent home.
    /// What is done once it has come is part of the scene's beginning, and so is a fault in it.
    /// </summary>
    protected void PreloadResources(string atlasName, Action ready)
    {
        var path = AssetUtility.GetAtlasAsset(atlasName);
        GameEntry.Resource.LoadAsset<Atlas>(
            path,
            Constant.AssetPriority.AtlasAsset,
            _ =>
            {
                try
                {
                    ready();
                }
                catch (Exception fault) when (GameEntry.Procedure.CurrentProcedure == this)
                {
                    OnFault(fault);
                }
            },
            // Its first screen waits for the atlas, under the loading form: without it the scene cannot begin.
            message =>
            {
                if (GameEntry.Procedure.CurrentProcedure == this)
                    CannotBegin(message);
                else
                    Log.Error($"{GetType().Name} could not begin: {message}");
            }
        );
        WhileCurrent.Add(() => GameEntry.Resource.UnloadAsset(path));
    }

    protected virtual void OnDollResultStart() { }

    protected virtual void OnDollResultEnd() { }

    void OnScrollMap(Vector2 position, Vector2 delta) =>
        DollData.Rotation = Euler.Rotation(Euler.Of(DollData.Rotation) + Vector3.UnitY * DegreesPerDrag * delta.X);
}
