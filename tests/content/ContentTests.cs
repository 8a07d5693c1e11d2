/*
 * Boots a game and holds its data tables against the assets, the translated texts and the numbers
 * that the game's code relies on. One test follows every name in a table to the thing it names,
 * one checks that each scene has enough dolls and items, and one pins down ids, counts and prices.
 * The helpers at the end are static and read Tables and Host.Current, so they work only while the
 * player that the instance holds is alive.
 */
using static Halvenmoor.AssetUtility;

namespace Halvenmoor.Tests;

/// <summary>Walks the tables. The sounds that they name are in <see cref="SoundTests"/>.</summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// Keyed by part. FindItem tries this after the model flag, and an item whose part is neither
    /// modelled nor listed here must have body and face materials instead, so a new painted part
    /// needs an entry.
    /// </summary>
    static readonly Dictionary<int, Func<object, string>> FacePictures = new()
    {
        [15] = GetDollEyebrowTex,
        [16] = GetDollEyeTex,
        [18] = GetDollLipTex,
        [19] = GetDollCheeksTex,
    };

    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts from its own freshly booted
    /// game. Nothing but Dispose names the field, yet the tables and assets are reached through
    /// what it has set up.
    /// </summary>
    readonly Player player = Player.Booted();

    static IReadOnlyList<DRDressUpConfig> Items => Tables.All<DRDressUpConfig>();
    static IReadOnlyList<DRGirlConfig> Dolls => Tables.All<DRGirlConfig>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void EverythingThatATableNamesCanBeFound()
    {
        // The loaded asset is dropped. The check rests on Load throwing when a path leads nowhere.
        Each<DRUIForm>(form => Load<Template>(GetUIFormAsset(form.AssetName)));
        Each<DRScene>(scene => Load<Template>(GetSceneAsset(scene.AssetName)));
        Each<DRScene>(scene => Tables.Require<DRMusic>(scene.BackgroundMusicId));
        Each<DRDressUpConfig>(FindItem);
        // Each doll needs two pictures: doll 7 needs those named 7 and l_7.
        Each<DRGirlConfig>(doll => Pictures(GetDollPicAsset(doll.Id), GetDollPicAsset($"l_{doll.Id}")));
        Each<DRPartConfig>(part => Sprite(UIAtlasName.UI1, part.Icon));
        Each<DRTagConfig>(tag => Sprite(UIAtlasName.UI1, $"tagBg_{tag.Id}"));
        Each<DRItemConfig>(item => Sprite(UIAtlasName.Item, item.Icon));
        Each<DRSystemConfig>(mode => Sprite(UIAtlasName.UI1, mode.Icon));
        Each<DRSceneConfig>(scene =>
        {
            Pictures(
                GetDollRoomBgAsset(scene.Id),
                GetSceneBoxPicAsset(scene.Id),
                GetDressGamePicAsset($"picBg_{scene.Id}")
            );
            Sprite(UIAtlasName.DollDressGame1Atlas, $"{scene.Id}");
        });
        Each<DRPhotoBgConfig>(room =>
        {
            Pictures(GetDollRoomBgAsset(Studio.Room(room.Id)));
            Sprite(UIAtlasName.UIPhoto, Studio.RoomIcon(room.Id));
        });
        // Single demands exactly one Animator in the whole tree of entity 1, since the poses below
        // are looked up in the clips of that one.
        var clips = Load<Template>(GetEntityAsset(Tables.Require<DREntity>(1).AssetName))
            .Copy()
            .Tree()
            .Select(each => each.Get<Animator>())
            .OfType<Animator>()
            .Single()
            .Clips;
        Each<DRPhotoPoseConfig>(pose =>
        {
            Assert.Contains(Studio.PoseClip(pose.Id), clips);
            Sprite(UIAtlasName.UIPhoto, Studio.PoseIcon(pose.Id));
        });

        // Of the guide's steps only those that show text count. Their keys stand before the first
        // comma, with bars between them: "a|b,3" gives a and b.
        string[] keys =
        [
            .. Tables.All<DRSceneConfig>().SelectMany(scene => new[] { scene.Name, scene.GirlDialog }),
            .. Tables.All<DRItemConfig>().SelectMany(item => new[] { item.Name, item.Desc }),
            .. Tables.All<DRSystemConfig>().SelectMany(mode => new[] { mode.Name, mode.Desc, mode.UnlockedDesc }),
            .. Tables.All<DRTagConfig>().Select(tag => tag.Name),
            .. Tables.All<DRDressGamePicDialogConfig>().Select(line => line.Text),
            .. Tables
                .All<DRGuideMainConfig>()
                .Where(step => step.Type is "dialog" or "pic" || step.Type.StartsWith("highLight"))
                .SelectMany(step => step.Args.Split(',')[0].Split('|')),
        ];
        // A blank key is allowed, so a row may go without a text. Except also drops repeats, so a
        // key that is missing from several rows is reported once.
        Assert.Empty(keys.Except(["", .. GameEntry.Localization.Strings.Keys]));
    }

    [Fact]
    public void EachOfTheSixScenesIsFullAndCanBeWon()
    {
        // The order counts too: scene 1004 has to come first.
        Assert.Equal([1004, 1001, 1002, 1003, 1005, 1006], Tables.All<DRSceneListConfig>().Select(row => row.SceneId));
        Each<DRSceneConfig>(scene =>
        {
            Assert.True(scene.Free);
            // Dolls are found by computed id, so a scene must have exactly the ids for indexes 1
            // to 5, in that order in the table.
            Assert.Equal(
                Enumerable.Range(1, 5).Select(index => DollProxy.GetDollId(scene.Id, index)),
                Dolls.Where(doll => doll.Scene == scene.Id).Select(doll => doll.Id)
            );
            // This compares the whole Scene text, so an item listed for "1001|1002" counts for
            // neither scene here.
            var modelled = Items
                .Where(item => item.Scene == $"{scene.Id}" && Tables.Require<DRPartConfig>(item.Part).Model)
                .ToList();
            // In these ranges the lower end is the demand, and 99 is merely a roomy upper end.
            // Only the items with Ad set have a tight limit, 3 to 5.
            Assert.InRange(modelled.Count, 40, 99);
            Assert.InRange(modelled.Count(item => item is { Weight: > 0, Ad: false }), 12, 99);
            Assert.InRange(modelled.Count(item => item.Ad), 3, 5);
            Assert.Contains(modelled, item => item.Unlock);
        });
        // No two dolls may share their item of part 1. Of the five parts below they may share
        // some, but not all five at once.
        Assert.Distinct(Dolls.Select(doll => OwnOf(doll, 1)));
        Assert.Distinct(
            Dolls.Select(doll => string.Join(' ', ((int[])[15, 16, 18, 19, 20]).Select(part => OwnOf(doll, part))))
        );

        // Single throws if a doll has no default item for the part, or more than one.
        static int OwnOf(DRGirlConfig doll, int part) =>
            DollData.DefaultItemsOf(doll.Id).Single(item => item.Part == part).Id;
    }

    /// <summary>
    /// Among the rest this follows the chat lines by NextId until -1. Story 2, for instance, is
    /// entered at rows 2 and 21001. The limit of 20 lines also ends a chain that leads back into
    /// itself, which would otherwise run forever.
    /// </summary>
    [Fact]
    public void TheTablesKeepWhatTheCodeCountsOn()
    {
        // There must be one rung more than there are dolls: 30 dolls need rungs 1 to 31, in order
        // and without gaps.
        Assert.Equal(Enumerable.Range(1, Dolls.Count + 1), Tables.All<DRGirlIndexConfig>().Select(rung => rung.Id));
        Each<DRGirlIndexConfig>(rung => Assert.InRange(rung.BagCount, 2, 8));
        Assert.Equal(GameEntry.Config.GetInt("Shop.DollItemPackPrice"), GameEntry.Config.GetInt("Game.BagPrice"));
        // Repelling has to be mutual: part 2 rules out 5 and 6, and each of those rules out 2.
        Assert.Equal(["5|6", "2", "2"], ((int[])[2, 5, 6]).Select(part => Tables.Require<DRPartConfig>(part).Repel));
        Assert.All(Enumerable.Range(310030701, 4), id => Assert.Equal(7, Tables.Require<DRDressUpConfig>(id).Part));
        // Each key is a part, and its value the fewest items that the part may have.
        Assert.All(
            new Dictionary<int, int>
            {
                [15] = 4,
                [16] = 6,
                [18] = 4,
                [19] = 4,
                [20] = 5,
            },
            least => Assert.InRange(Items.Count(item => item.Part == least.Key), least.Value, 99)
        );
        Assert.Equal(
            (12, 8, 8),
            (
                Tables.All<DRPhotoPoseConfig>().Count,
                Tables.All<DRPhotoBgConfig>().Count,
                Tables.All<DRTagConfig>().Count
            )
        );

        // Each chat story has an opening and a continuation, and both come to an end.
        foreach (var first in Enumerable.Range(1, 5).SelectMany(story => new[] { story, story * 10000 + 1001 }))
            for (var (id, lines) = (first, 0); id != -1; id = Tables.Require<DRDressGamePicDialogConfig>(id).NextId)
                Assert.InRange(++lines, 1, 20);
    }

    /// <summary>
    /// The model flag decides first, then the list of face pictures, and whatever is left must have
    /// materials. The icon is needed in all three cases.
    /// </summary>
    static void FindItem(DRDressUpConfig item)
    {
        Pictures(GetDollItemIconAsset(item.Icon));
        if (Tables.Require<DRPartConfig>(item.Part).Model)
            Assert.All([GetDressSMRAsset(item.Id), GetDressClothingAsset(item.Id)], path => Load<Template>(path));
        else if (FacePictures.TryGetValue(item.Part, out var pathOf))
            Pictures(pathOf(item.Id));
        else
            Assert.All([$"M_body_{item.Id}", $"M_Face_{item.Id}"], name => Load<Material>(GetDollMat(name)));
    }

    /// <summary>
    /// Assert.All passes on an empty collection, so a table that failed to load would go unnoticed
    /// without the first assertion. It also runs the check on every row before it reports, so one
    /// run shows all the bad rows.
    /// </summary>
    static void Each<T>(Action<T> check)
        where T : DataRowBase, new()
    {
        Assert.NotEmpty(Tables.All<T>());
        Assert.All(Tables.All<T>(), check);
    }

    static T Load<T>(string path) => Host.Current.Assets.Load<T>(path);

    static void Pictures(params string[] paths) => Array.ForEach(paths, path => Load<Texture>(path));

    /// <summary>
    /// A sprite has no file of its own, so loading the atlas proves nothing about it and the atlas
    /// must be asked for the name.
    /// </summary>
    static void Sprite(string atlas, string name) =>
        Assert.True(Load<Atlas>(GetAtlasAsset(atlas)).Has(name), $"{atlas} lacks {name}.");
}
