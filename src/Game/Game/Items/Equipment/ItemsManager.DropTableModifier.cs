namespace ItemVInventory;

public partial class ItemsManager
{
    /// How much a tier multiplies the drops of its mobs.
    public struct DropTableModifier
    {
        public float itemTierModifier;
        public float currencyTierModifier;
    }
}
