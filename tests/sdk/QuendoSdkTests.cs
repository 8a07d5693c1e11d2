/*
 * Checks the channel built on the publisher's SDK, and the JSON in which events leave it. Two
 * fakes stand at its edges: Publisher notes calls in Heard, the list the callbacks also write to,
 * so their order can be compared, and FakeActivity keeps the calls made over the Android bridge.
 * Tests raise the publisher's notices by invoking its delegates. Those about events take the JSON
 * out of the recorded ReportEvent call and compare it with the limits of ZorvJson on depth, items
 * and bytes.
 */
using System.Diagnostics;
using System.Runtime.Loader;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Corvel.Tests;

public sealed class QuendoSdkTests : SdkTest
{
    readonly FakeActivity activity = new();
    readonly Publisher publisher;
    readonly ITestOutputHelper output;

    public QuendoSdkTests(ITestOutputHelper output)
    {
        this.output = output;
        // Both fakes are put in place before Build, so that the channel it sets up finds them.
        PublisherSdk.Current = publisher = new(Heard);
        AndroidBridge.CurrentActivity = activity;
        Sdk.Build();
    }

    [Fact]
    public void LoginSucceedsAtOnceAndLaterNoticesReachNoCallback()
    {
        // The callback comes without any notice from the publisher, and the role is submitted
        // after it.
        Sdk.Login(Says("in"), Says("out"));
        Assert.Equal("login, in, role", Answer());

        // Three notices lead to two submissions of the role and one logged error, but to no second
        // "in" and no "out".
        publisher.LoginFailed!();
        publisher.AccountSwitched!();
        publisher.LoginSucceeded!("");
        Assert.Equal("role, role", Answer());
        Assert.Contains("Login failed!", TakeErrors());
    }

    /// <summary>
    /// The two 4399 stores are the ones that quit on logout. Honor_Sea is not counted as overseas
    /// here, despite its name, while HuaWei_Sea is.
    /// </summary>
    [Theory]
    [InlineData(ChannelName.Oppo, true, true, false, false)]
    [InlineData(ChannelName._4399, false, true, false, true)]
    [InlineData(ChannelName._4399_AD, false, true, false, true)]
    [InlineData(ChannelName.HuaWei_Sea, false, false, true, false)]
    [InlineData(ChannelName.Honor_Sea, false, false, false, false)]
    public void TheStoreDecides(ChannelName store, bool moreGames, bool counsel, bool overseas, bool quitsOnLogout)
    {
        publisher.Store = store;
        Assert.Equal((moreGames, counsel, overseas), (Sdk.HasMoreGame(), Sdk.HasGameCounsel(), Sdk.IsSeaApp()));

        publisher.LoggedOut!();
        // Quitting and the exit dialog go together, so one flag stands for both. The logout is
        // logged as an error for every store, even where nothing else happens.
        Assert.Equal((quitsOnLogout, quitsOnLogout), (Host.Current.IsQuitting, Heard.Contains("exit dialog")));
        Assert.Contains("Account logout succeeded", TakeErrors());
    }

    [Fact]
    public void AdvertsThatCannotBeShownStillAnswerOnce()
    {
        // The shared handlers hear of a failure before the caller's own callback does. Each caller
        // is answered once: an interstitial with "closed", a video with "no reward" and never
        // "reward".
        CorvelADListener.InterHandler.OnShowFail += Says("interstitial hub");
        CorvelADListener.VideoHandler.OnShowFail += Says("video hub");
        Sdk.ShowInters("默认", Says("closed"));
        Sdk.ShowVideo("默认", Says("reward"), Says("no reward"));
        // The publisher takes the position as text, "1" for the top and "0" for the bottom.
        Sdk.ShowBanner(BannerType.Top);
        Sdk.ShowBanner(BannerType.Bottom);
        Assert.Equal("interstitial hub, closed, video hub, no reward, banner 1, banner 0", Answer());
        Assert.Equal("暂时没有广告！", ToastGUI.Instance.TxtContent);
    }

    [Fact]
    public void OnlyAPaymentThatWentThroughIsDelivered()
    {
        var (channel, receiver) = (new QuendoSdk(), new Receiver(Heard));
        channel.OnCreate(new(receiver, receiver));
        // Code 0 is a success and is followed by a confirmation of delivery, code 1 is told as a
        // failure, and code 2 reaches no one.
        for (var code = 0; code < 3; code++)
            publisher.PayResult!(code, "gems", $"order{code}");
        // The result is compared exactly, capitals included: "success" passes and "Success" does
        // not.
        publisher.GiftResult!(3, "coin", "success");
        publisher.GiftResult!(3, "coin", "Success");
        Assert.Equal("True gems order0, delivered order0, False gems order1, True 3 coin, False 3 coin", Answer());
    }

    [Fact]
    public void EventsReachTheActivityAsJson()
    {
        // A null value is reported as 1, and an empty name is kept as a name.
        Sdk.Track("UnlockDoll200010001", "", null, EventLevel.Level_0);
        // Names and values alternate. The name 1 becomes text, as do the bool and the short, while
        // the double stays a number; "odd" has no value after it and is left out.
        Sdk.DoEventMultipleWithLevel("Mixed", EventLevel.Level_3, 1, true, "n", 2.5, "s", null, "t", (short)7, "odd");
        Assert.Equal(
            [
                """ReportEvent({"eventName":"UnlockDoll200010001","data":{"":1},"level":0})""",
                """ReportEvent({"eventName":"Mixed","data":{"1":"true","n":2.5,"s":1,"t":"7"},"level":3})""",
            ],
            activity.Calls
        );
        Assert.Throws<ArgumentException>(() => Sdk.DoEventMultiple("Twice", "a", 1, "a", 2));
    }

    [Fact]
    public void AnObjectOrAListIsReportedAsTheJsonOfItsMembers()
    {
        var loop = new Link("loop");
        loop.Next = loop;
        // Makes a chain of 41 links, one end and 40 around it, which is cut at the permitted
        // depth.
        var deep = Enumerable.Range(0, 40).Aggregate(new Link("end"), (next, _) => new Link("") { Next = next });
        // Should its result be read, the report waits ten seconds for it, and then holds it.
        var pending = Task.Delay(TimeSpan.FromSeconds(10)).ContinueWith(_ => 1);
        // Events are written to the log in this mode, which the checks on Lines at the end need.
        CorvelSdk.LOG_MODE = true;
        Sdk.DoEventMultiple(
            "Values",
            "who",
            new Who("ann", "hush"),
            "tags",
            new List<string> { "a", "b" },
            "loop",
            loop,
            "sore",
            new Sore(),
            "span",
            TimeSpan.FromSeconds(90),
            "deep",
            deep,
            "task",
            pending,
            "lazy",
            new Lazy<int>(() => throw new InvalidOperationException("Made.")),
            "many",
            Enumerable.Range(0, 2_000_000).ToList(),
            "endless",
            Endless()
        );

        // Strips "ReportEvent(" from the front and the closing bracket from the end, leaving the
        // JSON argument.
        var data =
            ZorvJsonObject.FromJson(activity.Calls.Single()["ReportEvent(".Length..^1])["data"] as ZorvJsonObject;
        // A reference back to an object being written becomes null, and so does a property whose
        // getter throws; the members around them are still reported.
        Assert.Equal(
            [
                """{"name":"ann","password":"hush"}""",
                """["a","b"]""",
                """{"Name":"loop","Next":null}""",
                """{"Fine":1,"Broken":null}""",
                "00:01:30",
            ],
            data!.Values.Take(5)
        );
        // Each level writes "Name" once, and splitting gives one piece more than there are
        // matches, hence the minus one.
        Assert.Equal(ZorvJson.SafeDepth, data["deep"]!.ToString()!.Split("Name").Length - 1);
        // A task and a lazy value are reported by their ToString. Reading their results would wait
        // ten seconds in one case and throw in the other.
        Assert.Equal((pending.ToString(), "Value is not created."), (data["task"], data["lazy"]));
        Assert.Equal((ZorvJson.SafeItems, ZorvJson.SafeItems), (Length(data["many"]), Length(data["endless"])));
        // The password is masked in the log only; the report to the activity above holds it in
        // full.
        Assert.Contains(
            Lines,
            line => line.Contains("""items:{"who":{"name":"ann","password":"***"},"tags":["a","b"]""")
        );
        Assert.DoesNotContain(Lines, line => line.Contains("hush"));
    }

    /// <summary>Values that are cheap to make and would take seconds and megabytes to write whole.</summary>
    [Theory]
    [InlineData("13 levels of three references", "[[[[[[[[[[[[[[],[],[]],[[],[],[]]")]
    [InlineData("lists of a thousand lists of a thousand", "[[[[0,1,2,")]
    [InlineData("a million keys", """{"0":0,"1":1,""")]
    [InlineData("a long name in a record", """{"name":"ééé""")]
    [InlineData("a name of emoji in a record", """{"name":"\uD83D\uDE00\uD83D\uDE00""")]
    [InlineData("a long key", """{"kkk""")]
    public void AValueIsWrittenUpToItsBudget(string value, string start)
    {
        // Sharing keeps these cheap to build: 13 levels of three references stand for 1,594,323
        // innermost lists, and the thousands nested four deep for a million million numbers.
        object made = value switch
        {
            "13 levels of three references" => Enumerable
                .Range(0, 13)
                .Aggregate((object)new List<object>(), (inner, _) => new List<object> { inner, inner, inner }),
            "lists of a thousand lists of a thousand" => Enumerable
                .Range(0, 3)
                .Aggregate((object)Enumerable.Range(0, 1000).ToList(), (inner, _) => Enumerable.Repeat(inner, 1000)),
            "a million keys" => Enumerable.Range(0, 1_000_000).ToDictionary(key => key),
            "a long name in a record" => new Who(new string('é', 1_000_000), "hush"),
            "a name of emoji in a record" => new Who(string.Concat(Enumerable.Repeat("😀", 2000)), "hush"),
            _ => new Dictionary<string, int> { [new string('k', 1_000_000)] = 1 },
        };
        CorvelSdk.LOG_MODE = true;
        var time = Stopwatch.StartNew();
        Sdk.DoEventMultiple("Costly", "value", made);
        // The time is printed for the reader and not asserted, as it depends on the machine.
        output.WriteLine($"{value}: reported in {time.ElapsedMilliseconds} ms");

        var data =
            ZorvJsonObject.FromJson(activity.Calls.Single()["ReportEvent(".Length..^1])["data"] as ZorvJsonObject;
        // A cut value is no longer valid JSON, so it has to travel as text inside the report.
        var written = Assert.IsType<string>(data!["value"]);
        Assert.StartsWith(start, written);
        Assert.EndsWith("…", written);
        // The last character is the mark of the cut and is not counted. A character takes up to
        // four bytes in UTF-8, so one that does not fit leaves at most three bytes unused.
        Assert.InRange(Encoding.UTF8.GetByteCount(written[..^1]), ZorvJson.SafeBytes - 3, ZorvJson.SafeBytes);
        // A character split by the cut would show up as U+FFFD.
        Assert.DoesNotContain('\uFFFD', written);
        Assert.All(Lines, line => Assert.InRange(line.Length, 0, 2 * ZorvJson.SafeBytes));
    }

    /// <summary>A document too large for the writer to hold, which is left out, does not leave in its own words instead.</summary>
    [Fact]
    public void AValueTooLargeToWriteLeavesCut()
    {
        var numbers = JsonNode.Parse($"[{string.Join(',', Enumerable.Range(0, 1_000_000))}]")!;
        var text = JsonElement.Parse($"\"{new string('a', 1_000_000)}\"");
        Sdk.DoEventMultiple("Costly", "numbers", numbers, "text", text);

        var data =
            ZorvJsonObject.FromJson(activity.Calls.Single()["ReportEvent(".Length..^1])["data"] as ZorvJsonObject;
        Assert.All(
            data!.Values,
            written =>
            {
                Assert.EndsWith("…", Assert.IsType<string>(written));
                // The text is ASCII, so characters equal bytes; the one extra is the mark of the
                // cut. A length of 1 allows for a value of which nothing but that mark is left.
                Assert.InRange(((string)written!).Length, 1, ZorvJson.SafeBytes + 1);
            }
        );
    }

    [Fact]
    public void AValueOfExactlyItsBudgetIsWrittenWhole()
    {
        // A list of one text: its brackets and quotes, and the text.
        var whole = new[] { new string('a', ZorvJson.SafeBytes - 4) };
        Assert.Equal($"[\"{whole[0]}\"]", ZorvJson.ToSafeJson(whole));
        // With one letter more, the opening bracket, the text and both quotes fill the budget
        // exactly, so only the closing bracket is lost.
        Assert.Equal($"[\"{whole[0]}b\"…", ZorvJson.ToSafeJson(new[] { whole[0] + "b" }));

        // A record whose first member fills the budget, with its name and quotes: the comma before the next member's name
        // is the first byte past it.
        var name = new string('a', ZorvJson.SafeBytes - "{'name':''".Length);
        // The single quotes in the measured text are as long as the double quotes really written,
        // 10 bytes in all with an empty name. The password falls wholly beyond the cut.
        Assert.Equal($"{{\"name\":\"{name}\"…", ZorvJson.ToSafeJson(new Who(name, "hush")));
    }

    /// <summary>
    /// Parsing the text also checks that a list shortened to the item limit is still valid JSON.
    /// </summary>
    static int Length(object? json) => ZorvJson.FromJson<List<int>>(json!.ToString()!)!.Count;

    /// <summary>Without end, but for a fault after two million items that ends a report that reads them all.</summary>
    static IEnumerable<int> Endless()
    {
        for (var item = 0; ; item++)
            yield return item < 2_000_000 ? item : throw new InvalidOperationException("Read too far.");
    }

    [Fact]
    public void AnObjectIsReportedAsJsonBeforeAnythingElseIsWritten()
    {
        // A copy of the layer of its own, in which nothing has been written as JSON yet.
        var fresh = new AssemblyLoadContext("fresh", isCollectible: true);
        try
        {
            // The copy's ZorvJson is a different type from the one this test is compiled against,
            // so it has to be found by name and called through reflection. Who still comes from
            // the test's own assembly.
            var json = fresh
                .LoadFromAssemblyPath(typeof(ZorvJson).Assembly.Location)
                .GetType(typeof(ZorvJson).FullName!)!
                .GetMethod(nameof(ZorvJson.ToSafeJson))!;
            Assert.Equal("""{"name":"ann","password":"hush"}""", json.Invoke(null, [new Who("ann", "hush")]));
        }
        finally
        {
            fresh.Unload();
        }
    }

    [Fact]
    public void UserPropertiesHaveASwitch()
    {
        // The value is reported as text, "false". After the switch is turned off, neither method
        // may reach the publisher, so this first call is the only one heard.
        Sdk.SetUserProperty("vip", false);
        CorvelSdk.UserPropertyIsEnable = false;
        Sdk.SetUserProperty("vip", true);
        Sdk.TrackUserProperty("vip", true);
        Assert.Equal("""{"vip":"false"}""", Answer());
    }

    [Fact]
    public void ADisabledBridgeCallsNothing()
    {
        // Without an argument the bridge is disabled: the call returns null and does not reach the
        // activity, whose list below holds just the static call made by the enabled one.
        Assert.Null(new AndroidSdk().CallReturn<IAndroidObject>("silent"));
        new AndroidSdk(true).CallStatic("buzz", 1, "long");
        Assert.Equal(["static buzz(1,long)"], activity.Calls);
    }

    sealed class Publisher(List<string> heard) : PublisherSdk
    {
        /// <summary>
        /// Can be changed after Build, since Channel reads it anew each time.
        /// </summary>
        public ChannelName Store { get; set; }
        public override ChannelName Channel => Store;
        public override bool SupportsExitDialog => true;

        public override void Login() => heard.Add("login");

        public override void SubmitRole(RoleRecord role) =>
            heard.Add(role.RoleId == Device.UniqueId ? "role" : "stranger");

        public override void ShowBanner(string position, AdCallbacks callbacks) => heard.Add("banner " + position);

        public override void ShowExitDialog() => heard.Add("exit dialog");

        public override void ConfirmDelivery(string orderId) => heard.Add("delivered " + orderId);

        public override void ReportUserProperty(string json) => heard.Add(json);
    }

    /// <summary>
    /// The members are written in the order declared here, which the expected JSON relies on.
    /// </summary>
    sealed record Who(string name, string password);

    sealed class Link(string name)
    {
        public string Name => name;
        /// <summary>
        /// Can be set after construction, which is what lets a link point to itself.
        /// </summary>
        public Link? Next { get; set; }
    }

    sealed record Sore
    {
        public int Fine => 1;
        public int Broken => throw new InvalidOperationException("Not now.");
    }

    /// <summary>
    /// Takes both kinds of result, so that payments and gifts land in one list in the order they
    /// came.
    /// </summary>
    sealed class Receiver(List<string> heard) : IOnPayResult, IOnGiftResult
    {
        public void OnPayResult(bool success, string productId, string orderId) =>
            heard.Add($"{success} {productId} {orderId}");

        public void OnGiftResult(bool success, int count, string productName) =>
            heard.Add($"{success} {count} {productName}");
    }
}
