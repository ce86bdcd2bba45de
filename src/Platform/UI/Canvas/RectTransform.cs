using Platform.Core;

namespace Platform.UI;

/// <summary>A transform placed inside its parent's rectangle by anchors, pivot, anchored position and size delta.</summary>
public class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);

    // The local position this transform last placed itself at; a different one means the position
    // was written through the plain transform, and the anchored position follows it.
    private Vector2 placedAt;

    public Vector2 AnchorMin { get => anchorMin; set { SyncFromTransform(); anchorMin = value; Place(); } }
    public Vector2 AnchorMax { get => anchorMax; set { SyncFromTransform(); anchorMax = value; Place(); } }
    public Vector2 Pivot { get => pivot; set { SyncFromTransform(); pivot = value; Place(); } }

    public Vector2 AnchoredPosition
    {
        get { SyncFromTransform(); return anchoredPosition; }
        set { anchoredPosition = value; Place(); }
    }

    public Vector2 SizeDelta { get => sizeDelta; set { SyncFromTransform(); sizeDelta = value; Place(); } }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            var delta = value - OffsetMin;
            sizeDelta -= delta;
            anchoredPosition += delta * (Vector2.One - pivot);
            Place();
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var delta = value - OffsetMax;
            sizeDelta += delta;
            anchoredPosition += delta * pivot;
            Place();
        }
    }

    /// <summary>The rectangle in this transform's own space (the pivot sits at the origin).</summary>
    public Rect Rect
    {
        get
        {
            var size = ParentSize() * (anchorMax - anchorMin) + sizeDelta;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Sets the size along one axis from the current anchors (0 = horizontal, 1 = vertical).</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        SyncFromTransform();
        var parent = ParentSize();
        if (axis == 0) sizeDelta.X = size - parent.X * (anchorMax.X - anchorMin.X);
        else sizeDelta.Y = size - parent.Y * (anchorMax.Y - anchorMin.Y);
        Place();
    }

    /// <summary>Pins the rectangle to one edge of the parent with an inset, and sets its size along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        SyncFromTransform();
        int axis = edge is RectEdge.Left or RectEdge.Right ? 0 : 1;
        bool far = edge is RectEdge.Right or RectEdge.Top;
        float anchor = far ? 1f : 0f;
        if (axis == 0) { anchorMin.X = anchorMax.X = anchor; sizeDelta.X = size; }
        else { anchorMin.Y = anchorMax.Y = anchor; sizeDelta.Y = size; }
        float p = axis == 0 ? pivot.X : pivot.Y;
        float position = far ? -inset - size * (1f - p) : inset + size * p;
        if (axis == 0) anchoredPosition.X = position; else anchoredPosition.Y = position;
        Place();
    }

    /// <summary>The four corners in world space: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        GetLocalCorners(corners);
        var m = LocalToWorldMatrix;
        for (int i = 0; i < 4; i++) corners[i] = Vector3.Transform(corners[i], m);
    }

    /// <summary>The four corners in this transform's space: lower left, upper left, upper right, lower right.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        var r = Rect;
        corners[0] = new Vector3(r.XMin, r.YMin, 0);
        corners[1] = new Vector3(r.XMin, r.YMax, 0);
        corners[2] = new Vector3(r.XMax, r.YMax, 0);
        corners[3] = new Vector3(r.XMax, r.YMin, 0);
    }

    /// <summary>The rectangle in world space, assuming no rotation (true for every screen-space layout).</summary>
    public Rect WorldRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            float xMin = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
            float xMax = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
            float yMin = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
            float yMax = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
            return Rect.MinMax(xMin, yMin, xMax, yMax);
        }
    }

    /// <summary>Places this transform in its parent's current rectangle from its anchored position.</summary>
    internal void Place()
    {
        if (Parent is not RectTransform)
        {
            // A root (a canvas) is placed by whoever owns it; only remember where it is.
            placedAt = new Vector2(LocalPosition.X, LocalPosition.Y);
            return;
        }
        placedAt = AnchorReference() + anchoredPosition;
        if (LocalPosition.X != placedAt.X || LocalPosition.Y != placedAt.Y)
            LocalPosition = new Vector3(placedAt, LocalPosition.Z);
    }

    /// <summary>The layout pass's placing: a position written through the plain transform since the last placing is kept.</summary>
    internal void Relayout()
    {
        SyncFromTransform();
        Place();
    }

    private void SyncFromTransform()
    {
        var local = new Vector2(LocalPosition.X, LocalPosition.Y);
        if (local == placedAt) return;
        anchoredPosition = Parent is RectTransform ? local - AnchorReference() : local;
        placedAt = local;
    }

    // Where the pivot sits in the parent's space when the anchored position is zero.
    private Vector2 AnchorReference()
    {
        var pr = ((RectTransform)Parent!).Rect;
        return new Vector2(
            pr.X + pr.Width * (anchorMin.X + (anchorMax.X - anchorMin.X) * pivot.X),
            pr.Y + pr.Height * (anchorMin.Y + (anchorMax.Y - anchorMin.Y) * pivot.Y));
    }

    private Vector2 ParentSize() => Parent is RectTransform p ? p.Rect.Size : Vector2.Zero;
}
