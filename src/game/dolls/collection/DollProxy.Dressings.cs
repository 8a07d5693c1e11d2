namespace Halvenmoor;

// What is remembered of each doll's dressings, and her passing mood.
partial class DollProxy
{
    const int NoEmoji = -1;
    const float EmojiSeconds = 120;

    readonly Dictionary<int, int> emojiDollDataDic = [];
    float emojiChangeTimer = 1;

    /// <summary>For the home map to hook. No doll has an emoji yet, so it is never raised.</summary>
    public Action? onEmojiChange { get; set; }

    public void SaveDollItem(DollData doll)
    {
        Saves.Save(Constant.Setting.Doll_Item.Fill(doll.DollId), string.Join('|', doll.GetDollPartItemArray()));
        Saves.Save(Constant.Setting.Doll_LastDressId, doll.DollId);
    }

    /// <summary>The slots of her last submitted outfit, or of the one that she came in.</summary>
    public int[] LoadDollItem(int dollId)
    {
        var slots = new int[DollData.DOLL_PART_COUNT];
        var saved = Numbers.Ids(Saves.Load(Constant.Setting.Doll_Item.Fill(dollId), ""));
        if (saved.Count == slots.Length)
            return [.. saved];
        foreach (var item in DollData.DefaultItemsOf(dollId))
            slots[item.Part - 1] = item.Id;
        return slots;
    }

    public int GetDollDressTimeByDollId(int dollId) => Saves.Load(Constant.Setting.Doll_DressTime.Fill(dollId), 0);

    public void AddDollDressTime(int dollId) =>
        Saves.Save(Constant.Setting.Doll_DressTime.Fill(dollId), GetDollDressTimeByDollId(dollId) + 1);

    public int GetEmoji(int dollId) => emojiDollDataDic.GetValueOrDefault(dollId, NoEmoji);

    public void RemoveEmoji(int dollId) => emojiDollDataDic.Remove(dollId);

    public void RandomEmojiData() => emojiDollDataDic.Clear();

    protected override void OnUpdate()
    {
        if ((emojiChangeTimer -= Time.Delta) > 0)
            return;
        emojiChangeTimer = EmojiSeconds;
        RandomEmojiData();
    }
}
