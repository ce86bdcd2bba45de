using Common.Managers;

namespace Gameplay;

/// Met while the world holds fewer finished buildings than the required amount.
public class MaxBuildingsRequirement : Requirement
{
    public override bool CheckIfMet(float requiredAmount, string id) =>
        (Manager.GetIfPresent<BlueprintManager>()?.builtBlueprints.Count ?? 0) < requiredAmount;
}
