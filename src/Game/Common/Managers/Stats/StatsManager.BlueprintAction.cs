namespace Common.Managers;

public partial class StatsManager
{
    /// <summary>How a blueprint was filled.</summary>
    public enum BlueprintAction
    {
        INVALID = 0,
        BASIC_BLOCK = 1,
        MANUALLY_FILLED = 2,
        AUTO_FILLED = 3,
        CRAFTED = 4,
        STATICVOXELBUILD = 5,
        STATICBLUEPRINTBUILD = 6,
    }
}
