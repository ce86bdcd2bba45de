using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// Picks up the collectible blocks the player touches: items into the inventory, health into the hit points, food
/// into the feed level.
public class Looting : Behaviour, ITriggerHandler
{
    public delegate void OnCollect(CollectibleVoxel.Type type);

    public OnCollect? onCollectAction;
    public Inventory? inventory;

    protected override void Start() => inventory = GetComponent<Inventory>();

    private Hunger? Hunger => GetComponentInChildren<Hunger>(true) ?? GetComponentInParent<Hunger>()
        ?? GetComponentInParent<Health>()?.GetComponentInChildren<Hunger>(true);

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<CollectibleVoxel>() is { } collectible) Collect(collectible);
    }

    /// A collectible that is not taken stays in the world.
    public bool Collect(CollectibleVoxel collectible)
    {
        switch (collectible.type)
        {
            case CollectibleVoxel.Type.INVENTORY_ITEM:
                if (inventory == null || inventory.GetQuantity(collectible.id) >= Inventory.ITEM_CAP) return false;
                inventory.AddItem(collectible.id, collectible.quantity);
                break;
            case CollectibleVoxel.Type.HEALTH:
                if (GetComponentInParent<Health>() is not { } health || health.hp >= health.maxHp) return false;
                health.hp += collectible.quantity;
                break;
            case CollectibleVoxel.Type.FOOD:
                // A fed player leaves food where it lies.
                if (Hunger is not { } hunger || hunger.feedLevel >= hunger.maxFeed) return false;
                hunger.Feed(collectible.quantity);
                break;
            default:
                return false;
        }
        collectible.OnCollected();
        onCollectAction?.Invoke(collectible.type);
        return true;
    }
}
