namespace ItemVInventory;

public partial class ItemsManager
{
    /// One entry of a drop list.
    public class DropConfig
    {
        public string itemId = "";
        public int amount;
    }
}
