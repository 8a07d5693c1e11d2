/*
 * Shows scenes as rows of doll slots. UpdateMapScrollViewUI decides which scenes are listed, and
 * OnMapViewItemUpdate binds a row to an index, aims the hand and offers the first doll to the
 * guide. A tap on a doll leaves her id in a data node and then opens the task form.
 */
namespace Halvenmoor;

partial class HomeForm
{
    const int PooledMapRows = 4;

    readonly ScrollItemViewVertical mapScrollView = new(() => new MapRow());
    readonly HandHint handRt = new();

    /// <summary>The scene of each row.</summary>
    readonly List<int> mapShowList = [];

    /// <summary>True while the map is shown, filled and at rest.</summary>
    bool itemViewReady;

    IEnumerable<Widget> Map() =>
        [
            mapScrollView.View("map").Fill(BetweenBars),
            handRt,
            unlockBoxFxRT.With(Look.Rays(460), Look.Icon("box", 190), Look.Confetti()),
            unlockItemFxGo.With(Look.Rays(480), unlockItemFxImg),
        ];

    /// <summary>Lists the scenes with a doll and then the free ones, and scrolls to the last that has a doll.</summary>
    void UpdateMapScrollViewUI()
    {
        var scenes = Tables.All<DRSceneListConfig>().Select(row => row.SceneId).ToList();
        var started = scenes.FindAll(scene => dollProxy.GetDollUnlockCountByStageId(scene) > 0);
        mapShowList.Clear();
        // Union drops repeats and keeps the order: with scenes 1, 2, 3, dolls in 1 and 3, and 1
        // and 2 free, the list is 1, 3, 2.
        mapShowList.AddRange(started.Union(scenes.Where(scene => Tables.Require<DRSceneConfig>(scene).Free)));
        mapScrollView.MaxCount = mapShowList.Count;
        // In that example the top index is 1, which is scene 3. With no dolls at all, Max turns -1
        // into 0.
        mapScrollView.SetTopIndex(Math.Max(0, started.Count - 1));
        mapScrollView.UpdateAll();
    }

    void OnEmojiChange() => mapScrollView.UpdateAll();

    void OnMapViewItemUpdate(Widget cell, int index)
    {
        var row = (MapRow)cell;
        // The row may be about to show another scene, so a hand aimed into it lets go before the
        // loop below looks for its target again.
        if (handRt.handFollowRt?.IsWithin(row) == true)
            handRt.ClearHandRt(clearFollow: true);
        row.Active = index < mapShowList.Count;
        if (!row.Active)
            return;
        row.Show(mapShowList[index], OnClickDoll);
        foreach (var slot in row.Slots.Where(slot => slot.OwnedDollId is not null))
        {
            if (slot.OwnedDollId == dollProxy.HighLightDollId)
                handRt.Follow(slot);
            if (index == 0 && slot == row.Slots[0])
                this.OfferToGuide(Constant.GuideBtnName.HomeForm_FirstDollBtn, slot.Button);
        }
    }

    void OnClickDoll(int dollId)
    {
        this.ReportToGuide(Constant.GuideBtnName.HomeForm_FirstDollBtn);
        GameEntry.DataNode.SetData(Constant.DataNode.DollScene_DollId, dollId);
        GameEntry.UI.OpenUIForm(UIFormId.DollTaskForm, m_ProcedureHome);
    }
}
