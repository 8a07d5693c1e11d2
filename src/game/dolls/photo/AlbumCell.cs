namespace Halvenmoor;

/// <summary>One place on a page of the album: empty, waiting for its photo, or showing it.</summary>
sealed class AlbumCell : Widget
{
    public const float Side = 286;

    readonly PhotoPrint print = new("print", "photoBg", "photoImg");
    readonly Image developing = Look.Icon("camera", 110).Named("developing");
    readonly Widget photo = new("photo");

    public AlbumCell(float tilt, Action<AlbumCell> onOpen, Action<AlbumCell> onDelete)
        : base("cell")
    {
        developing.EveryFrame(static icon => icon.Alpha = 0.45f + 0.2f * (float)Math.Sin(Time.RealNow * 5));
        this.Sized(Side)
            .With(
                new Image("mount", Look.Sprite("mount")).Fill(14),
                developing,
                photo
                    .Fill()
                    .Turned(0, 0, tilt)
                    .With(
                        Look.Tappable("photoBtn", () => onOpen(this), print.Sized(Side)),
                        new Image("tape", Look.Sprite("tape")).At(Anchor.Top).Turned(0, 0, -3 * tilt),
                        Look.RoundButton("trash", () => onDelete(this), Palette.Pink, size: 64)
                            .Named("deleteBtn")
                            .At(Anchor.BottomRight, -18, 16)
                    )
                    .With(new Look.PopIn())
            );
        Expect(null);
    }

    /// <summary>The record that it shows or is waiting for.</summary>
    public string? RecordPath { get; private set; }

    /// <summary>Lets go of its photo, and waits for another or, given null, for none.</summary>
    public void Expect(string? recordPath)
    {
        (RecordPath, photo.Active, developing.Active) = (recordPath, false, recordPath is not null);
        print.Clear();
    }

    public void Show(Texture picture, int bgId)
    {
        print.Picture.Sprite = picture;
        print.Background.Load(AssetUtility.GetDollRoomBgAsset(Studio.RoomMiniature(bgId)));
        (photo.Active, developing.Active) = (true, false);
    }
}
