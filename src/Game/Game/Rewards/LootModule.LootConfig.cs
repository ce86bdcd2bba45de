namespace Common.Managers;

public partial class LootModule
{
    /// What a chest of one key holds: how many items, the coins, and the range of each item's amount.
    public class LootConfig
    {
        public int itemCount;
        public int goldAmount;
        public int itemAmountMin;
        public int itemAmountMax;

        /// A new draw at every read.
        public int itemAmount => Draw(itemAmountMin, itemAmountMax);
    }
}
