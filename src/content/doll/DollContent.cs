/*
 * Ties asset paths to the code that builds the doll, her garments, her face pictures, icons and
 * portraits. Register gives the library a maker for each path pattern, and a numbered maker
 * answers null for a name that is no number or is not in its table. Worn and Displayed do their
 * heavy work once, when a template is made; the template's delegate then builds views over those
 * same surfaces.
 */
namespace Halvenmoor.Content;

/// <summary>Answers the asset paths of the doll, of everything she can wear, and of their pictures.</summary>
public sealed class DollContent : IContent
{
    /// <summary>How large an item is when it is shown by itself.</summary>
    const float DisplaySize = .16f;

    public void Register(AssetLibrary assets)
    {
        // "12" is parsed and looked up as 12, but "l_12" does not parse, so the maker for small
        // doll pictures cannot answer for a large one.
        void Provide(string pattern, Func<int, bool> knows, Func<int, object> make) =>
            assets.Provide(pattern, name => int.TryParse(name, out var id) && knows(id) ? make(id) : null);

        assets.Provide(AssetUtility.GetEntityAsset("Doll"), _ => DollTemplate.Make());
        Provide(AssetUtility.GetDressSMRAsset("*"), Wardrobe.Items.ContainsKey, id => Worn(id, assets));
        Provide(AssetUtility.GetDressClothingAsset("*"), Wardrobe.Items.ContainsKey, Displayed);
        assets.Ration(AssetUtility.GetDressSMRAsset("*"), DollData.DOLL_PART_COUNT);
        assets.Ration(AssetUtility.GetDressClothingAsset("*"), 4);
        Provide(AssetUtility.GetDollMat("M_body_*"), Faces.SkinTones.ContainsKey, Faces.BodyMaterial);
        Provide(AssetUtility.GetDollMat("M_Face_*"), Faces.SkinTones.ContainsKey, Faces.FaceMaterial);
        Provide(AssetUtility.GetDollEyebrowTex("*"), Faces.Features.ContainsKey, Faces.Picture);
        Provide(AssetUtility.GetDollEyeTex("*"), Faces.Features.ContainsKey, Faces.Picture);
        Provide(AssetUtility.GetDollLipTex("*"), Faces.Features.ContainsKey, Faces.Picture);
        Provide(AssetUtility.GetDollCheeksTex("*"), Faces.Features.ContainsKey, Faces.Picture);

        // Three makers share one pattern. Each answers null outside its own table, so an id
        // belongs in just one of the three.
        Provide(AssetUtility.GetDollItemIconAsset("*"), Wardrobe.Items.ContainsKey, id => Stills.Icon(id, assets));
        Provide(AssetUtility.GetDollItemIconAsset("*"), Faces.Features.ContainsKey, Faces.Icon);
        Provide(AssetUtility.GetDollItemIconAsset("*"), Faces.SkinTones.ContainsKey, Faces.Icon);

        // Reading waits until a doll picture is first asked for, and both sizes then share the
        // result. Two rows with one id would make ToDictionary throw.
        var outfits = new Lazy<Dictionary<int, int[]>>(() => Outfits(assets));
        bool IsDoll(int id) => outfits.Value.ContainsKey(id);
        Provide(
            AssetUtility.GetDollPicAsset("*"),
            IsDoll,
            id => Stills.Picture(new(outfits.Value[id]), 256, silhouette: true, assets)
        );
        Provide(
            AssetUtility.GetDollPicAsset("l_*"),
            IsDoll,
            id => Stills.Picture(new(outfits.Value[id]), 512, silhouette: false, assets)
        );
    }

    /// <summary>Each doll's own items, by doll id.</summary>
    public static Dictionary<int, int[]> Outfits(AssetLibrary assets) =>
        assets.Rows<DRGirlConfig>().ToDictionary(doll => doll.Id, doll => Numbers.Ids(doll.Default).ToArray());

    /// <summary>
    /// Cut answers the loose garment for null, and otherwise one cut for that reach, made on first
    /// use and kept for all views of the template. Only Mesh comes from the new cut; everything
    /// else stays as prepared on the loose surfaces. Zip pairs by position and stops at the shorter
    /// list, so every cut must yield its surfaces in the same order and number.
    /// </summary>
    static Template Worn(int itemId, AssetLibrary assets)
    {
        var garment = new Garment(itemId);
        var loose = garment.Under(null).ToSurfaces();
        assets.PreparePictures(loose);
        Dictionary<float, Surface[]> tucked = [];
        Surface[] Cut(float? cover) =>
            cover is not { } reach ? loose
            : tucked.TryGetValue(reach, out var known) ? known
            : tucked[reach] = [
                .. loose.Zip(garment.Under(reach).ToSurfaces(), (was, now) => was with { Mesh = now.Mesh }),
            ];
        return new(() =>
            Rig.View($"{itemId}", loose)
                .With(new DollItemData(Skeleton.Names, nameof(Bone.Root)))
                .With(new Fitting(garment, Cut))
        );
    }

    static Template Displayed(int itemId)
    {
        // The outline grows with the item: .16 / 160 = .001.
        var surfaces = Stills.Displayed(itemId, DisplaySize, outline: DisplaySize / 160);
        return new(() => new MeshView($"{itemId}", surfaces));
    }
}
