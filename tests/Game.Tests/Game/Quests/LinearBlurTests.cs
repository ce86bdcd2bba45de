/*
 * Runs LinearBlur on pictures small enough to work out by hand and compares the resulting pixels.
 * The full blur is checked for radius zero, a uniform picture, zero iterations and a single bright
 * pixel; the one-dimensional pass and the scaling step are called directly, so a fault in either
 * shows up apart from the rest.
 */
using Platform.Rendering;
using States;

namespace Game.Tests.Game.Quests;

/// The blurred background's box blur on small pictures, a colour per pixel.
public class LinearBlurTests
{
    private static Texture2D Picture(int width, int height, Func<int, int, Color32> colour)
    {
        var picture = new Texture2D(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++) picture.SetPixel(x, y, colour(x, y));
        return picture;
    }

    [Fact]
    public void RadiusZeroKeepsTheColoursAndClearsAlpha()
    {
        var picture = Picture(4, 3, (x, y) => new Color32((byte)(x * 60), (byte)(y * 80), 7, 255));
        var blurred = new LinearBlur().Blur(picture, 0, 2);
        // The blur writes alpha 0 even when radius zero leaves the colours alone, so only the
        // alpha is replaced in the expected pixel.
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 4; x++) Assert.Equal(picture.GetPixel32(x, y) with { A = 0 }, blurred.GetPixel32(x, y));
    }

    [Fact]
    public void AUniformPictureStaysUniformAndNoIterationsReturnsThePictureItself()
    {
        var picture = Picture(9, 6, (_, _) => new Color32(120, 40, 200, 255));
        var blurred = new LinearBlur().Blur(picture, 2, 3);
        Assert.All(blurred.GetPixels32(), p => Assert.Equal(new Color32(120, 40, 200, 0), p));
        // With zero iterations the caller gets its own texture back, not a copy, so changing the
        // result would change the source.
        Assert.Same(picture, new LinearBlur().Blur(picture, 2, 0));
    }

    [Fact]
    public void OneBrightPixelSpreadsIntoASquareOfNinths()
    {
        var picture = Picture(7, 7, (x, y) => x == 3 && y == 3 ? new Color32(255, 255, 255, 255) : new Color32(0, 0, 0, 255));
        var blurred = new LinearBlur().Blur(picture, 1, 1);
        for (var y = 0; y < 7; y++)
            for (var x = 0; x < 7; x++)
            {
                // Radius 1 averages three pixels across and three down, so the 3 by 3 square
                // around the centre gets 255 / 9, about 28. The range 27 to 29 leaves room for
                // rounding in the two passes.
                var inside = Math.Abs(x - 3) <= 1 && Math.Abs(y - 3) <= 1;
                Assert.InRange(blurred.GetPixel32(x, y).R, inside ? 27 : 0, inside ? 29 : 0);
            }
    }

    [Fact]
    public void AtTheEdgeTheEdgePixelCountsAgainForWhatLiesBeyond()
    {
        var picture = Picture(4, 1, (x, _) => new Color32((byte)(x == 0 ? 90 : 0), 0, 0, 255));
        var blurred = new LinearBlur().OneDimensialBlur(picture, 1, true);
        // Pixel 0 averages itself twice and its neighbour, (90 + 90 + 0) / 3 = 60; pixel 1 gets
        // (90 + 0 + 0) / 3 = 30.
        Assert.Equal([60, 30, 0, 0], blurred.GetPixels32().Select(p => (int)p.R));
    }

    [Fact]
    public void ScalingSamplesEachTargetPixelAtItsOwnFractionOfTheSource()
    {
        var picture = Picture(100, 50, (x, y) => new Color32((byte)x, (byte)y, 0, 255));
        var small = LinearBlur.ScaleTexture(picture, 20, 10);
        Assert.Equal((20, 10), (small.Width, small.Height));
        // Target pixel (7, 3) is sampled at 7/20 and 3/10 of the source, with no half-pixel
        // offset.
        Assert.Equal((Color32)picture.GetPixelBilinear(7 / 20f, 3 / 10f), small.GetPixel32(7, 3));
    }
}
