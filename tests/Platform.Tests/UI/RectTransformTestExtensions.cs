/*
 * Casts the component's Transform, throwing InvalidCastException when the object holds a plain
 * one.
 */
using Platform.UI;

namespace Platform.Tests.UI;

internal static class RectTransformTestExtensions
{
    public static RectTransform RectTransform(this Component c) => (RectTransform)c.Transform;
}
