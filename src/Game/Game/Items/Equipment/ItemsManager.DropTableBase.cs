namespace ItemVInventory;

public partial class ItemsManager
{
    /// What one kind of mob drops before its tier multiplies it.
    public struct DropTableBase
    {
        public int itemDrop;
        public int currencyDrop;
    }
}
