using Common.Gameplay;
using Gameplay;
using Platform.Storage;

namespace WeeklyEvents;

/// Unlocks a blueprint of the catalogue and shows it in the blueprint shop.
public class BlueprintUnlockReward : Reward
{
    public ItemWrapperBlueprint? blueprint;

    public override void ClaimReward()
    {
        if (blueprint == null) return;
        blueprint.SetUnlocked();
        blueprint.SetHide(false);
    }

    // A missing hidden flag counts as hidden.
    public override bool Claimed() => blueprint != null
        && Prefs.GetInt(BlueprintUnlockRequirement.KeyPrefix + blueprint.Name, 0) == 1
        && Prefs.GetInt(blueprint.Name + ".hidden", 1) == 0;
}
