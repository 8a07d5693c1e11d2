namespace Corvel.Tests;

public sealed class FacadeTests : SdkTest
{
    [Fact]
    public void TheShippedBuildIsThePublishersAndKnowsNoService()
    {
        Assert.Equal("1.0.0.230830_a_release", Sdk.GetVersionCode());
        Assert.Equal("CorVelSdk", Sdk.Object.Name);
        Assert.Contains("[CORVEL_VEXA_TOOL] 构建sdk实例 Corvel.QuendoSdk", Lines);
        Assert.Equal(
            (true, 30),
            (LocalHostCloudArchiveServer.Instance.IsRunning, LocalHostCloudArchiveServer.Instance.AutoSyncTime)
        );

        Sdk.GetArea(Note, Fail);
        Assert.Equal("fail: The service has no address.", Answer());
    }

    [Theory]
    [InlineData((AppChannel)25, "unknown")]
    [InlineData(AppChannel.Google, "g")]
    public void AChannelWithoutARowOrAClassGetsTheDemo(AppChannel channel, string abbreviation)
    {
        UseChannel(channel);
        AppConfigAsset.Instance.BUILD_TYPE = BuildType.RC;
        Sdk.InitSdk(Says("ready"), null);
        Sdk.LoginGoogle((user, token) => Heard.Add($"{user} {token}"), null);
        Sdk.ShowVideo("", Says("reward"), Says("no video"));

        Assert.Equal("ready, 64592128f6 qpxomzra, no video", Answer());
        Assert.Equal($"未绑定SDK Class Channel:{channel} 采用默认实现：DemoSdk", TakeErrors());
        Assert.Equal($"1.0.0.230830_{abbreviation}_rc", Sdk.GetVersionCode());
    }

    [Fact]
    public void TheTestChannelRewardsAndSells()
    {
        UseChannel(AppChannel.Test);
        Assert.True(Sdk.GetVideoFlag());
        Sdk.ShowVideo("", Says("reward"), Says("no video"));
        Sdk.Pay(6, "gems", "Gems", "A bag of gems");
        Assert.Equal("reward", Answer());
        Assert.Equal("支付成功：gems", Lines[^1]);
    }

    [Fact]
    public void AChannelWithACloudArchiveIsAskedItself()
    {
        UseChannel(AppChannel.WeChat);
        Sdk.CloudArchive_GetKeys(Note, Fail);
        Assert.Equal("fail: no support", Answer());
        Assert.False(LocalHostCloudArchiveServer.HasInstance);
    }

    [Theory]
    [InlineData(DeviceType.Android, "corvelsdk_debug.bin", true)]
    [InlineData(DeviceType.Android, "corvelsdk_debug.txt", false)]
    [InlineData(DeviceType.UnKnown, "corvelsdk_debug.bin", false)]
    public void AMarkerFileTurnsOnDebugModeOnAndroid(DeviceType device, string file, bool debugs)
    {
        Device.Type = device;
        File.WriteAllText(Path.Combine(Host.Current.DataFolder, file), "");
        Sdk.Build();
        Assert.Equal(debugs, CorvelSdk.LOG_MODE);
    }

    [Fact]
    public void ResultsThatComeAsMessagesReachTheLastRequest()
    {
        var facade = BareFacade();
        CorvelSdk.OnVideoRewardSuccessEvent += Says("event");
        facade.ShowVideo("", Says("old"), Says("old"));
        facade.ShowVideo("", Says("reward"), Says("no reward"));
        facade.ShowInters("", Says("closed"));
        facade.OnRewardVideoCallBack(true);
        facade.OnRewardVideoCallBack(false);
        facade.OnExtraCallBack(1, "");
        facade.OnExtraCallBack(0, "");
        Assert.Equal("reward, event, no reward, closed", Answer());
    }

    [Fact]
    public void RemoteConfigTakesWhicheverComesFirst()
    {
        UseChannel(AppChannel.WeChat);
        Sdk.RequestRemoteConfig(Note, 2);
        WeChatSdk.Created.RemoteConfig!("in time");
        Sdk.RequestRemoteConfig(Note, 2);
        Pass(2.1f);
        WeChatSdk.Created.RemoteConfig!("late");
        Assert.Equal(["in time", ""], Heard);
    }

    [Fact]
    public void ClubValuesArePickedByType()
    {
        UseChannel(AppChannel.WeChat);
        Sdk.GetWeChatClubDataJoinTime(Note, Fail);
        WeChatSdk.Created.ClubData = [new() { dataType = 1, value = 10 }, new() { dataType = 4, value = 40 }];
        Sdk.GetWeChatClubDataPostLikeNumber(Note, Fail);
        Sdk.GetWeChatClubDataPostPublishNumber(Note, Fail);
        Assert.Equal("fail: 返回数据为null, 40, fail: 找不到匹配数据", Answer());
    }

    [Fact]
    public void APivotBecomesAnAnchor()
    {
        Sdk.Build();
        CorvelSdk.LOG_MODE = true;
        Sdk.ShowCustomAdPos("shop", PivotType.BottomCenter, 3, 4);
        Assert.EndsWith("pivotX：0.5 pivotY：1 x：3 y：4", Lines[^1]);
        Assert.Equal(
            "未处理的类型:9",
            Assert.Throws<ArgumentException>(() => Sdk.ShowCustomAdPos("shop", (PivotType)9, 3, 4)).Message
        );
    }

    [Fact]
    public void BundlesAreListedOnceAndOnlyOnAndroid()
    {
        var activity = new FakeActivity("b.bundle", "b.txt", "x/a.bundle", "a.bundle");
        AndroidBridge.CurrentActivity = activity;
        Assert.Empty(Sdk.GetAAAndroidBundleFiles());

        Device.Type = DeviceType.Android;
        Assert.Equal(["b.bundle", "a.bundle"], Sdk.GetAAAndroidBundleFiles());
        Assert.Equal(["getApplicationContext()", "getAssets()", "list(aa/Android)"], activity.Calls);
    }
}
