/*
 * Builds the fan from rays leaving the centre: the sweep's two ends plus each rectangle corner
 * strictly between them, so the outline follows the corners instead of cutting across them.
 * Boundary places each ray's end on the rectangle's edge and UvAt maps that point into the
 * texture.
 */
namespace Platform.UI;

/// <summary>The triangle fan of a radially filled rectangle.</summary>
internal static class RadialFill
{
    /// <summary>Adds the part of <paramref name="area"/> swept from <paramref name="startDegrees"/> through <paramref name="sweepDegrees"/> (negative: clockwise) around <paramref name="center"/>.</summary>
    public static void Add(UiMeshBuilder mesh, Rect area, Rect uv, Color color, Vector2 center, float startDegrees, float sweepDegrees)
    {
        if (MathF.Abs(sweepDegrees) < 1e-3f) return;
        // Six slots suffice: start, end and at most four corners.
        Span<float> cuts = stackalloc float[6];
        int count = 0;
        cuts[count++] = 0f;
        Span<Vector2> corners = [new(area.XMin, area.YMin), new(area.XMin, area.YMax), new(area.XMax, area.YMax), new(area.XMax, area.YMin)];
        float direction = MathF.Sign(sweepDegrees), sweep = MathF.Abs(sweepDegrees);
        foreach (var corner in corners)
        {
            var d = corner - center;
            // A quarter fill pivots on a corner, which has no direction from itself.
            if (d.LengthSquared() < 1e-6f) continue;
            float angle = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
            // Degrees travelled from the start in the sweep's direction: on a centred square,
            // start 270 and sweep -180 put the corners at 45, 135, 225 and 315, so 45 and 135 are
            // kept, giving three triangles.
            float progress = Mathf.Repeat((angle - startDegrees) * direction, 360f);
            if (progress > 1e-3f && progress < sweep - 1e-3f) cuts[count++] = progress;
        }
        cuts[count++] = sweep;
        cuts[..count].Sort();
        int centerIndex = mesh.VertexCount;
        mesh.AddVertex(new Vector3(center, 0), color, UvAt(center, area, uv));
        for (int i = 0; i < count; i++)
        {
            var p = Boundary(area, center, (startDegrees + cuts[i] * direction) * Mathf.Deg2Rad);
            mesh.AddVertex(new Vector3(p, 0), color, UvAt(p, area, uv));
            // Point i sits at centerIndex + i + 1, so each triangle joins the previous point to
            // this one.
            if (i > 0) mesh.AddTriangle(centerIndex, centerIndex + i, centerIndex + i + 1);
        }
    }

    private static Vector2 Boundary(Rect area, Vector2 center, float radians)
    {
        float dx = MathF.Cos(radians), dy = MathF.Sin(radians);
        // A nearly vertical ray ignores the side edges; with the centre on one, rounding could
        // otherwise give distance zero and collapse the point.
        float tx = dx > 1e-6f ? (area.XMax - center.X) / dx : dx < -1e-6f ? (area.XMin - center.X) / dx : float.PositiveInfinity;
        float ty = dy > 1e-6f ? (area.YMax - center.Y) / dy : dy < -1e-6f ? (area.YMin - center.Y) / dy : float.PositiveInfinity;
        float t = MathF.Min(tx, ty);
        return center + new Vector2(dx, dy) * t;
    }

    private static Vector2 UvAt(Vector2 p, Rect area, Rect uv) => new(
        uv.X + uv.Width * (area.Width > 0 ? (p.X - area.X) / area.Width : 0f),
        uv.Y + uv.Height * (area.Height > 0 ? (p.Y - area.Y) / area.Height : 0f));
}
