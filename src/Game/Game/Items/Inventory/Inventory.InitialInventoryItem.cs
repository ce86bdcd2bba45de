namespace Gameplay;

public partial class Inventory
{
    /// What a new game starts with of one id.
    [Serializable]
    public struct InitialInventoryItem
    {
        public ushort id;
        public int quantity;
    }
}
