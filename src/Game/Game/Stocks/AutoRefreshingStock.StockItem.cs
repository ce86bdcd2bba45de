namespace Gameplay;

public static partial class AutoRefreshingStock
{
    /// One named stock; every caller of a key shares the same item.
    public sealed class StockItem
    {
        /// In UTC: the moment from which the next unit is counted.
        public DateTime lastAddDate;
        public int count;
        public int maxStock;
        /// Seconds per unit; NaN never refills.
        public float cooldown;
    }
}
