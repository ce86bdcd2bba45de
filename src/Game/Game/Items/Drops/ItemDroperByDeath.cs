using Common.Managers;
using Gameplay;

namespace ItemVInventory;

/// Drops a mob's loot where it dies, by its row of the drop table and its tier.
public class ItemDroperByDeath : Behaviour
{
    public int monsterIndex;
    public int tier;
    private Health? health;

    protected override void Start()
    {
        health = GetComponentInChildren<Health>();
        if (health != null) health.onDieAction += Drop;
    }

    protected override void OnDestroy()
    {
        if (health != null) health.onDieAction -= Drop;
    }

    public void Drop()
    {
        var items = Manager.GetIfPresent<ItemsManager>();
        items?.Drop(items.TryGetDropConfig(GameObject, monsterIndex, tier), Transform.Position);
    }
}
