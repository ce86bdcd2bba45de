using Platform.UI;

namespace Game.Tests.Game.Hud;

/// How HUD pieces are drawn: the box each covers on the screen, and which of two is drawn over the other.
public static class HudDrawing
{
    // The canvas is drawn in its hierarchy's order, depth first: compare the two paths of sibling places from the root.
    public static bool DrawnLater(Transform one, Transform other)
    {
        var (a, b) = (Path(one), Path(other));
        for (var i = 0; i < Math.Min(a.Count, b.Count); i++)
            if (a[i] != b[i]) return a[i] > b[i];
        return a.Count > b.Count;
    }

    private static List<int> Path(Transform transform)
    {
        var path = new List<int>();
        for (var at = transform; at != null; at = at.Parent) path.Insert(0, at.GetSiblingIndex());
        return path;
    }

    // The box round the rectangle as drawn, turned or not.
    public static (float Left, float Bottom, float Right, float Top) Corners(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var (left, bottom, right, top) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var corner in corners)
            (left, bottom, right, top) = (MathF.Min(left, corner.X), MathF.Min(bottom, corner.Y), MathF.Max(right, corner.X), MathF.Max(top, corner.Y));
        return (left, bottom, right, top);
    }

    public static bool Meet((float Left, float Bottom, float Right, float Top) a, (float Left, float Bottom, float Right, float Top) b) =>
        a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;
}
