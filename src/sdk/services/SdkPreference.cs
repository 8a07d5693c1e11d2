namespace Corvel;

/// <summary>The answers that an authoring tool gives in place of a channel. A running game has none.</summary>
public sealed class SdkPreference
{
    public const string PATH = "Assets/CorvelVexaTool_Gen/Editor/SdkPreference.asset";

    public static SdkPreference? Global => null;

    /// <summary>The contract's flags (adverts, sidebar, sharing, ranks, gifts and the rest), by the name of the operation.</summary>
    public Dictionary<string, bool> Flags = [];

    public bool PaySuccess = true;
    public float PayDelay;
    public List<ProductInfo> Products = [];
    public List<SubscribeState> SubscribeStates = [];
    public int GiftCount;
    public string GiftProductName = "";
    public int LocalArchiveSaveTime = 30;
    public ChannelName ChannelName = ChannelName.Unknown;
    public string CountryIso = "";
    public DeviceType DeviceType;
    public NetworkType NetworkType;
    public string RemoteConfig = "";
    public AreaData Area = new();
    public List<RankResponseInfo> Ranks = [];
    public MPushReqItemsData CrossPromotion = new();
    public string DevelopmentUserName = "";
}
