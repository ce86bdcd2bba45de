using Common.Managers;
using Gameplay;

namespace ItemVInventory;

/// A chest the player picks up or receives: it is generated for its rarity and opened at once.
public class LootChestPickupBehaviour : AbstractPickupBehaviour
{
    public LootChestManager.Rarity rarity;

    public override bool Pickup(int amount, int level)
    {
        var chests = Manager.GetIfPresent<LootChestManager>();
        chests?.OpenChest(chests.GenerateChest(rarity));
        return true;
    }

    public override void OnFailPickup(int amount, int level)
    {
    }
}
