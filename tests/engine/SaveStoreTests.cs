/*
 * Checks that saved values survive failing disks, damaged files and awkward keys. Each test works
 * in a temporary folder of its own and opens one host after another on it, so that a later host
 * can read only what an earlier one left on disk. FailingDisk, nested here, makes the disk give
 * out after a chosen number of operations.
 */
namespace Halvenmoor.Tests;

public sealed class SaveStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("halvenmoor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ACommitThatIsCutOffAnywhereLandsWholeOrNotAtAll()
    {
        HashSet<(int, int, bool)> seen = [];
        // Each round lets one more disk operation succeed, until a commit ends without an error,
        // so the cut falls once at every operation of the commit.
        for (var (allowed, completed) = (0, false); !completed; allowed++)
        {
            using (new BareHost(folder: folder))
            {
                Saves.Store.DeleteAll();
                Saves.Save("coins", 500);
                Saves.Save("offer", true);
            }
            var disk = new FailingDisk { Allowed = allowed };
            using (var run = new BareHost(disk, folder))
            {
                Saves.Save("coins", 0);
                Saves.Save("boxes", 1);
                Saves.Store.Delete("offer");
                // The commit must happen here, while the errors can still be counted, and not at
                // the end of the using block.
                run.Host.Dispose();
                completed = run.Errors.Count == 0;
                run.Errors.Clear();
            }
            using (new BareHost(folder: folder))
                seen.Add((Saves.Load("coins", -1), Saves.Load("boxes", 0), Saves.Has("offer")));
        }
        // The first tuple is the old state and the second the new one. A half-done commit, such as
        // coins at 0 with the offer still there, would add a third.
        Assert.Equal([(500, 0, true), (0, 1, false)], seen);
    }

    [Fact]
    public void AFullDiskIsLoggedAndTriedAgainWhileTheGameGoesOn()
    {
        var disk = new FailingDisk { Allowed = 0 };
        using var run = new BareHost(disk, folder);
        Saves.Save("coins", 7);
        run.Step();
        run.ExpectError("could not be saved");
        Assert.Equal(7, Saves.Load("coins", 0));

        disk.Allowed = int.MaxValue;
        run.Step(30);
        // A second store on the same folder shows that the 7 has reached the disk and is not just
        // held in memory.
        Assert.Equal(7, new SaveStore(Path.Combine(folder, "Sav"), new()).Load("coins", 0));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"value":12""")]
    [InlineData("""{"value":"twelve"}""")]
    [InlineData("""{"value":1.5}""")]
    [InlineData("[]")]
    public void AFileThatCannotBeReadIsSetAsideAndReadsAsMissing(string content)
    {
        var saves = Directory.CreateDirectory(Path.Combine(folder, "Sav")).FullName;
        File.WriteAllText(Path.Combine(saves, "coins.json"), content);
        using (var run = new BareHost(folder: folder))
        {
            Assert.Equal(-1, Saves.Load("coins", -1));
            run.ExpectError("'coins'");
        }
        // The one file left may have any name, but must hold the unreadable text unchanged.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(saves))));
        using (new BareHost(folder: folder))
            Assert.True(!Saves.Has("coins") && Saves.Store.WasDamaged("coins"));
    }

    [Theory]
    [InlineData("../../escape")]
    [InlineData("/etc/escape")]
    [InlineData(" Offline.RecordTime")]
    public void AnyKeyStaysInsideItsFolderAndComesBack(string key)
    {
        using (new BareHost(folder: folder))
            Saves.Save(key, long.MaxValue);
        // Searching all subfolders for a single file also catches a key whose slashes made folders
        // of their own.
        Assert.Equal(
            Path.Combine(folder, "Sav"),
            Path.GetDirectoryName(Assert.Single(Directory.GetFiles(folder, "*", SearchOption.AllDirectories)))
        );
        using (new BareHost(folder: folder))
            Assert.Equal(long.MaxValue, Saves.Load(key, 0L));
    }

    /// <summary>Stops working after so many operations, leaving the write that it was in half done.</summary>
    sealed class FailingDisk : Disk
    {
        public int Allowed { get; set; }

        public override void Delete(string path)
        {
            Spend();
            base.Delete(path);
        }

        protected override void Rename(string from, string to)
        {
            Spend();
            base.Rename(from, to);
        }

        /// <summary>
        /// With Allowed at 0 half the bytes are written before Spend throws and takes it to -1;
        /// from then on a write leaves the file untouched and only throws.
        /// </summary>
        protected override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            if (Allowed >= 0)
                File.WriteAllBytes(path, Allowed > 0 ? bytes : bytes[..(bytes.Length / 2)]);
            Spend();
        }

        void Spend()
        {
            if (Allowed-- <= 0)
                throw new IOException("No space left on device");
        }
    }
}
