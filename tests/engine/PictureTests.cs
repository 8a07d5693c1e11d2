/*
 * Checks that halving a picture makes each new pixel the mean of a two-by-two block, with an odd
 * last row or column left out and a side of one pixel kept at one.
 */
namespace Halvenmoor.Tests;

public sealed class PictureTests
{
    /// <summary>Each pixel of the picture is grey, of the brightness given, read row by row from the top.</summary>
    [Theory]
    [InlineData(4, 2, new byte[] { 0, 4, 8, 12, 20, 24, 28, 32 }, 2, 1, new byte[] { 12, 20 })]
    [InlineData(3, 3, new byte[] { 0, 4, 200, 8, 12, 200, 200, 200, 200 }, 1, 1, new byte[] { 6 })]
    [InlineData(1, 3, new byte[] { 10, 20, 250 }, 1, 1, new byte[] { 15 })]
    [InlineData(1, 1, new byte[] { 7 }, 1, 1, new byte[] { 7 })]
    public void AHalvedPictureAveragesTheFourPixelsUnderEachOfItsOwn(
        int width,
        int height,
        byte[] greys,
        int halfWidth,
        int halfHeight,
        byte[] expected
    )
    {
        var picture = new Pixels(width, height);
        for (var i = 0; i < greys.Length; i++)
            picture.Bytes.AsSpan(4 * i, 4).Fill(greys[i]);

        // In the 4 by 2 case the left block is 0, 4, 20 and 24, which average 12. In the 1 by 3
        // case 10 and 20 average 15, and the 250 is dropped.
        var half = picture.Halved();

        Assert.Equal((halfWidth, halfHeight), (half.Width, half.Height));
        Assert.Equal(expected.SelectMany(grey => Enumerable.Repeat(grey, 4)), half.Bytes);
    }
}
