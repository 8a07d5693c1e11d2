/*
 * Plays the picture game: a chat at home sends a photo of an outfit, the player dresses a doll to
 * match it, and the chat answers according to the score. Home and game pass their state through
 * two data nodes, the seed of the outfit and `HomePageInfo`, which brings the verdict back. Tests
 * follow this path to its end or break it off at some point, then check that coins, nodes and
 * dolls show no trace of the part that was cut.
 */
using System.Xml.Linq;
using Halvenmoor.Desktop;

namespace Halvenmoor.Tests;

public sealed class PictureGameTests
{
    static string PageInfo => GameEntry.DataNode.GetData(Constant.DataNode.HomePageInfo, "");
    /// <summary>
    /// The fallback of -1 tells a missing seed from a drawn one; tests wait for it to change.
    /// </summary>
    static int Seed => GameEntry.DataNode.GetData(Constant.DataNode.DressGamePicSeed, -1);

    /// <summary>
    /// Picks the answers by the last four digits of the id: 11001 gives 1001 and counts, while an
    /// opening such as 1 does not. Lines without text are left out.
    /// </summary>
    static IEnumerable<DRDressGamePicDialogConfig> Replies =>
        Tables.All<DRDressGamePicDialogConfig>().Where(line => line.Id % 10000 > 100 && line.Text != "");

    [Theory]
    [InlineData(4, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    [InlineData(0, false)]
    public void MatchesArePaidAndTheChatAnswersWhetherHalfWereMet(int matches, bool good)
    {
        // Allowing a single set of four parts fixes the target's length, so two matches are
        // exactly half.
        using var player = Player.AtHome(Asking("1|5|6|8"));
        var coins = HomePlay.User.Coin;
        var target = player.OpenChat().StartPictureGame();
        Assert.Equal(4, target.Length);

        // The bow is not asked for, and costs nothing.
        player.PutOn([.. target[..matches], 310041103]).Tap("submitBtn").CollectResult();
        // Each match pays 10 coins, but never less than 10 in total: 4 matches give 40, and 0
        // still give 10.
        Assert.Equal(coins + 10 * Math.Max(1, matches), HomePlay.User.Coin);

        player.Until(() => player.Sees("chatNextBtn"));
        var said = player.Form<HomeForm>()!.Object.Tree().OfType<Label>().Select(label => label.Text).ToList();
        // A reply holds both endings, parted by a slash, and each ending holds its messages,
        // parted by bars. This counts how many messages of one ending are on screen.
        int Heard(int ending) =>
            Replies
                .SelectMany(line => GameEntry.Localization.GetString(line.Text).Split('/')[ending].Split('|'))
                .Count(said.Contains);
        Assert.Equal(good ? (3, 0) : (0, 3), (Heard(0), Heard(1)));
        Assert.Same(DollProxy.Instance.cachePhotoSprite_1, ((Image)player.Find("picImg")).Sprite);
        // The verdict is used up once the chat has answered, so it cannot be answered a second
        // time.
        Assert.Equal("", PageInfo);

        Assert.False(player.Tap("chatNextBtn").Sees("dialogItem"));
        player.Until(() => player.Sees("chatStartBtn"));
    }

    [Fact]
    public void TheCardShowsTheOutfitThatIsScoredEvenIfAChatWasRestartedDuringItsPhoto()
    {
        using var player = Player.AtHome();
        var staged = player.WatchDolls();
        player.Tap("dressGameTab").Wait(0.5f).Tap("pictureBtn").Until(() => Seed != -1);
        // The first chat is left as soon as its seed exists, when its photo is still to come. Two
        // seconds into the second chat there must be neither a start button nor a photo left by
        // the first.
        player.Tap("chatBackBtn").Tap("pictureBtn").Wait(2);
        Assert.False(player.Sees("chatStartBtn"));
        Assert.Null(DollProxy.Instance.cachePhotoSprite);

        player.Find("chatStartBtn");
        // The last doll staged is the one photographed for the second chat; the target must match
        // her outfit, not that of the chat that was left.
        var (model, sent) = (staged[^1], ((Image)player.Find("picImg")).Sprite);
        var target = player.StartPictureGame();
        const int lastGarmentPart = 14;
        // The slice leaves out the entries after the garments, such as her eyes, and the filter
        // drops empty slots.
        Assert.Equal(target.Order(), model.GetDollPartItemArray()[..lastGarmentPart].Where(id => id > 0).Order());
        Assert.Same(sent, ((Image)player.Find("photoImg")).Sprite);

        var card = player.Find("photoRT");
        player.Tap("photoBtn").Wait(0.3f);
        Assert.Equal(530, card.Width);
        player.Tap("clsPhotoBtn").Wait(0.3f);
        Assert.Equal((150, false), (card.Width, player.Sees("clsPhotoBtn")));
    }

    [Fact]
    public void ASecondTapOnSubmitIsIgnored()
    {
        using var player = Player.AtHome();
        player.OpenChat().StartPictureGame();
        // Watching starts only now, so the dolls of the chat and of the game's opening are not
        // counted.
        var staged = player.WatchDolls();
        player.Tap("submitBtn").Tap("submitBtn").WaitFor<ResultSuccessForm>();
        Assert.Single(staged);
    }

    [Theory]
    [InlineData("no seed")]
    [InlineData("no doll")]
    [InlineData("no part set")]
    [InlineData("back")]
    public void LeavingWithoutAGamePaysNothingAndLeavesNoVerdict(string why)
    {
        // Two of the cases are prepared before the start: a player without dolls, and a table
        // without any part set. In both, the game opens and has to find its own way home.
        using var player =
            why == "no doll" ? HomePlay.Owning().Home() : Player.AtHome(why == "no part set" ? Asking(null) : null);
        var coins = HomePlay.User.Coin;
        if (why == "no seed")
            player.GoTo("Scene.DressGamePic");
        else
            player.OpenChat().Tap("chatStartBtn").Until(() => player.Procedure is ProcedureDressGamePic);
        if (why == "back")
            player.Tap("dressing/topCenterRT/back");
        player.UntilHome();
        Assert.Equal((coins, "", false), (HomePlay.User.Coin, PageInfo, player.Sees("chat")));
    }

    [Fact]
    public void AChatThatIsLeftRunningEndsWithTheHomeScreen()
    {
        using var player = Player.AtHome();
        player.OpenChat().StartPictureGame();
        player.Tap("submitBtn").CollectResult();

        // Home a second time, with the continuation cut short.
        player.Tap("chatBackBtn").Tap("photoBtn").WaitFor<PhotoForm>();
        // Six seconds give whatever is left of the chat time to go on, if leaving did not stop it.
        player.Tap("back").UntilHome().Wait(6);
        Assert.Equal(("", false), (PageInfo, player.Sees("chat")));

        // An opening cut short, a moment before its photo.
        var seed = Seed;
        player.Tap("dressGameTab").Wait(0.5f).Tap("pictureBtn").Wait(3.3f).Tap("chatBackBtn");
        // Counting starts after the chat was left. The one doll expected below belongs to the
        // photo screen; a photo still taken for the chat would add another.
        var staged = player.WatchDolls();
        player.Tap("photoBtn").Until(() => player.Procedure is ProcedurePhoto);
        // A chat that went on would use up this planted verdict, so finding "0" at the end shows
        // that none did.
        GameEntry.DataNode.SetData(Constant.DataNode.HomePageInfo, "0");
        player.Wait(6);
        Assert.Equal((seed, "0", 1), (Seed, PageInfo, staged.Count));
    }

    [Fact]
    public void EveryStoryReachesItsPhotoAndHasBothEndingsInEveryLanguage()
    {
        using var player = Player.Booted();
        for (var story = 1; story <= 5; story++)
        {
            Assert.Single(Chain(story), line => line.Photo);
            // The answers of a story start at its number times 10000 plus 1001, so story 2
            // continues at 21001.
            Assert.Single(Chain(story * 10000 + 1001), line => line.Photo);
        }
        var dictionaries = Path.Combine(Bootstrap.AssetRoot, "Assets/GameMain/Localization");
        var replies = Directory
            .EnumerateFiles(dictionaries, "Default.xml", SearchOption.AllDirectories)
            .SelectMany(file => XDocument.Load(file).Descendants("String"))
            .Where(entry => Replies.Any(line => line.Text == (string?)entry.Attribute("Key")))
            .Select(entry => (string)entry.Attribute("Value")!)
            .ToList();
        // `Assert.All` passes on an empty list, so this makes sure that replies were found at all.
        Assert.NotEmpty(replies);
        // Requires exactly one slash with text on both sides: "a/b" passes, while "a", "a/" and
        // "a/b/c" fail. Picking an ending by its index relies on this form.
        Assert.All(replies, text => Assert.Matches("^[^/]+/[^/]+$", text));

        // Follows `NextId` up to -1. It calls itself for each line, so the table must not lead
        // back to an earlier one.
        static IEnumerable<DRDressGamePicDialogConfig> Chain(int id) =>
            id != -1 && Tables.Require<DRDressGamePicDialogConfig>(id) is var line ? [line, .. Chain(line.NextId)] : [];
    }

    /// <summary>The café has only this set of parts, or none.</summary>
    static Setup Asking(string? parts) =>
        new()
        {
            BeforeFirstFrame = host =>
                host.Assets.Provide(
                    AssetUtility.GetDataTableAsset("RandomDressPartConfig"),
                    _ => new TextAsset(parts is null ? "" : $";1;1004;{parts}")
                ),
        };
}
