namespace Common.Utils;

/// The one setter of the game's time scale; the fixed step stays 0.02 s at any scale.
public static class TimeScaleHelper
{
    private static float current = 1f;

    static TimeScaleHelper() => EngineLoop.ShuttingDown += () => current = 1f;

    public static float value
    {
        get => current;
        set
        {
            current = value;
            Time.TimeScale = value;
            Time.FixedDeltaTime = 0.02f;
        }
    }
}
