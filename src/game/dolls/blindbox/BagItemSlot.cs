namespace Halvenmoor;

/// <summary>A place in the blind box's tray: empty, then holding an item, then ticked once the doll wears it.</summary>
sealed class BagItemSlot : Widget
{
    const float Side = 136;

    readonly Image emptyBg = Look.Well().Fill().With(Look.Icon("bag", 84).Named("mystery")),
        collectedBg = Look.Tile(Palette.Gold).Fill(),
        icon = Look.Slot("icon", 112),
        placedMark = Look.Icon("check", 56).Dock(Anchor.BottomRight, 8, -8);

    public BagItemSlot(int number)
        : base($"dollItem{number}")
    {
        var face = new Widget("face").Fill().With(emptyBg, collectedBg, icon, placedMark);
        Button = new Button("btn") { Face = face }.Fill();
        this.Sized(Side).With(face, Button);
    }

    public Button Button { get; }

    /// <summary>Setting it to false offers the item to be tapped.</summary>
    public bool IsPlaced
    {
        get => placedMark.Active;
        set => (placedMark.Active, Button.Active) = (value, !value);
    }

    /// <summary>Stands empty until the item is collected. Without an item the slot is hidden.</summary>
    public void Await(DRDressUpConfig? item, Action onClick)
    {
        (Active, Button.OnClick, emptyBg.Active) = (item is not null, onClick, true);
        Button.Active = placedMark.Active = collectedBg.Active = icon.Active = false;
        icon.Sprite = null;
        if (item is not null)
            GameEntry.Resource.LoadAsset(
                AssetUtility.GetDollItemIconAsset(item.Icon),
                Constant.AssetPriority.TextureAsset,
                (Action<Texture>)icon.Expect(),
                failure: _ => { }
            );
    }

    /// <summary>The item's icon flies in from a place on the screen.</summary>
    public void Collect(Vector3 from)
    {
        (emptyBg.Active, collectedBg.Active, icon.Active) = (false, true, true);
        icon.Position = from;
        icon.Slide(Vector2.Zero, 0.2f);
        icon.Scaled(1).PunchScale(-0.9f, 0.2f);
    }
}
