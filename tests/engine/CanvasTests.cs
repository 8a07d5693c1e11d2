namespace Halvenmoor.Tests;

public sealed class CanvasTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly BareHost run = new();
    readonly List<string> clicked = [];

    Pointers Pointers => run.Host.Pointers;

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheCanvasOfHighestOrderTakesTheClickUnlessItIsClippedAway()
    {
        var window = new Widget { Clips = true }
            .Sized(100)
            .With(Button("front").Sized(400));
        run.Show(new Canvas(sortOrder: 5).With(window));
        run.Show(Button("back").Fill());
        Tap(Middle);
        Tap(Middle + new Vector2(80, 0));
        Assert.Equal(["front", "back"], clicked);
    }

    [Fact]
    public void ADragScrollsOnPastTheFingerAndIsNoClick()
    {
        var list = run.Show(new ScrollView("list", Axis.Vertical, Button("cell").Sized(400, 3000)).Sized(400, 600));
        Pointers.Press(Middle);
        for (var i = 1; i <= 5; i++)
        {
            Pointers.Move(Middle + new Vector2(0, 30 * i));
            run.Step(seconds: 0.016f);
        }
        Pointers.Release(Middle + new Vector2(0, 150));
        run.Step(300, 0.016f);
        Assert.Empty(clicked);
        Assert.InRange(list.Scroll, 300, list.MaxScroll);

        Pointers.Scroll(Middle, new(0, 40));
        run.Step(300, 0.016f);
        Assert.Equal(0, list.Scroll);
        Tap(Middle);
        Assert.Equal(["cell"], clicked);
    }

    [Fact]
    public void APressThatCatchesAFlyingListOrIsCancelledIsNoClick()
    {
        var list = run.Show(new ScrollView("list", Axis.Vertical, Button("cell").Sized(400, 3000)).Sized(400, 600));
        list.Velocity = 2000;
        Tap(Middle);
        Assert.Equal(0, list.Scroll);

        Pointers.Press(Middle, id: 1);
        Pointers.Cancel(id: 1);
        run.Step(2);
        Assert.Empty(clicked);
        Assert.False(Pointers.IsHeld);
    }

    [Fact]
    public void AStackTakesTheSizeOfItsActiveChildren()
    {
        Widget first = new Widget().Sized(100, 40),
            last = new Widget().Sized(60, 20);
        var column = run.Show(
            new Stack("", Axis.Vertical, 10) { Padding = 5 }.With(first, new Widget().Sized(500).Hidden(), last)
        );
        column.LayOut();
        Assert.Equal(new Vector2(110, 80), column.Size);
        Assert.Equal(Rect.Around(Middle + new Vector2(0, -25), last.Size), last.Bounds);
    }

    [Theory]
    [InlineData("one two", 1)]
    [InlineData(@"one\ntwo", 2)]
    [InlineData("<b>one</b> <color=#ff0000>two</color>", 1)]
    [InlineData("some words that need wrapping", 3)]
    [InlineData("着せ替え人形を集めましょう。", 3)]
    [InlineData("แต่งตัว\u200bตุ๊กตา\u200bให้\u200bสวยงาม", 2)]
    public void TextWrapsInEveryScript(string text, int lines)
    {
        var block = new Label("", text, 30).Boxed(190, 400).Block;
        Assert.Equal((lines, 30f, false), (block.LineCount, block.FontSize, block.LacksGlyphs));
    }

    [Theory]
    [InlineData("Tap the sticker to peel it!", "Tap the sticker\nto peel it!")]
    [InlineData("娃娃都藏在盲盒里。去商店看看！", "娃娃都藏在盲盒里。\n去商店看看！")]
    [InlineData("ポーズを決めてアルバムに残そう", "ポーズを決めて\nアルバムに残そう")]
    [InlineData("さくらんぼがのった\u200bおいしいケーキ", "さくらんぼがのった\nおいしいケーキ")]
    public void LinesAreEvenAndKeepPhrasesWhole(string text, string expected)
    {
        static Vector2 Extent(string text) => new Label("", text, 30).UpTo(345).Block.Extent;

        Assert.Equal(Extent(expected), Extent(text));
    }

    [Fact]
    public void TextShrinksToItsBoxAndOwnsUpWhenThatIsNotEnough()
    {
        var label = new Label("", "Unabbreviatable", 40).Boxed(220, 60);
        Assert.True(label.Block is { FontSize: < 40, Overflows: false, Extent.X: <= 220.5f });
        Assert.True(label.Boxed(60, 60).Block.Overflows);
    }

    [Fact]
    public void APictureThatIsOvertakenNeverLands()
    {
        var image = new Image();
        var late = image.Expect();
        image.Expect()(Texture.White);
        late(null);
        Assert.Equal(Texture.White, image.Sprite);
    }

    Button Button(string name) => new(name, () => clicked.Add(name));

    void Tap(Vector2 point)
    {
        Pointers.Press(point);
        Pointers.Release(point);
        run.Step();
    }
}
