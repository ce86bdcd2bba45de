namespace Gameplay;

/// A world pickup that opens a lootbox.
public class SinglePickupBehaviorOpenLootbox : SinglePickupBehaviour
{
    public SimpleLootbox? toOpen;

    public override void OnPickup(int amount) => toOpen?.Open();
}
