namespace Halvenmoor;

/// <summary>The ten styles of text, and the font's own plain one. Most are named after the colour of their outline.</summary>
public enum MatType
{
    Normal,
    o5B0091,
    o5054BA,
    o524201,
    ShopTitle,
    Title,
    oB947B9,
    BtnGreen,
    oBlack,
    o6E0884,
    BtnPurple,
}

/// <summary>The current language's font, and its material for each <see cref="MatType"/>. The preload fills it.</summary>
public sealed class LocalizationAssetsMgr : Service<LocalizationAssetsMgr>
{
    readonly Dictionary<MatType, FontMaterial> materials = [];

    public static FontAsset? CurTextFontAsset => Instance.font;

    FontAsset? font;

    public static FontMaterial? Material(MatType type) => Instance.materials.GetValueOrDefault(type);

    /// <summary>Loads the font and its ten materials, telling the name of each as it is asked for and as it arrives.</summary>
    public static void LoadAsset(
        Action<string>? asked = null,
        Action<string>? loaded = null,
        Action<string>? failed = null
    )
    {
        var fontName = SupportedLanguage.FontNameOf(GameEntry.Localization.Language);
        Load<FontAsset>(fontName, AssetUtility.GetTextFontAsset, Instance.Use);
        foreach (var type in Enum.GetValues<MatType>().Where(type => type != MatType.Normal))
            Load<FontMaterial>(
                $"{fontName} - {type}",
                AssetUtility.GetTextFontMatAsset,
                material => Instance.materials[type] = material
            );

        void Load<T>(string name, Func<string, string> pathOf, Action<T> keep)
        {
            asked?.Invoke(name);
            GameEntry.Resource.LoadAsset<T>(
                pathOf(name),
                Constant.AssetPriority.FontAsset,
                asset =>
                {
                    keep(asset);
                    Log.Info($"Load success assetName = {pathOf(name)}");
                    loaded?.Invoke(name);
                },
                _ => (failed ?? Log.Error)($"Load default assetName = {pathOf(name)}")
            );
        }
    }

    void Use(FontAsset loaded)
    {
        (font, materials[MatType.Normal]) = (loaded, loaded.Material);
        UGuiForm.SetMainFont(loaded);
        if (OperatingSystem.IsLinux())
            foreach (var package in loaded.MissingPackages)
                Log.Warning($"A font is missing, so some text will look wrong: install the package {package}.");
    }
}
