using Common.Gameplay;
using Common.Managers;

namespace Gameplay;

/// Finds reward assets by key or by asset name, ignoring case; the first in list order wins.
public class RewardsManager : Manager
{
    public RewardsList? rewards;

    public override void Init()
    {
    }

    public Reward? GetRewardObject(string key) => Find(r => string.Equals(r.key.ToLowerInvariant(), key.ToLowerInvariant(), StringComparison.Ordinal));

    public Reward? GetRewardObjectByName(string name) =>
        Find(r => string.Equals(r.assetName.ToLowerInvariant(), name.ToLowerInvariant(), StringComparison.Ordinal));

    private Reward? Find(Func<Reward, bool> matches) => rewards?.availableRewards.Find(r => r != null && matches(r));
}
