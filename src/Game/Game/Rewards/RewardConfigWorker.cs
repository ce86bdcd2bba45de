namespace Gameplay;

/// Gives the registry's rewards the pictures of this scene.
public partial class RewardConfigWorker : Behaviour
{
    public List<ConfigItem> configs = [];

    protected override void Awake()
    {
        var registry = GetComponentInParent<RewardsManager>();
        if (registry?.rewards == null) return;
        foreach (var reward in registry.rewards.availableRewards)
            configs.Find(c => ReferenceEquals(c.reward, reward))?.Config(reward);
    }
}
