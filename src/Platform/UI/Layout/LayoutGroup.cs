using Platform.Core;

namespace Platform.UI;

/// <summary>Base of the groups that place and size their children; works out its own sizes from theirs.</summary>
public abstract class LayoutGroup : Behaviour
{
    private readonly List<RectTransform> children = new();
    private Vector2 totalMin, totalPreferred, totalFlexible;

    public RectOffset Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => this.OwnRect();

    /// <summary>The active children that take part in the layout, in sibling order (as of the last pass).</summary>
    protected IReadOnlyList<RectTransform> RectChildren => children;

    public float GetTotalMinSize(int axis) => axis == 0 ? totalMin.X : totalMin.Y;
    public float GetTotalPreferredSize(int axis) => axis == 0 ? totalPreferred.X : totalPreferred.Y;
    public float GetTotalFlexibleSize(int axis) => axis == 0 ? totalFlexible.X : totalFlexible.Y;

    protected override void Awake() => GameObject.UseTransform<RectTransform>();

    public void CalculateLayoutInputHorizontal()
    {
        children.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i) is RectTransform rt && rt.GameObject.ActiveInHierarchy && !LayoutUtility.IsIgnored(rt)) children.Add(rt);
        CalculateLayoutInput(0);
    }

    public void CalculateLayoutInputVertical() => CalculateLayoutInput(1);

    /// <summary>Works out the group's own sizes along one axis with <see cref="SetLayoutInputForAxis"/>.</summary>
    protected abstract void CalculateLayoutInput(int axis);

    /// <summary>Places and sizes the children along one axis.</summary>
    public abstract void SetLayout(int axis);

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        if (axis == 0) { totalMin.X = min; totalPreferred.X = preferred; totalFlexible.X = flexible; }
        else { totalMin.Y = min; totalPreferred.Y = preferred; totalFlexible.Y = flexible; }
    }

    /// <summary>0 start … 1 end of the axis (vertical counts from the top).</summary>
    protected float GetAlignmentOnAxis(int axis) => axis == 0 ? (int)ChildAlignment % 3 * 0.5f : (int)ChildAlignment / 3 * 0.5f;

    /// <summary>Where content of the given size starts along the axis, from the left or top edge.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        float available = axis == 0 ? RectTransform.Rect.Width : RectTransform.Rect.Height;
        return (axis == 0 ? Padding.Left : Padding.Top) + (available - required) * GetAlignmentOnAxis(axis);
    }

    /// <summary>Pins a child to the left (axis 0) or top (axis 1) edge at a distance, with a size or its own.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float? size = null)
    {
        float s = size ?? (axis == 0 ? child.Rect.Width : child.Rect.Height);
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectEdge.Left : RectEdge.Top, position, s);
    }
}
