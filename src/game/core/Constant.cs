/*
 * Gathers the fixed numbers and names that game code shares with the engine, the data tables and
 * the tutorial. Each nested class is a range of its own, so equal values in two of them have
 * nothing to do with each other. Many values must match something kept elsewhere, such as a
 * layer's name or a table's row, and have to change together with it. Apart from the layer ids,
 * which are looked up while the game runs, they are compile-time constants.
 */
namespace Halvenmoor;

public static partial class Constant
{
    public static class Layer
    {
        public const string DefaultLayerName = "Default";
        public const string UILayerName = "UI";
        /// <summary>
        /// The space belongs to the name, which is looked up as it stands.
        /// </summary>
        public const string TargetableObjectLayerName = "Targetable Object";
        public const string GroundLayerName = "Ground";
        public const string ObstacleLayerName = "Obstacle";
        public const string ItemLayerName = "Item";
        public const string ZipperLayerName = "Zipper";
        public const string RollBagLayerName = "RollBag";
        public const string MapInteractiveLayerName = "MapInteractive";
        public const string DressLayerName = "Dress";
        public const string DollLayerName = "Doll";

        /// <summary>
        /// The ids come from a lookup by name, so they cannot be constants. It is made once, at the
        /// latest when one of these fields is first read, and the result stays fixed afterwards.
        /// </summary>
        public static readonly int DefaultLayerId = Layers.IdOf(DefaultLayerName);
        public static readonly int UILayerId = Layers.IdOf(UILayerName);
        public static readonly int TargetableObjectLayerId = Layers.IdOf(TargetableObjectLayerName);
        public static readonly int GroundLayerId = Layers.IdOf(GroundLayerName);
        public static readonly int ObstacleLayerId = Layers.IdOf(ObstacleLayerName);
        public static readonly int ItemLayerId = Layers.IdOf(ItemLayerName);
        public static readonly int ZipperLayerId = Layers.IdOf(ZipperLayerName);
        public static readonly int RollBagLayerId = Layers.IdOf(RollBagLayerName);
        public static readonly int MapInteractiveLayerId = Layers.IdOf(MapInteractiveLayerName);
        public static readonly int DressLayerId = Layers.IdOf(DressLayerName);
        public static readonly int DollLayerId = Layers.IdOf(DollLayerName);
    }

    /// <summary>Loads of higher priority begin first.</summary>
    public static class AssetPriority
    {
        /// <summary>
        /// Ranks loading and not playing: a sound at 30 loads before music at 20, but which sound
        /// keeps a channel is decided by PlaySoundParams.Priority.
        /// </summary>
        public const int ConfigAsset = 100;
        public const int DataTableAsset = 100;
        public const int DictionaryAsset = 100;
        public const int FontAsset = 50;
        public const int AtlasAsset = 50;
        public const int TextureAsset = 50;
        public const int MusicAsset = 20;
        /// <summary>
        /// The lowest here, so a scene lets the other waiting kinds begin before it.
        /// </summary>
        public const int SceneAsset = 0;
        public const int SoundAsset = 30;
        public const int UIFormAsset = 50;
        public const int UISoundAsset = 30;
        public const int MapAsset = 80;
        public const int DollAsset = 80;
        public const int ClothingTemplateAsset = 100;
        public const int MiniGameAsset = 80;
        public const int UnImportantAsset = 120;
    }

    /// <summary>Rows of the Music table that are not a scene's own.</summary>
    public static class MusicID
    {
        /// <summary>Plays when a look is finished: a dressed doll, or a blind box's outfit on show.</summary>
        public const int FinishedLook = 5;
    }

    /// <summary>Rows of the UISound table.</summary>
    public static class UISoundID
    {
        /// <summary>
        /// SoundExtension.PlayUISound takes such a number as a row id and returns null when there
        /// is no such row, so a wrong number is silent and raises no error.
        /// </summary>
        public const int DollForm_Done = 10000;
        public const int ClickBtn_1 = 10002;
        public const int FlippingPages_1 = 10003;
        public const int GetCoin = 10004;
        public const int DollForm_TakePhoto = 10005;
        public const int GetRewardValue = 10006;
        public const int DollFormSuccess = 10007;
        public const int Choice_Left = 11001;
        public const int Choice_Right = 11002;
        public const int Choice_Roll = 11003;
        public const int Choice_Roll_Done = 11004;
        public const int BlindBoxBag_Open = 12001;
        public const int BlindBoxBag_GetDress = 12002;

        /// <summary>The fanfare of the congratulation banner.</summary>
        public const int Cheer = 12003;

        /// <summary>The chime of a right answer or a filled slot.</summary>
        public const int DressGamePic_DressRight = 13001;

        /// <summary>The same chime, under the name that the dressing screen's punches play it by.</summary>
        public const int ClickBtn_2 = DressGamePic_DressRight;
        public const int MapBox_Unlock = 13002;
        public const int BlindBox_Tiezi = 14001;
        public const int BlindBox_Text = 14002;
        public const int BlindBox_Tiezi2 = 14003;
    }

    /// <summary>The names under which forms offer buttons to the tutorial, and the items that it points at.</summary>
    public static class GuideBtnName
    {
        public const string HomeForm_ShopBtn = "HomeForm.ShopBtn";
        public const string HomeForm_BuyDollPackBtn = "HomeForm.BuyDollPackBtn";
        public const string HomeForm_FirstDollBtn = "HomeForm.FirstDollBtn";
        public const string DollTaskForm_OkBtn = "DollTaskForm.OkBtn";
        /// <summary>
        /// Filled with DollForm_DressItem1_Id it gives "DollForm.DressItem310040504". Form and
        /// tutorial must fill it alike, or they name different buttons.
        /// </summary>
        public const string DollForm_DressItem = "DollForm.DressItem{0}";
        public const int DollForm_DressItem1_Id = 310040504;
        public const int DollForm_DressItem2_Id = 310040604;
        public const int DollForm_DressItem3_Id = 310040804;
        public const int DollForm_DressItem4_Id = 310041103;
        public const string DollForm_PartBtn = "DollForm.PartBtn{0}";
        public const string DollForm_SubmitBtn = "DollForm.SubmitBtn";
        public const string DollResultForm_OkBtn = "DollResultForm.OkBtn";
        public const string BlindBoxForm_DollItem = "BlindBoxForm.DollItem{0}";
    }

    public static class GuideSpecialEventId
    {
        public const int ProcedureBlindBox_UnlockDollShowed = 2;
    }

    public static class MiniGameId
    {
        /// <summary>
        /// None is -1 and not 0, so an int left at its default of 0 is neither none nor one of the
        /// games.
        /// </summary>
        public const int None_ID = -1;
        public const int Jorra_ID = 1;
        public const int WaterSort_ID = 2;
    }

    public static class DressGameId
    {
        /// <summary>
        /// Numbered apart from MiniGameId: 1 is DressGame1 here and Jorra there, so an id means
        /// something only together with its kind.
        /// </summary>
        public const int None_ID = -1;
        public const int DressGame1_ID = 1;
        public const int DressGamePic_ID = 2;
    }

    /// <summary>Values that one scene leaves for the next.</summary>
    public static class DataNode
    {
        /// <summary>
        /// The text differs from the constant's name. The scene that leaves the value and the one
        /// that takes it need the same text.
        /// </summary>
        public const string DollScene_DollId = "DollSceneDollId";
        public const string NextSceneInterstitialAd = "NextSceneInterstitialAd";
        public const string HomePageInfo = "HomePageInfo";
        public const string DressGamePicSeed = "DressGamePicSeed";
    }
}

public static class UIAtlasName
{
    /// <summary>
    /// Given to AssetUtility.GetAtlasAsset, this makes
    /// "Assets/GameMain/UI/Atlas/UI1Atlas.spriteatlas".
    /// </summary>
    public const string UI1 = "UI1Atlas";
    /// <summary>
    /// Lacks the Atlas ending that the other texts have, so a name cannot be worked out by adding
    /// it.
    /// </summary>
    public const string UIPhoto = "UIPhoto";
    public const string Item = "ItemAtlas";
    public const string Order = "OrderAtlas";
    public const string DollDressGame1Atlas = "DollDressGame1Atlas";
}
