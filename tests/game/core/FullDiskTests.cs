/*
 * Runs the game on a SmallDisk, whose free space is its Capacity less what the data folder holds,
 * and checks that progress is saved at the cost of pictures and portraits, or that the player is
 * told when it can't be. The disk goes into the Setup before the player exists, so a test sets
 * Folder only once the data folder is known; until then nothing counts as used. SavedKeys reads
 * the files through a store of its own, since Saves would answer from the running game.
 */
namespace Halvenmoor.Tests;

public sealed class FullDiskTests
{
    const long Roomy = 1 << 20;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayersFirstStartIsSavedWhateverThePicturesTook(bool leftByAnEarlierRun)
    {
        var disk = new SmallDisk { Capacity = Roomy };
        using var player = new Player(new() { Disk = disk, KeepsPictures = true });
        disk.Folder = player.DataFolder;
        var pictures = Directory.CreateDirectory(Path.Combine(player.DataFolder, PictureStore.Folder)).FullName;
        if (leftByAnEarlierRun)
        {
            // Four files of 262144 bytes each add up to the whole capacity of 1048576, so that not
            // a byte is left for progress.
            for (var i = 0; i < 4; i++)
                File.WriteAllBytes(Path.Combine(pictures, $"{i:X32}-512x512.png"), new byte[Roomy / 4]);
            Assert.Equal(0, disk.FreeBytes(pictures));
        }
        else
        {
            // Painted as the first screens come up, together more than the disk holds: the margin keeps them all out.
            var noise = new Random(7);
            var kept = Enumerable
                .Range(0, 4)
                .Select(i =>
                {
                    var picture = new Pixels(256, 256);
                    // Random bytes hardly compress, so the pictures stay large when they are
                    // written.
                    noise.NextBytes(picture.Bytes);
                    return player.Platform.Pictures!.Keep($"picture{i}", picture);
                })
                .ToList();
            Assert.True(SpinWait.SpinUntil(() => kept.All(write => write.IsCompleted), TimeSpan.FromSeconds(30)));
            Assert.Empty(Directory.GetFiles(pictures));
        }

        // Tried again at once, not after the usual pause.
        player.Until(() => Saves.Has(Constant.Setting.GameFirst));

        // Saves.Has above speaks for the running game; this looks at what has reached the disk.
        Assert.Contains(Constant.Setting.GameFirst, SavedKeys(player));
        // The full disk makes the game delete the old pictures once, and the line reports 1048576
        // / 1024 = 1024 KB. In the other case no picture was kept, so there is nothing to delete.
        Assert.Equal(
            leftByAnEarlierRun ? 1 : 0,
            player.Lines.Count(line =>
                line.Contains($"the kept pictures were deleted to make room for progress: {Roomy / 1024} KB")
            )
        );
        player.Wait(5);
        Assert.False(Toasting(player));
    }

    [Fact]
    public void AnEarlierRunsPortraitsGiveWayToProgressOneByOneAndAreStillShown()
    {
        const int Berry = 210040001,
            Coco = 210040002;
        var disk = new SmallDisk { Capacity = Roomy };
        using var player = new Player(new Setup().PastTutorial().Owning(Berry, Coco) with { Disk = disk });
        var portraits = Directory.CreateDirectory(Path.Combine(player.DataFolder, "DollPic")).FullName;
        var noise = new Random(7);
        foreach (var (doll, days) in new[] { (Berry, 1), (Coco, 2) })
        {
            var picture = new Pixels(256, 256);
            noise.NextBytes(picture.Bytes);
            var file = Path.Combine(portraits, $"{doll}.png");
            File.WriteAllBytes(file, picture.ToPng());
            // Berry's file is dated a day before Coco's, which settles that Berry's is the one to
            // go first.
            File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch.AddDays(days));
        }
        disk.Folder = player.DataFolder;
        // Shrinks the disk to exactly what it holds. Folder must be set first, or nothing would
        // count as used: with 400000 bytes in the folder, 648576 are free, and the capacity
        // becomes 400000.
        disk.Capacity = Roomy - disk.FreeBytes(portraits)!.Value;

        player.UntilHome().Wait(3);

        Assert.Contains(Constant.Setting.Guide_IdKey.Fill(1), SavedKeys(player));
        // One portrait makes room enough, so the newer one has to survive.
        Assert.Equal([$"{Coco}.png"], Directory.GetFiles(portraits).Select(Path.GetFileName));
        Assert.Single(
            player.Lines,
            line => line.Contains($"portrait {Berry}.png was deleted to make room for progress")
        );
        Texture? shown = null;
        // The picture may come in a later frame, hence the wait for the callback.
        DollProxy.Instance.GetPhoto(Berry, picture => shown = picture);
        player.Until(() => shown is not null).Wait(3);

        // The earlier run's portrait, as the player last dressed her, and not one taken afresh; and not written back into
        // the room that progress needs.
        Assert.Equal(256, shown!.Size.X);
        Assert.Single(Directory.GetFiles(portraits));
    }

    [Fact]
    public void ProgressThatCannotBeSavedIsToldOnceUntilItHasBeenSavedAgain()
    {
        var disk = new SmallDisk { Capacity = 0 };
        using var player = new Player(new() { Disk = disk });
        disk.Folder = player.DataFolder;
        var toasts = 0;
        var shown = false;
        // Looks at each step and counts only the change from hidden to shown, so a toast that
        // stays up for many frames counts once.
        player.Stepped += () =>
        {
            var now = Toasting(player);
            toasts += now && !shown ? 1 : 0;
            shown = now;
        };

        // The setting is known to the game although no byte can be written. The 30 s give repeated
        // failures time to bring up a second toast, which would be wrong.
        player.Until(() => Saves.Has(Constant.Setting.GameFirst)).Wait(30);
        player.ExpectError("could not be saved");
        Assert.Equal(1, toasts);

        disk.Capacity = Roomy;
        player.Wait(3);
        Assert.Contains(Constant.Setting.GameFirst, SavedKeys(player));

        disk.Capacity = 0;
        // Changes a value so that there is something new to write; the successful save before it
        // allows the notice to be shown again.
        Saves.Save("Test.AfterTheDiskFilled", 1);
        player.Wait(10);
        player.ExpectError("could not be saved");
        Assert.Equal(2, toasts);
    }

    /// <summary>
    /// Before the dictionary has the key there is no text to look for, and the answer is false.
    /// </summary>
    static bool Toasting(Player player) =>
        GameEntry.Localization.Strings.TryGetValue(SavingNotice.Key, out var text) && player.Sees(text);

    static IReadOnlyCollection<string> SavedKeys(Player player) =>
        new SaveStore(Path.Combine(player.DataFolder, Host.SavesFolder), new()).Keys;

    /// <summary>A disk with room for so many bytes of the data folder, which it lets through to the last and then refuses.</summary>
    sealed class SmallDisk : Disk
    {
        public long Capacity { get; set; }
        public string? Folder { get; set; }

        /// <summary>
        /// Sums the files in all subfolders afresh on each call, so files that a test writes
        /// directly count as well.
        /// </summary>
        long Used =>
            Folder is null || !Directory.Exists(Folder)
                ? 0
                : new DirectoryInfo(Folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);

        public override long? FreeBytes(string path) => Math.Max(0, Capacity - Used);

        protected override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // The file is overwritten, so its old length counts as room: with a capacity of 1000,
            // 900 used and an old file of 200, there is room for 300.
            var room = Capacity - Used + (File.Exists(path) ? new FileInfo(path).Length : 0);
            // Writes what fits before failing, as a full disk would, and so leaves a cut file: 300
            // bytes of 500 in that example. The clamp turns negative room into 0 and keeps the
            // cast within int.
            File.WriteAllBytes(path, bytes[..(int)Math.Clamp(room, 0, bytes.Length)]);
            if (room < bytes.Length)
                throw new IOException("No space left on device", NoSpace);
        }
    }
}
