
namespace Gameplay;

public partial class RandomRewardInteractiveObject
{
    /// One reward the object may give, with its weight.
    [Serializable]
    public class RandomRewardContainer
    {
        public float chance = 1f;
        public OfferPackItem? Reward;
    }
}
