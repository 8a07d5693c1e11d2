/*
 * Plays each paying or unlocking button in a fresh game and compares written summaries of what the
 * player owns, was told and had reported. A Case supplies the way to the button, its name and the
 * wait for its effect; Play runs these in order and takes Books before and after the press. The
 * theories vary only the press: once, several times in a frame, twice before a video covers the
 * screen, or beside another video request. Equal summaries mean that the extra press changed
 * nothing that Books records.
 */
using System.Text.RegularExpressions;
using static Halvenmoor.Tests.Dressing;
using static Halvenmoor.Tests.HomePlay;

namespace Halvenmoor.Tests;

/// <summary>
/// Every button that pays or unlocks, pressed again within the frame of its first press, as fingers or a slow frame deliver
/// it: the game ends as it does after one press.
/// </summary>
public sealed partial class PaymentTests
{
    const int VideoHat = 310041105;
    /// <summary>
    /// Logged by the callback that WithResult hands to the result form. Books counts these lines,
    /// so a callback run twice shows up as a difference.
    /// </summary>
    const string GaugeSeen = "The gauge has been seen";

    /// <summary>How the game reaches the button, what the button is, and what it takes for the press to have its effect.</summary>
    sealed record Case(Func<Player> Start, Func<Player, string> Button, Func<Player, Player> Then)
    {
        /// <summary>
        /// Compares delegates, so it holds only for a case whose Then is the method Watch itself. A
        /// lambda that calls Watch would be unequal, and its case would drop out of the video
        /// theories without notice.
        /// </summary>
        public bool AsksForAVideo => Then == Watch;
    }

    /// <summary>
    /// The entries hold functions rather than players, so every Play starts its own game and
    /// nothing carries over from the run it is compared with.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["doll pack"] = new(
            () => InShop(Owning().Saving("UserModel.DollPackBuyCount", 1).Saving("UserModel.Coin", "5000")),
            _ => "buyDollPackBtn",
            player => player.Wait(0.5f)
        ),
        ["bag"] = new(
            () => InShop(Owning().Saving("UserModel.Coin", "5000")),
            _ => "buyDollItemPackBtn",
            player => player.Wait(0.5f)
        ),
        ["skip the wait"] = new(() => InShop(Owning()).Tap("buyDollPackBtn").Wait(0.5f), _ => "dollPackCdBtn", Watch),
        ["calendar"] = new(() => AtHome().Tap("punchInBtn"), Form<PunchInForm>("okBtn"), player => player.Wait(1)),
        ["coin offer"] = new(() => AtHome().Tap("getCoinBtn"), Form<GetCoinAdForm>("okBtn"), Watch),
        ["doll offer"] = new(
            () => AtHome().Drag(new(375, 400), new(375, 800)).Wait(2).Tap("adBtn"),
            Form<DollUnlockForm>("okBtn"),
            Watch
        ),
        ["item"] = new(() => Player.AtHome().StartDressing().Tap("part11/btn"), _ => $"item{VideoHat}/btn", Watch),
        ["pose"] = new(() => InStudio("poseBtn"), LockedIn("pose"), Watch),
        ["background"] = new(() => InStudio("photoBgBtn"), LockedIn("background"), Watch),
        ["result, video"] = new(() => WithResult(), Form<ResultSuccessForm>("adBtn"), Watch),
        ["result, OK"] = new(() => WithResult(), Form<ResultSuccessForm>("okBtn"), player => player.Wait(1)),
        ["gauge, OK"] = new(AtTheGauge, Form<RewardValueResultForm>("okBtn"), player => player.Wait(1)),
        ["tutorial gift"] = new(
            () =>
            {
                var player = AtHome();
                List<ItemModel> gift = [new(ItemIDConst.Coin, 50)];
                // Opens the gift form directly with its arguments in an object array, so this case
                // needs no walk through the tutorial.
                GameEntry.UI.OpenUIForm(
                    UIFormId.GuideRewardItemListForm,
                    new object[] { 1, gift, (int)GuideConfigKey.Casual }
                );
                return player;
            },
            Form<GuideRewardItemListForm>("guideOkBtn"),
            player => player.Wait(1)
        ),
        ["dressing result, OK"] = new(
            () => Player.AtHome().StartDressing().Choose(Blouse).HandIn(),
            Form<DollResultForm>("okBtn"),
            player => player.Wait(3)
        ),
        ["dressing result, video"] = new(
            () => Player.AtHome().StartDressing().Choose(Blouse).HandIn(),
            Form<DollResultForm>("adBtn"),
            Watch
        ),
    };

    public static TheoryData<string> Kinds => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void MorePressesInTheSameFrameDoNothingMore(string kind)
    {
        // Both plays start alike, so one "before" is enough. It must differ from "once", or a
        // button that does nothing would pass the comparison below.
        var (before, once) = Play(Cases[kind], presses: 1);
        var (_, again) = Play(Cases[kind], presses: 3);
        Assert.NotEqual(before, once);
        Assert.Equal(once, again);
    }

    public static TheoryData<string> Videos =>
        [.. Cases.Where(each => each.Value.AsksForAVideo).Select(each => each.Key)];

    [Theory]
    [MemberData(nameof(Videos))]
    public void ASecondPressBeforeTheVideoCoversTheScreenAsksForNoSecondVideo(string kind)
    {
        var (_, once) = Play(Cases[kind], presses: 1);

        // On a phone the video covers the screen some frames after it was asked for.
        var (_, again) = Play(
            Cases[kind],
            (player, button) =>
            {
                // The handler is fetched once and called directly, so the second press arrives
                // even if the first has already changed the button. No frame passes between the
                // two.
                var press = ((Button)player.Find(button)).OnClick!;
                press();
                press();
                player.Step();
            }
        );
        Assert.Equal(once, again);
    }

    public static TheoryData<string, bool> VideosBesideAnother()
    {
        // Each video case gives two rows, one with its button pressed first and one with the other
        // request first.
        var rows = new TheoryData<string, bool>();
        foreach (var kind in Cases.Keys.Where(kind => Cases[kind].AsksForAVideo))
        foreach (var buttonFirst in new[] { true, false })
            rows.Add(kind, buttonFirst);
        return rows;
    }

    /// <summary>
    /// Another video asked for within the frame of the button's, before either covers the screen: the first keeps its
    /// callbacks and pays, the second fails at once without a word, and its button brings a video the next time.
    /// </summary>
    [Theory]
    [MemberData(nameof(VideosBesideAnother))]
    public void WhileAVideoIsAskedForAnotherRequestFailsAloneAndItsButtonWorksAgain(string kind, bool buttonFirst)
    {
        var game = Cases[kind];
        // Collects the answers to the competing request across both plays of a branch, which is
        // why the second branch expects "watched" twice.
        List<string> other = [];
        void AskForAnother() =>
            SdkInterface.Instance.PlayAd(() => other.Add("watched"), () => other.Add("not watched"));

        if (buttonFirst)
        {
            var (_, once) = Play(game, presses: 1);
            var (_, beside) = Play(
                game,
                (player, button) =>
                {
                    ((Button)player.Find(button)).OnClick!();
                    // The button's request is already pending here, so this one must be refused
                    // while the button's summary stays that of a single press.
                    AskForAnother();
                    player.Step();
                }
            );
            Assert.Equal(once, beside);
            Assert.Equal(["not watched"], other);
        }
        else
        {
            // Against the button pressed only once the other video has ended.
            var (_, after) = Play(
                game,
                (player, button) =>
                {
                    // The reference run: the other video is over before the button is pressed, and
                    // the case's Then watches the button's own video.
                    AskForAnother();
                    player.WatchVideo().Wait(1).TapTogether(button);
                }
            );
            var (_, beside) = Play(
                game,
                (player, button) =>
                {
                    // Now the button's first press meets a pending request and fails. The later
                    // tap must bring its video, and the summary must match the reference, so the
                    // failed press may leave no toast, payment or report behind.
                    AskForAnother();
                    ((Button)player.Find(button)).OnClick!();
                    player.Step().WatchVideo().Wait(1).TapTogether(button);
                }
            );
            Assert.Equal(after, beside);
            Assert.Equal(["watched", "watched"], other);
        }
    }

    static (string Before, string After) Play(Case game, int presses) =>
        Play(game, (player, button) => player.TapTogether([.. Enumerable.Repeat(button, presses)]));

    /// <summary>
    /// The order matters: the button function first waits for its form, and only then are opened
    /// forms recorded, so the form under test is not counted as an effect of the press.
    /// </summary>
    static (string Before, string After) Play(Case game, Action<Player, string> press)
    {
        using var player = game.Start();
        var button = game.Button(player);
        List<string> opened = [];
        // A toast is noted with its text, the first element of its user data, and any other form
        // by its type name. A second toast or form therefore changes the summary.
        GameEntry.Event.Subscribe<OpenUIFormSuccessEventArgs>(
            (_, e) =>
                opened.Add(
                    e.Form is TipsNotiFloatForm ? $"toast '{((object[])e.UserData!)[0]}'" : e.Form.GetType().Name
                )
        );
        // Remembers how many log lines exist before the press, so that the later summary reads
        // only those written after it.
        var (before, heard) = (Books(player, opened, []), player.Lines.Count);
        press(player, button);
        game.Then(player);
        return (before, Books(player, opened, player.Lines[heard..]));
    }

    /// <summary>What the player has, and what the game has told her and the publisher.</summary>
    static string Books(Player player, List<string> opened, List<string> heard)
    {
        // One value that differs makes the whole text differ, and a failed comparison then shows
        // which line it was. For the cooldown only whether it still runs is written, so its exact
        // time does not count.
        var (user, dolls, shop) = (User, DollProxy.Instance, ShopProxy.Instance);
        var reports = heard.Select(line => Reported().Match(line)).Where(match => match.Success);
        return string.Join(
            '\n',
            $"coins {user.Coin}, hearts {user.RewardValue}, fills {user.RewardTime}",
            $"boxes of dolls {dolls.UnlockNextDollCount}, of items {dolls.UnlockRandomDollItemCount}, of one doll {dolls.UnlockTargetDollId}",
            $"dolls {Tables.All<DRGirlConfig>().Count(doll => dolls.GetDoll(doll.Id))}, items {Tables.All<DRDressUpConfig>().Count(item => dolls.GetDollItem(item.Id))}",
            $"poses {Enumerable.Range(1, dolls.GetPhotoPoseCount()).Count(dolls.GetPhotoPoseUnlock)}, backgrounds {Enumerable.Range(1, dolls.GetPhotoBgCount()).Count(dolls.GetPhotoBgUnlock)}",
            $"packs {shop.DollPackBuyCount}, cooling {shop.BuyDollPackCDTimer < shop.BuyDollPackCDTime}",
            $"days signed {PunchInProxy.Instance.DayCount}",
            $"reported {string.Join(", ", reports.Select(match => match.Groups[1].Value))}",
            $"gauge seen {heard.Count(line => line.Contains(GaugeSeen))}",
            $"opened {string.Join(", ", opened)}",
            $"in {player.Procedure?.GetType().Name} with {string.Join(", ", GameEntry.UI.OpenForms.Select(form => form.GetType().Name))}"
        );
    }

    /// <summary>
    /// Captures the event name, so a line with ReportEvent {"eventName":"video_x" yields video_x.
    /// </summary>
    [GeneratedRegex("ReportEvent \\{\"eventName\":\"([^\"]+)\"")]
    private static partial Regex Reported();

    static Player AtHome() => Owning().Home().StayHome();

    static Player InShop(Setup setup) => setup.Home().StayHome().Tap("shopBtn").Wait(0.5f);

    static Player InStudio(string page)
    {
        // The list is scrolled to its end before the half second of waiting, and LockedIn then
        // takes the first locked cell that is in view there.
        var player = Player.AtHome().EnterStudio().Tap(page);
        ((ScrollView)player.Find("itemScrollView")).Progress = 1;
        return player.Wait(0.5f);
    }

    static Player WithResult()
    {
        // Opens a made-up result over the home screen instead of playing a puzzle. StayHome keeps
        // the home procedure from leaving for a pending box meanwhile.
        var player = AtHome();
        ResultSuccessForm.Open(25, 50, 5, () => Log.Info(GaugeSeen));
        player.WaitFor<ResultSuccessForm>();
        return player;
    }

    static Player AtTheGauge()
    {
        var player = WithResult().Tap("okBtn");
        player.WaitFor<RewardValueResultForm>();
        return player.Wait(2);
    }

    /// <summary>
    /// Waits for the video to appear and end, then a second more for its effects. AsksForAVideo
    /// recognises video cases by this very method.
    /// </summary>
    static Player Watch(Player player) => player.WatchVideo().Wait(1);

    /// <summary>The button of a form, once the form has faded in.</summary>
    static Func<Player, string> Form<T>(string button)
        where T : UGuiForm =>
        player =>
        {
            // The wait happens when Play asks for the button's name, after Start and before the
            // first summary.
            player.WaitFor<T>();
            return button;
        };

    /// <summary>The first locked pose or background that is in view.</summary>
    static Func<Player, string> LockedIn(string kind) =>
        player =>
            Enumerable
                .Range(1, 40)
                .Select(id => $"{kind}{id}")
                .First(cell => player.TryFind($"{cell}/ad") is { IsLive: true } && player.Sees($"{cell}/btn")) + "/btn";
}
