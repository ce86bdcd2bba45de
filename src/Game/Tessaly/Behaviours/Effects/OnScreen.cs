using Platform.Rendering;

namespace Tessaly;

/// Whether a world position projects into a camera's pixel rectangle; effects off screen are not played.
public static class OnScreen
{
    public static bool Contains(Camera? camera, Vector3 position)
    {
        if (camera == null || !camera) return false;
        var screen = camera.WorldToScreenPoint(position);
        var rect = camera.PixelRect;
        return screen.X >= rect.X && screen.X <= rect.X + rect.Width && screen.Y >= rect.Y && screen.Y <= rect.Y + rect.Height;
    }
}
