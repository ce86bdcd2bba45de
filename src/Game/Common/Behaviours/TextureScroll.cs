namespace Common.Behaviours;

/// The time step of the texture scrollers.
internal static class TextureScroll
{
    // On real time the first step covers everything since start-up, as the last reading starts at 0.
    public static float Step(bool realtime, ref float lastRealtime)
    {
        if (!realtime) return Time.DeltaTime;
        var now = Time.RealtimeSinceStartup;
        var step = now - lastRealtime;
        lastRealtime = now;
        return step;
    }
}
