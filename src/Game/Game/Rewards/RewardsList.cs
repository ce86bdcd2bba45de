using Common.Gameplay;

namespace Gameplay;

/// Every reward that can be found by key or by name.
public class RewardsList : DataAsset
{
    public List<Reward> availableRewards = [];
}
