/*
 * Sums child sizes along the line and takes the largest across it, then uses those totals to hand
 * out the real space. For each axis CalculateLayoutInput must run before SetLayout, which reads
 * the stored totals back. Both get child sizes from GetChildSizes, so the totals and the placement
 * agree. Along the line children grow from minimum to preferred size first, and only room beyond
 * that goes to flexible ones.
 */
namespace Platform.UI;

/// <summary>Places children in a row or a column with spacing, optionally sizing them and sharing out spare room.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }
    public bool ChildForceExpandWidth { get; set; } = true;
    public bool ChildForceExpandHeight { get; set; } = true;
    public bool ChildControlWidth { get; set; }
    public bool ChildControlHeight { get; set; }

    protected abstract bool IsVertical { get; }

    protected override void CalculateLayoutInput(int axis)
    {
        float padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        // True when the axis runs across the line: vertical for a row, horizontal for a column.
        bool alongOther = IsVertical ^ (axis == 1);
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0f;
        foreach (var child in RectChildren)
        {
            GetChildSizes(child, axis, out float min, out float preferred, out float flexible);
            if (alongOther)
            {
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + Spacing;
                totalPreferred += preferred + Spacing;
                totalFlexible += flexible;
            }
        }
        // Takes off the spacing added after the last child: three children of 50 with spacing 10
        // add up to 180, then 170. An empty group has none to take off.
        if (!alongOther && RectChildren.Count > 0)
        {
            totalMin -= Spacing;
            totalPreferred -= Spacing;
        }
        SetLayoutInputForAxis(totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible, axis);
    }

    public override void SetLayout(int axis)
    {
        float size = axis == 0 ? RectTransform.Rect.Width : RectTransform.Rect.Height;
        bool control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        float alignment = GetAlignmentOnAxis(axis);
        bool alongOther = IsVertical ^ (axis == 1);
        if (alongOther)
        {
            float inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            foreach (var child in RectChildren)
            {
                GetChildSizes(child, axis, out float min, out float preferred, out float flexible);
                // A flexible child fills the inner space, another stops at its preferred size, and
                // neither goes below its minimum. With 200 inside and a preferred size of 80, that
                // is 200 or 80.
                float required = MathF.Max(min, MathF.Min(inner, flexible > 0 ? size : preferred));
                float start = GetStartOffset(axis, required);
                // An uncontrolled child keeps its size and is aligned inside its slot: 80 wide in
                // a slot of 200, centred, it moves in by 60.
                if (control) SetChildAlongAxis(child, axis, start, required);
                else SetChildAlongAxis(child, axis, start + (required - OwnSize(child, axis)) * alignment);
            }
            return;
        }
        float position = axis == 0 ? Padding.Left : Padding.Top;
        float flexibleMultiplier = 0f;
        float surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0)
        {
            // With no flexible child the whole block is aligned instead. Padding is taken off the
            // total because GetStartOffset adds it again.
            if (GetTotalFlexibleSize(axis) == 0) position = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            else flexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
        }
        // How far every child gets from minimum to preferred: totals of 200 and 300 in a size of
        // 250 give 0.5. Equal totals are left out to avoid dividing by zero.
        float minToPreferred = 0f;
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            minToPreferred = Mathf.Clamp01((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)));
        foreach (var child in RectChildren)
        {
            GetChildSizes(child, axis, out float min, out float preferred, out float flexible);
            // A surplus of 100 over a flexible total of 2 adds 50 to a child with flexible 1.
            float childSize = Mathf.Lerp(min, preferred, minToPreferred) + flexible * flexibleMultiplier;
            if (control) SetChildAlongAxis(child, axis, position, childSize);
            else SetChildAlongAxis(child, axis, position + (childSize - OwnSize(child, axis)) * alignment);
            position += childSize + Spacing;
        }
    }

    /// <summary>
    /// An uncontrolled child reports its present size as both minimum and preferred. Force expand
    /// still gives it a flexible share of at least 1, which widens its slot but not the child.
    /// </summary>
    private void GetChildSizes(RectTransform child, int axis, out float min, out float preferred, out float flexible)
    {
        bool control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        bool forceExpand = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        if (control)
        {
            LayoutUtility.GetSizes(child, axis, out min, out preferred, out flexible);
        }
        else
        {
            min = preferred = OwnSize(child, axis);
            flexible = 0f;
        }
        if (forceExpand) flexible = MathF.Max(flexible, 1f);
    }

    private static float OwnSize(RectTransform child, int axis) => axis == 0 ? child.Rect.Width : child.Rect.Height;
}
