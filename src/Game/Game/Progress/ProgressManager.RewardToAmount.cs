using Common.Gameplay;

namespace Gameplay;

public partial class ProgressManager
{
    /// A reward claimed a number of times.
    public class RewardToAmount
    {
        public int amount = 1;
        public Reward? reward;
    }
}
