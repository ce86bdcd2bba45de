using Common.Managers;

namespace Gameplay;

/// Met while fewer copies of a blueprint stand than the player's level allows; the data lists from which level how
/// many copies may stand, such as "1-1;5-2;10-4".
public partial class BuildingLimitPerLevelRequirement : Requirement
{
    public override bool customEditor => true;

    public override bool CheckIfMet(float requiredAmount, string id) => true;

    public override bool CheckIfMet(float requiredAmount, string id, string data) =>
        AutoRefreshingStock.GetStockCount(BlueprintManager.BuiltStockKey(id), float.NaN, int.MaxValue, 0) < MaxAmount(data);

    /// The copies allowed at the player's level: the last pair reached, else the first pair; no pairs, no limit.
    public static int MaxAmount(string? data) => MaxAmount(data, Manager.GetIfPresent<ProgressManager>()?.level ?? 1);

    public static int MaxAmount(string? data, int level)
    {
        var pairs = RequirementPair.Deserialize(data);
        if (pairs.Count == 0) return int.MaxValue;
        var reached = pairs.LastOrDefault(p => p.level <= level);
        return reached == default ? pairs[0].maxValue : reached.maxValue;
    }
}
