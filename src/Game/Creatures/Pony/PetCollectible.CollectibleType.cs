namespace Gameplay;

public partial class PetCollectible
{
    /// Which food the pickup grows.
    public enum CollectibleType
    {
        HayStack = 0,
        AppleTree = 1,
        SugarCane = 2,
    }
}
