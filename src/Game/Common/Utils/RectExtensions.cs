/*
 * Derives corners, edge midpoints and overlaps from a rectangle's minimum and maximum sides.
 */
namespace Common.Utils;

public static class RectExtensions
{
    public static List<Vector2> GetCorners(this Rect r) =>
        new() { new(r.XMin, r.YMin), new(r.XMax, r.YMin), new(r.XMin, r.YMax), new(r.XMax, r.YMax) };

    public static List<Vector2> GetEdgesCenter(this Rect r) => new()
    {
        new((r.XMin + r.XMax) / 2f, r.YMin),
        new(r.XMax, (r.YMin + r.YMax) / 2f),
        new(r.XMin, (r.YMin + r.YMax) / 2f),
        new((r.XMin + r.XMax) / 2f, r.YMax),
    };

    /// Not clamped: rectangles apart give a negative size, which callers test.
    public static Rect GetOverlappingRect(this Rect a, Rect b)
    {
        // The overlap runs from the larger minimum to the smaller maximum: 0..10 and 6..20 give 6
        // with width 4, while 0..10 and 15..20 give width -5.
        var x = MathF.Max(a.XMin, b.XMin);
        var y = MathF.Max(a.YMin, b.YMin);
        return new Rect(x, y, MathF.Min(a.XMax, b.XMax) - x, MathF.Min(a.YMax, b.YMax) - y);
    }
}
