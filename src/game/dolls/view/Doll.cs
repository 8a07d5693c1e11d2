/*
 * Keeps the visible doll in step with the outfit, pose and placing held in her data. Showing her
 * rebuilds the parts once and then hooks the data's events, so that a later change rebuilds just
 * the part it names. Parts with a model are loaded and copied under the animator's object, while
 * face and skin go to DollCpt as pictures and materials. partGoDic holds the models that have
 * arrived, and wanted lets a late load see whether it has been overtaken.
 */
namespace Halvenmoor;

/// <summary>The doll on screen. She follows her <see cref="DollData"/>, and tells it as each part is ready.</summary>
public sealed class Doll : Entity
{
    public const int DefaultBodyId = 310012001;

    const int HairPart = 1,
        EyebrowPart = 15,
        EyePart = 16,
        LipPart = 18,
        CheeksPart = 19,
        BodyPart = 20;

    readonly Dictionary<int, SceneObject> partGoDic = [];

    /// <summary>Each part's item at its last rebuild. A portrait's copy shares slots that can change without notice.</summary>
    readonly Dictionary<int, int> wanted = [];
    DollData? m_Data;
    DollCpt dollCpt = null!;

    protected override void OnInit(object? userData) => dollCpt = Object.Get<DollCpt>()!;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_Data = userData as DollData;
        if (m_Data is not { } data)
            return;
        UpdateAllDollItem();
        // Played directly, because the handler for pose changes is hooked only further down.
        dollCpt.UpdateAnima("", data.Anima);

        // She appears already in her pose: a portrait may be taken in the very next frame.
        dollCpt.animator.Settle();
        data.onDollDressUpdate += OnDollDressUpdate;
        data.onAnimaChange += OnAnimaChange;
        dollCpt.onSetAnimaChange += OnSetAnimaChange;
        data.onSetPosition += () => Object.Position = data.Position;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_Data is not null)
            Object.Rotation = m_Data.Rotation;
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        if (m_Data is null)
            return;
        // The position handler is a lambda with no name to unhook it by, so the whole delegate is
        // cleared, along with anything else attached to it.
        m_Data.onSetPosition = null;
        m_Data.onDollDressUpdate -= OnDollDressUpdate;
        m_Data.onAnimaChange -= OnAnimaChange;
        dollCpt.onSetAnimaChange -= OnSetAnimaChange;
    }

    public void UpdateAllDollItem()
    {
        for (var partId = 1; partId <= DollData.DOLL_PART_COUNT; partId++)
            UpdateDollItem(partId);
    }

    /// <summary>Rebuilds one part from what is worn on it now.</summary>
    public void UpdateDollItem(int partId)
    {
        if (m_Data is not { } data)
            return;
        // Taking the model off also removes its key from partGoDic, so the mask worked out below
        // brings back a default garment that it covered while the new model loads.
        TakeOff(partId);
        var itemId = wanted[partId] = data.GetDollPartItem(partId);
        void Ready() => data.SetReady(partId);

        if (itemId > 0 && PartOf(itemId) is { Model: true })
        {
            dollCpt.ShowMaskPart(ShownMask(data));
            LoadModel(data, partId, itemId);
            return;
        }
        switch (partId)
        {
            case EyebrowPart:
                dollCpt.SetEyebrow(itemId, Ready);
                break;
            case EyePart:
                dollCpt.SetEye(itemId, Ready);
                break;
            case LipPart:
                dollCpt.SetLip(itemId, Ready);
                break;
            case CheeksPart:
                dollCpt.SetCheeks(itemId, Ready);
                break;
            case BodyPart:
                var bodyId = itemId == 0 ? DefaultBodyId : itemId;
                dollCpt.SetBody(bodyId, Ready);
                dollCpt.SetFace(bodyId, Ready);
                break;
            default:
                Ready();
                break;
        }
        // An emptied slot may have uncovered the body or the default hair. A picture changes
        // neither, and a model refreshes them itself once it has loaded.
        if (itemId < 1)
            RefreshBody(data);
    }

    /// <summary>
    /// Null when either row is missing, which UpdateDollItem treats as having no model.
    /// </summary>
    static DRPartConfig? PartOf(int itemId) =>
        Tables.Row<DRDressUpConfig>(itemId) is { } item ? Tables.Row<DRPartConfig>(item.Part) : null;

    void LoadModel(DollData data, int partId, int itemId) =>
        GameEntry.Resource.LoadAsset<Template>(
            AssetUtility.GetDressSMRAsset(itemId),
            DollCpt.LoadPriority,
            template =>
            {
                // Loads finish in any order, and by now she may wear something else or be another doll altogether.
                if (m_Data != data || wanted[partId] != itemId || IsDestroyed)
                    return;
                // An item can be taken off and put on again while its first load still runs. Both
                // loads then pass the check above, and the second must remove the first one's
                // copy, or that copy would stay on her with nothing left to track it.
                TakeOff(partId);
                partGoDic[partId] = template.Copy(dollCpt.animator.Object);
                RefreshBody(data);
                data.SetReady(partId);
            },
            message =>
            {
                Log.Error(message);
                // A failure is reported as ready too, since no later step of this load would
                // report the part.
                data.SetReady(partId);
            }
        );

    void TakeOff(int partId)
    {
        if (partGoDic.Remove(partId, out var model))
            model.Destroy();
    }

    void RefreshBody(DollData data)
    {
        data.GetShowIndex(out var top, out var bottom, out var foot);
        dollCpt.ShowTopIndex(top);
        dollCpt.ShowBottomIndex(bottom);
        dollCpt.ShowFootIndex(foot);
        // Value 1 hides the shorts and value 2 the vest. If the data asks for 3 but only a model
        // with mask 2 has arrived, 3 & 2 gives 2: the vest goes and the shorts stay.
        dollCpt.ShowMaskPart(ShownMask(data));
        dollCpt.ShowDefultHair(data.GetDollPartItem(HairPart) == 0);
    }

    /// <summary>Her vest and shorts stay on until the garment that replaces them has arrived.</summary>
    int ShownMask(DollData data) =>
        data.GetMaskPart()
        & partGoDic.Keys.Aggregate(0, (mask, partId) => mask | (Tables.Row<DRPartConfig>(partId)?.MaskPart ?? 0));

    void OnDollDressUpdate(int partId) => UpdateDollItem(partId);

    void OnAnimaChange(string oldAnima, string newAnima) => dollCpt.UpdateAnima(oldAnima, newAnima);

    void OnSetAnimaChange(string anima) => m_Data?.Anima = anima;
}
