/*
 * Builds the dressing screen in layers, from back to front: the room with the doll's live picture,
 * a result picture, the area that takes drags, and then the panels with shelf, rail and back
 * button. Layout puts them together and creates submitBtn, so it must run before anything uses
 * that button. ItemRow makes the rows that the item grid fills, and FollowCamera matches the
 * room's size to the camera on every frame. The sizes below depend on one another, so a change to
 * the rail or shelf also moves the room and the doll.
 */
namespace Halvenmoor;

partial class DressingForm
{
    const float PartStep = 96,
        CellSize = 112;
    /// <summary>
    /// The grid's view is ShelfHeight - 128 = 372 high, which is exactly three rows of 124.
    /// </summary>
    const float ColumnStep = 119,
        RowStep = 124;
    const float RailWidth = 126,
        ShelfHeight = 500;
    const int GlitterCount = 16;

    /// <summary>How much the room swells behind her in the close-up.</summary>
    const float RoomZoom = 0.4f;

    /// <summary>What the rail and the shelf leave of the screen.</summary>
    protected static readonly Edges RoomEdges = new(RailWidth - 8, 0, 0, ShelfHeight - 8);

    /// <summary>Panels as large as the screen, which the finish sends up, down and left. The last lies over the others.</summary>
    protected readonly Widget topCenterRT = new("topCenterRT"),
        bottomCenterRT = new("bottomCenterRT"),
        topLeftRT = new("topLeftRT");

    protected readonly Image roomBgImg = new("roomBgImg");

    readonly Image resultRawImg = new("resultRawImg");
    readonly DollView dollPicRawImg = new();
    readonly PointerEventUtils pointerEventUtils = new();
    readonly Label itemCountT = Look.Text(30, Palette.Ink).Named("itemCountT");
    readonly Stack itemCountGo = Look.Row(8).Hidden();
    readonly ScrollItemViewVertical itemScrollView = new(ItemRow);
    readonly ScrollView partBtnItemScrollRect = new("partBar", Axis.Vertical, new Widget("partBtnContentRT"));
    readonly Slider itemScrollViewBar = new(
        "itemScrollViewBar",
        new Widget("track"),
        new Widget("bar"),
        new Image("handle", Shapes.Bar(Palette.Gold)).Sized(200, 14).Solid()
    );
    readonly UIParticleSystem glitter = new(
        "glitter",
        new(Look.Sprite("sparkle"))
        {
            Colors = [Color.White, Palette.Gold.Light, Palette.Pink.Light],
            Life = (0.45f, 0.9f),
            Size = (28, 64),
            Speed = (80, 320),
            Area = new(280, 440, 0),
            Drag = 3,
            Twinkles = true,
        }
    );
    Button submitBtn = null!;

    /// <summary>An override adds the screen's own widgets to the panels after calling this.</summary>
    protected override SceneObject Layout()
    {
        submitBtn = Look.Button(
                Palette.Green,
                Submit,
                Look.Icon("glyph_check", 48),
                Look.ButtonText(Palette.Green, "DollForm.Submit")
            )
            .Named("submitBtn");
        // FollowCamera scales the room about this point, so the close-up swells it from there and
        // not from its middle.
        roomBgImg.Pivot = new(0.5f, 0.7f);
        // Later children lie over earlier ones. The drag area has to come after the pictures and
        // before the panels, or it would cover their buttons. The room is shifted by half the
        // rail's width to centre it in the space beside the rail; the doll's picture is 16 wider
        // than that space, so it reaches 8 under the rail and 8 past the screen's edge.
        return new Widget("dressing")
            .Fill()
            .With(
                new Widget("room")
                    .Sized(Screen.Width, Screen.Height)
                    .At(RailWidth / 2, 0)
                    .With(
                        roomBgImg.Fill().EveryFrame(FollowCamera),
                        dollPicRawImg.Sized(Screen.Width - RailWidth + 16, dollPicRawImg.Height),
                        glitter.At(Anchor.Top, 0, -500)
                    ),
                resultRawImg.Fill(),
                new Widget("dollArea").Fill().With(pointerEventUtils),
                bottomCenterRT.Fill().With(Shelf(), Rail()),
                topCenterRT.Fill().With(Look.BackButton(OnClickBack).Dock(Anchor.TopLeft, 8, -Look.Margin)),
                topLeftRT.Fill()
            );
    }

    static Widget PartButton(Action onClick)
    {
        // The tile is 88 wide in a step of 96. The button reaches 3 beyond it on each side, so the
        // touch areas are 94 wide and nearly meet without overlapping.
        var button = new Widget("part").Sized(PartStep - 8);
        return button.With(
            Look.Tile(Palette.Purple).Fill(2),
            Look.Tile(Palette.Gold).Named("selected").Fill(2).With(Look.Frame().Named("frame").Fill(-5)).Hidden(),
            Look.Slot("icon", 62).At(0, 2),
            new Button("btn", onClick) { Face = button }.Fill(-3)
        );
    }

    /// <summary>Five cells over five hollows, so that a short list still looks like a wardrobe.</summary>
    static Widget ItemRow()
    {
        // The cells come second so that they cover the hollows. OnItemScrollViewItemUpdate finds
        // the cells by the name itemGrid and takes their order as the column, so both must be
        // kept.
        return new Widget("row")
            .Sized(ColumnStep * DollItemLineCount, RowStep)
            .With(Across("hollows", Hollow), Across("itemGrid", () => Look.Cell(CellSize)));

        static Widget Hollow()
        {
            var well = Look.Well().Sized(CellSize - 8);
            well.Color = Color.White.Faded(0.45f);
            return well.With(new Image("hanger", Look.Sprite("glyph_hanger")) { Color = Palette.Blush }.Sized(56));
        }

        // Column 2 is the middle of five, which puts the columns at -238, -119, 0, 119 and 238.
        // Another DollItemLineCount would need another middle here.
        static Widget Across(string name, Func<Widget> make) =>
            new Widget(name).With(
                Enumerable.Range(0, DollItemLineCount).Select(column => make().At((column - 2) * ColumnStep, 0))
            );
    }

    // The card runs off the sides and the foot of the screen, so that it hides the edge of her picture in the close-up.
    Widget Shelf() =>
        new Widget("itemPartRT")
            .Sized(Screen.Width, ShelfHeight)
            .Dock(Anchor.Bottom)
            .Solid()
            .With(
                Look.Card().Fill(new(-60, 0, -60, -80)),
                itemCountGo
                    .With(Look.Icon("hanger", 48), itemCountT)
                    .On(Look.Pill(), new(20, 8, 28, 8))
                    .Place(Anchor.TopLeft, Anchor.Left, 138, -76),
                submitBtn.Sized(280, 96).Dock(Anchor.TopRight, -Look.Margin, -28),
                itemScrollView
                    .View("itemScrollView")
                    .Sized(ColumnStep * DollItemLineCount + 12, ShelfHeight - 128)
                    .Dock(Anchor.BottomRight, -10, 0)
            );

    // Tall enough to show every part up to the headwear without scrolling, which the tutorial relies on.
    Widget Rail()
    {
        // Bar and list drive each other. The list moves the bar silently, because a raised Changed
        // event would send the movement back to the list.
        itemScrollViewBar.Changed += OnItemScrollViewBarChange;
        partBtnItemScrollRect.Scrolled += () => itemScrollViewBar.SetSilently(partBtnItemScrollRect.Progress);
        // The slider is laid out lying down, 900 long and 14 thick, and then turned by -90 degrees
        // to stand along the rail.
        return new Widget("rail")
            .Sized(RailWidth, Screen.Height)
            .Dock(Anchor.BottomLeft)
            .Solid()
            .With(
                Look.Card(Palette.Purple).Fill(new(-60, -70, 0, -80)),
                partBtnItemScrollRect.Sized(104, Screen.Height - 126).Dock(Anchor.BottomLeft, 2, 0),
                itemScrollViewBar.Sized(900, 14).At(Anchor.Right, -10, -60).Turned(0, 0, -90)
            );
    }

    /// <summary>
    /// Turns the field of view into a scale: 50 degrees gives 1, 37 gives 1 + 0.4 * 13 / 26 = 1.2,
    /// and 24 gives 1.4. Reading the camera itself keeps the room in step with a glide that is
    /// still under way. Without a procedure the wide view is assumed and the scale is 1.
    /// </summary>
    void FollowCamera(Image room) =>
        room.Scale =
            1
            + RoomZoom
                * (DollView.WideFieldOfView - (procedure?.mainCamera.FieldOfView ?? DollView.WideFieldOfView))
                / (DollView.WideFieldOfView - DollView.CloseFieldOfView);
}
