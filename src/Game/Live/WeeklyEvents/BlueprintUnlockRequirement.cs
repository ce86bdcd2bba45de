using Gameplay;
using Platform.Storage;

namespace WeeklyEvents;

/// Met once a weekly event gave the blueprint: the stored flag of its name is 1.
public class BlueprintUnlockRequirement : Requirement
{
    public const string KeyPrefix = "blueprint.unlocked.";

    public override bool CheckIfMet(float requiredAmount, string id) => Prefs.GetInt(KeyPrefix + id, 0) == 1;
}
