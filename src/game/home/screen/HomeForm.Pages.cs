namespace Halvenmoor;

partial class HomeForm
{
    // The games name these ids when they send the player home. There is no page 3.
    const int MiniGamePage = 0;
    const int DressGamePage = 1;
    const int MapPage = 2;
    const int ShopPage = 4;
    const int PageIds = 5;

    const float SlideSeconds = 0.4f;

    /// <summary>The id of the page that is shown, or is sliding in.</summary>
    public int selectId { get; private set; }

    Widget? Page(int pageId) =>
        pageId switch
        {
            MiniGamePage => miniGamePartGo,
            DressGamePage => dressGamePartGo,
            MapPage => homePartGo,
            ShopPage => shopPartGo,
            _ => null,
        };

    /// <summary>Shows the page that the last game asked for, or else the map.</summary>
    void ShowOpeningPage()
    {
        // The picture game's verdict stays in the node, for the chat to answer.
        if (Verdict is not null)
        {
            UpdatePageUI(DressGamePage, force: true);
            ShowDressGamePicDialogUI(clear: false);
            return;
        }
        var info = GameEntry.DataNode.GetData(Constant.DataNode.HomePageInfo, Numbers.Text(MapPage));
        GameEntry.DataNode.RemoveNode(Constant.DataNode.HomePageInfo);
        UpdatePageUI(Numbers.Parse<int>(info), force: true);
    }

    /// <param name="force">Show the page at once, without the slide.</param>
    void UpdatePageUI(int pageId, bool force)
    {
        if (force)
            ShowPage(pageId);
        else if (pageId != selectId)
            SlideTo(pageId);
        selectId = pageId;
        UpdateBottomBtnUI();
    }

    void ShowPage(int pageId)
    {
        Action show = pageId switch
        {
            MiniGamePage => ShowMiniGameUI,
            DressGamePage => ShowDressGameUI,
            MapPage => ShowHomeUI,
            ShopPage => ShowShopUI,
            _ => () => ShowOnly(pageId),
        };
        show();
    }

    void ShowMiniGameUI() => ShowOnly(MiniGamePage);

    void ShowDressGameUI() => ShowOnly(DressGamePage);

    void ShowHomeUI()
    {
        ShowOnly(MapPage);
        UpdateMapScrollViewUI();
        itemViewReady = true;
    }

    void ShowShopUI()
    {
        UpdateShopUI();
        ShowOnly(ShopPage);
    }

    void ShowOnly(int pageId)
    {
        itemViewReady = false;
        handRt.ClearHandRt(clearFollow: true);
        pageRootRt.StopTweens();
        pageRootRt.LocalPosition = default;
        for (var id = 0; id < PageIds; id++)
            if (Page(id) is { } page)
                (page.LocalPosition, page.Active) = (default, id == pageId);
    }

    void SlideTo(int pageId)
    {
        HideDressGamePicDialogUI();

        // The new page is filled before it slides in, so that it does not change as it comes to rest.
        ShowPage(pageId);
        ShowOnly(selectId);
        var fromX = pageId > selectId ? Screen.Width : -Screen.Width;
        Page(pageId)?.At(fromX, 0, 0).Active = true;
        pageRootRt.MoveLocalX(-fromX, SlideSeconds).Then(() => UpdatePageUI(selectId, force: true));
    }

    void UpdateBottomBtnUI()
    {
        for (var id = 0; id < PageIds; id++)
        {
            bottomBtnHighLightGoArray[id]?.Active = id == selectId;
            bottomBtnNormalGoArray[id]?.Active = id != selectId;
        }
    }

    void ClickTurnsTo(int pageId)
    {
        PlayClick();
        UpdatePageUI(pageId, force: false);
    }

    void OnClickMiniGame() => ClickTurnsTo(MiniGamePage);

    void OnClickDressGame() => ClickTurnsTo(DressGamePage);

    void OnClickHomeBtn() => ClickTurnsTo(MapPage);

    void OnClickShopBtn()
    {
        this.ReportToGuide(Constant.GuideBtnName.HomeForm_ShopBtn);
        ClickTurnsTo(ShopPage);
    }
}
