namespace Platform.Core;

/// <summary>The low-memory signal: raised when the runtime reports a memory load above its high threshold (checked every two seconds or so), or when game code or a developer tool reports one.</summary>
public static class MemoryPressure
{
    const int FramesBetweenChecks = 120;

    static bool high;

    /// <summary>Raised once each time memory runs low.</summary>
    public static event Action? Low;

    /// <summary>Bytes the managed heap holds now.</summary>
    public static long UsedBytes => GC.GetTotalMemory(false);

    /// <summary>Raises the signal as the platform would.</summary>
    public static void Report() => Low?.Invoke();

    internal static void Poll(int frame)
    {
        if (frame % FramesBetweenChecks != 0) return;
        var info = GC.GetGCMemoryInfo();
        var nowHigh = info.HighMemoryLoadThresholdBytes > 0 && info.MemoryLoadBytes >= info.HighMemoryLoadThresholdBytes;
        // Once per episode of high load, not every check while it lasts.
        if (nowHigh && !high) Report();
        high = nowHigh;
    }

    internal static void Reset()
    {
        high = false;
        Low = null;
    }
}
