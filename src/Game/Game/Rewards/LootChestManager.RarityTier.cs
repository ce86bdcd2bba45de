using Common.Gameplay;

namespace Gameplay;

public partial class LootChestManager
{
    /// The fixed rewards of one chest rarity.
    public class RarityTier
    {
        public Rarity rarity;
        public List<Reward> rewards = [];
    }
}
