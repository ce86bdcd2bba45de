namespace ItemVInventory;

public partial class ItemsManager
{
    /// One registered item; for an item kept without being worn the template becomes its live instance at start.
    [Serializable]
    public class Item
    {
        public GameObject? template;
        public string id = "";
        public bool savedWithoutEquipment;
    }
}
