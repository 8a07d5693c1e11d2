namespace Halvenmoor.Content;

/// <summary>Answers the asset paths of the doll, of everything she can wear, and of their pictures.</summary>
public sealed class DollContent : IContent
{
    const string Root = "Assets/GameMain/";

    /// <summary>How large an item is when it is shown by itself.</summary>
    const float DisplaySize = .16f;

    public void Register(AssetLibrary assets)
    {
        void Provide(string pattern, Func<int, bool> knows, Func<int, object> make) =>
            assets.Provide(Root + pattern, name => int.TryParse(name, out var id) && knows(id) ? make(id) : null);

        Provide("Prefab/DressSMR/*.prefab", Wardrobe.Items.ContainsKey, Worn);
        Provide("Prefab/Clothing/*.prefab", Wardrobe.Items.ContainsKey, Displayed);
        Provide("Mat/Doll/M_body_*.mat", Faces.SkinTones.ContainsKey, Faces.BodyMaterial);
        Provide("Mat/Doll/M_Face_*.mat", Faces.SkinTones.ContainsKey, Faces.FaceMaterial);
        foreach (var folder in (string[])["Eyebrow", "Eyes", "Lip", "Cheeks"])
            Provide($"Textures/Doll/{folder}/*.png", Faces.Features.ContainsKey, Faces.Picture);

        Provide("Textures/DollItemIcon/*.png", Wardrobe.Items.ContainsKey, Stills.Icon);
        Provide(
            "Textures/DollItemIcon/*.png",
            id => Faces.Features.ContainsKey(id) || Faces.SkinTones.ContainsKey(id),
            Faces.Icon
        );

        var dolls = new Lazy<Dictionary<int, int[]>>(() => Outfits(assets));
        Provide(
            "Textures/DollPic/*.png",
            id => dolls.Value.ContainsKey(id),
            id => Stills.Picture(new(dolls.Value[id]), 256, silhouette: true)
        );
        Provide(
            "Textures/DollPic/l_*.png",
            id => dolls.Value.ContainsKey(id),
            id => Stills.Picture(new(dolls.Value[id]), 512, silhouette: false)
        );
    }

    /// <summary>Each doll's own items, by doll id. Pictures are made on workers, which cannot reach the loaded tables.</summary>
    public static Dictionary<int, int[]> Outfits(AssetLibrary assets) =>
        assets
            .Load<TextAsset>(Root + "DataTables/GirlConfig.txt")
            .Text.Split('\n')
            .Where(line => line.StartsWith(';'))
            .Select(line => line.Split(';'))
            .ToDictionary(
                columns => int.Parse(columns[1]),
                columns => Array.ConvertAll(columns[5].Split('|'), int.Parse)
            );

    static Template Worn(int itemId)
    {
        var surfaces = Wardrobe.Items[itemId]().ToSurfaces();
        return new(() => Rig.View($"{itemId}", surfaces).With(new DollItemData(Skeleton.Names, nameof(Bone.Root))));
    }

    static Template Displayed(int itemId)
    {
        var surfaces = Stills.Displayed(itemId, DisplaySize).ToSurfaces(outline: DisplaySize / 160);
        return new(() => new MeshView($"{itemId}", surfaces));
    }
}
