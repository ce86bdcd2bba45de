namespace States;

public partial class CookingUpgradesStateConnector
{
    /// One effect bar: its name, the value with the next level's gain, and how far the maximum is (0 to 1).
    public record UpgradeConfig(string name, string value, float progress);
}
