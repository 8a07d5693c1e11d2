namespace Halvenmoor;

/// <summary>A scene on the map: its display box with five dolls on their stands, or wrapped up until it has one.</summary>
sealed class MapRow : Widget
{
    const int Dolls = 5;

    // Where the box pictures have their stands, from the middle of the row.
    const float BoxY = -2;
    const float StandY = BoxY - 121;
    const float StandStep = 125;

    readonly Image bg = new Image("bg").Sized(700, 400);
    readonly Label titleT = Look.Text(32, Palette.Ink).Named("titleT");
    readonly Slider dollSlider = Look.Gauge(Palette.Pink, "dollSlider");
    readonly Slider itemSlider = Look.Gauge(Palette.Purple, "itemSlider");
    readonly Label dollSliderT = Look.Reading(29).Named("dollSliderT");
    readonly Label itemSliderT = Look.Reading(29).Named("itemSliderT");
    readonly Button adBtn;
    int sceneId;

    public MapRow()
        : base("row")
    {
        adBtn = Look.VideoButton(OnClickAdBtn, Look.ButtonText(Palette.Gold, "HomeForm.Unlock")).Sized(290, 92);
        this.Sized(Screen.Width, 456)
            .With(
                Look.Picture("Home/shelf").At(0, BoxY - 225),
                bg.At(0, BoxY),
                new Button("mapBtn").Sized(700, 400).At(0, BoxY),
                new Widget("title")
                    .At(0, BoxY + 160)
                    .With(Look.Pill(Palette.Gold).Sized(360, 62).With(titleT.Boxed(316, 46)))
            )
            .With(Slots.Select((slot, i) => slot.At((i - Dolls / 2) * StandStep, StandY + DollSlot.FeetToCentre)))
            .With(
                // The bow sits high enough for its padlock to hang clear of the button.
                LockBtn.At(0, BoxY - 32).With(Look.Picture("Home/wrapping"), Look.Icon("lock", 96).At(0, 44)),
                adBtn.At(0, BoxY - 94),
                new Widget("info")
                    .At(0, BoxY - 165)
                    .With(
                        dollSlider.Sized(236, 44).At(-140, 0).With(dollSliderT.At(0, 1)),
                        itemSlider.Sized(236, 44).At(176, 0).With(itemSliderT.At(0, 1)),
                        DollIcon.At(-266, 2),
                        DollItemIcon.At(50, 2)
                    )
            );
    }

    public IReadOnlyList<DollSlot> Slots { get; } =
    [.. Enumerable.Range(1, Dolls).Select(index => new DollSlot(index))];

    public Button LockBtn { get; } = new Button("lockBtn").Sized(620, 240);
    public Image DollIcon { get; } = Look.Icon("doll", 60).Named("dollIcon");
    public Image DollItemIcon { get; } = Look.Icon("dress", 60).Named("dollItemIcon");

    /// <param name="onClickDoll">Is given the id of an owned doll that is tapped.</param>
    public void Show(int scene, Action<int> onClickDoll)
    {
        (sceneId, Name) = (scene, $"scene{scene}");
        titleT.Text = GameEntry.Localization.GetString(Tables.Require<DRSceneConfig>(scene).Name);
        bg.Load(AssetUtility.GetSceneBoxPicAsset(scene), clear: true);
        UpdateCounts();
        var locked = DollProxy.Instance.GetDollUnlockCountByStageId(scene) == 0;
        LockBtn.Active = adBtn.Active = locked;
        for (var i = 0; i < Dolls; i++)
            if (locked)
                Slots[i].Hide();
            else
                Slots[i].Show(DollProxy.GetDollId(scene, i + 1), onClickDoll);
    }

    public void UpdateCounts()
    {
        var dolls = DollProxy.Instance;
        Count(
            dollSlider,
            dollSliderT,
            dolls.GetDollUnlockCountByStageId(sceneId),
            dolls.GetDollTotalCountByStageId(sceneId)
        );
        Count(
            itemSlider,
            itemSliderT,
            dolls.GetDollItemUnlockCountByStageId(sceneId),
            dolls.GetDollItemTotalCountByStageId(sceneId)
        );

        static void Count(Slider bar, Label text, int owned, int total) =>
            (bar.Value, text.Text) = ((float)owned / total, "{0}/{1}".Fill(owned, total));
    }

    // No video is asked for a doll that only the blind box could bring in this run.
    void OnClickAdBtn()
    {
        if (!DollProxy.TellIfBoxesWait())
            DollUnlockForm.Open(DollProxy.GetDollId(sceneId, 1));
    }
}
