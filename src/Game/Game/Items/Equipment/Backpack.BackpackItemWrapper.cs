namespace ItemVInventory;

public partial class Backpack
{
    /// The saved form of the joker slot.
    [Serializable]
    public class BackpackItemWrapper
    {
        public List<BackpackItem> list = [];
    }
}
