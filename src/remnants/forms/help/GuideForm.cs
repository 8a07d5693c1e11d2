namespace Halvenmoor;

/// <summary>The help screen: pages of text under tags. It owns the HelpConfig table for as long as it is open.</summary>
public sealed partial class GuideForm : ParkDialog
{
    const string TableName = "HelpConfig";

    /// <summary>The tags that only show once a game mode is unlocked.</summary>
    static readonly (int Tag, GameModelId Mode)[] LockedTags =
    [
        (2, GameModelId.Rolls),
        (3, GameModelId.Service),
        (4, GameModelId.MapEvent),
        (9, GameModelId.Job),
        (10, GameModelId.Rolls),
    ];

    /// <summary>The pages of each tag. Null until the table has arrived.</summary>
    ILookup<int, DRHelpConfig>? helpDataDic;
    int guideTagId;
    int curPageIndex;

    protected override void Show()
    {
        (guideTagId, curPageIndex, helpDataDic) = (1, 0, null);
        foreach (var (tag, mode) in LockedTags)
            tagBtnArray[tag - 1].Active = GameMain.Instance?.userModel?.ModelIsUnlocked((int)mode) ?? false;
        pageT.Text = contentT.Text = "";
        UpdateTags();
        Listen<LoadDataTableSuccessEventArgs>(OnTableLoaded);
        GameEntry.DataTable.LoadDataTable(TableName, AssetUtility.GetDataTableAsset(TableName), userData: this);
        WhileOpen.Add(() => GameEntry.DataTable.DestroyDataTable<DRHelpConfig>());
    }

    void OnTableLoaded(object? sender, LoadDataTableSuccessEventArgs e)
    {
        if (sender != GameEntry.DataTable.GetDataTable<DRHelpConfig>())
            return;
        helpDataDic = Tables.All<DRHelpConfig>().ToLookup(page => page.Type);
        TurnTo(0);
    }

    void SetGuideTag(int tagId)
    {
        if (helpDataDic is null)
            return;
        PlayClick();
        guideTagId = tagId;
        UpdateTags();
        TurnTo(0);
    }

    void OnClickNextPage() => TurnTo(curPageIndex + 1);

    void OnClickLastPage() => TurnTo(curPageIndex - 1);

    void OnScrollBarValueChange() => scrollSlider.Value = scrollbar.Progress;

    /// <summary>A tag without pages shows an empty one.</summary>
    void TurnTo(int pageIndex)
    {
        if (helpDataDic?[guideTagId].ToList() is not { Count: var pageCount } pages)
            return;
        curPageIndex = Math.Max(0, Math.Min(pageIndex, pageCount - 1));
        pageT.Text = "{0}/{1}".Fill(Math.Min(curPageIndex + 1, pageCount), pageCount);
        contentT.Text =
            pageCount == 0
                ? ""
                : Localized(pages[curPageIndex].Content).LocalizationStrToHtml5Str().LocalizationStrWithLineParam();
        scrollbar.JumpTo(0);
    }
}
