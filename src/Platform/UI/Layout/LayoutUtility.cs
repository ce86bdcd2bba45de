/*
 * Picks one size for a rectangle out of the values its layout group, graphic and layout element
 * offer. Each source goes through Take, where the highest priority wins and equal priorities keep
 * the larger value. Disabled or inactive components are left out, and with no usable value the
 * size is 0. A group's share is the total stored by its last calculation, so nested groups must be
 * calculated before their parents ask.
 */
namespace Platform.UI;

/// <summary>The minimum, preferred and flexible sizes of a rectangle, gathered from its layout element, layout group and graphic.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => Get(rect, axis, Kind.Min);

    /// <summary>Never smaller than the minimum size.</summary>
    public static float GetPreferredSize(RectTransform rect, int axis) => MathF.Max(Get(rect, axis, Kind.Min), Get(rect, axis, Kind.Preferred));

    public static float GetFlexibleSize(RectTransform rect, int axis) => Get(rect, axis, Kind.Flexible);

    /// <summary>All three sizes along an axis with one look at the rectangle's components; the preferred size is at least the minimum.</summary>
    public static void GetSizes(RectTransform rect, int axis, out float min, out float preferred, out float flexible)
    {
        // Looks each component up once for all three sizes, where separate calls would repeat the
        // lookups for every size.
        var group = rect.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } g ? g : null;
        var graphic = rect.GetComponent<Graphic>() is { IsActiveAndEnabled: true } gr ? gr : null;
        var element = rect.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true } e ? e : null;
        min = Get(group, graphic, element, axis, Kind.Min);
        preferred = MathF.Max(min, Get(group, graphic, element, axis, Kind.Preferred));
        flexible = Get(group, graphic, element, axis, Kind.Flexible);
    }

    /// <summary>
    /// A disabled element does not take its object out of the layout. LayoutGroup asks this when it
    /// gathers its children.
    /// </summary>
    public static bool IsIgnored(RectTransform rect) => rect.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, IgnoreLayout: true };

    private enum Kind { Min, Preferred, Flexible }

    private static float Get(RectTransform rect, int axis, Kind kind) =>
        Get(rect.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } g ? g : null,
            rect.GetComponent<Graphic>() is { IsActiveAndEnabled: true } gr ? gr : null,
            rect.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true } e ? e : null, axis, kind);

    private static float Get(LayoutGroup? group, Graphic? graphic, LayoutElement? element, int axis, Kind kind)
    {
        float value = 0f;
        // Lower than ordinary priorities, so the first value that is not negative is taken even
        // from an element with a negative priority.
        int priority = int.MinValue;
        if (group != null)
            Take(kind switch { Kind.Min => group.GetTotalMinSize(axis), Kind.Preferred => group.GetTotalPreferredSize(axis), _ => group.GetTotalFlexibleSize(axis) }, 0, ref value, ref priority);
        // A graphic offers only a preferred size; it never adds to the minimum or flexible one.
        if (kind == Kind.Preferred && graphic != null)
        {
            var size = graphic.PreferredSize;
            Take(axis == 0 ? size.X : size.Y, 0, ref value, ref priority);
        }
        if (element != null)
        {
            float v = kind switch
            {
                Kind.Min => axis == 0 ? element.MinWidth : element.MinHeight,
                Kind.Preferred => axis == 0 ? element.PreferredWidth : element.PreferredHeight,
                _ => axis == 0 ? element.FlexibleWidth : element.FlexibleHeight,
            };
            // With the default priority of 1 the element beats the group and graphic, which count
            // as 0, even when its value is smaller.
            Take(v, element.LayoutPriority, ref value, ref priority);
        }
        return value;
    }

    /// <summary>
    /// Negative means not set, while 0 is a real value. A group's 120 and a graphic's 150 give 150;
    /// an element's 90 at priority 1 then replaces it, but -1 would leave 150.
    /// </summary>
    private static void Take(float v, int sourcePriority, ref float value, ref int priority)
    {
        if (v < 0f) return;
        if (sourcePriority > priority) { value = v; priority = sourcePriority; }
        else if (sourcePriority == priority && v > value) value = v;
    }
}
