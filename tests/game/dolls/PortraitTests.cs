/*
 * Drives the portrait queue of DollProxy with a simulated player: a test asks through TakePhoto,
 * GetPhoto or ShowPreview, lets frames run, then checks the callbacks, the PNG at PortraitPath and
 * the entities left in the scene. DollProxy is a shared instance, so each test starts its player
 * before it asks for anything. Dressed supplies a doll in her default clothes, and Portrait makes
 * a whole round trip from request to decoded file. RoomDisk stands in for a disk whose free space
 * a test sets itself.
 */
using Halvenmoor.Desktop;

namespace Halvenmoor.Tests;

[Collection(nameof(OnTheDevice))]
public sealed class PortraitTests
{
    const int Berry = 210040001,
        Coco = 210040002;

    static DollProxy Dolls => DollProxy.Instance;

    [Fact]
    public void APortraitIsAClearSquareThatShowsHerOutfitAndNobodyElse()
    {
        using var window = GameWindow.Offscreen();
        // The pixel comparisons below need the offscreen window's graphics; the other tests start
        // without one.
        using var player = Start(new() { Graphics = window.Graphics });
        var first = Portrait(player, Dressed(Berry));
        Assert.Equal((512, 512), (first.Width, first.Height));
        AssertClearAllRound(first);
        // An empty picture would pass the border check, so two points on the centre line must have
        // an alpha of 1.
        Assert.Equal((1, 1), (first[256, 160].A, first[256, 340].A));

        var changed = Dressed(Berry);
        // Same doll, other clothes: both portraits go to the path of her id, so the bytes differ
        // only if TakePhoto replaces the stored file.
        changed.SetDollItem(310040201);
        Assert.NotEqual(first.Bytes, Portrait(player, changed).Bytes);

        // Coco stays in a running preview while Berry is taken again. Equal bytes prove that Coco
        // does not get into the picture and that the changed item has left no trace.
        using var preview = new RenderTarget(new(200));
        Dolls.ShowPreview(Dressed(Coco), preview);
        player.Wait(1);
        Assert.Equal(first.Bytes, Portrait(player, Dressed(Berry)).Bytes);
        Assert.Equal(1, preview.Read()[100, 70].A);

        Texture? leap = null;
        // Another pose must keep clear of the edges too. This time the texture handed to the
        // callback is checked, not the file.
        changed.Anima = "photo12";
        Dolls.TakePhoto(changed, picture => leap = picture, 512, 512);
        player.Until(() => leap is not null);
        AssertClearAllRound(leap!.Rasterise(1));

        // Adds up the alpha of all four edges. Corners count twice, which does no harm as the
        // expected sum is 0.
        static void AssertClearAllRound(Pixels picture) =>
            Assert.Equal(
                0,
                Enumerable
                    .Range(0, 512)
                    .Sum(i => picture[i, 0].A + picture[i, 511].A + picture[0, i].A + picture[511, i].A)
            );
    }

    [Fact]
    public void RequestsTakeTurnsAndEachIsAnsweredOnce()
    {
        using var player = Start();
        List<string> answers = [];
        var preview = new RenderTarget(new(200));
        // All four requests are made before a frame runs. The answers must come in the order of
        // asking, and the preview, which has no callback, must not hold up those behind it.
        Dolls.GetPhoto(Berry, _ => answers.Add("berry"));
        Dolls.ShowPreview(Dressed(Coco), preview);
        Dolls.TakePhoto(Dressed(Coco), picture => answers.Add($"one-off {picture.Size.X}"), 64, 64);
        Dolls.TakePhoto(Dressed(Coco), _ => answers.Add("coco"));
        // Checked in each of the 200 frames: two dolls in the scene at once would mean that
        // requests overlap.
        for (var frame = 0; frame < 200; frame++, player.Step())
            Assert.InRange(GameEntry.Entity.Entities.Count, 0, 1);
        Assert.Equal(["berry", "one-off 64", "coco"], answers);
        // The entity that remains belongs to the preview, which goes on until its target is
        // disposed of.
        Assert.Single(GameEntry.Entity.Entities);

        preview.Dispose();
        player.Wait(0.3f);
        Assert.Empty(GameEntry.Entity.Entities);
        Assert.False(Dolls.takingPhoto || GameEntry.Base.dollPicCamera.Active);
    }

    [Fact]
    public void AStoredPortraitIsReadAndADamagedOneIsTakenAgain()
    {
        using var player = Start();
        Portrait(player, Dressed(Berry));
        Portrait(player, Dressed(Coco));
        // The file exists but cannot be decoded, so checking for its existence alone would not be
        // enough to pass.
        File.WriteAllText(DollProxy.PortraitPath(Coco), "not a picture");
        player.Wait(1);

        List<int> answered = [];
        Dolls.GetPhoto(Berry, _ => answered.Add(Berry));
        // No frame has run since the call, so a stored portrait is answered inside GetPhoto
        // itself, without a new photo.
        Assert.Equal([Berry], answered);
        Assert.False(Dolls.takingPhoto);

        Dolls.GetPhoto(Coco, _ => answered.Add(Coco));
        player.Until(() => answered.Count == 2);
        Assert.NotNull(Pixels.FromPng(File.ReadAllBytes(DollProxy.PortraitPath(Coco))));
    }

    /// <summary>
    /// The frame count moves the interruption: before any frame has run, or one or two frames into
    /// the work.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void StoppingDropsRequestsButASceneChangeDoesNot(int framesIn)
    {
        using var player = Start();
        var answers = 0;
        // Dropped requests would add 10 and the one that must survive adds 1, so a leaked answer
        // shows up as 11 instead of 1.
        Dolls.TakePhoto(Dressed(Berry), _ => answers += 10);
        Dolls.GetPhoto(Coco, _ => answers += 10);
        player.Step(framesIn);
        Dolls.StopAllJob();

        Dolls.TakePhoto(Dressed(Berry), _ => answers++);
        player.Step(framesIn);
        // Her copy may be loading or already loaded by now, so both kinds are hidden. The request
        // must outlive the loss of its entity.
        GameEntry.Entity.HideAllLoadingEntities();
        GameEntry.Entity.HideAllLoadedEntities();
        player.Wait(2);
        Assert.Equal((1, true), (answers, File.Exists(DollProxy.PortraitPath(Berry))));
        Assert.Empty(GameEntry.Entity.Entities);
    }

    [Fact]
    public void APhotoRecordIsWrittenWithAPointAndReadWithEither()
    {
        using var player = Start();
        var written = false;
        var turn = new Quaternion(0, -0.13052619f, 0, 1);
        // The item array has twenty entries, a 5 and nineteen zeros, followed in the record by 1,
        // 2 and the four parts of the turn.
        GameEntry.Base.TakePhoto("DollPhoto", "7", [5, .. new int[19]], 1, 2, turn, saved => written = saved);
        player.Until(() => written);

        var text = File.ReadAllText(Assert.Single(GameEntry.Base.GetPhotoFiles("DollPhoto")));
        // The turn is written with seven significant digits: -0.13052619 becomes -0.1305262.
        Assert.Equal($"5|{string.Concat(Enumerable.Repeat("0|", 19))}1|2|0|-0.1305262|0|1|", text);
        // Decimal commas and the typographic minus sign must be read as well, and writing the
        // record again gives back the form with a point.
        Assert.Equal(text, PhotoRecord.Parse(text.Replace('.', ',').Replace('-', '−'))?.ToString());
        // Three broken records: the first two fields cut off, a letter in place of a number, and
        // no text at all.
        Assert.All([text[4..], text.Replace("5|", "x|"), ""], broken => Assert.Null(PhotoRecord.Parse(broken)));
    }

    [Fact]
    public void AnOutfitThatChangesWhileHerCopyLoadsDoesNotStallTheQueue()
    {
        using var player = Start();
        var (doll, answers) = (Dressed(Berry), 0);
        Dolls.TakePhoto(doll, _ => answers++);
        Dolls.TakePhoto(Dressed(Coco), _ => answers++);
        player.Until(() => GameEntry.Entity.Entities.Count == 1);
        // The request holds this same doll object, so the change reaches it halfway. Coco waits
        // behind it, and two answers show that the queue moved on.
        doll.SetDollItem(310040201);
        player.Until(() => answers == 2);
    }

    [Fact]
    public void PicturesThatTheDiskRefusesAreLoggedAndStillAnswered()
    {
        using var player = Start();
        // A plain file under the folder's name prevents a folder from being created there, so
        // saving must fail.
        foreach (var folder in (string[])["DollPic", "DollPhoto"])
            File.WriteAllText(Path.Combine(player.Host.DataFolder, folder), "in the folder's way");
        (Texture? portrait, bool? written) = (null, null);
        Dolls.TakePhoto(Dressed(Berry), picture => portrait = picture);
        GameEntry.Base.TakePhoto("DollPhoto", "7", new int[20], 1, 2, Quaternion.Identity, saved => written = saved);
        player.Until(() => portrait is not null && written is not null);

        Assert.False(written);
        player.ExpectError("The photo could not be saved");
        // Three more visits must not log the failure again, and a null callback is allowed.
        for (var visit = 0; visit < 3; visit++, player.Wait(1))
            Dolls.GetPhoto(Berry, null);
        Assert.Single(player.Errors, error => error.Contains($"The portrait of doll {Berry} could not be saved"));
        player.ExpectError($"The portrait of doll {Berry} could not be saved");
    }

    /// <summary>
    /// Null stands for unknown free space and does not prevent writing. Ten bytes above
    /// ProgressRoom are too few because the picture itself must fit on top; 1 &lt;&lt; 20 bytes
    /// above it are enough.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(PictureStore.ProgressRoom + (1 << 20), true)]
    [InlineData(PictureStore.ProgressRoom + 10, false)]
    public void APortraitIsWrittenOnlyWhereItLeavesRoomForProgressAndIsShownMeanwhile(long? free, bool written)
    {
        var disk = new RoomDisk { Free = free };
        using var player = Start(new() { Disk = disk });
        Texture? taken = null;
        Dolls.TakePhoto(Dressed(Berry), picture => taken = picture);
        player.Until(() => taken is not null);
        Assert.Equal(written, File.Exists(DollProxy.PortraitPath(Berry)));

        // As on every visit home: answered at once, with what she looked like, and said once.
        for (var visit = 0; visit < 3; visit++)
        {
            player.Wait(1);
            Texture? shown = null;
            Dolls.GetPhoto(Berry, picture => shown = picture);
            Assert.False(Dolls.takingPhoto);
            // Without a file, the texture taken earlier is handed out again.
            Assert.True(written ? shown is not null : shown == taken);
        }
        Assert.Equal(written ? 0 : 1, player.Lines.Count(line => line.Contains($"portrait of doll {Berry}")));

        // Once the limit is gone, the next request for the portrait also writes the file that was
        // held back.
        disk.Free = null;
        Dolls.GetPhoto(Berry, null);
        player.Step(2);
        Assert.True(File.Exists(DollProxy.PortraitPath(Berry)));
    }

    sealed class RoomDisk : Disk
    {
        public long? Free { get; set; }

        /// <summary>
        /// Reads the property at each call, so a test can change the free space while the game
        /// runs.
        /// </summary>
        public override long? FreeBytes(string path) => Free;
    }

    /// <summary>At home with no doll, so that the map asks for no portrait of its own.</summary>
    static Player Start(Setup? setup = null) => new Player((setup ?? new()).PastTutorial()).UntilHome();

    static DollData Dressed(int dollId)
    {
        var doll = DollData.Of(dollId);
        doll.SetDollDefaultDress();
        return doll;
    }

    /// <summary>
    /// Reads the file and not the callback's texture, so it relies on the portrait being on disk by
    /// the time the callback runs.
    /// </summary>
    static Pixels Portrait(Player player, DollData doll)
    {
        var done = false;
        Dolls.TakePhoto(doll, _ => done = true);
        player.Until(() => done);
        return Pixels.FromPng(File.ReadAllBytes(DollProxy.PortraitPath(doll.DollId)))!;
    }
}
