namespace Halvenmoor;

/// <summary>
/// The studio's photos. Each is a record, whose doll is rendered afresh when it scrolls into view. User data: the
/// <see cref="ProcedurePhoto"/>, so that leaving the studio closes the album, or stops it opening if it is still loading.
/// </summary>
public sealed partial class AlbumForm : UGuiForm
{
    public const int DollItemLineCount = 4;

    const int PooledRows = 3;
    const int PictureSize = 1024;
    const float SecondsBetweenRenders = 0.1f;

    /// <summary>The records that cells are waiting for, the next to be rendered first.</summary>
    readonly List<string> loadFileNameList = [];

    List<string> photoFilesNames = [];
    float loadTimer;
    bool takingPhoto;

    protected override bool AddFrameRateSignCount => false;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (loadTimer, takingPhoto) = (0, false);
        InitUI();
        UpdateUI();
        HideBannerWhileOpen();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (
            takingPhoto
            || loadFileNameList is not [var path, ..]
            || (loadTimer += elapseSeconds) <= SecondsBetweenRenders
        )
            return;
        loadFileNameList.RemoveAt(0);
        loadTimer = 0;
        if (Studio.ReadPhoto(path) is { } record)
            Render(path, record);
        else
            CellOf(path)?.Expect(null);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        DisposeUI();
        base.OnClose(isShutdown, userData);
    }

    void InitUI()
    {
        itemScrollView.Init(PooledRows);
        itemScrollView.onItemUpdate = OnItemScrollViewItemUpdate;
    }

    void UpdateUI()
    {
        photoFilesNames = Studio.ListPhotos();
        emptyHint.Active = photoFilesNames.Count == 0;
        itemScrollView.MaxCount = (photoFilesNames.Count - 1) / DollItemLineCount + 1;
        itemScrollView.ResetPos();
        itemScrollView.UpdateAll();
    }

    void DisposeUI()
    {
        itemScrollView.onItemUpdate = null;
        loadFileNameList.Clear();
        cells.ForEach(cell => cell.Expect(null));
    }

    void OnItemScrollViewItemUpdate(Widget row, int rowIndex)
    {
        foreach (var (column, cell) in row.Child<Widget>("photoGrid").Children.Cast<AlbumCell>().Index())
        {
            var index = rowIndex * DollItemLineCount + column;
            loadFileNameList.RemoveAll(path => path == cell.RecordPath);
            cell.Named($"cell{index}").Expect(photoFilesNames.ElementAtOrDefault(index));
            if (cell.RecordPath is { } wanted)
                loadFileNameList.Add(wanted);
        }
    }

    AlbumCell? CellOf(string path) => cells.Find(cell => cell.RecordPath == path);

    void Render(string path, PhotoRecord record)
    {
        var doll = DollData.Of(DollSceneProcedure.StudioDollId);
        doll.SetDollPartItemArray(record.Slots);
        (doll.Rotation, doll.Anima) = (record.Rotation, Studio.PoseClip(record.PoseId));
        takingPhoto = true;

        // The cell is looked up when the picture arrives, since the one that asked may have moved on by then.
        DollProxy.Instance.TakePhoto(
            doll,
            IfStillOpen<Texture>(picture =>
            {
                takingPhoto = false;
                CellOf(path)?.Show(Print(picture), record.BgId);
            }),
            PictureSize,
            PictureSize
        );
    }

    /// <summary>A cell shows its photo at about a quarter of the size it is rendered, so it keeps one of half the size.</summary>
    static Texture Print(Texture picture) =>
        picture is PixelTexture { Pixels: var pixels }
            ? new PixelTexture(pixels.Resized(PictureSize / 2, PictureSize / 2))
            : picture;

    void OnClickPhoto(AlbumCell cell)
    {
        if (
            GameEntry.UI.GetUIForm(UIFormId.PhotoForm) is PhotoForm studio
            && studio.SetPreview(ShowAgain, cell.RecordPath!)
        )
            Object.Active = false;
    }

    void ShowAgain()
    {
        Object.Active = true;
        FadeIn();
    }

    static void OnClickDelete(AlbumCell cell)
    {
        try
        {
            Host.Current.Options.Disk.Delete(cell.RecordPath!);
            cell.Expect(null);
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            Log.Error($"The photo could not be deleted: {fault.Message}");
        }
    }

    void OnClickBackBtn()
    {
        PlayClick();
        Close();
    }
}
