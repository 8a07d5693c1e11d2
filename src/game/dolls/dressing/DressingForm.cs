namespace Halvenmoor;

/// <summary>
/// What the dressing screens share: the doll in her room, a rail of parts, a grid of items, and the way to the finish.
/// A screen calls <see cref="Offer"/> or <see cref="OfferScene"/> as it opens, and adds its own widgets to the panels.
/// </summary>
public abstract partial class DressingForm : UGuiForm
{
    const float PanelTravel = 2500,
        CornerTravel = 1500,
        PanelSeconds = 2;

    DollSceneProcedure procedure = null!;
    object roomName = "";

    protected override bool AddFrameRateSignCount => false;

    protected DollData Outfit => procedure.DollData;

    /// <summary>True once the look has been handed in. From then on it cannot change.</summary>
    protected bool Submitted { get; private set; }

    /// <summary>Swaps the room for the finish stage, and sends the panels away.</summary>
    public void PlayFinishAnimaUI()
    {
        SetResultPicImg();
        roomBgImg.Active = dollPicRawImg.Active = false;
        topCenterRT.Slide(new(0, PanelTravel), PanelSeconds);
        topLeftRT.Slide(new(-CornerTravel, 0), PanelSeconds);
        bottomCenterRT.Slide(new(0, -PanelTravel), PanelSeconds);
    }

    public void ShowFinishUI() => GameEntry.UI.OpenUIForm(UIFormId.DollResultForm, procedure);

    /// <summary>Offers every item of one doll scene, in that scene's room.</summary>
    protected void OfferScene(DollSceneProcedure owner, int sceneId) =>
        Offer(
            owner,
            Numbers.Ids(Tables.Require<DRSceneConfig>(sceneId).Part),
            Tables.All<DRDressUpConfig>().Where(item => Numbers.Ids(item.Scene).Contains(sceneId)),
            room: sceneId
        );

    /// <summary>Begins this opening's dressing. <see cref="UpdateUI"/> follows in a later frame.</summary>
    /// <param name="room">The name of a picture of DollRoomBg.</param>
    protected void Offer(
        DollSceneProcedure owner,
        IEnumerable<int> parts,
        IEnumerable<DRDressUpConfig> items,
        object room
    )
    {
        (procedure, roomName, Submitted, selectPartIndex) = (owner, room, false, 0);
        partShowList = [.. parts.Order()];
        dollItemListDic = items.GroupBy(item => item.Part).ToDictionary(part => part.Key, part => part.ToList());
        InitPartBtnItemScrollViewUI();
        InitItemScrollViewUI();
        LoadAsset();
        this.OfferToGuide(Constant.GuideBtnName.DollForm_SubmitBtn, submitBtn);
        WhileOpen.Add(WithdrawButtons);
    }

    /// <summary>Shows how many of a scene's items the player owns. Without it there is no count.</summary>
    protected void ShowItemCount(int sceneId)
    {
        var dolls = DollProxy.Instance;
        itemCountGo.Active = true;
        itemCountT.Text = "{0}/{1}".Fill(
            dolls.GetDollItemUnlockCountByStageId(sceneId),
            dolls.GetDollItemTotalCountByStageId(sceneId)
        );
    }

    /// <summary>Fills the screen. One that is the first of its scene then fires <see cref="HideLoadingFormEventArgs"/>.</summary>
    protected virtual void UpdateUI()
    {
        pointerEventUtils.FeedInputManager(WhileOpen);
        roomBgImg.Load(AssetUtility.GetDollRoomBgAsset(roomName));
        UpdateItemScrollViewUI();
        UpdatePartBtnItemScrollViewUI();
        SetDollPicImg();
    }

    protected abstract void OnClickBack();

    /// <summary>Runs once in an opening, after the sound of the button.</summary>
    protected abstract void OnClickSubmit();

    /// <summary>An owned item has been tapped and the outfit has changed to suit. She shows it off.</summary>
    /// <param name="putOn">False if she already wore it.</param>
    protected virtual void OnItemChosen(DRDressUpConfig item, bool putOn)
    {
        // Going through Idle lets the same reaction play twice in a row.
        Outfit.Anima = "Idle";
        Outfit.Anima = Tables.Require<DRPartConfig>(item.Part).DressAnima;
    }

    void LoadAsset() =>
        LoadAtlas(
            UIAtlasName.UI1,
            _ =>
            {
                var outfit = Outfit;
                UpdateUI();
                outfit.onDollItemChange += OnDollItemChange;
                WhileOpen.Add(() => outfit.onDollItemChange -= OnDollItemChange);
                PlayShowUI();
            }
        );

    void PlayShowUI()
    {
        roomBgImg.Active = dollPicRawImg.Active = true;
        foreach (var panel in (Widget[])[topCenterRT, topLeftRT, bottomCenterRT])
        {
            panel.StopTweens();
            panel.Offset = default;
        }
    }

    void SetDollPicImg() => dollPicRawImg.Film(procedure.mainCamera, WhileOpen);

    void SetResultPicImg() => resultRawImg.Film(procedure.mainCamera, WhileOpen);

    void Submit()
    {
        if (Submitted)
            return;
        Submitted = true;
        PlayUISound(Constant.UISoundID.DollForm_Done);
        OnClickSubmit();
    }

    void WithdrawButtons()
    {
        this.WithdrawFromGuide(Constant.GuideBtnName.DollForm_SubmitBtn);
        foreach (var name in partShowList.Select(GuideNameOfPart).Concat(GuideItems.Select(GuideNameOfItem)))
            this.WithdrawFromGuide(name);
    }
}
