using Platform.Core;

namespace Platform.UI;

/// <summary>One layout pass over a canvas tree: sizes, placement, then the graphics with their clip, alpha and ray-test flags.</summary>
internal sealed class CanvasPass
{
    private readonly List<RectTransform> nodes = new();
    private readonly List<Graphic> graphics = new();

    public IReadOnlyList<Graphic> Graphics => graphics;

    public void Run(RectTransform root)
    {
        nodes.Clear();
        Collect(root);
        for (int i = nodes.Count - 1; i >= 0; i--) nodes[i].GetComponent<LayoutGroup>()?.CalculateLayoutInputHorizontal();
        for (int i = 0; i < nodes.Count; i++) SetLayout(nodes[i], 0);
        for (int i = nodes.Count - 1; i >= 0; i--) nodes[i].GetComponent<LayoutGroup>()?.CalculateLayoutInputVertical();
        for (int i = 0; i < nodes.Count; i++) SetLayout(nodes[i], 1);
        graphics.Clear();
        Walk(root, null, 1f, true);
    }

    private void Collect(Transform t)
    {
        if (!t.GameObject.ActiveSelf) return;
        if (t is RectTransform rt) nodes.Add(rt);
        for (int i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i));
    }

    private static void SetLayout(RectTransform node, int axis)
    {
        if (node.GetComponent<ContentSizeFitter>() is { IsActiveAndEnabled: true } fitter) fitter.SetLayout(axis);
        if (node.GetComponent<AspectRatioFitter>() is { IsActiveAndEnabled: true } aspect) aspect.SetLayout(axis);
        if (node.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } group) group.SetLayout(axis);
    }

    private void Walk(Transform t, Rect? clip, float alpha, bool raycasts)
    {
        if (!t.GameObject.ActiveSelf) return;
        if (t is RectTransform rt)
        {
            rt.Place();
            if (rt.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            {
                alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                raycasts = group.IgnoreParentGroups ? group.BlocksRaycasts : raycasts && group.BlocksRaycasts;
            }
            if (rt.GetComponent<Graphic>() is { IsActiveAndEnabled: true } graphic)
            {
                graphic.ClipRect = clip;
                graphic.GroupAlpha = alpha;
                graphic.GroupBlocksRaycasts = raycasts;
                graphic.DrawIndex = graphics.Count;
                graphics.Add(graphic);
            }
            if (rt.GetComponent<RectMask2D>() is { IsActiveAndEnabled: true } mask)
                clip = clip is { } outer ? Intersect(outer, mask.WorldClipRect) : mask.WorldClipRect;
        }
        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i), clip, alpha, raycasts);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.XMin, b.XMin), yMin = MathF.Max(a.YMin, b.YMin);
        float xMax = MathF.Max(xMin, MathF.Min(a.XMax, b.XMax)), yMax = MathF.Max(yMin, MathF.Min(a.YMax, b.YMax));
        return Rect.MinMax(xMin, yMin, xMax, yMax);
    }
}
