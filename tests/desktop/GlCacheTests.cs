using Halvenmoor.Desktop;

namespace Halvenmoor.Tests;

public sealed class GlCacheTests
{
    readonly List<string> released = [];

    [Fact]
    public void PastItsBudgetTheCacheLetsGoOfWhatHasLongestGoneUndrawnButNeverOfWhatIsOnScreen()
    {
        var cache = new GlCache<string, int>(bytes => released.Add($"{bytes}"), bytesOf: bytes => bytes)
        {
            Budget = 100,
        };
        cache.Add("older", 40);
        Frames(cache, 3);
        cache.Add("old", 50);
        Frames(cache, 20);
        cache.Add("shown", 30);
        Assert.Equal(["40"], released);
        Assert.Equal(80, cache.Bytes);

        // What was drawn a moment ago stays, even over the budget, so that a full screen is not rasterised every frame.
        for (var frame = 0; frame < 20; frame++)
        {
            cache.TryUse("shown", out _);
            cache.Sweep();
        }
        cache.Add("new", 70);
        cache.Add("newer", 60);
        Assert.Equal(["40", "50"], released);
        Assert.Equal(160, cache.Bytes);
    }

    [Fact]
    public void AFinishedEntryGoesAtTheNextFrameAndAnIdleOneOnlyAfterAWhile()
    {
        var finished = new HashSet<string>();
        var cache = new GlCache<string, int>(bytes => released.Add($"{bytes}"), finished.Contains);
        cache.Add("target", 1);
        cache.Add("idle", 2);
        finished.Add("target");
        cache.Sweep();
        Assert.Equal(["1"], released);
        Frames(cache, 100);
        Assert.Equal(["1"], released);
        Frames(cache, 100);
        Assert.Equal(["1", "2"], released);
    }

    [Fact]
    public void AChangeOfSceneLetsGoAtOnceOfWhatEarlierScenesLeftButNotOfTheSceneJustLeft()
    {
        var cache = new GlCache<string, int>(bytes => released.Add($"{bytes}"));
        cache.Add("an earlier scene", 1);
        cache.Add("the scene left", 2);
        cache.Add("the loading screen", 3);
        for (var frame = 0; frame < 20; frame++)
        {
            cache.Sweep();
            cache.TryUse("the loading screen", out _);
            if (frame < 18)
                cache.TryUse("the scene left", out _);
        }
        cache.LetGoOfUndrawn();
        Assert.Equal(["1"], released);
        Assert.True(cache.TryUse("the scene left", out _));
    }

    static void Frames<TKey, TValue>(GlCache<TKey, TValue> cache, int count)
        where TKey : notnull
    {
        for (var frame = 0; frame < count; frame++)
            cache.Sweep();
    }
}
