namespace ItemVInventory;

public partial class Equipment
{
    /// A place for one worn item of a kind, with the item worn at level 0 while nothing is stored for it.
    [Serializable]
    public struct EquipmentSlot
    {
        public ItemType? itemType;
        public ItemDefinition? itemDefinition;
        public string itemId;
    }
}
