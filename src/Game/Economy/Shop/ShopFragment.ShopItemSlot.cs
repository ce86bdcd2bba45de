namespace States;

public partial class ShopFragment
{
    /// A container of the items of one shop category.
    public class ShopItemSlot : Slot
    {
        public string category = "";
    }
}
