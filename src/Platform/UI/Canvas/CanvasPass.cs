/*
 * Flattens a canvas tree into an array of nodes, parents before children, and runs the whole
 * layout over that array. Collect fills it by recursion; Run then sweeps it backwards to gather
 * sizes from the children up and forwards to apply them from the root down, first for the width
 * and then for the height. A last forward sweep, Place, positions each rectangle and hands clip,
 * alpha and ray-test state from parent to child. The resulting lists are in drawing order and stay
 * valid until the next Run refills them.
 */
using Platform.Core;

namespace Platform.UI;

/// <summary>One layout pass over a canvas tree: sizes, placement, then the graphics with their clip, alpha and ray-test flags.</summary>
internal sealed class CanvasPass
{
    // One active rectangle of the tree, parents before children, with the components the pass works with looked up once.
    private struct Node
    {
        public RectTransform Rect;
        /// <summary>
        /// Index of the nearest rectangle above in the nodes array, or -1 for the root; it is
        /// smaller than the node's own index.
        /// </summary>
        public int Parent;
        public LayoutGroup? Group;
        public ContentSizeFitter? Fitter;
        public RatioFitter? Aspect;
        public Graphic? Graphic;
        public RectMask2D? Mask;
        public ScrollRect? Scroll;
        public CanvasGroup? CanvasGroup;
        // What the node passes on to its children.
        public Rect? Clip;
        public float Alpha;
        public bool Raycasts;
    }

    /// <summary>
    /// Kept between passes and doubled when full, so only the first count entries belong to the
    /// current pass.
    /// </summary>
    private Node[] nodes = new Node[64];
    private int count;
    private readonly List<Graphic> graphics = new();
    private readonly List<ScrollHitArea> scrollAreas = new();

    public IReadOnlyList<Graphic> Graphics => graphics;
    public IReadOnlyList<ScrollHitArea> ScrollAreas => scrollAreas;

    public void Run(RectTransform root)
    {
        count = 0;
        Collect(root, -1);
        // Backwards, so a nested group has its input computed before the group that contains it.
        for (int i = count - 1; i >= 0; i--) nodes[i].Group?.CalculateLayoutInputHorizontal();
        for (int i = 0; i < count; i++) SetLayout(ref nodes[i], 0);
        for (int i = count - 1; i >= 0; i--) nodes[i].Group?.CalculateLayoutInputVertical();
        for (int i = 0; i < count; i++) SetLayout(ref nodes[i], 1);
        graphics.Clear();
        scrollAreas.Clear();
        for (int i = 0; i < count; i++) Place(ref nodes[i]);
        // The nodes are only needed during the pass; do not keep removed objects alive until the next one.
        Array.Clear(nodes, 0, count);
    }

    private void Collect(Transform t, int parent)
    {
        // Checking the object's own flag is enough, because the recursion never goes below an
        // inactive object.
        if (!t.GameObject.ActiveSelf) return;
        if (t is RectTransform rt)
        {
            if (count == nodes.Length) Array.Resize(ref nodes, count * 2);
            nodes[count] = new Node
            {
                Rect = rt,
                Parent = parent,
                Group = Active(rt.GetComponent<LayoutGroup>()),
                Fitter = Active(rt.GetComponent<ContentSizeFitter>()),
                Aspect = Active(rt.GetComponent<RatioFitter>()),
                Graphic = Active(rt.GetComponent<Graphic>()),
                Mask = Active(rt.GetComponent<RectMask2D>()),
                Scroll = Active(rt.GetComponent<ScrollRect>()),
                CanvasGroup = Active(rt.GetComponent<CanvasGroup>()),
            };
            // A plain transform gets no node, so rectangles below it take the nearest rectangle
            // above it as parent.
            parent = count++;
        }
        int children = t.ChildCount;
        if (!HasSortedChild(t))
        {
            for (int i = 0; i < children; i++) Collect(t.GetChild(i), parent);
            return;
        }
        var order = new int[children];
        var keys = new int[children];
        // Sorting orders 0, 5, -1 for children 0, 1, 2 give the visiting order 2, 0, 1, so child 1
        // is drawn last, in front.
        for (int i = 0; i < children; i++) (order[i], keys[i]) = (i, SortKey(t.GetChild(i)));
        // Stable: siblings of one order keep their places among themselves.
        Array.Sort(order, (a, b) => keys[a] != keys[b] ? keys[a].CompareTo(keys[b]) : a.CompareTo(b));
        foreach (var i in order) Collect(t.GetChild(i), parent);
    }

    private static bool HasSortedChild(Transform t)
    {
        for (int i = 0; i < t.ChildCount; i++)
            if (SortedCanvas(t.GetChild(i)) != null) return true;
        return false;
    }

    private static int SortKey(Transform child) => SortedCanvas(child)?.SortingOrder ?? 0;

    private static Canvas? SortedCanvas(Transform child) =>
        Active(child.GetComponent<Canvas>()) is { OverrideSorting: true } canvas ? canvas : null;

    private static T? Active<T>(T? behaviour) where T : Behaviour => behaviour != null && behaviour.IsActiveAndEnabled ? behaviour : null;

    private static void SetLayout(ref Node node, int axis)
    {
        node.Fitter?.SetLayout(axis);
        node.Aspect?.SetLayout(axis);
        // The group comes last, after the fitters on the same object have had their turn on this
        // axis.
        node.Group?.SetLayout(axis);
    }

    private void Place(ref Node node)
    {
        node.Rect.Relayout();
        Rect? clip = null;
        float alpha = 1f;
        bool raycasts = true;
        if (node.Parent >= 0)
        {
            // The parent was placed earlier in the same sweep, so its passed-on values are final.
            ref var parent = ref nodes[node.Parent];
            (clip, alpha, raycasts) = (parent.Clip, parent.Alpha, parent.Raycasts);
        }
        if (node.CanvasGroup is { } group)
        {
            // Under a parent alpha of 0.5, a group of 0.5 gives 0.25, or 0.5 if it ignores its
            // parents.
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
            raycasts = group.IgnoreParentGroups ? group.BlocksRaycasts : raycasts && group.BlocksRaycasts;
        }
        // Added before the object's own graphic, so the recorded count is the index of the first
        // graphic drawn after the area.
        if (node.Scroll is { } scroll) scrollAreas.Add(new ScrollHitArea(scroll, graphics.Count, clip, raycasts));
        if (node.Graphic is { } graphic)
        {
            graphic.ClipRect = clip;
            graphic.GroupAlpha = alpha;
            graphic.GroupBlocksRaycasts = raycasts;
            graphic.DrawIndex = graphics.Count;
            graphic.PlacedScreenRect = AxisAlignedScreenRect(node.Rect);
            graphics.Add(graphic);
        }
        // Narrowed only after the node's own graphic took its clip, so a mask cuts its descendants
        // and not itself.
        if (node.Mask is { } mask) clip = clip is { } outer ? Intersect(outer, mask.WorldClipRect) : mask.WorldClipRect;
        node.Clip = clip;
        node.Alpha = alpha;
        node.Raycasts = raycasts;
    }

    private static Rect? AxisAlignedScreenRect(RectTransform rt)
    {
        var m = rt.LocalToWorldMatrix;
        // A rotated, skewed, mirrored or zero-scaled rectangle has no such form and yields null.
        if (m.M12 != 0 || m.M21 != 0 || m.M11 <= 0 || m.M22 <= 0) return null;
        var r = rt.Rect;
        return Rect.MinMax(r.XMin * m.M11 + m.M41, r.YMin * m.M22 + m.M42, r.XMax * m.M11 + m.M41, r.YMax * m.M22 + m.M42);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.XMin, b.XMin), yMin = MathF.Max(a.YMin, b.YMin);
        // The outer maximum keeps disjoint rectangles from giving a negative size: 0..10 and
        // 20..30 become 20..20, which is empty.
        float xMax = MathF.Max(xMin, MathF.Min(a.XMax, b.XMax)), yMax = MathF.Max(yMin, MathF.Min(a.YMax, b.YMax));
        return Rect.MinMax(xMin, yMin, xMax, yMax);
    }
}
