namespace Halvenmoor;

partial class AlbumForm
{
    const float PageWidth = 660,
        HeaderHeight = 150,
        // The photos keep clear of the rings down the page's left edge.
        PageShift = 14;

    static readonly Vector2 CellStep = new(322, 340);
    static readonly IReadOnlyList<float> Tilts = [2.5f, -2, -1.5f, 2];

    readonly List<AlbumCell> cells = [];
    readonly Widget emptyHint = Look.Column(Look.Icon("camera", 150), Look.Body("AlbumForm.Empty").UpTo(470))
        .Named("emptyHint")
        .On(Look.Card(), new(50, 44, 50, 54));
    ScrollItemViewVertical itemScrollView = null!;

    protected override SceneObject Layout()
    {
        itemScrollView = new(Row);
        return Look.Backdrop("album")
            .With(
                itemScrollView
                    .View("itemScrollView")
                    .Sized(PageWidth, Screen.Height - HeaderHeight)
                    .Dock(Anchor.Bottom, PageShift, 0),
                emptyHint.At(PageShift, 20),
                Look.Ribbon(Look.Title("AlbumForm.Title"), width: 480).At(Anchor.Top, 0, -76),
                Look.BackButton(OnClickBackBtn)
            );
    }

    /// <summary>Two by two, so that no more than two of the three rows are ever in view.</summary>
    Widget Row()
    {
        var four = Tilts.Select(tilt => new AlbumCell(tilt, OnClickPhoto, OnClickDelete)).ToList();
        cells.AddRange(four);
        return new Widget("row")
            .Sized(PageWidth, 2 * CellStep.Y)
            .With(new Grid("photoGrid", columns: 2, CellStep).With(four));
    }
}
