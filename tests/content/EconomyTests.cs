/*
 * Simulates a player's whole career to check that the rewards come neither too fast nor too
 * slowly. Each round dresses one doll, may visit the shop, and opens the boxes won, until no doll
 * or item is missing. Dress and OpenBoxes leave the player at home, which the next round needs
 * because Dress casts the current procedure to ProcedureHome. What is owned lives in
 * DollProxy.Instance and is asked for anew each time. Chance plays a part, so the results are held
 * to ranges and not to exact numbers.
 */
using Halvenmoor.Desktop;
using Xunit.Abstractions;

namespace Halvenmoor.Tests;

/// <summary>Plays the whole collection through on the real screens, dressing to each task with what is owned by then.</summary>
public sealed class EconomyTests(ITestOutputHelper output)
{
    const int DressingsAnEvening = 40;
    const int DressingsBetweenVideos = 3;
    /// <summary>
    /// 360 dressings, or nine evenings. It ends a run in which something can never be won.
    /// </summary>
    const int MostDressings = 9 * DressingsAnEvening;

    static DollProxy Dolls => DollProxy.Instance;
    /// <summary>
    /// Built anew at each use and in the order of the table, so the last entry is the owned doll
    /// furthest down the table.
    /// </summary>
    static List<DRGirlConfig> OwnedDolls => [.. Tables.All<DRGirlConfig>().Where(doll => Dolls.GetDoll(doll.Id))];

    /// <summary>
    /// A lazy query: each enumeration asks the proxy again, so the loop that tests it sees what the
    /// last round has won.
    /// </summary>
    static IEnumerable<DRDressUpConfig> MissingItems =>
        Tables.All<DRDressUpConfig>().Where(item => !Dolls.GetDollItem(item.Id));

    /// <param name="shops">She also signs in each evening and spends her coins. Otherwise only the gauge gives boxes.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryDollAndItemIsWonInAFewEvenings(bool shops)
    {
        using var player = Player.AtHome(new Setup().Saving(Constant.Setting.Shop_DollPackBuyCount, 1));
        player.SecondsPerFrame = 0.1f;
        DesktopPublisher.Instance.InterstitialReady = false;
        var (dressings, fills) = (0, new List<int>());
        // Entry n is the number of dressings after which n + 1 dolls were owned, and the 0 stands
        // for the doll she starts with. Two dolls won in one round add the same number twice.
        List<int> dollsWonAfter = [0];
        // The lambda captures the variable itself, so each fill is recorded with the count at that
        // moment.
        GameEntry.Event.Subscribe<AddRewardTimeEventArgs>((_, _) => fills.Add(dressings));

        while (Dolls.HaveUnlockDoll(out _) || MissingItems.Any())
        {
            // The count goes up before anything else, so the first round is number 1.
            Assert.True(++dressings <= MostDressings, $"Never won: {string.Join(' ', MissingItems.Select(i => i.Id))}");
            var doll = Dolls.HaveUnlockDoll(out _) ? OwnedDolls[^1] : Dice.Pick(OwnedDolls);
            Dress(player, doll, watchesVideo: dressings % DressingsBetweenVideos == 0);
            // A new evening starts at dressings 1, 41, 81 and so on.
            if (shops)
                Shop(player, newEvening: dressings % DressingsAnEvening == 1);
            while (dollsWonAfter.Count < Dolls.DollUnlockTotalCount)
                dollsWonAfter.Add(dressings);
        }

        output.WriteLine($"Dolls after {string.Join(' ', dollsWonAfter)} dressings, and all items after {dressings}.");
        output.WriteLine($"The gauge filled after {string.Join(' ', fills)}.");
        // The same limits hold with and without shopping: 8 to 13 fills in the first 20 dressings,
        // the second doll within 5, and the last doll after 80 to 280.
        Assert.InRange(fills.Count(after => after <= 20), 8, 13);
        Assert.InRange(dollsWonAfter[1], 1, 5);
        Assert.InRange(dollsWonAfter[^1], 2 * DressingsAnEvening, 7 * DressingsAnEvening);
    }

    static void Dress(Player player, DRGirlConfig doll, bool watchesVideo)
    {
        // OutfitFrom reads the task from dollPartList and dollTagList, so the task is asked for
        // before an outfit is chosen.
        Dolls.GetDollDressTask(doll.Id);
        ((ProcedureHome)player.Procedure!).EnterDoll(doll.Id);
        player.WaitFor<DollForm>();
        var wardrobe = Tables
            .All<DRDressUpConfig>()
            .Where(item => DollProxy.GetSceneList(item.Scene).Contains(doll.Scene))
            .ToList();
        // Takes the first item in the table that has Ad set, fits the scene and is still missing.
        // When none is left, the round goes on without a video.
        if (watchesVideo && wardrobe.Intersect(MissingItems).FirstOrDefault(item => item.Ad) is { } advertised)
            player.PutOn(advertised.Id).PutOn(advertised.Id);

        // Ownership is asked only now, after the video, so an item just won can be worn at once.
        player.PutOn([.. OutfitFrom(wardrobe.Where(item => Dolls.GetDollItem(item.Id)))]);
        player.Tap("submitBtn").WaitFor<DollResultForm>();
        var ok = player.Find("okBtn");
        // The same button is tapped twice, and the second tap has to wait until it is live again.
        player.Tap(ok).Until(() => ok.IsLive).Tap(ok);
        OpenBoxes(player);
    }

    /// <summary>For each part the item with most of the task's tags, where the task asks for the part or for such a tag.</summary>
    static IEnumerable<int> OutfitFrom(IEnumerable<DRDressUpConfig> owned)
    {
        // If the task asks for part 2, which repels 5 and 6, nothing is worn on those two, even
        // where an item has matching tags.
        var repelled = Dolls.dollPartList.SelectMany(part => Numbers.Ids(Tables.Require<DRPartConfig>(part).Repel));
        return owned
            .GroupBy(item => item.Part)
            .Where(part => Tables.Require<DRPartConfig>(part.Key).Manual && !repelled.Contains(part.Key))
            .Select(part => part.MaxBy(Matches)!)
            .Where(item => Matches(item) > 0 || Dolls.dollPartList.Contains(item.Part))
            .Select(item => item.Id);

        static int Matches(DRDressUpConfig item) => DollProxy.GetDollItemTag(item.Id).Count(Dolls.dollTagList.Contains);
    }

    /// <summary>She saves up for dolls, and buys items once she has them all.</summary>
    static void Shop(Player player, bool newEvening)
    {
        var shop = ShopProxy.Instance;
        if (newEvening)
        {
            // The clock moves on first, because signing in has to succeed every evening.
            player.Clock.Now += TimeSpan.FromDays(1);
            Assert.True(PunchInProxy.Instance.PunchIn());
            OpenBoxes(player);
        }
        var (price, button) = Dolls.HaveUnlockDoll(out _)
            ? (shop.DollPackPrice, "buyDollPackBtn")
            : (shop.DollItemPackPrice, "buyDollItemPackBtn");
        // She buys at most one pack after a dressing, and only if her coins cover it and the
        // button is on show.
        if (HomePlay.User.Coin >= price && player.Tap("shopBtn").Wait(1).Sees(button))
            OpenBoxes(player.Tap(button));
    }

    /// <summary>A box is hers as soon as its show begins, so she leaves then.</summary>
    static void OpenBoxes(Player player)
    {
        // The condition also acts: each time it is polled it leaves a box that has opened and
        // closes a reward form. Being home is not enough to stop, since another box may be
        // waiting.
        player.Until(
            () =>
            {
                if (player.Procedure is ProcedureBlindBox box && (box.UnlockDollId > 0 || player.Sees("zipper")))
                    box.BackToHome();
                player.Form<RewardValueResultForm>()?.Close(ignoreFade: true);
                return player.Procedure is ProcedureHome && !Dolls.HaveBlindBox;
            },
            seconds: 120
        );
        player.UntilHome();
    }
}
