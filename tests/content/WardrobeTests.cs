/*
 * Checks that the clothes and faces built in code fit the item tables, and that the tables always
 * leave the player something to do. The first test builds every model and needs no game. The
 * others boot one and compare its rows with Wardrobe, Faces and DollClips, then go through the
 * dolls and the scenes.
 */
using Halvenmoor.Content;

namespace Halvenmoor.Tests;

public sealed class WardrobeTests
{
    /// <summary>
    /// Worked out from the ids of the models, so a new scene is tested as soon as it has one.
    /// </summary>
    public static TheoryData<int> Scenes => [.. Wardrobe.Items.Keys.Select(Wardrobe.SceneOf).Distinct()];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryModelIsSoundAndMovesWithTheDoll(int scene) =>
        Assert.All(
            Wardrobe.Items.Where(item => Wardrobe.SceneOf(item.Key) == scene),
            item =>
            {
                // The dictionary holds functions, and the model is built only by this call.
                var shape = item.Value();
                var vertices = shape.Patches.SelectMany(patch => patch.Vertices).ToArray();
                // Anything infinite or not a number carries through the sum of the lengths, so one
                // test covers all three vectors.
                Assert.True(
                    vertices.All(v => float.IsFinite(v.Position.Length() + v.Normal.Length() + v.Uv.Length())),
                    "A vertex is not a number."
                );
                // Only the first weight of each vertex is looked at, and it has to name a bone
                // other than Root.
                Assert.True(vertices.All(v => v.Skin.Weights[0].Bone != Bone.Root), "A piece is on no bone.");
                Assert.InRange(shape.Triangles, 1, 12_000);
            }
        );

    [Fact]
    public void TheItemTableAndTheModelsAgree()
    {
        using var player = Player.Booted();
        var items = Tables.All<DRDressUpConfig>();
        // Every id must occur once on each side: an item without a model or face fails, and so
        // does a model without a row.
        Assert.Equal(
            Wardrobe.Items.Keys.Concat(Faces.Features.Keys).Concat(Faces.SkinTones.Keys).Order(),
            items.Select(item => item.Id).Order()
        );
        Assert.All(
            items,
            item =>
            {
                // The part can be worked out from the id alone, and the icon is named after the
                // id, so neither column may differ from it.
                Assert.Equal((Wardrobe.PartOf(item.Id), $"{item.Id}"), (item.Part, item.Icon));
                Assert.Contains(DollClips.All, clip => clip.Name == Tables.Require<DRPartConfig>(item.Part).DressAnima);
                var isADollsOwn = Tables.All<DRGirlConfig>().Any(doll => Numbers.Ids(doll.Default).Contains(item.Id));
                // An item can be had in four ways: as a doll's default, by Unlock, by Ad, or by a
                // weight above zero. One with none of these would keep the collection from ever
                // being completed.
                Assert.True(isADollsOwn || item.Unlock || item.Ad || item.Weight > 0, $"{item.Id} can never be had.");
            }
        );
    }

    [Fact]
    public void EveryDollComesCompleteInABoxOfThreeOrFourBags()
    {
        using var player = Player.Booted();
        Assert.All(
            Tables.All<DRGirlConfig>(),
            doll =>
            {
                int[] parts = [.. Numbers.Ids(doll.Default).Select(id => Tables.Require<DRDressUpConfig>(id).Part)];
                Assert.Distinct(parts);
                // The first set must lie within the second, so more parts are allowed but none of
                // these six may be missing.
                Assert.Superset(new HashSet<int> { 1, 15, 16, 18, 19, 20 }, parts.ToHashSet());
                // A doll wears either part 2 or both 5 and 6. With part 2 the count of the others
                // must be 0, and without it 2.
                Assert.Equal(parts.Contains(2) ? 0 : 2, parts.Count(part => part is 5 or 6));
                Assert.InRange(parts.Count(part => Tables.Require<DRPartConfig>(part).Manual), 3, 4);
                Assert.NotNull(Tables.Row<DREntity>(doll.EntityId));
            }
        );
    }

    [Fact]
    public void EverySceneCanFillItsTasksAndItsGames()
    {
        using var player = Player.Booted();
        Assert.All(
            Tables.All<DRSceneConfig>(),
            scene =>
            {
                // The Scene column is split into ids, so an item that serves several scenes counts
                // in each.
                var items = Tables
                    .All<DRDressUpConfig>()
                    .Where(item => Numbers.Ids(item.Scene).Contains(scene.Id))
                    .ToArray();
                var parts = items.Select(item => item.Part).ToHashSet();
                // The larger set comes first: every part that the scene names must have at least
                // one item there.
                Assert.Subset(parts, Numbers.Ids(scene.Part).ToHashSet());
                // Every tag must be found on some item of the scene. The right side is sorted, so
                // the tag table must be in ascending order as well.
                Assert.Equal(
                    Tables.All<DRTagConfig>().Select(tag => tag.Id),
                    items.SelectMany(item => Numbers.Ids(item.Tag)).Distinct().Order()
                );

                var firstDoll = Numbers.Ids(Tables.All<DRGirlConfig>().First(doll => doll.Scene == scene.Id).Default);
                // What she can count on when the scene is new: the items with Unlock set and those
                // that its first doll wears.
                var owned = items
                    .Where(item => item.Unlock || firstDoll.Contains(item.Id))
                    .Select(item => item.Part)
                    .ToHashSet();
                var sets = Tables
                    .All<DRRandomDressPartConfig>()
                    .Where(set => set.Scene == scene.Id)
                    .Select(set => Numbers.Ids(set.PartInfo))
                    .ToArray();
                Assert.NotEmpty(sets);
                // Each set may use only parts that the scene has items for, and at least two of
                // them must be owned from the start.
                Assert.All(sets, set => Assert.True(set.All(parts.Contains) && set.Count(owned.Contains) >= 2));
            }
        );
    }
}
