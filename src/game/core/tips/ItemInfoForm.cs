namespace Halvenmoor;

/// <summary>Tells what an item is. User data: its id, in an array.</summary>
public sealed class ItemInfoForm : UGuiForm
{
    readonly Image itemBg = Look.Well(Palette.Gold),
        icon = Look.Slot("icon", 170);
    readonly Label nameT = Look.Title();
    readonly Label descT = new PlainLabel("descT") { Color = Palette.Ink }.UpTo(Look.ContentWidth);

    protected override SceneObject Layout() =>
        Look.Dialog(nameT, itemBg.Sized(220).With(icon), descT, Look.Button("Common.Ok", Close));

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayPageTurn();
        (icon.Sprite, nameT.Text, descT.Text) = (null, "", "");
        var itemId = (int)((object[])userData!)[0];
        LoadAtlas(UIAtlasName.UI1, _ => LoadAtlas(UIAtlasName.Item, itemAtlas => UpdateUI(itemId, itemAtlas)));
    }

    void UpdateUI(int itemId, Atlas itemAtlas)
    {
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
