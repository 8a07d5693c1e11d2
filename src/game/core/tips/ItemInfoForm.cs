namespace Halvenmoor;

/// <summary>Tells what an item is. User data: its id, in an array.</summary>
public sealed class ItemInfoForm : UGuiForm
{
    readonly Image itemBg = Look.Well(Palette.Gold),
        icon = Look.Slot("icon", 170);
    readonly Label nameT = Look.Title();
    readonly Label descT = new PlainLabel("descT") { Color = Palette.Ink }.UpTo(Look.ContentWidth);
    Atlas? ui1Atlas,
        itemAtlas;
    int itemId;

    protected override SceneObject Layout() =>
        Look.Dialog(nameT, itemBg.Sized(220).With(icon), descT, Look.Button("Common.Ok", Close));

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayPageTurn();
        (icon.Sprite, nameT.Text, descT.Text) = (null, "", "");
        (itemId, ui1Atlas, itemAtlas) = ((int)((object[])userData!)[0], null, null);
        // The common atlas is only waited for: the layout took its sprites when the form was built.
        LoadAtlas(
            UIAtlasName.UI1,
            atlas =>
            {
                ui1Atlas = atlas;
                UpdateUI();
            }
        );
        LoadAtlas(
            UIAtlasName.Item,
            atlas =>
            {
                itemAtlas = atlas;
                UpdateUI();
            }
        );
    }

    /// <summary>Waits for both atlases, in whichever order they come.</summary>
    void UpdateUI()
    {
        if (ui1Atlas is null || itemAtlas is null)
            return;
        if (Tables.Row<DRItemConfig>(itemId) is not { } row)
        {
            Close(ignoreFade: true);
            return;
        }
        icon.Sprite = itemAtlas[row.Icon];
        nameT.Text = GameEntry.Localization.GetString(row.Name);
        descT.Text = GameEntry.Localization.GetString(row.Desc);
    }
}
