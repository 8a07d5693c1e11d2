/*
 * Shows a doll's task as tag and part slots, and follows how far her outfit meets it. The task
 * must have been drawn beforehand, since the form only reads the lists that DollProxy last filled.
 * UpdateUI fills the slots, and each chosen item then recounts them from the whole outfit.
 * Submitting hands control back to the procedure, which plays the finish.
 */
namespace Halvenmoor;

/// <summary>The screen on which a doll is dressed to her task. User data: the <see cref="ProcedureDoll"/>.</summary>
public sealed class DollForm : DressingForm
{
    const float CheerSeconds = 0.8f;

    readonly TaskTagSlot[] tagItemGoArray = TaskSlots.Of(() => new TaskTagSlot());
    readonly TaskPartSlot[] partItemGoArray = TaskSlots.Of(() => new TaskPartSlot(68));
    ProcedureDoll? m_ProcedureDoll;

    static IReadOnlyList<int> TaskTags => DollProxy.Instance.GetDollTagList();
    static IReadOnlyList<int> TaskParts => DollProxy.Instance.GetDollPartList();

    protected override SceneObject Layout()
    {
        var layout = base.Layout();
        topCenterRT.With(
            new Grid("tagGridRT", columns: 2, TaskTagSlot.Extent, new(46, 10))
                .With(tagItemGoArray)
                .At(Anchor.Top, 63, -76),
            // Narrow and high, clear of the screen's edge and of the widest hair at her shoulders.
            Look.Column(10, partItemGoArray)
                .Named("partGridRT")
                .On(Look.Tile(), new(12, 12, 14, 20))
                .Dock(Anchor.TopRight, -Look.Margin, -124)
        );
        return layout;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_ProcedureDoll = userData as ProcedureDoll;
        // Without a procedure no items are offered, and the back and submit buttons do nothing.
        if (m_ProcedureDoll is null)
            return;
        var sceneId = Tables.Require<DRGirlConfig>(m_ProcedureDoll.DollId).Scene;
        ShowItemCount(sceneId);
        OfferScene(m_ProcedureDoll, sceneId);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        m_ProcedureDoll = null;
        base.OnClose(isShutdown, userData);
    }

    protected override void UpdateUI()
    {
        base.UpdateUI();
        ShowAllDollTag();
        ShowAllPartTag();
        GameEntry.Event.Fire(this, HideLoadingFormEventArgs.Create());
    }

    protected override void OnClickBack() => m_ProcedureDoll?.BackToHome();

    protected override void OnClickSubmit()
    {
        // Held in a local because OnClose clears the field, while the photo's callback may come
        // later.
        if (m_ProcedureDoll is not { } owner)
            return;
        var dolls = DollProxy.Instance;
        this.ReportToGuide(Constant.GuideBtnName.DollForm_SubmitBtn);
        // The dress count is part of the task's seed, so the next draw starts from a different
        // one. This also happens when she is handed in undressed.
        dolls.AddDollDressTime(owner.DollId);
        owner.HandIn();
        // An empty outfit is neither saved nor photographed, so her last saved outfit and portrait
        // stay.
        if (Outfit.IsEmptyDress)
        {
            owner.PlayFinishAnima();
            return;
        }
        dolls.SaveDollItem(Outfit);
        dolls.RemoveEmoji(owner.DollId);
        dolls.TakePhoto(Outfit, IfStillOpen<Texture>(_ => owner.PlayFinishAnima()));
    }

    protected override void OnItemChosen(DRDressUpConfig item, bool putOn)
    {
        // Only an item put on brings tags to cheer for; taking one off just recounts. Outfit must
        // already hold the change here.
        UpdateDollTagCountUI(added: putOn ? DollProxy.GetDollItemTag(item.Id) : []);
        UpdateDollPartUI();
        base.OnItemChosen(item, putOn);
    }

    static void Cheer(Widget slot)
    {
        slot.Bounce(CheerSeconds);
        PlayUISound(Constant.UISoundID.ClickBtn_2);
    }

    void ShowAllDollTag()
    {
        tagItemGoArray.ShowEach(TaskTags, (slot, tagId) => slot.Show(tagId));
        UpdateDollTagCountUI(added: []);
    }

    void ShowAllPartTag()
    {
        partItemGoArray.ShowEach(TaskParts, (slot, partId) => slot.Show(partId));
        UpdateDollPartUI();
    }

    // Counted afresh from what she wears, so that nothing which comes off can leave its tags behind.
    void UpdateDollTagCountUI(IReadOnlyList<int> added)
    {
        // Empty slots hold 0 and are skipped. Tags are kept with their repeats: two worn items
        // that both carry tag 3 count as 2.
        var worn = Outfit.GetDollPartItemArray().Where(id => id > 0).SelectMany(DollProxy.GetDollItemTag).ToList();
        foreach (var (slot, tagId) in tagItemGoArray.Zip(TaskTags))
        {
            // The count goes to the procedure's dictionary as well as the slot. Zip pairs slots
            // with tags by position and leaves spare slots alone.
            slot.ShowCount(m_ProcedureDoll!.dollItemTagDic[tagId] = worn.Count(tag => tag == tagId));
            foreach (var _ in added.Where(tag => tag == tagId))
                Cheer(slot);
        }
    }

    void UpdateDollPartUI()
    {
        foreach (var (slot, partId) in partItemGoArray.Zip(TaskParts))
        {
            var worn = Outfit.GetDollPartItem(partId) > 0;
            // Compared before Complete is overwritten, so a slot cheers only when its part goes
            // from bare to worn. Swapping one item for another in the same part stays quiet.
            if (worn && !slot.Complete)
                Cheer(slot);
            slot.Complete = worn;
        }
    }
}
