using Platform.Rendering;
using Platform.UI;

namespace InteractiveAnimations;

/// The box a mouse drag spans, on the screen and in the camera's view, and the pictures that show it.
public static class RectSelectionUtil
{
    /// The rectangle between two screen points in interface space (y down from the top).
    public static Rect GetScreenRect(Vector3 screenPosition1, Vector3 screenPosition2)
    {
        var a = new Vector2(screenPosition1.X, Screen.Height - screenPosition1.Y);
        var b = new Vector2(screenPosition2.X, Screen.Height - screenPosition2.Y);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// The part of the camera's view between two screen points, from its near to its far plane.
    public static Bounds GetViewportBounds(Camera camera, Vector3 screenPosition1, Vector3 screenPosition2)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var a = camera.ScreenToViewportPoint(screenPosition1);
        var b = camera.ScreenToViewportPoint(screenPosition2);
        var min = Vector3.Min(a, b) with { Z = camera.NearClipPlane };
        var max = Vector3.Max(a, b) with { Z = camera.FarClipPlane };
        return Bounds.MinMax(min, max);
    }

    /// Lays a picture over a rectangle in interface space, tinted.
    public static void DrawScreenRect(Image picture, Rect rect, Color color)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var width = Math.Max(1, Screen.Width);
        var height = Math.Max(1, Screen.Height);
        picture.RectTransform.AnchorMin = new Vector2(rect.XMin / width, 1f - rect.YMax / height);
        picture.RectTransform.AnchorMax = new Vector2(rect.XMax / width, 1f - rect.YMin / height);
        picture.RectTransform.SizeDelta = Vector2.Zero;
        picture.Color = color;
    }

    /// The frame of a rectangle as four strips: top, left, right, bottom.
    public static Rect[] BorderStrips(Rect rect, float thickness) =>
    [
        new Rect(rect.XMin, rect.YMin, rect.Width, thickness),
        new Rect(rect.XMin, rect.YMin, thickness, rect.Height),
        new Rect(rect.XMax - thickness, rect.YMin, thickness, rect.Height),
        new Rect(rect.XMin, rect.YMax - thickness, rect.Width, thickness),
    ];

    public static void DrawScreenRectBorder(IReadOnlyList<Image> strips, Rect rect, float thickness, Color color)
    {
        ArgumentNullException.ThrowIfNull(strips);
        var parts = BorderStrips(rect, thickness);
        for (var i = 0; i < parts.Length && i < strips.Count; i++) DrawScreenRect(strips[i], parts[i], color);
    }
}
