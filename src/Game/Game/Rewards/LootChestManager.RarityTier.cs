using Common.Gameplay;

namespace Gameplay;

public partial class LootChestManager
{
    /// The item pool and the fixed rewards of one chest rarity.
    public class RarityTier
    {
        public Rarity rarity;
        public List<ItemVInventory.ItemDefinition> items = [];
        public List<Reward> rewards = [];
    }
}
