namespace Corvel.Tests;

public sealed class SmallServiceTests : SdkTest
{
    [Fact]
    public void TheLastToastStaysForItsWholeDurationInRealTime()
    {
        Time.Scale = 0;
        Assert.Equal((1, 2), (SdkToast.Toast("first", true, 9), SdkToast.Toast("second", true, 2)));
        Pass(1.9f);
        Assert.Equal("second", Host.Current.Screen.Shown().OfType<Label>().Single().Text);
        Assert.Null(Host.Current.Screen.WidgetAt(Screen.Bounds.Center));
        Pass(0.2f);
        Assert.Empty(Host.Current.Screen.Shown());
    }

    [Theory]
    [InlineData(1, 118)]
    [InlineData(200, 24)]
    public void AToastTakesTheLargestSizeThatFits(int letters, float fontSize)
    {
        var toast = ToastGUI.Instance;
        toast.ShowToast(new('m', letters), 1);
        Assert.Equal(fontSize, toast.LabelStyle.Block.FontSize);
        Assert.Equal(600, toast.RectBg.Width);
        Assert.Equal(toast.RectLabel.Height + 44, toast.RectBg.Height, 0.01f);
        Assert.Equal(0, Vector2.Distance(Screen.Bounds.Center, toast.RectBg.Center), 0.01f);
    }

    [Fact]
    public void ReportsKeepNumbersAndFlagsAndDropABlankField()
    {
        var reports = new ReportDataCreator();
        Assert.Equal(
            """{"eventName":"e","data":{},"level":2}""",
            reports.CreateReportJson("e", " ", 5, EventLevel.Level_2)
        );
        Assert.Equal(
            """{"1":true,"big":5000000000,"half":0.5,"kind":"Top"}""",
            reports.CreateDataReportJson(
                [1, true, "big", 5_000_000_000, "half", 0.5f, "kind", BannerType.Top, "odd"],
                EventLevel.Level_2
            )
        );
    }

    [Fact]
    public void RepliesKeepTheirMemberOrderAndLooseValuesConvert()
    {
        Assert.Equal(
            """{"ret":"","error":"","result":null,"success":true,"productId":null,"orderId":null}""",
            new PayRsp { success = true }.ToZorvJson()
        );
        Assert.Equal((12, 7, 2.5f), ("12".ToZorvInt(), 7L.ToZorvInt(), "2.5".ToZorvFloat()));
        Assert.Throws<InvalidCastException>(() => "true".ToZorvBool());
        Assert.Throws<ArgumentNullException>(() => Extension.ToZorvInt(null));
    }

    [Theory]
    [InlineData("""{"GAID":"x"}""", 200, "x")]
    [InlineData("""{"GAID":"x"}""", 202, null)]
    [InlineData("<html>", 200, null)]
    public void APlatformReplyHasABodyOnlyWhenItIsGood(string body, long status, string? id) =>
        Assert.Equal(id, new LumoApiResponse(new(body, [], status)).ToResponse<DeviceInfo>().Body?.GAID);

    [Fact]
    public void AnEventWithAnEmptyValueIsAPlainCount()
    {
        var forwarder = new ShuShu(new Reporter(Heard));
        forwarder.DotEvent("e", "f", "", EventLevel.Level_5);
        forwarder.DotEvent("e", "f", "x", EventLevel.Level_5);
        Assert.Equal("int 1 Level_0, text x Level_5", Answer());
    }

    sealed class Reporter(List<string> heard) : IShuShuDotEventCaller
    {
        public void ShuShuDotEvent(string eventName, string data, string value, EventLevel level) =>
            heard.Add($"text {value} {level}");

        public void ShuShuDotEvent(string eventName, string data, int value, EventLevel level) =>
            heard.Add($"int {value} {level}");

        public void ShuShuDotEvent(string eventName, string data, float value, EventLevel level) => heard.Add("float");

        public void ShuShuDotEvent(string eventName, object?[] values, EventLevel level) => heard.Add("list");
    }
}
