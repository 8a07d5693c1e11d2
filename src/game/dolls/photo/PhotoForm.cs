/*
 * Runs the studio screen: it opens on the procedure, poses the doll, takes photos and shows saved
 * ones. OnOpen loads the atlas, and UpdateUI then fills the screen and hides the loading form. The
 * pose and background live in the procedure and the clothes in its doll data, so every change goes
 * there first and UpdatePose and UpdateRoomBg carry it to the screen. A preview borrows the same
 * doll, and its back button restores what she wore.
 */
namespace Halvenmoor;

/// <summary>The studio's screen, which also previews photos for the album. User data: the <see cref="ProcedurePhoto"/>.</summary>
public sealed partial class PhotoForm : UGuiForm
{
    const int BagPart = 14;

    /// <summary>From this pose on she needs both hands, and puts her bag aside.</summary>
    const int FirstPoseWithoutBag = 11;

    const float FlashSeconds = 0.25f;
    const float PanelTravel = 2500;

    ProcedurePhoto m_Procedure = null!;
    /// <summary>
    /// Kept so that the camera can be pointed at it again after the dressing screen closes.
    /// </summary>
    RenderTarget? dollRenderTexture;

    /// <summary>The bag that has been put aside, or 0.</summary>
    int bagItemId;

    protected override bool AddFrameRateSignCount => false;

    DollData Outfit => m_Procedure.DollData;

    /// <summary>Shows a record on the doll until the player goes back. She keeps only its rotation.</summary>
    /// <returns>False, with nothing changed, if the file holds no record.</returns>
    public bool SetPreview(Action? onBack, string path)
    {
        if (Studio.ReadPhoto(path) is not { } record)
            return false;
        // Taken before anything changes, with the items spread into a new array, since Arrange is
        // about to overwrite the doll.
        var own = new PhotoRecord(
            [.. Outfit.GetDollPartItemArray()],
            m_Procedure.selectPoseId,
            m_Procedure.selectBgId,
            Outfit.Rotation
        );
        // Arrange resets bagItemId, so a bag put aside before the preview would be lost without
        // this copy.
        var ownBag = bagItemId;
        // Set here because Arrange leaves the rotation alone.
        Outfit.Rotation = record.Rotation;
        Arrange(record, bagAside: 0);
        ShowPanels(preview: true);
        previewBackBtn.OnClick = () =>
        {
            ShowPanels(preview: false);
            Arrange(own, ownBag);
            onBack?.Invoke();
        };
        return true;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        InitUI();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not ProcedurePhoto procedure)
            return;
        (m_Procedure, selectPageId, bagItemId) = (procedure, PosePage, 0);
        photoAnimaImg.Active = false;
        ShowPanels(preview: false);
        LoadAtlas(UIAtlasName.UIPhoto, UpdateUI);
        ShowBannerWhileOpen();
    }

    void UpdateUI(Atlas atlas)
    {
        uiPhotoAtlas = atlas;
        // Undone on closing, so cells drawn without an atlas get no icon rather than one from a
        // closed visit.
        WhileOpen.Add(() => uiPhotoAtlas = null);
        pointerEventUtils.FeedInputManager(WhileOpen);
        SetDollPicImg();
        UpdatePageUI();
        UpdateRoomBg();
        UpdatePose();
        // Fired last, so the loading form covers the screen until it has been filled.
        GameEntry.Event.Fire(this, HideLoadingFormEventArgs.Create());
    }

    void SetDollPicImg() => dollRenderTexture = dollPicRawImg.Film(m_Procedure.mainCamera, WhileOpen);

    void UpdateRoomBg() => roomBgImg.Load(AssetUtility.GetDollRoomBgAsset(Studio.Room(m_Procedure.selectBgId)));

    /// <summary>
    /// Suppose she carries bag 500. Pose 12 removes it and sets bagItemId to 500; pose 13 finds
    /// part 14 empty and leaves that note alone; pose 3 puts bag 500 back and clears the note to 0.
    /// </summary>
    void UpdatePose()
    {
        if (m_Procedure.selectPoseId < FirstPoseWithoutBag)
        {
            Outfit.SetDollItem(bagItemId);
            bagItemId = 0;
        }
        else if (Outfit.GetDollPartItem(BagPart) is > 0 and var bag)
            Outfit.RemoveDollItem(bagItemId = bag);
        Outfit.Anima = Studio.PoseClip(m_Procedure.selectPoseId);
    }

    /// <summary>
    /// The bag note and the slots must be in place before UpdatePose, which reads both to decide
    /// whether a bag comes on or off.
    /// </summary>
    void Arrange(PhotoRecord shot, int bagAside)
    {
        (m_Procedure.selectPoseId, m_Procedure.selectBgId, bagItemId) = (shot.PoseId, shot.BgId, bagAside);
        Outfit.Restore(shot.Slots);
        UpdateRoomBg();
        UpdatePose();
    }

    /// <summary>
    /// The panels are moved rather than hidden: a preview sends the top one by 2500 and the bottom
    /// one by -2500, and closing it returns both to 0.
    /// </summary>
    void ShowPanels(bool preview)
    {
        topCenterRT.Offset = new(0, preview ? PanelTravel : 0);
        bottomCenterRT.Offset = -topCenterRT.Offset;
        previewTopCenterRT.Active = preview;
    }

    void OnClickBackBtn()
    {
        PlayClick();
        Close();
        m_Procedure.BackToHome();
    }

    void OnClickAlbumBtn()
    {
        PlayClick();
        GameEntry.UI.OpenUIForm(UIFormId.AlbumForm, m_Procedure);
    }

    void OnClickDressBtn()
    {
        PlayClick();
        // The doll view shows dollRenderTexture, so the camera has to draw into it again once the
        // other form has closed.
        DollPhotoForm.Open(m_Procedure, onClose: () => m_Procedure.mainCamera.Target = dollRenderTexture);
    }

    void OnClickTakePhotoBtn()
    {
        PlayClick();
        PlayUISound(Constant.UISoundID.DollForm_TakePhoto);
        Flash();
        // Ticks as the name let Studio.ListPhotos sort the album by age. The items are read as
        // worn, so a bag put aside is not in the record.
        GameEntry.Base.TakePhoto(
            Studio.PhotoFolder,
            Numbers.Text(Time.UtcNow.Ticks),
            Outfit.GetDollPartItemArray(),
            m_Procedure.selectPoseId,
            m_Procedure.selectBgId,
            Outfit.Rotation,
            callback: null
        );
    }

    void Flash()
    {
        // A second photo during a flash starts again from transparent instead of competing with
        // the running fade.
        photoAnimaImg.StopTweens();
        (photoAnimaImg.Alpha, photoAnimaImg.Active) = (0, true);
        // Up in 0.25 seconds and down in 0.25; then the album button bounces for 0.5.
        Tween
            .Sequence(photoAnimaImg.Fade(1, FlashSeconds), photoAnimaImg.Fade(0, FlashSeconds))
            .Then(() =>
            {
                photoAnimaImg.Active = false;
                albumBtn.Bounce(2 * FlashSeconds);
            });
    }
}
