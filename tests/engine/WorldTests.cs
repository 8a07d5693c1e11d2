namespace Halvenmoor.Tests;

public sealed class WorldTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0.25f)]
    public void ASpriteIsRasterisedAtTheSizeItIsShownWhateverItsScale(float shareOfScreen)
    {
        var device = new Recorder();
        using var run = new BareHost(graphics: device);
        var picture = SvgTexture.Of(750, 1334, "<rect width='750' height='1334'/>");

        // The camera sees ten world units from top to bottom; the sprite is scaled to cover a share of them.
        run.Show(new Camera { OrthographicSize = 5 }.At(0, 0, -10));
        run.Show(new SpriteView("backdrop", picture, picture.Size) { Scale = shareOfScreen * 10 / picture.Size.Y });
        run.Step();
        run.Host.Draw();

        var shown = shareOfScreen * Screen.Height / picture.Size.Y;
        Assert.All(
            device.Runs.Where(each => each.Texture == picture),
            each => Assert.Equal(shown, each.Zoom, tolerance: 0.01f)
        );
        Assert.Contains(device.Runs, each => each.Texture == picture);
    }
}
