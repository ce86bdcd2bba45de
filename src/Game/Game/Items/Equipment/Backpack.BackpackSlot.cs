namespace ItemVInventory;

public partial class Backpack
{
    /// Room for a number of stacks of one item kind.
    [Serializable]
    public struct BackpackSlot
    {
        public ItemType? slotType;
        public int slotCapacity;
        public bool isInfinity;

        public readonly bool Equals(ItemType? itemType) => slotType == itemType;
    }
}
