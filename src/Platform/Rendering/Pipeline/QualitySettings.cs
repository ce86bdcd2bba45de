namespace Platform.Rendering;

/// <summary>
/// The graphics quality level the game runs at, as an index the game gives its meaning to; listeners apply a change.
/// Until the game picks one, the default level stands for the look as authored.
/// </summary>
public static class QualitySettings
{
    public const int DefaultLevel = 1;

    static QualitySettings() => Core.EngineLoop.ShuttingDown += () => Level = DefaultLevel;

    public static int Level { get; private set; } = DefaultLevel;

    /// <summary>Raised after the level changed, never for a level that was already set.</summary>
    public static event Action? LevelChanged;

    public static void SetQualityLevel(int level)
    {
        if (level == Level) return;
        Level = level;
        LevelChanged?.Invoke();
    }
}
