namespace States;

public partial class ShopFragment
{
    /// A container of the page and how many entries it holds.
    [Serializable]
    public class Slot
    {
        public Transform? parent;
        public int capacity;

        public bool HasSlot() => parent != null && parent.ChildCount < capacity;
    }
}
