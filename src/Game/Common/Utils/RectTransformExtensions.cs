using Platform.UI;

namespace Common.Utils;

public static class RectTransformExtensions
{
    /// Puts me in the same layout slot as other, under my own parent.
    public static void CopyTransform(this RectTransform me, RectTransform other)
    {
        me.Pivot = other.Pivot;
        me.AnchorMin = other.AnchorMin;
        me.AnchorMax = other.AnchorMax;
        me.AnchoredPosition = other.AnchoredPosition;
        me.SizeDelta = other.SizeDelta;
    }
}
