namespace ItemVInventory;

/// How an item leaves the world's hands: how many drop objects, carrying how much.
public abstract partial class AbstractDropBehaviour : Behaviour
{
    /// How far around the drop point the drop objects scatter, and how high above it they appear.
    public const float scatterRadius = 1.3f;
    public const float spawnHeight = 2.5f;

    public abstract void Drop(DropInfo info);

    /// A new drop object near the point, carrying units of the item at level 0; nothing without a drop template.
    protected static void Spawn(DropInfo info, int amount)
    {
        if (info.dropTemplate == null || info.itemDefinition == null) return;
        var position = info.position + GlobalRandom.InsideUnitSphere * scatterRadius + new Vector3(0, spawnHeight, 0);
        var drop = Instantiate(info.dropTemplate, position, Quaternion.Identity);
        drop.GetComponentInChildren<ItemDrop>(true)?.Init(info.itemDefinition, amount, 0);
    }
}
