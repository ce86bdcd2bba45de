namespace ItemVInventory;

/// What wearing an item does to the player: it reacts when the item is put on, taken off or changes level.
public abstract class AbstractEquipmentBehaviour : Behaviour
{
    private ItemDefinition? _itemDefinition;

    /// The item this behaviour belongs to: on its own object or the nearest one above.
    public ItemDefinition? itemDefinition => _itemDefinition ??= GetComponentInParent<ItemDefinition>(true);

    public abstract bool CanEquip();

    public abstract void Equip(int level);

    public virtual void Unequip(int level) { }

    public abstract void OnLevelChanged(int newLevel, int oldLevel);
}
