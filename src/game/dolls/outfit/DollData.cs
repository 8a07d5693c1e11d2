namespace Halvenmoor;

public enum AIBehaviourType
{
    None = -1,
    Wander = 0,
    Interactive = 1,
}

/// <summary>One doll on screen: what she wears and what she is doing. Her entity follows the callbacks.</summary>
public sealed class DollData(int entityId, int typeId, int dollId) : EntityData(entityId, typeId)
{
    public const int DOLL_PART_COUNT = 20;

    const int SocksPart = 7;

    /// <summary>The work still owed on each part's first build. The skin has two pieces: body and face.</summary>
    readonly int[] readyArray = [.. Enumerable.Repeat(1, DOLL_PART_COUNT - 1), 2];

    /// <summary>The item in each slot (part id less one), or 0.</summary>
    int[] dollItems = new int[DOLL_PART_COUNT];

    /// <summary>Is given the part id.</summary>
    public event Action<int>? onDollDressUpdate;

    /// <summary>Is given the old item and the new.</summary>
    public event Action<int, int>? onDollItemChange;
    public event Action<string, string>? onAnimaChange;
    public event Action? onAIBehaviourChange;

    public Action? onSetPosition { get; set; }
    public int DollId { get; set; } = dollId;

    public AIBehaviourType AIBehaviour
    {
        get;
        set
        {
            field = value;
            onAIBehaviourChange?.Invoke();
        }
    } = AIBehaviourType.None;

    /// <summary>The clip she plays. Setting the name it already has does nothing.</summary>
    public string Anima
    {
        get;
        set
        {
            (var old, field) = (field, value);
            if (old != value)
                onAnimaChange?.Invoke(old, value);
        }
    } = "";

    /// <summary>True once every part has been built for the first time.</summary>
    public bool AllReady => Array.TrueForAll(readyArray, static owed => owed <= 0);

    /// <summary>True while she wears nothing that the player puts on by hand.</summary>
    public bool IsEmptyDress => !WornParts.Any(part => part.Manual);

    IEnumerable<DRDressUpConfig> WornItems => dollItems.Select(Tables.Row<DRDressUpConfig>).OfType<DRDressUpConfig>();

    IEnumerable<DRPartConfig> WornParts => WornItems.Select(item => Tables.Require<DRPartConfig>(item.Part));

    /// <summary>A doll of the GirlConfig table with a fresh entity id, wearing nothing yet.</summary>
    public static DollData Of(int dollId) =>
        new(GameEntry.Entity.GenerateSerialId(), Tables.Require<DRGirlConfig>(dollId).EntityId, dollId);

    /// <summary>The items that a doll comes in, in the table's order.</summary>
    public static IEnumerable<DRDressUpConfig> DefaultItemsOf(int dollId) =>
        Numbers
            .Ids(Tables.Row<DRGirlConfig>(dollId)?.Default)
            .Select(Tables.Row<DRDressUpConfig>)
            .OfType<DRDressUpConfig>();

    public int GetDollPartItem(int partId) => dollItems[partId - 1];

    /// <summary>The slots themselves, not a copy.</summary>
    public int[] GetDollPartItemArray() => dollItems;

    /// <summary>Shares the array, and tells nobody.</summary>
    public void SetDollPartItemArray(int[] slots) => dollItems = slots;

    public void SetDollDefaultDress()
    {
        foreach (var item in DefaultItemsOf(DollId))
            SetDollItem(item.Part - 1, item.Id);
    }

    /// <summary>Her natural look: her own hair and face, without her clothes.</summary>
    public void SetDollEmptyDress()
    {
        foreach (var item in DefaultItemsOf(DollId))
            if (Tables.Require<DRPartConfig>(item.Part).Manual)
                dollItems[item.Part - 1] = 0;
            else
                SetDollItem(item.Part - 1, item.Id);
    }

    /// <inheritdoc cref="SetDollItem(int, out int, out List{int})"/>
    public void SetDollItem(int newItemId) => SetDollItem(newItemId, out _, out _);

    /// <summary>Puts an item on, and takes off what its part repels.</summary>
    public void SetDollItem(int newItemId, out int oldItemId, out List<int> removedItemIds)
    {
        (oldItemId, removedItemIds) = (0, []);
        if (
            Tables.Row<DRDressUpConfig>(newItemId) is not { Part: var part }
            || (oldItemId = GetDollPartItem(part)) == newItemId
        )
            return;
        dollItems[part - 1] = newItemId;
        foreach (var repelled in Numbers.Ids(Tables.Require<DRPartConfig>(part).Repel))
            if (GetDollPartItem(repelled) is > 0 and var worn)
            {
                removedItemIds.Add(worn);
                Change(repelled, worn, 0);
            }
        Change(part, oldItemId, newItemId);
    }

    /// <summary>Writes a slot as it is, repelling nothing, to restore a stored outfit.</summary>
    public void SetDollItem(int slotIndex, int newItemId) => Change(slotIndex + 1, 0, newItemId);

    /// <summary>Makes every slot what it is in a stored outfit, the empty ones too.</summary>
    public void Restore(IReadOnlyList<int> slots)
    {
        for (var slot = 0; slot < DOLL_PART_COUNT; slot++)
            if (dollItems[slot] != slots[slot])
                SetDollItem(slot, slots[slot]);
    }

    public void RemoveDollItem(int itemId)
    {
        if (Tables.Row<DRDressUpConfig>(itemId) is { Part: var part } && GetDollPartItem(part) == itemId)
            Change(part, itemId, 0);
    }

    /// <summary>Which variants of the bare body show under what she wears. The highest slot with a wish wins.</summary>
    public void GetShowIndex(out string top, out string bottom, out string foot)
    {
        top = Last(item => item.TopIndex) ?? "A1";
        bottom = Last(item => item.BottomIndex) ?? "B1";
        var stockingsCoverFeet = GetDollPartItem(SocksPart) is >= 310030701 and <= 310030704;
        foot = stockingsCoverFeet ? "C0" : Last(item => item.FootIndex) ?? "C1";

        string? Last(Func<DRDressUpConfig, string> code) => WornItems.Select(code).LastOrDefault(each => each != "");
    }

    /// <summary>The default cloths that her clothes cover, a bit for each.</summary>
    public int GetMaskPart() => WornParts.Aggregate(0, (mask, part) => mask | part.MaskPart);

    public void SetReady(int partId) => readyArray[partId - 1]--;

    public void SetPosition(Vector3 position)
    {
        Position = position;
        onSetPosition?.Invoke();
    }

    void Change(int partId, int oldItemId, int newItemId)
    {
        dollItems[partId - 1] = newItemId;
        onDollItemChange?.Invoke(oldItemId, newItemId);
        onDollDressUpdate?.Invoke(partId);
    }
}
