/*
 * Adds a tappable card with the target picture to the dressing screen. Layout hangs the card and a
 * shade on the base form's top left panel, OnOpen puts the card in its small, tilted state, and
 * UpdateUI gives it its picture. Taps only go through MoveCard, which resizes and turns the card
 * and switches the shade and close button. Submitting photographs the doll, stores the picture and
 * then lets the procedure play the finish.
 */
namespace Halvenmoor;

/// <summary>The dressing screen with the target picture pinned to it. User data: the <see cref="ProcedureDressGamePic"/>.</summary>
public sealed class DollDressGamePicForm : DressingForm
{
    const float SmallCard = 150,
        LargeCard = 530;
    const float CardTilt = -10,
        CardSeconds = 0.2f;

    readonly PhotoPrint photoRT = new("photoRT", "photoBgImg", "photoImg");

    /// <summary>Sets the large card apart from the room, which is the same as the one in the picture.</summary>
    readonly Image shade = new("shade", Texture.White) { Color = Palette.Dim };
    Button clsPhotoGo = null!;
    /// <summary>
    /// Set only between OnOpen and OnClose, and null if the form was opened with other user data;
    /// the click handlers therefore use it with a null check.
    /// </summary>
    ProcedureDressGamePic? m_Procedure;

    protected override SceneObject Layout()
    {
        var layout = base.Layout();
        clsPhotoGo = Look.RoundButton("close", OnClickClsPhotoBtn, size: 84).Named("clsPhotoBtn");
        // The button fills the card, so a tap anywhere on the picture enlarges it, while the close
        // button sits on the card's corner.
        topLeftRT.With(
            shade.Fill(RoomEdges),
            photoRT
                .Dock(Anchor.TopRight, -40, -56)
                .With(
                    new Button("photoBtn", OnClickPhotoBtn).Fill(),
                    Look.Sticker(Look.Outlined(22, Palette.Pink.Text, "DollDressGamePicForm.Hint"))
                        .Turned(0, 0, 0)
                        .At(Anchor.Bottom, 0, -22),
                    Look.Icon("heart", 44).At(Anchor.Top, 0, 4),
                    clsPhotoGo.At(Anchor.TopRight, -34, -8)
                )
        );
        return layout;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if ((m_Procedure = userData as ProcedureDressGamePic) is null)
            return;
        ShowItemCount(Tables.Require<DRGirlConfig>(DollSceneProcedure.StudioDollId).Scene);
        OfferScene(m_Procedure, m_Procedure.TargetSceneId);
        // The form may have been closed with the card large or still moving, so its state is set
        // outright on each opening.
        photoRT.StopTweens();
        photoRT.Sized(SmallCard).Turned(0, 0, CardTilt);
        clsPhotoGo.Active = shade.Active = false;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        m_Procedure = null;
        base.OnClose(isShutdown, userData);
    }

    protected override void UpdateUI()
    {
        base.UpdateUI();
        photoRT.Picture.Sprite = DollProxy.Instance.cachePhotoSprite;
        photoRT.LoadScene(m_Procedure!.TargetSceneId);
        GameEntry.Event.Fire(this, HideLoadingFormEventArgs.Create());
    }

    protected override void OnClickBack() => m_Procedure?.BackToHome();

    /// <summary>
    /// The picture arrives through a callback, and IfStillOpen guards against the screen having
    /// closed meanwhile. It is stored before the finish starts, so whatever follows can already
    /// read it.
    /// </summary>
    protected override void OnClickSubmit() =>
        DollProxy.Instance.TakePhoto(
            Outfit,
            IfStillOpen<Texture>(picture =>
            {
                DollProxy.Instance.cachePhotoSprite_1 = picture;
                m_Procedure?.PlayFinishAnima();
            }),
            ProcedureDressGamePic.PictureSize,
            ProcedureDressGamePic.PictureSize
        );

    void OnClickPhotoBtn()
    {
        // Always grows from 150, so tapping a card that is already large replays the growth.
        photoRT.Sized(SmallCard);
        MoveCard(LargeCard, tilt: 0);
    }

    void OnClickClsPhotoBtn() => MoveCard(SmallCard, CardTilt);

    void MoveCard(float side, float tilt)
    {
        // Stops a move under way, so that two tweens never pull the size in opposite directions.
        photoRT.StopTweens();
        photoRT.Animate(() => photoRT.Width, now => photoRT.Sized(now), side, CardSeconds);
        photoRT.Turn(Euler.Rotation(0, 0, tilt), CardSeconds);
        // The exact comparison works because callers pass one of the two constants, not a measured
        // width. Shade and button switch at once, not after the 0.2 seconds.
        clsPhotoGo.Active = shade.Active = side == LargeCard;
    }
}
