namespace Corvel.Tests;

public sealed class HostBridgeTests : SdkTest
{
    [Fact]
    public void OperationsReachTheHostAsJson()
    {
        var audio = On(AppChannel.OppoMini);
        audio.PrepareAudioInstance([new("a.mp3", true)]);
        audio.SetVolume("a.mp3", 0.5f);
        audio.SetLoop("a.mp3", true);
        audio.Seek("a.mp3", 1.5f);
        audio.ClearCacheAudioFiles(null);
        audio.StopBgm();
        audio.GetCacheSizeAsync(Note);
        Assert.Equal(
            [
                "INIT ",
                """PREPARE_AUDIO_INSTANCE {"options":[{"url":"a.mp3","isLong":true}]}""",
                """SET_VOLUME {"url":"a.mp3","volume":0.5}""",
                """SET_LOOP {"url":"a.mp3","loop":true}""",
                """SEEK {"url":"a.mp3","position":1.5}""",
                """CLEAR_CACHE_AUDIO {"ignores":[]}""",
                "STOP_BGM ",
                "64",
            ],
            Heard
        );
    }

    [Fact]
    public void EachReplyReachesItsOwnRequestOnce()
    {
        var audio = On(AppChannel.Vivo_KIVO);
        audio.PreDownloadAudioFiles(["a.mp3"], Says("done"), Fail);
        audio.GetCacheSizeAsync(Note);
        Assert.Equal(
            """INIT , PRE_DOWNLOAD_AUDIO_FILES {"urls":["a.mp3"],"call_back_id":1}, GET_CACHE_SIZE {"call_back_id":2}""",
            Answer()
        );

        var bridge = Assert.IsType<VivoH5Audio>(audio.Player);
        bridge.OnPreDownloadAudioFilesCallBack("""{"call_back_id":1,"success":false}""");
        bridge.OnPreDownloadAudioFilesCallBack("""{"call_back_id":1,"success":true}""");
        bridge.OnGetCacheSizeCallBack("""{"call_back_id":"2","size":5000000000}""");
        Assert.Equal("fail: js 端发生错误，请留意console 信息, 5000000000", Answer());
    }

    [Theory]
    [InlineData(AppChannel.WeChat, "找不到：CorvelH5Audio_CallMethod")]
    [InlineData(AppChannel.WeChat_ZorvSDK, "未处理的渠道，无法创建H5Audio")]
    public void WithoutAHostTheServiceSaysWhy(AppChannel channel, string reason)
    {
        UseChannel(channel);
        Assert.Equal(reason, Assert.ThrowsAny<Exception>(() => CorvelH5Audio.Instance).Message);
    }

    [Fact]
    public void AHandlerKnowsItsOwnId()
    {
        var (data, keys) = (new GetCloudArchiveDataHandler(Note, Fail), new GetCloudArchiveKeysHandler(Note, Fail));
        CallBackHandler.Run(data.GetCallBackID(), new GetCloudArchiveDataHandler.ResultData(true, "a", 2, "x", ""));
        keys.Execute(new GetCloudArchiveKeysHandler.ResultData(false, [], "denied"));
        keys.Execute(new GetCloudArchiveKeysHandler.ResultData(true, [], ""));
        Assert.Equal("""{"Key":"a","Version":2,"Content":"x"}, fail: denied""", Answer());
    }

    [Fact]
    public void ASessionIsAnsweredOnce()
    {
        var bound = SessionInvoker.Bind<ZorvRsp>(reply => Note(reply?.IsOK));
        SessionInvoker.Invoke("""{"ret":"for no session"}""");
        var item = new SessionItem("share", null, Note);
        for (var times = 0; times < 2; times++)
        {
            SessionInvoker.ReceiveSession(bound.Session);
            SessionInvoker.Invoke("""{"ret":"ok"}""");
            SessionItem.Invoke(item.GetSession(), "shared");
        }
        Assert.Equal("true, shared", Answer());
    }

    CorvelH5Audio On(AppChannel channel)
    {
        UseChannel(channel);
        CorvelH5Audio.HostLibrary = new Library(Heard);
        return CorvelH5Audio.Instance;
    }

    sealed class Library(List<string> heard) : IH5AudioVexaToJs
    {
        public float JS_GetVolume(string url) => 1;

        public float JS_GetCurrentTime(string url) => 2;

        public float JS_GetClipLength(string url) => 3;

        public int JS_GetCacheSize() => 64;

        public void JS_CallMethod(string method, string json) => heard.Add($"{method} {json}");
    }
}
