namespace BuilderPass;

public partial class BuilderPassManager
{
    /// The reward list as it is saved.
    [Serializable]
    public class RewardsList
    {
        public List<BuilderPassReward> Rewards = [];
    }
}
