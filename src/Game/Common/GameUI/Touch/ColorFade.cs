using Platform.UI;

namespace Common.GameUI;

/// <summary>The real-time colour fade of the hold buttons and areas, run on every interface event pump.</summary>
internal static class ColorFade
{
    public const float MinDuration = 0.1f;

    public static void Step(Graphic? image, Color from, Color to, float startTime, float duration)
    {
        if (image == null || image.Color == to) return;
        var t = Mathf.Clamp01((Time.RealtimeSinceStartup - startTime) / MathF.Max(MinDuration, duration));
        image.Color = Color.Lerp(from, to, t);
    }
}
