namespace Platform.UI;

/// <summary>Point tests on rectangles in screen space.</summary>
public static class RectTransformRaycast
{
    /// <summary>Whether a screen point lies inside the rectangle.</summary>
    public static bool Raycast(this RectTransform rect, Vector2 screenPoint)
    {
        var local = rect.InverseTransformPoint(new Vector3(screenPoint, 0));
        var r = rect.Rect;
        return local.X >= r.XMin && local.X <= r.XMax && local.Y >= r.YMin && local.Y <= r.YMax;
    }

    /// <summary>The screen point in the rectangle's own space (the pivot at the origin).</summary>
    public static Vector2 ScreenPointToLocal(this RectTransform rect, Vector2 screenPoint)
    {
        var local = rect.InverseTransformPoint(new Vector3(screenPoint, 0));
        return new Vector2(local.X, local.Y);
    }
}
