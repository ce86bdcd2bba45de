namespace Gameplay;

public partial class DefaultLootDropBehaviour
{
    /// The chest object shown for one rarity.
    public class RarityTemplate
    {
        public LootChestManager.Rarity rarity;
        public GameObject? template;
    }
}
