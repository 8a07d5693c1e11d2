/*
 * Turns a name or an id into an asset path by setting it between a fixed folder and, for most
 * kinds, a fixed extension. The text is composed without a look at the assets, so a wrong name
 * shows up only when the path is loaded. Two methods lean on more than their arguments: the short
 * GetDictionaryAsset reads the current language, and GetSceneAsset leaves its answer to Scenes.
 * Callers such as SoundExtension pass the result on to a load.
 */
namespace Halvenmoor;

/// <summary>Builds every asset path. A name may be an id.</summary>
public static class AssetUtility
{
    /// <summary>
    /// Ends with a slash, so the folders after it begin without one.
    /// </summary>
    const string Root = "Assets/GameMain/";

    /// <summary>
    /// The flag only picks the extension: "Level" gives Configs/Level.txt under the root, or
    /// Configs/Level.bytes with fromBytes.
    /// </summary>
    public static string GetConfigAsset(string name, bool fromBytes = false) =>
        $"{Root}Configs/{name}.{(fromBytes ? "bytes" : "txt")}";

    public static string GetDataTableAsset(string name, bool fromBytes = false) =>
        $"{Root}DataTables/{name}.{(fromBytes ? "bytes" : "txt")}";

    /// <summary>
    /// Reads the language at each call, so a path taken before a change of language still points to
    /// the old folder. GameEntry must have fetched its services first.
    /// </summary>
    public static string GetDictionaryAsset(string name, bool fromBytes = false) =>
        GetDictionaryAsset(GameEntry.Localization.Language, name, fromBytes);

    /// <summary>
    /// The language value as it prints becomes the folder name, so the folders must be spelled the
    /// same way.
    /// </summary>
    public static string GetDictionaryAsset(Language language, string name, bool fromBytes = false) =>
        $"{Root}Localization/{language}/Dictionaries/{name}.{(fromBytes ? "bytes" : "xml")}";

    /// <summary>
    /// An object parameter takes a number as well as a string: 3 gives FontsNew/3.asset, and the
    /// material beside it is FontsNew/3.mat.
    /// </summary>
    public static string GetTextFontAsset(object name) => $"{Root}FontsNew/{name}.asset";

    public static string GetTextFontMatAsset(object name) => $"{Root}FontsNew/{name}.mat";

    public static string GetUIFormAsset(object name) => $"{Root}UI/UIForms/{name}.prefab";

    public static string GetAtlasAsset(object name) => $"{Root}UI/Atlas/{name}.spriteatlas";

    public static string GetSceneAsset(string name) => Scenes.PathOf(name);

    public static string GetEntityAsset(object name) => $"{Root}Entities/{name}.prefab";

    /// <summary>
    /// Adds no extension, like the two sound methods below, so the name must bring its own if the
    /// asset has one.
    /// </summary>
    public static string GetMusicAsset(object name) => $"{Root}Music/{name}";

    public static string GetSoundAsset(object name) => $"{Root}Sounds/{name}";

    public static string GetUISoundAsset(object name) => $"{Root}UI/UISounds/{name}";

    public static string GetDressClothingAsset(object name) => $"{Root}Prefab/Clothing/{name}.prefab";

    public static string GetDressSMRAsset(object name) => $"{Root}Prefab/DressSMR/{name}.prefab";

    public static string GetDollMat(object name) => $"{Root}Mat/Doll/{name}.mat";

    public static string GetDollEyeTex(object name) => $"{Root}Textures/Doll/Eyes/{name}.png";

    public static string GetDollEyebrowTex(object name) => $"{Root}Textures/Doll/Eyebrow/{name}.png";

    public static string GetDollCheeksTex(object name) => $"{Root}Textures/Doll/Cheeks/{name}.png";

    public static string GetDollLipTex(object name) => $"{Root}Textures/Doll/Lip/{name}.png";

    public static string GetDollItemIconAsset(object name) => $"{Root}Textures/DollItemIcon/{name}.png";

    public static string GetDollRoomBgAsset(object name) => $"{Root}Textures/DollRoomBg/{name}.png";

    public static string GetDressGamePicAsset(object name) => $"{Root}Textures/DressGamePic/{name}.png";

    public static string GetDollPicAsset(object name) => $"{Root}Textures/DollPic/{name}.png";

    public static string GetSceneBoxPicAsset(object name) => $"{Root}Textures/Box/{name}.png";

    public static string GetGuideTextureAsset(object name) => $"{Root}Textures/Guide/{name}.png";

    /// <summary>
    /// The name may hold a folder: "Guide/1" gives the same path as GetGuideTextureAsset(1).
    /// </summary>
    public static string GetTextureAsset(object name) => $"{Root}Textures/{name}.png";

    public static string GetLightMapAsset(object name) => $"{Root}Scenes/Main/{name}.exr";

    public static string GetFontAsset(object name) => $"{Root}Fonts/{name}.ttf";

    /// <summary>
    /// Differs from GetDressClothingAsset only in the folder, ClothingLt for Clothing, so one name
    /// can serve both.
    /// </summary>
    public static string GetDressClothingLtAsset(object name) => $"{Root}Prefab/ClothingLt/{name}.prefab";

    public static string GetDressSMRLtAsset(object name) => $"{Root}Prefab/DressSMRLt/{name}.prefab";

    public static string GetDollSceneIconAsset(object name) => $"{Root}Textures/DollSceneIcon/{name}.png";

    public static string GetBlindBoxPrefabAsset(object name) => $"{Root}Prefab/BlindBox/{name}.prefab";

    public static string GetParkourItemVfxPrefabAsset(object name) => $"{Root}Prefab/ParkourGame/VFX/{name}.prefab";

    public static string GetCharacterImgTextureAsset(object name) => $"{Root}Textures/Character/{name}.png";

    public static string GetFxAsset(object name) => $"{Root}Prefab/FX/{name}.prefab";

    public static string GetParkourGameGroundPrefabAsset(object name) =>
        $"{Root}Prefab/ParkourGame/Ground/{name}.prefab";

    public static string GetParkourGameItemPrefabAsset(object name) => $"{Root}Prefab/ParkourGame/Item/{name}.prefab";

    public static string GetParkourGameBuildingPrefabAsset(object name) =>
        $"{Root}Prefab/ParkourGame/Building/{name}.prefab";

    public static string GetParkourGameRoadPrefabAsset(object name) => $"{Root}Prefab/ParkourGame/Road/{name}.prefab";
}
