namespace Halvenmoor.Tests;

public sealed class PictureStoreTests : IDisposable
{
    // Larger than the size from which a picture is painted by its load, and so kept; and partly see-through.
    const string Large = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 200">
        <rect width="300" height="200" fill="#3a6"/><circle cx="150" cy="100" r="99" fill="#f08" fill-opacity=".4"/>
        </svg>
        """;

    readonly string folder = Directory.CreateTempSubdirectory("halvenmoor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    PictureStore Store(long mostBytes = PictureStore.MostBytes) =>
        new(folder, new Disk(), TimeProvider.System, mostBytes);

    static Pixels Filled(int width, int height, byte red)
    {
        var pixels = new Pixels(width, height);
        for (var i = 0; i < pixels.Bytes.Length; i += 4)
            (pixels.Bytes[i], pixels.Bytes[i + 3]) = (red, 255);
        return pixels;
    }

    string FileOf(string key, int width, int height) => Path.Combine(folder, $"{key}-{width}x{height}.png");

    [Fact]
    public async Task APictureIsFoundOnlyUnderItsOwnKeyAndSize()
    {
        var store = Store();
        var picture = Filled(6, 4, 200);

        await store.Keep("a", picture);

        Assert.Equal(picture.Bytes, store.Find("a", 6, 4)?.Bytes);
        Assert.Null(store.Find("a", 4, 6));
        Assert.Null(store.Find("b", 6, 4));
        Assert.NotEqual(PictureStore.KeyOf(Large), PictureStore.KeyOf(Large.Replace("#3a6", "#3a7")));
    }

    [Fact]
    public async Task WhileAPictureIsBeingWrittenItIsAnsweredFromMemoryAndNotWrittenAgain()
    {
        var disk = new HeldDisk();
        var store = new PictureStore(folder, disk, TimeProvider.System);
        var picture = Filled(6, 4, 200);

        var first = store.Keep("a", picture);
        var second = store.Keep("a", Filled(6, 4, 10));

        Assert.Same(picture, store.Find("a", 6, 4));
        Assert.Same(first, second);
        Assert.False(first.IsCompleted);
        disk.Go.Set();
        await first;
        Assert.Equal(1, disk.Writes);
        Assert.Equal(picture.Bytes, store.Find("a", 6, 4)?.Bytes);
    }

    /// <summary>Holds every write until it is let go.</summary>
    sealed class HeldDisk : Disk
    {
        public ManualResetEventSlim Go { get; } = new();
        public int Writes { get; private set; }

        protected override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Go.Wait();
            Writes++;
            base.Write(path, bytes);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public async Task ADamagedFileIsNotAPictureAndIsDeleted(int keptBytes)
    {
        var store = Store();
        await store.Keep("a", Filled(6, 4, 200));
        File.WriteAllBytes(FileOf("a", 6, 4), File.ReadAllBytes(FileOf("a", 6, 4))[..keptBytes]);

        Assert.Null(store.Find("a", 6, 4));
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(PictureStore.Margin + 100_000, true)]
    [InlineData(PictureStore.Margin + 10, false)]
    [InlineData(0L, false)]
    public async Task APictureIsKeptOnlyWhereItLeavesTheMarginFreeAndMakesWayWhenAsked(long? free, bool kept)
    {
        var store = new PictureStore(folder, new RoomDisk(free), TimeProvider.System);
        await store.Keep("a", Filled(60, 40, 200));
        Assert.Equal(kept, store.Find("a", 60, 40) is not null);

        Assert.Equal(kept, store.Clear() > 0);
        Assert.Empty(Directory.GetFiles(folder));
    }

    sealed class RoomDisk(long? free) : Disk
    {
        public override long? FreeBytes(string path) => free;
    }

    [Fact]
    public async Task BeyondItsBytesTheLeastUsedGo()
    {
        var store = Store();
        await store.Keep("probe", Filled(1, 1, 9));
        var size = new FileInfo(FileOf("probe", 1, 1)).Length;
        File.Delete(FileOf("probe", 1, 1));

        store = Store(mostBytes: 3 * size);
        for (var i = 0; i < 3; i++)
        {
            await store.Keep($"{i}", Filled(1, 1, 9));
            File.SetLastWriteTimeUtc(FileOf($"{i}", 1, 1), DateTime.UnixEpoch.AddDays(i));
        }
        var leftover = FileOf("killed", 1, 1) + ".tmp";
        File.WriteAllBytes(leftover, [1, 2]);
        Assert.NotNull(store.Find("0", 1, 1));

        await store.Keep("new", Filled(1, 1, 9));

        Assert.False(File.Exists(leftover));
        Assert.Equal(
            ["0-1x1.png", "2-1x1.png", "new-1x1.png"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public void ALargeVectorPictureIsPaintedOnceAndThenReadFromTheStore()
    {
        // Each run of the game has a store of its own over the same folder.
        WindowlessPlatform Run() => new() { Graphics = new Recorder(), Pictures = Store() };
        var file = FileOf(PictureStore.KeyOf(Large), 300, 200);
        bool Kept() => File.Exists(file) && Store().Find(PictureStore.KeyOf(Large), 300, 200) is not null;
        var first = new SvgTexture(Large);
        first.Prepare(Run());
        Assert.True(SpinWait.SpinUntil(Kept, TimeSpan.FromSeconds(10)));
        var painted = first.Rasterise(1);
        Assert.Equal(painted.Bytes, Store().Find(PictureStore.KeyOf(Large), 300, 200)?.Bytes);

        // What the store holds is what is shown: here a picture of another colour, put in its place.
        File.WriteAllBytes(file, Filled(300, 200, 10).ToPng());
        var second = new SvgTexture(Large);
        second.Prepare(Run());
        Assert.Equal(Filled(300, 200, 10).Bytes, second.Rasterise(1).Bytes);

        // A damaged one is painted again from the source, and kept again.
        File.WriteAllBytes(file, [1, 2, 3]);
        var third = new SvgTexture(Large);
        third.Prepare(Run());
        Assert.Equal(painted.Bytes, third.Rasterise(1).Bytes);
        Assert.True(SpinWait.SpinUntil(Kept, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public async Task APictureFoundInTheStoreIsParsedOnlyForASizeThatItLacks()
    {
        const string source = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 200"><rect width="300" height="200" fill="#e24"/></svg>
            """;
        await Store().Keep(PictureStore.KeyOf(source), Filled(300, 200, 10));
        var texture = new SvgTexture(source);

        texture.Prepare(new WindowlessPlatform { Graphics = new Recorder(), Pictures = Store() });

        Assert.Equal(Filled(300, 200, 10).Bytes, texture.Rasterise(1).Bytes);
        Assert.Equal(new SvgTexture(source).Rasterise(2).Bytes, texture.Rasterise(2).Bytes);
        Assert.True(
            SpinWait.SpinUntil(
                () => File.Exists(FileOf(PictureStore.KeyOf(source), 600, 400)),
                TimeSpan.FromSeconds(10)
            )
        );
    }
}
