using System.Reflection;

namespace Corvel.Tests;

public sealed class ContractTests : SdkTest
{
    const string NoSupport = """fail("no support")""",
        NotSupport = """fail("not support")""";

    /// <summary>What the contract and a facade without a channel have in common.</summary>
    static readonly (string Outcome, string Operations)[] Shared =
    [
        ("Unknown", "GetChannelName"),
        ("UnKnown", "GetDeviceType GetNetworkType"),
        ("\"device\"", "GetSDKUserID GetSdkUID GetDeviceUniqueID"),
        ("""{"GAID":"device"}""", "GetDeviceInfo"),
        ("""{"X":750,"Y":1334}""", "GetMiniGameScreenSize"),
        ("0", "GetRecordDuration"),
        ("1", "ShowToast"),
        ("{}", "CreateWeChatClubButton"),
        ("[]", "GetAAAndroidBundleFiles GetAndroidAssetsFiles"),
        ("\"\"", "GetAssetPath"),
        ("success()", "CloudArchive_Initialize"),
        ("fail()", "OpenCustomerService GetFeatureWhitelist"),
        (NoSupport, "GetWeChatClubData"),
        (NotSupport, "UploadShareTask GetShareTaskDetail GetSubsidyInfo"),
    ];

    static readonly (string Outcome, string Operations)[] Defaults =
    [
        .. Shared,
        ("fail()", "ShowVideo CreateShortcut AddCommonUse"),
        ("onClose()", "ShowInters"),
        ("onShow() onClose()", "ShowInterstitial"),
        ("fail() complete()", "NavigateToVideoView"),
        ("\"unknown\"", "GetNetWorkCountryIso"),
        (NoSupport, "ShareRecord GetRankData UploadUserRankData CloudArchive_GetKeys CloudArchive_GetData"),
        (NoSupport, "MPush_ReqItems MPush_ClickItem LumoApi_User"),
        (NotSupport, "NavigateToSidebar ShareVideoToRank RequestVideoLikeRank RequestVideoTimeRank"),
        ("""fail("no support in  current app channel")""", "RestoreCompletedPayInfo"),
        ("""fail(-1,"不支持分享")""", "Share"),
        ("complete(false,[])", "RequestProductInfo RequestSubscribeStates"),
        ("""complete("")""", "RequestRemoteConfig"),
        ("""action(false,"SetImRankData 空实现!")""", "SetImRankData"),
        ("""action(false,"ShowImRankList 空实现!")""", "ShowImRankList"),
        ("""action("","")""", "RequestAssetDelivery"),
    ];

    static readonly (string Outcome, string Operations)[] Fallbacks =
    [
        .. Shared,
        ("true", "StopRecord"),
        ("\"\"", "GetNetWorkCountryIso"),
        ("complete(true,[])", "RequestProductInfo RequestSubscribeStates"),
        (NoSupport, "RestoreCompletedPayInfo"),
    ];

    [Fact]
    public void EveryOperationHasItsDefault()
    {
        var channel = new LightSdk();
        CorvelSdk.LOG_MODE = true;

        // The 145th is the protected OnCreate.
        Assert.Equal(144, Operations.OfContract.Length);
        Assert.All(Operations.OfContract, operation => AssertOutcome(Defaults, channel, operation));
        Assert.All(Operations.OfContract, operation => Operations.Outcome(channel, operation, withCallbacks: false));
        Assert.True(Host.Current.IsQuitting);
    }

    [Fact]
    public void WithoutAChannelEveryOperationHasItsFallback()
    {
        var facade = BareFacade();
        Assert.All(
            Operations.OfContract.Select(Operations.OnFacade).OfType<MethodInfo>(),
            operation => AssertOutcome(Fallbacks, facade, operation)
        );
        facade.RequestRemoteConfig(Note, 5);
        Assert.Equal([""], Heard);
        Assert.False(Host.Current.IsQuitting);
    }

    [Fact]
    public void TheFacadeHandsOnEveryArgumentAndAnswer()
    {
        string[] ownWork =
        [
            "DotEvent",
            "DoEvent",
            "SetUserProperty",
            "CloudArchive",
            "RequestRemoteConfig",
            "ShowToast",
            "SkipSubscribePage",
        ];
        UseChannel(AppChannel.Android_Light);
        Sdk.Build();
        CorvelSdk.LOG_MODE = true;

        var forwarded = Operations.OfContract.Where(operation => !ownWork.Any(operation.Name.StartsWith));
        Assert.All(
            forwarded,
            operation =>
                Assert.Equal(Observed(new LightSdk(), operation), Observed(Sdk, Operations.OnFacade(operation)!))
        );

        string[] Observed(object target, MethodInfo operation)
        {
            Lines.Clear();
            return [Operations.Outcome(target, operation), .. Lines];
        }
    }

    [Fact]
    public void ADefaultSaysWhatItWasAskedOnlyInDebugMode()
    {
        var channel = new LightSdk();
        channel.Login(null, null);
        Assert.Empty(Lines);

        CorvelSdk.LOG_MODE = true;
        channel.Login(null, null);
        channel.HasVideo();
        channel.ShowVideo("默认", null, null);
        Platform.Device = new(NetworkReachable: false);
        Assert.Equal(NetworkType.NO, channel.GetNetworkType());
        Assert.Equal(
            [
                "[BaseSdk] Login 空实现！",
                "[BaseSdk] HasVideo 默认返回:false",
                "[BaseSdk] ShowVideo 空实现！sceneName：默认 触发失败回调",
            ],
            Lines.Select(line => line["[CORVEL_VEXA] ".Length..])
        );
    }

    [Fact]
    public void DebugLinesShowNoSecret()
    {
        var channel = new LightSdk();
        CorvelSdk.LOG_MODE = true;
        channel.HttpGet(
            Server.Url + "/?a=open&access_token=hush",
            Note,
            Fail,
            new() { ["Authorization"] = "Bearer hush", ["X-Token"] = "hu\"sh" }
        );
        channel.HttpPost(Server.Url, """{"user_token": "hush","level":"open"}""", Note, Fail);
        CorvelSdk.Log(
            new HttpGetSuccessResult(
                """{"token":"hush","name":"open"}""",
                new() { ["Set-Cookie"] = "hush" },
                200
            ).ToZorvJson()
        );

        Assert.Equal(3, Lines.Count);
        Assert.All(Lines, line => Assert.Contains("open", line));
        Assert.All(Lines, line => Assert.DoesNotContain("sh", line));
    }

    /// <summary>An operation that the table does not list answers false, or does nothing.</summary>
    static void AssertOutcome((string Outcome, string Operations)[] table, object target, MethodInfo operation)
    {
        var expected =
            Array.Find(table, row => row.Operations.Split(' ').Contains(operation.Name)).Outcome
            ?? (operation.ReturnType == typeof(bool) ? "false" : "");
        Assert.Equal(expected, Operations.Outcome(target, operation));
    }
}
