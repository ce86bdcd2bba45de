using Platform.Rendering.Backend;

namespace Platform.Tests.Rendering.Backend;

/// A window opens whole on the screen it meets: the game's 1280×1024 on a 1280×720 laptop would put the bottom of
/// every screen out of reach.
public class WindowFitTests
{
    [Theory]
    // Fits: as asked, centred.
    [InlineData(1280, 1024, 1920, 1080, 320, 28, 1280, 1024)]
    [InlineData(1280, 1024, 1280, 1024, 0, 0, 1280, 1024)]
    // Too tall or too wide: that side shrunk to most of the screen's.
    [InlineData(1280, 1024, 1280, 720, 0, 36, 1280, 648)]
    [InlineData(1280, 1024, 1366, 768, 43, 38, 1280, 691)]
    [InlineData(1280, 720, 1024, 768, 51, 24, 921, 720)]
    // A screen of unknown size leaves the window as asked.
    [InlineData(1280, 1024, 0, 0, 0, 0, 1280, 1024)]
    public void TheWindowOpensWithinTheScreen(int width, int height, int screenWidth, int screenHeight, int x, int y, int fitWidth, int fitHeight)
    {
        Assert.Equal((x, y, fitWidth, fitHeight), WindowFit.Place(width, height, screenWidth, screenHeight));
    }
}
