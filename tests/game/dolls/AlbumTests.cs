/*
 * Tests the studio's photo album on record files written straight into the player's data folder.
 * WithAlbum starts at home, writes one numbered file per record and enters the studio; the tests
 * then open, scroll and delete, and look at what the cells show. Cells are reused as the list
 * moves and pictures are rendered over later frames, so a cell may be bound to another record
 * before its picture is ready. That is why the tests wait until nothing is developing.
 */
using System.Runtime.CompilerServices;

namespace Halvenmoor.Tests;

public sealed class AlbumTests
{
    const int Rooms = 8;

    [Fact]
    public void DamagedRecordsCrashNothingAndAreLeftAlone()
    {
        int[] strange = [999, Dressing.Blouse, -4, 0, Dressing.Blouse, .. new int[15]];
        string[] texts = ["", "1|2|three|", new PhotoRecord(strange, 99, -1, default).ToString(), Record(1)];
        using var player = WithAlbum(texts).OpenAlbum();
        // A text that cannot be read as a record gives a cell without a photo. One that can is
        // shown, however odd its numbers.
        Assert.Equal(
            [false, false, true, true],
            Enumerable.Range(0, 4).Select(cell => player.Sees($"cell{cell}/photo"))
        );

        player.Tap("cell2/photo/photoBtn").Wait(0.5f);
        var doll = ((ProcedurePhoto)player.Procedure!).DollData;
        // Of the twenty slots only one blouse is left: the unknown id, the negative one and the
        // repeat are dropped. The default quaternion, all zeros, has become the identity.
        Assert.Equal([Dressing.Blouse], doll.GetDollPartItemArray().Where(id => id != 0));
        Assert.Equal(("photo1", Quaternion.Identity), (doll.Anima, doll.Rotation));

        // Damaged after the album has drawn it.
        File.WriteAllText(Studio.ListPhotos()[3], texts[3] = "torn");
        // The cell still shows the picture drawn earlier, so the tap works only on the file as it
        // is now, and a torn one opens no preview.
        Assert.False(player.Tap("previewBackBtn").Tap("cell3/photo/photoBtn").Sees("previewBackBtn"));
        Assert.Equal(texts, Studio.ListPhotos().Select(File.ReadAllText));
    }

    [Fact]
    public void ALateRenderNeverLandsInACellThatHasMovedOn()
    {
        using var player = WithAlbum(Enumerable.Range(0, 40).Select(Record));
        // The list jumps to its end while a render is under way, so the picture comes back after
        // its cell has taken another record.
        player.Tap("albumBtn").Until(() => DollProxy.Instance.takingPhoto);
        List(player).Progress = 1;
        player
            .Step()
            .Until(() =>
            {
                // Checked on each frame and not just at the end, since a wrong background might
                // show only briefly. Record gives index 38 room 38 % 8 + 1 = 7, whose picture is
                // numbered from 0 and so is photoMini_6.
                foreach (
                    var room in player
                        .Host.Screen.Shown()
                        .OfType<Image>()
                        .Where(image => image is { Name: "photoBg", Source: not null })
                )
                    Assert.EndsWith($"photoMini_{CellIndex(room) % Rooms}.png", room.Source);
                return !player.Sees("developing");
            });

        var files = Studio.ListPhotos();
        player.Tap("cell38/photo/deleteBtn");
        Assert.Equal([$"{1 + 38}.txt"], files.Except(Studio.ListPhotos()).Select(Path.GetFileName));
    }

    [Fact]
    public void FiveHundredRecordsKeepOnlyThreeRowsOfPicturesAndRenderOnlyWhatIsInView()
    {
        using var player = WithAlbum(Enumerable.Range(0, 500).Select(Record)).OpenAlbum();
        var (list, staged) = (List(player), player.WatchDolls());
        var widgets = list.Tree().Count();
        List<WeakReference> pictures = [];
        for (var stop = 1; stop <= 5; stop++)
        {
            // A fling past a hundred records, and a rest.
            for (var frame = 0; frame < 25; frame++)
            {
                // 25 frames at five stops make 125 moves of a 125th each, which ends exactly at
                // the last record.
                list.JumpTo(list.Scroll + list.MaxScroll / 125);
                player.Step();
            }
            Remember(player.Until(() => !player.Sees("developing")), pictures);
        }
        Assert.True(player.Sees("cell499/photo"));
        // Far fewer dolls than 500 records: those that fly past between two stops are not
        // rendered.
        Assert.InRange(staged.Count, 48, 80);
        Assert.Equal(widgets, list.Tree().Count());
        GC.Collect();
        // Weak references keep nothing alive, so what survives the collection is held by the game
        // itself. Pictures of earlier stops must be gone.
        Assert.InRange(pictures.Count(picture => picture.IsAlive), 1, 12);
    }

    // In a call of its own, so that no local variable still holds a picture during the collection.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Remember(Player player, List<WeakReference> pictures) =>
        pictures.AddRange(
            List(player)
                .Tree()
                .OfType<Image>()
                .Where(image => image.Name == "photoImg")
                .Select(image => new WeakReference(image.Sprite))
        );

    static string Record(int index) =>
        new PhotoRecord(new int[20], 1, index % Rooms + 1, Quaternion.Identity).ToString();

    static ScrollView List(Player player) => (ScrollView)player.Find("itemScrollView");

    /// <summary>
    /// Climbs from a widget to the cell that holds it and reads the number after "cell", so
    /// "cell38" gives 38. Outside a cell the climb runs out of parents and throws.
    /// </summary>
    static int CellIndex(SceneObject inCell) =>
        inCell.Name.StartsWith("cell", StringComparison.Ordinal)
            ? Numbers.Parse<int>(inCell.Name.AsSpan(4))
            : CellIndex(inCell.Parent!);

    /// <summary>In the studio, with records named 1, 2 and so on, whose order in time is not their order in the alphabet.</summary>
    static Player WithAlbum(IEnumerable<string> records)
    {
        var player = Player.AtHome();
        // The data folder is known only once there is a player, and the records must lie in it
        // before the studio is entered.
        var folder = Directory.CreateDirectory(Path.Combine(player.DataFolder, Studio.PhotoFolder)).FullName;
        foreach (var (index, text) in records.Index())
            File.WriteAllText(Path.Combine(folder, $"{index + 1}.txt"), text);
        return player.EnterStudio();
    }
}
