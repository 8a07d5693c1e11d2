/*
 * Checks what DollProxy keeps about a player's collection: owned dolls and items, unopened boxes,
 * dressing tasks and outfits drawn from a seed. Each test boots its own Player, changes the
 * collection through the proxy and compares the result with the config tables or with the proxy's
 * state after a relaunch. `Dolls` and `Items` are properties, so code that runs after a relaunch
 * asks for the proxy and the rows again. Boxes are opened through `Open`, which also checks the
 * returned flag.
 */
namespace Halvenmoor.Tests;

public sealed class CollectionTests
{
    const int Cafe = 1004;
    const int Berry = 210040001,
        Coco = 210040002,
        Ruby = 210040005;

    static DollProxy Dolls => DollProxy.Instance;
    static IEnumerable<DRDressUpConfig> Items => Tables.All<DRDressUpConfig>();

    [Fact]
    public void ASceneCountsEachOwnedItemOnceFromTheFirstRun()
    {
        using var player = Player.Booted();
        var free = Dolls.GetDollItemUnlockCountByStageId(Cafe);
        // Without this, a scene that counted nothing would satisfy the comparisons below just as
        // well.
        Assert.True(free > 0);
        AssertCountIsTrue();

        // The doll is unlocked twice on purpose. The four calls together may add one doll and five
        // items, and the call with `anima: true` must leave nothing in the animation list.
        Dolls.UnlockDoll(Berry, anima: false);
        Dolls.UnlockDoll(Berry, anima: false);
        Dolls.UnlockDollItem(310040504, anima: false);
        Dolls.UnlockDollItem(12345, anima: true);
        AssertCountIsTrue();
        var counts = Counts();
        Assert.Equal((1, 1, free + 5), counts);
        Assert.Empty(Dolls.unlockDollItemIdAnimaList);

        player.Relaunch().UntilHome();
        Assert.Equal(counts, Counts());

        static (int, int, int) Counts() =>
            (
                Dolls.DollUnlockTotalCount,
                Dolls.GetDollUnlockCountByStageId(Cafe),
                Dolls.GetDollItemUnlockCountByStageId(Cafe)
            );

        // Recounts from the tables, apart from the proxy's own figure: an item counts if its scene
        // list names Cafe, its part has `UnlockCount` set and it is owned. Each row is visited
        // once, so no item can count twice.
        static void AssertCountIsTrue() =>
            Assert.Equal(
                Items.Count(item =>
                    Numbers.Ids(item.Scene).Contains(Cafe)
                    && Tables.Require<DRPartConfig>(item.Part).UnlockCount
                    && Dolls.GetDollItem(item.Id)
                ),
                Dolls.GetDollItemUnlockCountByStageId(Cafe)
            );
    }

    [Fact]
    public void PendingBoxesSurviveARestartAndOpenPromiseFirstThenItemsThenDolls()
    {
        using var player = Player.Booted(new Setup().PastTutorial().Owning(Berry));
        // The doll box is added before the item box, yet the item comes out first below, so the
        // order depends on the kind of box and not on when it was added.
        Dolls.AddUnlockNextDollCount();
        Dolls.AddRandomUnlockDollItemCount();
        // Berry is already owned, so promising her is refused and leaves nothing to open.
        Assert.False(Dolls.UnlockTargetDoll(Berry));
        Assert.True(Dolls.UnlockTargetDoll(Ruby));
        player.Relaunch().Until(() => player.Procedure is ProcedureMenu);

        Assert.Equal((0, Ruby), Open());
        Assert.True(Dolls.GetDollItem(Open().Item));
        Assert.Equal((0, Coco), Open());
        Assert.False(Dolls.HaveBlindBox);
        Assert.Equal((0, 0), Open());
        Assert.Equal([Ruby, Coco], Dolls.unlockDollIdAnimaList);
    }

    [Fact]
    public void ItemBoxesDrawEachEligibleItemOnceAndThenPayCoins()
    {
        using var player = Player.Booted(new Setup().PastTutorial().Owning(Berry));
        // The list is fixed here with `ToList`, because each draw changes what is owned and a lazy
        // query would shrink along the way.
        var eligible = Items
            .Where(item => item is { Weight: > 0, Ad: false } && Numbers.Ids(item.Scene).Contains(Cafe))
            .Select(item => item.Id)
            .Where(id => !Dolls.GetDollItem(id))
            .ToList();
        var coins = UserProxy.Instance.userModel.Coin;

        var drawn = Enumerable.Range(0, eligible.Count + 1).Select(_ => OpenItemBox()).ToList();

        // One box more than there are items: with three eligible items, four draws sort to 0 and
        // the three ids. The draw that gave 0 is the one that pays the pack price.
        Assert.Equal([0, .. eligible.Order()], drawn.Order());
        Assert.Equal(coins + ShopProxy.Instance.DollItemPackPrice, UserProxy.Instance.userModel.Coin);

        static int OpenItemBox()
        {
            Dolls.AddRandomUnlockDollItemCount();
            return Open().Item;
        }
    }

    [Fact]
    public void ADollBoxWithNoDollLeftHoldsAnItem()
    {
        using var player = Player.Booted();
        Dolls.AddUnlockNextDollCount();
        // The box is already waiting when the last doll is unlocked, so its content has to be
        // settled at opening.
        foreach (var doll in Tables.All<DRGirlConfig>())
            Dolls.UnlockDoll(doll.Id, anima: false);
        Assert.True(Open() is { Item: > 0, Doll: 0 });

        Dolls.AddUnlockNextDollCount();
        // With no doll left, a new doll box is booked as an item box at once. The 1 also shows
        // that the box opened above is gone.
        Assert.Equal((0, 1), (Dolls.UnlockNextDollCount, Dolls.UnlockRandomDollItemCount));
    }

    [Fact]
    public void ATaskHoldsUntilTheNextDressingAndCanAlwaysBeWornAtOnce()
    {
        using var player = Player.Booted();
        HashSet<string> seen = [];
        for (var dressing = 0; dressing < 60; dressing++)
        {
            var task = Draw(Berry);
            var (tags, parts) = (Dolls.dollTagList, Dolls.dollPartList);
            Assert.InRange(tags.Count, 1, 4);
            Assert.InRange(parts.Count, 1, 4);
            Assert.Distinct(tags);
            // Holds only for a strictly ascending list: [5, 6, 8] passes, [6, 5] and [5, 5] fail.
            Assert.Equal(parts.Distinct().Order(), parts);
            // A task asks for a dress or for top and bottom together: [2, 8] leaves [2], [5, 6, 8]
            // leaves [5, 6], while [5, 8] leaves [5] and fails.
            Assert.True(parts.Intersect([2, 5, 6]).ToList() is [2] or [5, 6]);

            // Drawing for Coco refills the shared lists, so the match on the next line proves that
            // Berry's task is remembered for her and not just left over.
            Draw(Coco);
            Assert.Equal(task, Draw(Berry));
            seen.Add(task);
            Dolls.AddDollDressTime(Berry);
        }
        Assert.True(seen.Count > 40);

        static string Draw(int dollId)
        {
            Dolls.GetDollDressTask(dollId);
            return $"{string.Join(',', Dolls.dollTagList)}/{string.Join(',', Dolls.dollPartList)}";
        }
    }

    [Fact]
    public void ATargetOutfitRepeatsAndNeedsAtMostOneVideo()
    {
        using var player = Player.Booted();
        Assert.Empty(Dolls.RandomDollItemBySeed(1, out var sceneId));
        Assert.Equal(0, sceneId);

        Dolls.UnlockDoll(Berry, anima: false);
        for (var seed = 0; seed < 40; seed++)
        {
            var outfit = Dolls.RandomDollItemBySeed(seed, out sceneId);
            Assert.Equal(Cafe, sceneId);
            Assert.Equal(outfit, Dolls.RandomDollItemBySeed(seed, out _));
            Assert.True(outfit.Count >= 2);
            Assert.Distinct(outfit.Select(DollProxy.GetDollItemPart));
            var unowned = outfit.Where(id => !Dolls.GetDollItem(id)).Select(Tables.Require<DRDressUpConfig>);
            // Either everything is owned or exactly one item is missing, and that one can be had
            // for a video. Two missing items fail even if both are advertised.
            Assert.True(unowned.ToList() is [] or [{ Ad: true }]);
        }
    }

    static (int Item, int Doll) Open()
    {
        var gave = Dolls.CheckBlindBox(out var item, out var doll);
        Assert.Equal(item + doll > 0, gave);
        return (item, doll);
    }
}
