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
    public void LeavingASceneLetsGoAtOnceOfWhatWentUndrawnForAFewFrames()
    {
        var cache = new GlCache<string, int>(bytes => released.Add($"{bytes}"));
        cache.Add("left behind", 1);
        cache.Add("on screen", 2);
        for (var frame = 0; frame < 10; frame++)
        {
            cache.TryUse("on screen", out _);
            cache.Sweep();
        }
        cache.LetGoOfUndrawn();
        Assert.Equal(["1"], released);
        Assert.True(cache.TryUse("on screen", out _));
    }

    static void Frames<TKey, TValue>(GlCache<TKey, TValue> cache, int count)
        where TKey : notnull
    {
        for (var frame = 0; frame < count; frame++)
            cache.Sweep();
    }
}
