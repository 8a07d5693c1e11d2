/*
 * Fills the strip at the foot of the studio and handles taps on its cells and tabs. A tab sets
 * selectPageId, from which ShowsPoses and SelectedId derive which table and which choice the strip
 * shows. The strip calls OnItemScrollViewItemUpdate for a cell to be drawn, and that call also
 * gives the cell its tap: select, or play an ad that unlocks. Choices are written to the
 * procedure, not kept here.
 */
namespace Halvenmoor;

// The strip of poses or backgrounds.
partial class PhotoForm
{
    /// <summary>
    /// Also the indexes into the two arrays of tab faces.
    /// </summary>
    const int PosePage = 0,
        BackgroundPage = 1;
    const int PooledCells = 9;

    int selectPageId = -1;
    Atlas? uiPhotoAtlas;

    static DollProxy dollProxy => DollProxy.Instance;

    bool ShowsPoses => selectPageId == PosePage;
    int SelectedId => ShowsPoses ? m_Procedure.selectPoseId : m_Procedure.selectBgId;

    void InitUI()
    {
        itemScrollView.Init(PooledCells);
        itemScrollView.onItemUpdate = OnItemScrollViewItemUpdate;
    }

    void UpdatePageUI()
    {
        UpdateItemScrollViewUI();
        UpdateBottomBtnUI();
    }

    /// <summary>
    /// MaxCount comes first, because the cell handler compares each index with it.
    /// </summary>
    void UpdateItemScrollViewUI()
    {
        itemScrollView.MaxCount = ShowsPoses ? dollProxy.GetPhotoPoseCount() : dollProxy.GetPhotoBgCount();
        itemScrollView.ResetPos();
        itemScrollView.UpdateAll();
    }

    void UpdateBottomBtnUI()
    {
        foreach (var (pageId, highLight) in bottomBtnHighLightGoArray.Index())
            (highLight.Active, bottomBtnNormalGoArray[pageId].Active) = (
                pageId == selectPageId,
                pageId != selectPageId
            );
    }

    void OnItemScrollViewItemUpdate(Widget slot, int index)
    {
        // Indexes count from 0 and ids from 1, so index 0 shows pose 1. The page is captured too:
        // an ad may end after the player has changed tabs, and the reward must still go to the
        // right table.
        var (id, pose) = (index + 1, ShowsPoses);
        // A pooled slot past the end of the list is hidden and left as it was.
        if (!(slot.Active = index < itemScrollView.MaxCount))
            return;
        var cell = slot.Children[0].Named(pose ? $"pose{id}" : $"background{id}");
        var unlocked = pose ? dollProxy.GetPhotoPoseUnlock(id) : dollProxy.GetPhotoBgUnlock(id);
        cell.Child<Image>("icon").Sprite = uiPhotoAtlas?[pose ? Studio.PoseIcon(id) : Studio.RoomIcon(id)];
        cell.Child<Widget>("selected").Active = id == SelectedId;
        cell.Child<Widget>("ad").Active = !unlocked;
        cell.Child<Button>("btn").OnClick = unlocked
            ? () => Select(id)
            : () => SdkInterface.Instance.PlayAd(() => UnlockByVideo(id, pose));
    }

    void Select(int id)
    {
        // Choosing the current item again would only reload what is already shown.
        if (id == SelectedId)
            return;
        if (ShowsPoses)
        {
            m_Procedure.selectPoseId = id;
            UpdatePose();
        }
        else
        {
            m_Procedure.selectBgId = id;
            UpdateRoomBg();
        }
        // Redraws the cells so that the mark leaves the old choice as well as reaching the new
        // one.
        itemScrollView.UpdateAll();
    }

    /// <summary>
    /// Unlocks without selecting; the redrawn cell then selects on its next tap.
    /// </summary>
    void UnlockByVideo(int id, bool pose)
    {
        if (pose)
            dollProxy.UnlockPhotoPose(id);
        else
            dollProxy.UnlockPhotoBg(id);
        itemScrollView.UpdateItem(id - 1);
        SdkInterface.Instance.SendEvent(
            pose ? "video_UnlockPhotoPose_reviveReward" : "video_UnlockPhotoBg_reviveReward"
        );
    }

    void OnClickPoseBtn() => ClickTurnsTo(PosePage);

    void OnClickPhotoBgBtn() => ClickTurnsTo(BackgroundPage);

    void ClickTurnsTo(int pageId)
    {
        PlayClick();
        selectPageId = pageId;
        UpdatePageUI();
    }
}
