using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

/// A box that picks a few rewards by weight and shows them on its opening screen; they are granted when it closes.
public class SimpleLootbox : DataAsset
{
    public const string CountKeyPrefix = "lootbox.default.reward.count.";

    public GameObject? lootboxGraphicTemplate;
    public List<RewardWithProbability> rewardsWithProbability = [];
    public List<LootboxRewardGroup> rewardGroups = [];
    public float openingAnimationDuration = 1.5f;
    public float probability = 1f;
    public Sprite? icon;

    /// How many picks a box without enough groups makes; the key keeps the asset name as written.
    public int defaultRewardAmount =>
        Manager.GetIfPresent<AbstractModelManager>()?.GetModule<ItemConfigModelModule>()?.GetInt(CountKeyPrefix + Name, 3) ?? 3;

    /// Grouped picks when there are at least two, else the default number of picks from the pool.
    public void Open()
    {
        var picks = GetRewardsFromGroups();
        if (picks.Count >= 2) Open(picks);
        else Open(defaultRewardAmount);
    }

    /// One pick per group, in group order; an empty group gives none.
    public List<RewardWrapper> GetRewardsFromGroups() =>
        [.. rewardGroups.Select(g => WeightedPick.Pick(g.rewardsWithProbability, r => r.probability)?.reward).OfType<RewardWrapper>()];

    public void Open(int rewardsToGet)
    {
        var picks = new List<RewardWrapper>();
        for (var i = 0; i < rewardsToGet; i++)
            if (WeightedPick.Pick(rewardsWithProbability, r => r.probability)?.reward is { } pick) picks.Add(pick);
        Open(picks);
    }

    public void Open(List<RewardWrapper> rewards) =>
        Manager.Get<StateMachineManager>()?.PushState<States.SimpleLootboxOpeningState>(new SimpleLootboxStateStartParameter
        {
            lootboxTemplate = lootboxGraphicTemplate,
            rewards = rewards,
            animationDuration = openingAnimationDuration,
        });
}
