/*
 * Holds what one chest grants; Claim first reports the opening under the rarity's lower-case name,
 * such as "legendary", then claims the rewards in list order.
 */
using Common.Gameplay;
using Common.Managers;

namespace Gameplay;

/// One generated chest: its rewards and rarity.
public class LootChest
{
    public readonly List<Reward> rewards = [];
    public LootChestManager.Rarity rarity;

    public void Claim()
    {
        Manager.GetIfPresent<StatsManager>()?.ChestOpened(rarity.ToString().ToLowerInvariant());
        foreach (var reward in rewards) reward.ClaimReward();
    }
}
