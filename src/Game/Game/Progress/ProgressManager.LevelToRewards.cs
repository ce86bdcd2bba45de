namespace Gameplay;

public partial class ProgressManager
{
    /// The rewards of one particular level.
    public class LevelToRewards
    {
        public int level;
        public List<RewardToAmount> rewards = [];
    }
}
