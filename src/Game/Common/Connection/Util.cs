namespace Common.Connection;

public static class Util
{
    /// <summary>Whole seconds since 1970-01-01 UTC.</summary>
    public static int now() => (int)Math.Floor(WallClock.UnixSeconds);
}
