/*
 * Presents a doll's request, with her spoken line, the wanted tags, the parts to dress and a
 * preview of her, and leads into her scene if the player accepts. OnOpen reads the doll's id from
 * the data node, has DollProxy prepare the task, and leaves the slots hidden until the atlas has
 * come. UpdateUI then fills tags, parts and preview from the proxy. OK hands the id to the
 * ProcedureHome, while going back clears the data node.
 */
namespace Halvenmoor;

/// <summary>
/// The card on which a doll asks to be dressed. User data: the <see cref="ProcedureHome"/>; the doll is the one in the
/// data node <see cref="Constant.DataNode.DollScene_DollId"/>.
/// </summary>
public sealed class DollTaskForm : UGuiForm
{
    const float PreviewYaw = 20;

    readonly Label dollDialogT = Look.Text(26, Palette.Ink).Named("dollDialogT");
    readonly Image dollPic = new("dollPic");
    readonly TagView[] tagItemGoArray = TaskSlots.Of(() => new TagView(230, 58));
    readonly TaskPartSlot[] partItemGoArray = TaskSlots.Of(() => new TaskPartSlot(100));
    Button okBtn = null!;
    ProcedureHome? m_ProcedureHome;
    int dollId;

    protected override bool AddFrameRateSignCount => false;

    /// <summary>
    /// The grid takes its cell size from the first tag view, so tagItemGoArray must hold at least
    /// one.
    /// </summary>
    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("DollTaskForm.Title"),
            OnClickBack,
            Look.Well(Palette.Purple)
                .Sized(Look.ContentWidth, 380)
                .With(
                    Look.Icon("glow", 360).At(-136, 0),
                    Look.Picture("FinishStage/shadow").Sized(190, 40).At(-136, -160),
                    dollPic.Sized(310, 360).At(-136, 0),
                    Look.Column(dollDialogT.UpTo(216, 280))
                        .On(new Image("bubble", Look.Sprite("label_10")), new(38, 22, 18, 28))
                        .Dock(Anchor.TopRight, -6, -40)
                ),
            Look.Column(
                10,
                Look.Body("DollTaskForm.Tags"),
                new Grid("tags", columns: 2, tagItemGoArray[0].Size, new(14, 10)).With(tagItemGoArray)
            ),
            Look.Column(10, Look.Body("DollTaskForm.Parts"), Look.Row(partItemGoArray)),
            okBtn = Look.Button("DollTaskForm.Ok", OnClickOk).Named("okBtn")
        );

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_ProcedureHome = userData as ProcedureHome;
        // Without a ProcedureHome nothing is filled in or loaded, and OK closes the card without
        // entering a scene.
        if (m_ProcedureHome is null)
            return;
        dollId = GameEntry.DataNode.GetData(Constant.DataNode.DollScene_DollId, -1);
        // Her line is found in two steps: her own row names a scene, and that scene's row holds
        // the localization key.
        var scene = Tables.Require<DRSceneConfig>(Tables.Require<DRGirlConfig>(dollId).Scene);
        dollDialogT.Text = GameEntry
            .Localization.GetString(scene.GirlDialog)
            .LocalizationStrToHtml5Str()
            .LocalizationStrWithLineParam();
        // Must come before UpdateUI: the proxy's tag and part lists are asked for without a doll
        // id, so they rest on the doll named here.
        DollProxy.Instance.GetDollDressTask(dollId);

        // The card is kept between openings, and must not show the last doll's task meanwhile.
        foreach (var slot in (Widget[])[.. tagItemGoArray, .. partItemGoArray])
            slot.Active = false;
        LoadAtlas(UIAtlasName.UI1, _ => UpdateUI());
        this.OfferToGuide(Constant.GuideBtnName.DollTaskForm_OkBtn, okBtn);
        WhileOpen.Add(() => this.WithdrawFromGuide(Constant.GuideBtnName.DollTaskForm_OkBtn));
    }

    void UpdateUI()
    {
        ShowAllDollTag();
        ShowAllPartTag();
        UpdateDollUI();
    }

    void ShowAllDollTag() =>
        tagItemGoArray.ShowEach(DollProxy.Instance.GetDollTagList(), (slot, tagId) => slot.Show(tagId));

    void ShowAllPartTag() =>
        partItemGoArray.ShowEach(DollProxy.Instance.GetDollPartList(), (slot, partId) => slot.Show(partId));

    // The preview ends with its target, even if the doll is still loading.
    void UpdateDollUI()
    {
        // She is turned by 20 degrees and put in her natural look before the preview is asked for,
        // so the card shows her as yet undressed for the task.
        var showDollData = DollData.Of(dollId);
        showDollData.Rotation = Euler.Rotation(0, PreviewYaw, 0);
        showDollData.SetDollEmptyDress();
        DollProxy.Instance.ShowPreview(showDollData, dollPic.NewTarget(WhileOpen));
    }

    void OnClickOk()
    {
        PlayClick();
        this.ReportToGuide(Constant.GuideBtnName.DollTaskForm_OkBtn);
        // The id is kept in a field and so is still at hand after closing. The data node is left
        // alone here, whereas OnClickBack sets it to -1.
        Close();
        m_ProcedureHome?.EnterDoll(dollId);
    }

    void OnClickBack()
    {
        GameEntry.DataNode.SetData(Constant.DataNode.DollScene_DollId, -1);
        Close();
    }
}
