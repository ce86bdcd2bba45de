using Platform.Rendering;

namespace Common.Behaviours;

/// The steady texture scrolling of the offset animators.
internal static class TextureScroll
{
    public static void Advance(Material? material, string propertyName, Vector2 perSecond, bool realtime, ref float lastRealtime)
    {
        var step = Step(realtime, ref lastRealtime);
        material?.SetTextureOffset(propertyName, material.GetTextureOffset(propertyName) + perSecond * step);
    }

    // On real time the first step covers everything since start-up, as the last reading starts at 0.
    private static float Step(bool realtime, ref float lastRealtime)
    {
        if (!realtime) return Time.DeltaTime;
        var now = Time.RealtimeSinceStartup;
        var step = now - lastRealtime;
        lastRealtime = now;
        return step;
    }
}
