/*
 * Checks the map of scenes on the home page: the order of its rows, which dolls can be chosen, the
 * offer on a locked scene, the pointing hand and the unlock effects. Most tests start from
 * SixScenes, which replaces two data tables before the first frame, so the expected rows depend on
 * the lists written there. The player then drags the map or steps frames, and the results are read
 * from the screen, GameEntry.DataNode or DollProxy.
 */
using static Halvenmoor.Tests.HomePlay;

namespace Halvenmoor.Tests;

public sealed class MapPageTests
{
    /// <summary>Six scenes, of which 1005 is not free.</summary>
    static Setup SixScenes(params int[] dolls)
    {
        // The place in this array becomes the place in the list, not the size of the id: the rows
        // begin ";1;1004", ";2;1002", ";3;1001".
        int[] scenes = [1004, 1002, 1001, 1003, 1005, 1006];
        return Owning(dolls) with
        {
            BeforeFirstFrame = host =>
            {
                host.Assets.Provide(AssetUtility.GetDollPicAsset("*"), _ => Texture.White);
                Table("SceneListConfig", scenes.Select((id, i) => $";{i + 1};{id}"));
                Table("SceneConfig", scenes.Select(id => $";{id};Scene.{id}.Name;;0;{id != 1005};1;"));

                void Table(string name, IEnumerable<string> rows) =>
                    host.Assets.Provide(
                        AssetUtility.GetDataTableAsset(name),
                        _ => new TextAsset(string.Join('\n', rows))
                    );
            },
        };
    }

    [Fact]
    public void StartedScenesComeFirstAndTheLastOfThemIsAtTheTop()
    {
        // Berry starts scene 1004 and Marina scene 1001, so 1001 is the last started one and the
        // map opens with it at the top.
        using var player = SixScenes(Berry, Marina).Home();
        var map = (ScrollView)player.Find("map");
        Assert.Equal(map.Bounds.Max.Y, player.Find("scene1001").Bounds.Max.Y, 0.5f);

        List<string> rows = [];
        // Each drag moves 300 units and may leave a row in view that was already noted, so
        // Distinct later keeps the first sighting of each.
        for (map.JumpTo(0); map.Progress < 1; player.Drag(new(375, 400), new(375, 700)))
            rows.AddRange(
                player
                    .Step()
                    .Find("map/content")
                    .Children.Where(row => row.Active)
                    .OrderBy(row => -row.Position.Y)
                    .Select(row => row.Name)
            );
        Assert.Equal(["scene1004", "scene1001", "scene1002", "scene1003", "scene1006"], rows.Distinct());
    }

    [Fact]
    public void OnlyAnOwnedDollCanBeChosen()
    {
        using var player = Owning(Coco).Home();
        Assert.Equal("1/5", player.TextOf("scene1004/info/dollSlider/dollSliderT"));
        // The doll that is not owned is tapped by position, and the stored choice must stay -1.
        player.TapAt(player.Find("scene1004/doll1/dollBtn").Bounds.Center);
        Assert.Equal(-1, GameEntry.DataNode.GetData("DollSceneDollId", 0));
        player.Tap("scene1004/doll2/dollBtn").WaitFor<DollTaskForm>();
        Assert.Equal(Coco, GameEntry.DataNode.GetData("DollSceneDollId", 0));
    }

    [Fact]
    public void ALockedSceneOffersItsFirstDollForAVideo()
    {
        using var player = SixScenes(Berry).Home().StayHome();
        Assert.False(player.Sees("scene1004/adBtn"));

        // Her box is still wrapped, and nobody shows in it.
        player.Drag(new(375, 400), new(375, 800)).Wait(2);
        Assert.True(player.Sees("scene1001/lockBtn"));
        Assert.False(player.Sees("scene1001/doll1") || player.Sees("scene1001/doll5"));
        player.Tap("scene1001/adBtn").Tap("okBtn").WatchVideo();
        // StayHome keeps the procedure from leaving to open the box, so the target doll can still
        // be read here.
        Assert.Equal(Marina, DollProxy.Instance.UnlockTargetDollId);
    }

    [Fact]
    public void TheHandPointsAtTheNewestDollAndRestsInBetween()
    {
        using var player = SixScenes(Berry, Coco).Home();
        // The finger stays down, which holds the map still while the hand is compared with Coco's
        // row.
        player.Drag(new(375, 500), new(375, 600), release: false);
        Assert.Equal(player.Find("scene1004/doll2").Position.Y, player.Step().Find("hand").Position.Y, 0.5f);
        // The hand must be gone 17.9 s after it hides and be back within 4.2 s more, so a rest may
        // last up to 22.1 s.
        player.Until(() => !player.Sees("hand"), seconds: 6).Wait(17.9f);
        Assert.False(player.Sees("hand"));
        player.Until(() => player.Sees("hand"), seconds: 4.2f);
    }

    [Fact]
    public void UnlockEffectsPlayDollsFirstAndSkipWhatHasNoPlace()
    {
        using var player = SixScenes(Berry).Home();
        DollProxy.Instance.unlockDollItemIdAnimaList.AddRange([7, 310010501, 310040504]);
        DollProxy.Instance.unlockDollIdAnimaList.AddRange([7, Berry]);

        // The empty first entry gives played[^1] a value from the start. Two effects seen in one
        // frame would be joined into one name and fail the comparison.
        List<string> played = [""];
        for (var frame = 0; frame < 240; frame++, player.Step())
            if (
                string.Concat(new[] { "unlockBoxFx", "unlockItemFx" }.Where(player.Sees)) is var now
                && now != played[^1]
            )
                played.Add(now);
        Assert.Equal(["unlockBoxFx", "unlockItemFx"], played.Where(name => name != ""));
        // Ids that play no effect must leave the queue as well.
        Assert.Empty(DollProxy.Instance.unlockDollItemIdAnimaList);
    }
}
