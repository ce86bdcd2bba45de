using Platform.Core;

namespace Platform.UI;

/// <summary>The rect transform of an interface component's object, swapped in on first use when the object still has a plain one
/// (a scene being built wakes its components only once it is complete).</summary>
internal static class OwnRectTransform
{
    public static RectTransform OwnRect(this Component component) =>
        component.Transform as RectTransform ?? component.GameObject.UseTransform<RectTransform>();
}
