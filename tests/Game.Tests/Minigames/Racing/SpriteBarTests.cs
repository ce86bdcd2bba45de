/*
 * Checks how a SpriteBar turns a value and a maximum into a row of images. Bar builds one with
 * three distinct sprites, a test sets Value or MaxValue, and Shown writes the active images as a
 * string so that a whole bar can be compared at once.
 */
using Minigames.Racing;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;

namespace Game.Tests.Minigames.Racing;

/// A value out of a maximum drawn as full, half and empty images.
public sealed class SpriteBarTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly Sprite empty = Sprite.Create(new Texture2D(2, 2));
    private readonly Sprite full = Sprite.Create(new Texture2D(2, 2));
    private readonly Sprite half = Sprite.Create(new Texture2D(2, 2));

    public void Dispose() => host.Dispose();

    private SpriteBar Bar(bool halves, int max)
    {
        var template = new GameObject("Pip");
        template.AddComponent<Image>();
        var bar = new GameObject("Bar").AddComponent<SpriteBar>();
        bar.useHalves = halves;
        bar.barValueTemplate = template;
        (bar.emptySprite, bar.fullSprite, bar.halfSprite) = (empty, full, half);
        // Set last, because the images are made from the template and sprites assigned above.
        bar.MaxValue = max;
        return bar;
    }

    /// <summary>
    /// An image with none of the three sprites becomes '?', so a missing sprite fails the test
    /// instead of passing for an empty one.
    /// </summary>
    private string Shown(SpriteBar bar) => string.Concat(bar.spawnedImages.Where(i => i.GameObject.ActiveSelf)
        .Select(i => i.Sprite == full ? 'F' : i.Sprite == half ? 'H' : i.Sprite == empty ? '.' : '?'));

    [Theory]
    [InlineData(false, 4, 3, "FFF.")]
    [InlineData(true, 4, 3, "FH")]
    [InlineData(true, 5, 4, "FF")]
    [InlineData(true, 5, 5, "FF")]
    [InlineData(false, 4, -2, "....")]
    [InlineData(false, 4, 9, "FFFF")]
    [InlineData(true, 6, 1, "H..")]
    public void ImagesShowTheValueOutOfTheMaximum(bool halves, int max, int value, string shown)
    {
        // With halves an image stands for two points: 3 of 4 is "FH". An odd maximum of 5 gives
        // only two images, so 4 and 5 look the same while Value still tells them apart. Values of
        // -2 and 9 are held to 0 and 4.
        var bar = Bar(halves, max);
        bar.Value = value;
        Assert.Equal(shown, Shown(bar));
        Assert.Equal(Math.Clamp(value, 0, max), bar.Value);
    }

    [Fact]
    public void ALowerMaximumHidesTheLastImagesAndAHigherOneReusesThem()
    {
        var bar = Bar(false, 6);
        var made = bar.spawnedImages.ToList();
        bar.MaxValue = 3;
        Assert.Equal(6, bar.spawnedImages.Count);
        Assert.Equal([true, true, true, false, false, false], bar.spawnedImages.Select(i => i.GameObject.ActiveSelf));
        bar.MaxValue = 7;
        // The first six images must be the same objects as before, so going from 3 to 7 makes only
        // one new image.
        Assert.Equal(made, bar.spawnedImages.Take(6));
        Assert.Equal(7, bar.spawnedImages.Count(i => i.GameObject.ActiveSelf));
    }
}
