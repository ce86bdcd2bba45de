/*
 * Changes the screen size, lets two steps pass, and compares the camera, canvas and crosshair with
 * the new pixels. The two sizes differ in shape, 1.6 and about 1.333, so an aspect left from
 * before cannot pass both.
 */
using Platform.UI;

namespace Game.Tests.Player;

/// Full screen and window resizes: the 3D view and the HUD both follow the new size.
public sealed class WindowResizeTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1920, 1200)]
    [InlineData(800, 600)]
    public void TheViewAndTheHudFollowTheNewSizeAndTheCrosshairStaysOverTheViewsCentre(int width, int height)
    {
        Screen.SetSize(width, height);
        world.Steps(2);

        var camera = Platform.Rendering.Camera.Main!;
        Assert.Equal(new Rect(0, 0, width, height), camera.PixelRect);
        Assert.Equal((float)width / height, camera.Aspect, 4);
        var canvas = world.Hud.Canvas;
        // The canvas measures in its own units; multiplied by the scale factor they must give the
        // screen's pixels.
        Assert.Equal(new Vector2(width, height), canvas.RectTransform.Rect.Size * canvas.ScaleFactor);
        var crosshair = world.Hud.Crosshair.RectTransform.WorldRect.Center;
        Assert.Equal(new Vector2(width / 2f, height / 2f), crosshair);
    }
}
