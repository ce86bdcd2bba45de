namespace Platform.Diagnostics;

/// <summary>
/// The one source of wall-clock time for the engine and the game. It reads the system clock until a host or a test
/// sets it: the headless host runs it from a fixed instant on with the frames it steps.
/// </summary>
public static class WallClock
{
    private static volatile Func<DateTime> utcNow = SystemUtcNow;

    /// <summary>The present instant in UTC.</summary>
    public static DateTime UtcNow => utcNow();

    /// <summary>The present instant in the device's time zone.</summary>
    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>Seconds since 1970-01-01 UTC.</summary>
    public static double UnixSeconds => (UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Stops the clock at an instant (a time that is not UTC counts as local), until it is set again.</summary>
    public static void Set(DateTime instant)
    {
        var utc = instant.Kind == DateTimeKind.Utc ? instant : instant.ToUniversalTime();
        utcNow = () => utc;
    }

    /// <summary>Stops the clock at its present reading moved on by a span.</summary>
    public static void Advance(TimeSpan span) => Set(UtcNow + span);

    /// <summary>Reads the time from a source of UTC instants from now on.</summary>
    public static void Use(Func<DateTime> source) => utcNow = source;

    /// <summary>Goes back to the system clock.</summary>
    public static void UseSystemClock() => utcNow = SystemUtcNow;

    internal static Func<DateTime> Source => utcNow;

    // The only read of the real clock, so the only place its ban is lifted.
#pragma warning disable RS0030
    private static DateTime SystemUtcNow() => DateTime.UtcNow;
#pragma warning restore RS0030
}
