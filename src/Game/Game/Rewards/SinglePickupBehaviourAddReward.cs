using Common.Gameplay;
using Common.Managers;

namespace Gameplay;

/// A world pickup that gives a reward, in an amount drawn from the loot settings of the reward's key.
public class SinglePickupBehaviourAddReward : SinglePickupBehaviour
{
    public Reward? reward;

    public override int GetAmount()
    {
        var key = reward?.key ?? "";
        var loot = Manager.GetIfPresent<ModelManager>()?.GetModule<LootModule>();
        return loot == null ? LootModule.Draw(1, 3) : LootModule.Draw(loot.GetItemAmountMin(key), loot.GetItemAmountMax(key));
    }

    public override void OnPickup(int amount) => reward?.ClaimReward(amount);
}
