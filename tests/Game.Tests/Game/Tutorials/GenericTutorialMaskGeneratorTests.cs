/*
 * Checks the textures and rectangles that GenericTutorialMaskGenerator returns, without running a
 * tutorial. A mask is a list of pieces, each a sprite in First and the rectangle it covers in
 * Second. Tests that depend on the screen open a HeadlessHost of a chosen size, while the others
 * pass the mask's size in or use masks of one pixel.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;
using static Gameplay.GenericTutorial;

namespace Game.Tests.Game.Tutorials;

/// The painted masks: their size for the screen, the soft rectangular hole, and the pieces of a custom mask.
public sealed class GenericTutorialMaskGeneratorTests
{
    /// <summary>
    /// An alpha of 0.7 is 178.5 out of 255, so the tests accept 178 as well as 179.
    /// </summary>
    private static readonly Color Dark = new(0, 0, 0, 0.7f);

    /// <summary>
    /// For 1920x1080 a quarter is 480x270; the short side is raised to 384 and the long one by the
    /// same factor, 480 * 384 / 270 = 682.67. 2560x1600 gives 640x400, which is large enough to
    /// stay. 1280x1024 gives 320x256, scaled by 1.5 to 480x384.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 682, 384)]
    [InlineData(2560, 1600, 640, 400)]
    [InlineData(1280, 1024, 480, 384)]
    public void TheMaskIsAQuarterOfTheScreenWithAtLeast384OnItsShortSide(int width, int height, int maskWidth, int maskHeight)
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false, ScreenWidth = width, ScreenHeight = height });
        var size = GenericTutorialMaskGenerator.maskSize;
        // The casts cut off the fraction, so 682.67 counts as 682.
        Assert.Equal((maskWidth, maskHeight), ((int)size.X, (int)size.Y));
        var piece = Assert.Single(GenericTutorialMaskGenerator.CreateMask(new Rect(100, 100, 80, 80), Shape.RECT, Dark, null));
        Assert.Equal((maskWidth, maskHeight), (piece.First.Texture.Width, piece.First.Texture.Height));
    }

    /// <summary>
    /// The short side is 100, so the fade is 10 pixels wide and x 105 lies in its middle. The alpha
    /// there is still 168, where a straight fade would give about 89: most of the clearing happens
    /// in the inner half.
    /// </summary>
    [Theory]
    [InlineData(300, 300, 179)]  // outside the hole: the dark colour
    [InlineData(100, 150, 179)]  // on its edge: still dark
    [InlineData(105, 150, 168)]  // halfway through the fade of a tenth of the short side
    [InlineData(200, 150, 0)]    // well inside: clear
    public void TheRectangularHoleFadesFromDarkAtItsEdgeToClearATenthOfItsShortSideIn(int x, int y, int alpha)
    {
        var piece = GenericTutorialMaskGenerator.CreateRectTexture(new Rect(100, 100, 200, 100), 682, 384, Dark);
        Assert.InRange(piece.First.Texture.GetPixel32(x, y).A, alpha - 1, alpha + 1);
        Assert.Equal(new Rect(0, 0, 682, 384), piece.Second);
    }

    [Fact]
    public void TheCircularHoleIsClearAtItsCentreAndDarkOutside()
    {
        var texture = GenericTutorialMaskGenerator.CreateCircleTexture(new Rect(100, 100, 100, 100), 682, 384, Dark).First.Texture;
        Assert.Equal(0, texture.GetPixel32(150, 150).A);
        // The point is 60 pixels from the centre, while half the rectangle's side is 50.
        Assert.InRange(texture.GetPixel32(150, 210).A, 178, 179);
    }

    [Fact]
    public void ACustomMaskIsThePictureOverTheTargetFramedByFourPiecesOfTheTutorialsOwnDarkColour()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false, ScreenWidth = 1280, ScreenHeight = 1024 });
        global::Common.Managers.CanvasManager.CreateDefaultCanvas().UpdateLayout();
        var picture = Sprite.Create(new Texture2D(64, 32));
        var pieces = GenericTutorialMaskGenerator.CreateCustomTextures(new Rect(100, 100, 40, 40), 480, 384, Dark, picture);
        // The picture comes first and the four frame pieces after it; the checks below rely on
        // that order.
        Assert.Equal(5, pieces.Count);
        Assert.Same(picture, pieces[0].First);
        // Grown to the picture's 2:1 shape around the target, then by 1.3.
        Assert.Equal(0.5f, pieces[0].Second.Height / pieces[0].Second.Width, 3);
        Assert.All(pieces.Skip(1), p => Assert.Equal((Color32)Dark, p.First.Texture.GetPixel32(0, 0)));
        // No piece may shrink to nothing, the frame's included.
        Assert.All(pieces, p => Assert.True(p.Second.Width >= 1 && p.Second.Height >= 1));

        var red = new Color(0.4f, 0, 0, 0.8f);
        var other = GenericTutorialMaskGenerator.CreateCustomTextures(new Rect(100, 100, 40, 40), 480, 384, red, picture);
        // The same target and picture with another colour: a frame texture kept from the first
        // call would still show the old one.
        Assert.Equal((Color32)red, other[1].First.Texture.GetPixel32(0, 0));
    }

    [Fact]
    public void WholeScreenMasksAreOnePixelStretchedOverTheScreen()
    {
        var dark = Assert.Single(GenericTutorialMaskGenerator.CreateMask(new Rect(0, 0, 10, 10), Shape.WHOLE_SCREEN_DARK, Dark, null));
        var bright = Assert.Single(GenericTutorialMaskGenerator.CreateMask(new Rect(0, 0, 10, 10), Shape.WHOLE_SCREEN_BRIGHT, Dark, null));
        Assert.Equal((1, 1), (dark.First.Texture.Width, dark.First.Texture.Height));
        Assert.Equal((Color32)Dark, dark.First.Texture.GetPixel32(0, 0));
        Assert.Equal(0, bright.First.Texture.GetPixel32(0, 0).A);
        // The very same sprite comes back for an equal colour, so callers share it and a change to
        // it would show in other masks.
        Assert.Same(dark.First, GenericTutorialMaskGenerator.CreateOneColorTexture(10, 10, Dark).First);
    }
}
