namespace Halvenmoor;

/// <summary>The pieces of the doll's template, and the switches between them.</summary>
public sealed partial class DollCpt : Component
{
    public const int LoadPriority = 100;

    DollAnimaEventReceiver? dollAnimaEventReceiver;
    string topIndex = "";

    /// <summary>Its object is the parent of every worn model.</summary>
    public required Animator animator { get; init; }
    public required SceneObject cloth_up { get; init; }
    public required SceneObject cloth_und { get; init; }
    public required SceneObject defaultHairGo { get; init; }
    public required MeshView face_MeshRenderer { get; init; }
    public required MeshView eyebrow_MeshRenderer { get; init; }
    public required MeshView body_MeshRenderer { get; init; }
    public required MeshView body_shoes_MeshRenderer { get; init; }

    /// <summary>The upper bodies for "A1" to "A3".</summary>
    public required IReadOnlyList<MeshView> body_top { get; init; }

    /// <summary>The lower bodies for "B1" to "B4".</summary>
    public required IReadOnlyList<MeshView> body_bt { get; init; }

    public int curSlotId { get; private set; }

    /// <summary>Raised with the empty name when a clip says that it is over.</summary>
    public event Action<string>? onSetAnimaChange;

    public void ShowTopIndex(string index)
    {
        if (topIndex != index)
            ShowVariant(body_top, 'A', topIndex = index);
    }

    public void ShowBottomIndex(string index) => ShowVariant(body_bt, 'B', index);

    public void ShowFootIndex(string index) => ShowVariant([body_shoes_MeshRenderer], 'C', index);

    public void ShowMaskPart(int mask)
    {
        ShowDefultBottomCloth((mask & 1) == 0);
        ShowDefultTopCloth((mask & 2) == 0);
    }

    public void ShowDefultHair(bool show) => defaultHairGo.Active = show;

    public void ShowDefultTopCloth(bool show) => cloth_up.Active = show;

    public void ShowDefultBottomCloth(bool show) => cloth_und.Active = show;

    public void ShowSlot(int slotId) => curSlotId = slotId;

    public void HideSlot() => curSlotId = 0;

    public void UpdateAnima(string? oldAnima, string? newAnima)
    {
        if (!string.IsNullOrEmpty(newAnima))
            animator.Play(newAnima);
    }

    /// <summary>The defaults are applied before the first outfit is, so that they never undo it.</summary>
    protected override void OnCreate()
    {
        ShowTopIndex("A1");
        ShowBottomIndex("B1");
        ShowFootIndex("C1");
    }

    protected override void OnEnable()
    {
        HideSlot();
        dollAnimaEventReceiver = animator.Object.GetOrAdd<DollAnimaEventReceiver>();
        dollAnimaEventReceiver.onFinishEnd += OnClipEnd;
        dollAnimaEventReceiver.onShowEnd += OnClipEnd;
    }

    protected override void OnDisable()
    {
        dollAnimaEventReceiver?.onFinishEnd -= OnClipEnd;
        dollAnimaEventReceiver?.onShowEnd -= OnClipEnd;
        dollAnimaEventReceiver = null;
    }

    void OnClipEnd() => onSetAnimaChange?.Invoke("");

    /// <summary>The letter and 0 show none of the variants, the letter and n the nth; any other index changes nothing.</summary>
    static void ShowVariant(IReadOnlyList<MeshView> variants, char letter, string index)
    {
        if (index is not [var first, >= '0' and var digit] || first != letter || digit - '0' > variants.Count)
            return;
        for (var i = 0; i < variants.Count; i++)
            variants[i].Active = digit - '1' == i;
    }
}
