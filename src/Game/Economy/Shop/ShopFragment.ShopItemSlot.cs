namespace States;

public partial class ShopFragment
{
    /// A container of the items of one shop category.
    [Serializable]
    public class ShopItemSlot : Slot
    {
        public string category = "";
    }
}
