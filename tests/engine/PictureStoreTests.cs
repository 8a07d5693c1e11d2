namespace Halvenmoor.Tests;

public sealed class PictureStoreTests : IDisposable
{
    // Larger than the size from which a picture is painted by its load, and so kept.
    const string Large = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 200"><rect width="300" height="200" fill="#3a6"/></svg>
        """;

    readonly string folder = Directory.CreateTempSubdirectory("halvenmoor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    PictureStore Store() => new(folder, new Disk(), TimeProvider.System);

    static Pixels Filled(int width, int height, byte red)
    {
        var pixels = new Pixels(width, height);
        for (var i = 0; i < pixels.Bytes.Length; i += 4)
            (pixels.Bytes[i], pixels.Bytes[i + 3]) = (red, 255);
        return pixels;
    }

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

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public async Task ADamagedFileIsNotAPictureAndIsDeleted(int keptBytes)
    {
        var store = Store();
        await store.Keep("a", Filled(6, 4, 200));
        var file = Assert.Single(Directory.GetFiles(folder));
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..keptBytes]);

        Assert.Null(store.Find("a", 6, 4));
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public async Task BeyondItsLimitTheLeastUsedGo()
    {
        var store = Store();
        for (var i = 0; i < PictureStore.MostFiles; i++)
        {
            await store.Keep($"{i}", Filled(1, 1, 9));
            File.SetLastWriteTimeUtc(Path.Combine(folder, $"{i}-1x1.png"), DateTime.UnixEpoch.AddDays(i));
        }
        // A file half written when the game was killed is the oldest of all.
        File.WriteAllBytes(Path.Combine(folder, "x-1x1.png.tmp"), [1, 2]);
        File.SetLastWriteTimeUtc(Path.Combine(folder, "x-1x1.png.tmp"), DateTime.UnixEpoch);
        Assert.NotNull(store.Find("0", 1, 1));

        await store.Keep("new", Filled(1, 1, 9));

        Assert.Equal(PictureStore.MostFiles, Directory.GetFiles(folder).Length);
        Assert.False(File.Exists(Path.Combine(folder, "x-1x1.png.tmp")));
        Assert.Null(store.Find("1", 1, 1));
        Assert.NotNull(store.Find("0", 1, 1));
        Assert.NotNull(store.Find("new", 1, 1));
    }

    [Fact]
    public void ALargeVectorPictureIsPaintedOnceAndThenReadFromTheStore()
    {
        var platform = new WindowlessPlatform { Graphics = new Recorder(), Pictures = Store() };
        var first = new SvgTexture(Large);
        first.Prepare(platform);
        Assert.True(SpinWait.SpinUntil(() => Directory.GetFiles(folder).Length == 1, TimeSpan.FromSeconds(10)));
        var painted = first.Rasterise(1);
        Assert.Equal((300, 200), (painted.Width, painted.Height));

        // What the store holds is what is shown: here a picture of another colour, put in its place.
        var file = Directory.GetFiles(folder)[0];
        File.WriteAllBytes(file, Filled(300, 200, 10).ToPng());
        var second = new SvgTexture(Large);
        second.Prepare(platform);
        Assert.Equal(Filled(300, 200, 10).Bytes, second.Rasterise(1).Bytes);

        // A damaged one is painted again from the source.
        File.WriteAllBytes(file, [1, 2, 3]);
        var third = new SvgTexture(Large);
        third.Prepare(platform);
        Assert.Equal(painted.Bytes, third.Rasterise(1).Bytes);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file), TimeSpan.FromSeconds(10)));
    }
}
