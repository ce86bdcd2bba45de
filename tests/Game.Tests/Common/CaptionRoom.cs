using Platform.UI;
using Rect = Platform.Mathematics.Rect;

namespace Game.Tests.Common;

/// Whether a button's caption is drawn inside it with room to spare, not edge to edge with it (which reads as a label
/// running past its button), and at a size that still reads.
internal static class CaptionRoom
{
    // Less than this between a caption's letters and its button's edge, and the letters seem to touch the edge.
    private const float Margin = 4f;
    private const int LeastSize = 20;

    public static void AssertInside(Text caption, Component button)
    {
        var box = ((RectTransform)button.Transform).WorldRect;
        var ink = TextInk.Of(caption);
        Assert.True(ink.XMin >= box.XMin + Margin && ink.XMax <= box.XMax - Margin,
            $"The caption \"{caption.Value}\" {ink} reaches the edge of its button {box}.");
        Assert.True(caption.EffectiveFontSize >= LeastSize, $"The caption \"{caption.Value}\" is drawn at {caption.EffectiveFontSize}.");
    }
}
