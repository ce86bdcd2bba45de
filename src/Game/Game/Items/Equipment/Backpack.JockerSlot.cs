namespace ItemVInventory;

public partial class Backpack
{
    /// The room for stacks of any kind.
    [Serializable]
    public struct JockerSlot
    {
        public int slotCapacity;
        public bool isInfinity;
    }
}
