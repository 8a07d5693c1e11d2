using Halvenmoor.Desktop;
using SkiaSharp;

namespace Halvenmoor.Tests;

[Collection(nameof(OnTheDevice))]
public sealed class GlTexturesTests : IDisposable
{
    const int Side = 250;
    const int AFrame = 15;

    readonly GameWindow window = GameWindow.Offscreen();

    GlGraphics Graphics => window.Graphics;

    public void Dispose() => window.Dispose();

    [Fact]
    public void SmallPicturesAlwaysShowThemselvesAsPagesFillAreEmptiedAndClose()
    {
        var pictures = Enumerable.Range(0, 6 * AFrame).Select(Swatch).ToList();

        // Sixteen fit in a page, so the fifth page's worth empties the oldest page, whose pictures are then packed anew.
        for (var first = 0; first < pictures.Count; first += AFrame)
            AssertShown(pictures, first);
        Assert.Equal(4, Graphics.Pages);
        Assert.Equal(pictures.Count - 16, Graphics.Held.Textures);
        AssertShown(pictures, 0);

        // A strip that no page can hold gets a texture of its own, and costs the pages nothing.
        Graphics.BeginFrame();
        Graphics.BeginFrame();
        var (strip, pages, held) = (new PixelTexture(new(1100, 40)), Graphics.Pages, Graphics.Held.Textures);
        var canvas = new Batch();
        canvas.Picture(strip, new(0, 0, 1100, 40), Color.White);
        Graphics.BeginFrame();
        Graphics.Draw(canvas);
        Assert.Equal(pages, Graphics.Pages);
        Graphics.BeginFrame();
        Assert.Equal(held + 1, Graphics.Held.Textures);

        // A page closes once nothing packed in it has been drawn for a while.
        for (var frame = 0; frame < 200; frame++)
            Draw(pictures, 0, count: 1);
        Assert.Equal(1, Graphics.Pages);

        // A change of scene lets every packed picture go, even those just drawn, and all but one page with them.
        AssertShown(pictures, AFrame);
        AssertShown(pictures, 2 * AFrame);
        Assert.True(Graphics.Pages > 1);
        Graphics.LetGoOfUndrawn();
        Assert.Equal((1, 0), (Graphics.Pages, Graphics.Held.Textures));
        AssertShown(pictures, 3 * AFrame);
    }

    void AssertShown(List<PixelTexture> pictures, int first)
    {
        Draw(pictures, first, AFrame);
        var screen = Graphics.ReadScreen();
        for (var i = 0; i < AFrame; i++)
        {
            var (x, y) = Place(i);
            var shown = screen[(int)x + Side / 2, screen.Height - 1 - ((int)y + Side / 2)];
            Assert.Equal(Hue(first + i), (Byte(shown.R), Byte(shown.G), Byte(shown.B)));
        }
    }

    void Draw(List<PixelTexture> pictures, int first, int count)
    {
        var canvas = new Batch();
        for (var i = 0; i < count; i++)
        {
            var (x, y) = Place(i);
            canvas.Picture(pictures[first + i], new(x, y, Side, Side), Color.White);
        }
        Graphics.BeginFrame();
        Graphics.Draw(canvas);
        Graphics.Finish();
    }

    static (float X, float Y) Place(int index) => (index % 3 * Side, index / 3 * Side);

    static PixelTexture Swatch(int index) =>
        new(Pixels.Paint(Side, Side, canvas => canvas.Clear(new SKColor(Hue(index).R, Hue(index).G, Hue(index).B))));

    static (byte R, byte G, byte B) Hue(int index) => ((byte)(index * 37 % 256), (byte)(index * 11 % 256), 200);

    static byte Byte(float channel) => (byte)MathF.Round(channel * 255);
}
