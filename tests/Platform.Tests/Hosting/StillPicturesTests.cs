/*
 * Checks how StillPictures tells a frozen run from a moving one. Pixel draws a small scene and its
 * variants, Picture reduces one to Cells, and the tests pass those to AreStill or ChangedShare.
 */
using Platform.Hosting;

namespace Platform.Tests.Hosting;

public class StillPicturesTests
{
    const int W = 640, H = 480;

    // Ground, sky and a block tower; the scene's pictures differ from it as a run's do.
    static Color32 Pixel(string picture, int x, int y)
    {
        // Turning the camera slides the towers by 40 pixels; ground and sky look the same from
        // there.
        var world = picture == "camera turned" ? x + 40 : x;
        // The counter covers 40 by 12 pixels, about 0.16 percent of the picture, and the panel
        // below 100 by 80, about 2.6 percent. Both are tested before the scenery so that they are
        // drawn over it.
        if (picture == "counter ticked" && x is >= 10 and < 50 && y is >= 460 and < 472) return new Color32(250, 250, 250);
        if (picture == "panel opened" && x is >= 100 and < 200 && y is >= 80 and < 160) return new Color32(30, 34, 44);
        if (y < H / 3) return new Color32(120, 80, 40);
        if (world % 160 is > 60 and < 100 && y < H / 2) return new Color32(90, 140, 60);
        return new Color32(200, 225, 248);
    }

    static StillPictures.Cells Picture(string name, int width = W, int height = H)
    {
        var pixels = new Color32[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = Pixel(name, x, y);
        return StillPictures.Of(width, height, pixels);
    }

    [Theory]
    // the run's pictures after the first → still
    [InlineData("world", true)]
    [InlineData("counter ticked", true)]
    [InlineData("world|counter ticked|world", true)]
    [InlineData("camera turned", false)]
    [InlineData("panel opened", false)]
    [InlineData("counter ticked|panel opened", false)]
    [InlineData("", false)]
    public void APicturesRunIsStillWhenNothingButASmallTextChanged(string later, bool still)
    {
        // An empty row leaves the first picture alone, and a single picture does not count as
        // still.
        List<StillPictures.Cells> pictures = [Picture("world"), .. later.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(p => Picture(p))];
        Assert.Equal(still, StillPictures.AreStill(pictures, out _));
    }

    [Fact]
    public void PicturesOfAnotherSizeDiffer() =>
        Assert.Equal(1f, StillPictures.ChangedShare(Picture("world"), Picture("world", W / 2, H)));
}
