/*
 * Builds the widget tree of the studio screen and holds the widgets that the rest of the class
 * works on. Layout stacks the room, the doll, the drag area, the two tool panels, the preview's
 * back button and the flash image. Shelf and Tab make the lower panel, and Tab also fills the two
 * arrays by which the open page is later marked. Nothing here decides what is shown: pictures,
 * offsets and visibility are set when the screen opens or the player taps.
 */
namespace Halvenmoor;

partial class PhotoForm
{
    /// <summary>
    /// A cell of 148 in a step of 160 leaves 12 units between neighbours.
    /// </summary>
    const float CellSize = 148,
        CellStep = 160;
    const float ShelfHeight = 278 + Look.BannerHeight;

    /// <summary>
    /// Each of these fills the screen, so a whole panel can be moved or hidden as one by
    /// ShowPanels.
    /// </summary>
    readonly Widget topCenterRT = new("topCenterRT"),
        bottomCenterRT = new("bottomCenterRT"),
        previewTopCenterRT = new("previewTopCenterRT");
    readonly Image roomBgImg = new("roomBgImg"),
        photoAnimaImg = new("photoAnimaImg", Texture.White);
    readonly DollView dollPicRawImg = new();
    readonly PointerEventUtils pointerEventUtils = new();
    readonly ScrollItemViewHorizontal itemScrollView = new(Slot);
    /// <summary>
    /// Indexed by page id, so the ids must stay 0 and 1 while the arrays hold two entries. Tab
    /// fills them.
    /// </summary>
    readonly Widget[] bottomBtnHighLightGoArray = new Widget[2],
        bottomBtnNormalGoArray = new Widget[2];
    /// <summary>
    /// Has no handler of its own; SetPreview gives it one for each preview.
    /// </summary>
    readonly Button previewBackBtn = Look.BackButton(null).Named("previewBackBtn");
    Button albumBtn = null!;

    protected override SceneObject Layout()
    {
        // Moves the doll by the difference between the two floor levels, so that her feet meet the
        // floor painted in the background. The shift adds to the offset, so a second call would
        // move her twice.
        dollPicRawImg.Offset -= new Vector2(0, Studio.Floor - DollView.Floor);
        return new Widget("studio")
            .Fill()
            .With(
                roomBgImg.Fill(),
                dollPicRawImg,
                new Widget("dollArea").Fill().With(pointerEventUtils),
                topCenterRT
                    .Fill()
                    .With(
                        Look.BackButton(OnClickBackBtn),
                        Look.Row(
                                Tool("dressBtn", "dress", "PhotoForm.Dress", OnClickDressBtn),
                                albumBtn = Tool("albumBtn", "album", "PhotoForm.Album", OnClickAlbumBtn)
                            )
                            .Dock(Anchor.TopRight, -Look.Margin, -Look.Margin)
                    ),
                bottomCenterRT.Fill().With(Shelf()),
                previewTopCenterRT.Fill().With(previewBackBtn),
                photoAnimaImg.Fill()
            );
    }

    /// <summary>
    /// OnItemScrollViewItemUpdate relies on this shape: it takes the cell as the slot's first child
    /// and finds the icon by name.
    /// </summary>
    static Widget Slot()
    {
        var cell = Look.Cell(CellSize);
        cell.Child<Image>("icon").Sized(CellSize - 20);
        return new Widget("slot").Sized(CellStep).With(cell);
    }

    static Button Tool(string name, string icon, string key, Action onClick) =>
        Look.Tappable(
            name,
            onClick,
            Look.Tile().Sized(132, 140),
            Look.Icon(icon, 88).At(0, 18),
            Look.Text(24, Palette.Ink, key).UpTo(116, 32).At(0, -42)
        );

    Widget Shelf() =>
        new Widget("shelf")
            .Sized(Screen.Width, ShelfHeight)
            .Dock(Anchor.Bottom)
            .Solid()
            .With(
                Look.Card().Fill(new(-60, 0, -60, -80)),
                Look.Row(
                        10,
                        Tab(PosePage, "poseBtn", "pose", "PhotoForm.Poses", OnClickPoseBtn),
                        Tab(BackgroundPage, "photoBgBtn", "scenery", "PhotoForm.Backgrounds", OnClickPhotoBgBtn)
                    )
                    .Dock(Anchor.TopLeft, Look.Margin, -28),
                itemScrollView
                    .View("itemScrollView")
                    .Sized(Screen.Width - 16, CellStep)
                    .Dock(Anchor.Bottom, 0, Look.BannerHeight + 4),
                Look.RoundButton("camera", OnClickTakePhotoBtn, Palette.Green, size: 168)
                    .Named("takePhotoBtn")
                    .At(Anchor.TopRight, -110, -20)
            );

    /// <summary>
    /// Both faces are children of one button, and UpdateBottomBtnUI shows one of them at a time.
    /// </summary>
    Button Tab(int pageId, string name, string icon, string key, Action onClick)
    {
        return Look.Tappable(
            name,
            onClick,
            bottomBtnNormalGoArray[pageId] = Face("normal", Look.Pill(), Look.Text(28, Palette.Ink, key)),
            bottomBtnHighLightGoArray[pageId] = Face(
                "highLight",
                Look.Candy(Palette.Gold),
                Look.Outlined(30, Palette.Gold.Text, key)
            )
        );

        Image Face(string look, Image shape, Label text) =>
            shape.Named(look).Sized(250, 78).With(Look.Icon(icon, 60).At(-78, 3), text.Boxed(146, 44).At(30, 3));
    }
}
