/*
 * Tries out single widgets without the game around them: a scrolling list, a click filter, finger
 * gestures and a particle emitter. Each test shows a small tree through a BareHost, feeds it input
 * and steps the host before it looks. xUnit creates the class anew for each case, so no host is
 * shared, and Dispose ends it.
 */
namespace Halvenmoor.Tests;

public sealed class WidgetTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly BareHost run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Nine cells of 100 serve a view of 700. They start on items 0 to 8; at 250 the first in view
    /// is item 2, so 0 and 1 give their cells to 9 and 10. A jump to 5000 refills all nine, and an
    /// overscroll to -80 none.
    /// </summary>
    [Theory]
    [InlineData(250, new[] { 9, 10 }, 30, new[] { 1, 0 })]
    [InlineData(5000, new[] { 50, 51, 52, 53, 54, 55, 56, 57, 58 }, 4950, new[] { 49 })]
    [InlineData(-80, new int[0], 99, new int[0])]
    public void AListRefillsOnlyTheCellsThatScrolledAway(float scroll, int[] filled, float thenScroll, int[] thenFilled)
    {
        List<int> heard = [];
        var list = new ScrollItemViewVertical(() => new Widget().Sized(100))
        {
            onItemUpdate = (_, index) => heard.Add(index),
        };
        var view = run.Show(list.View("list").Sized(100, 700));
        list.Init(9);
        list.MaxCount = 100;
        foreach (var (to, expected) in new[] { (scroll, filled), (thenScroll, thenFilled) })
        {
            heard.Clear();
            view.Scroll = to;
            run.Step();
            Assert.Equal(expected, heard);
        }
        var first = (int)(thenScroll / 100);
        // The first item sticks out above the view by the part of a cell already scrolled: at
        // 4950, item 49 has its top 50 above the view's.
        Assert.Equal(view.Bounds.Max.Y + thenScroll % 100, list.GetItemGo(first)!.Bounds.Max.Y, 0.01f);
    }

    /// <summary>
    /// Without a target both buttons hear the click, the near one first. With one, only the target
    /// does, and at 80 from the middle the press misses its 100 square, so not even the near button
    /// hears it.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "near far")]
    [InlineData(true, 0, "far")]
    [InlineData(true, 80, "")]
    public void AnOverlayPassesAClickToItsTargetOrToAll(bool targeted, float offset, string expected)
    {
        List<string> clicked = [];
        var far = new Button("", () => clicked.Add("far")).Sized(100);
        var overlay = new Widget().Fill().With(new CanvasRaycastFilter { target = targeted ? far : null });
        run.Show(new Canvas().With(far, new Button("", () => clicked.Add("near")).Fill(), overlay));
        run.Host.Pointers.Press(Middle + new Vector2(offset));
        run.Host.Pointers.Release(Middle + new Vector2(offset));
        run.Step();
        Assert.Equal(expected, string.Join(' ', clicked));
    }

    [Fact]
    public void OneFingerScrollsPastAThresholdAndTwoZoom()
    {
        ScreenManager.Instance.Init();
        run.Show(new Widget().Fill()).Add(new PointerEventUtils()).FeedInputManager(new());
        var (scrolled, zoomed, pointers) = (0f, 0f, run.Host.Pointers);
        InputManager.Instance.onPointerScrollWorld += (_, delta) => scrolled += delta.X;
        InputManager.Instance.onZoomWorld += zoom => zoomed = zoom;

        pointers.Press(Middle, id: 0);
        pointers.Move(Middle + new Vector2(14, 0), id: 0);
        pointers.Move(Middle + new Vector2(64, 0), id: 0);
        pointers.Press(Middle + new Vector2(264, 0), id: 1);
        pointers.Move(Middle + new Vector2(164, 0), id: 0);
        run.Step();
        // The first 14 units only get the drag past the threshold, so 64 - 14 = 50 count. The
        // later move from 64 to 164 adds nothing, because a second finger is down by then.
        Assert.Equal(50 * 0.02f, scrolled, 0.001f);
        // The fingers close from 200 apart to 100, and that change of 100 makes the zoom.
        Assert.Equal(100f / 10005, zoomed, 0.00001f);
    }

    [Fact]
    public void AnEmitterReusesItsParticlesAndSwitchesItselfOff()
    {
        var emitter = run.Show(new Widget().With(new UIParticle(() => new()) { time = 5, spawnInterval = 0.5f }));
        run.Step(45);
        // A new widget for each spawn would soon outgrow three children at this interval, so spent
        // particles must be used again.
        Assert.InRange(emitter.Children.Count, 2, 3);
        run.Step(10);
        Assert.False(emitter.Active);
    }
}
