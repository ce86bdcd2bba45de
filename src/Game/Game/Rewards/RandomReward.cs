/*
 * Rolls one reward ahead and keeps it in _nextRewardToClaim, so the icon, the claim and the popup
 * agree. The first read of nextRewardToClaim makes the roll: by weight if there are weighted
 * entries, else evenly among possibleRewards. ClaimReward uses up the kept pick, and the next read
 * rolls a new one.
 */
using System.Globalization;
using Common.Gameplay;
using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

/// One of its rewards, rolled ahead so that the icon shows what the next claim grants.
public class RandomReward : Reward
{
    public const string POPUP = "RewardPopup";

    public bool pushStateOnClaim;
    public bool showRewardSprite;
    public List<RewardWithProbability> rewardsWithProbability = [];
    public List<RewardWrapper> possibleRewards = [];
    private RewardWrapper? _nextRewardToClaim;

    /// <summary>
    /// A null result is not kept, so with nothing to pick from each read tries again.
    /// </summary>
    public RewardWrapper? nextRewardToClaim => _nextRewardToClaim ??= GetRandomReward();

    public override Sprite? baseSprite
    {
        // With showRewardSprite on, reading the sprite may itself make the roll; setting it
        // changes only defaultSprite.
        get => showRewardSprite ? nextRewardToClaim?.reward?.baseSprite : defaultSprite;
        set => defaultSprite = value;
    }

    public RewardWrapper? GetRandomReward()
    {
        // The upper bound is left out: with 3 rewards the index is 0, 1 or 2.
        if (rewardsWithProbability.Count == 0) return possibleRewards.Count == 0 ? null : possibleRewards[GlobalRandom.Range(0, possibleRewards.Count)];
        return WeightedPick.Pick(rewardsWithProbability, GetProbability)?.reward;
    }

    /// The weight after the remote override, written back into the entry.
    public float GetProbability(RewardWithProbability entry)
    {
        var settings = Manager.GetIfPresent<AbstractModelManager>()?.GetModule<ItemConfigModelModule>();
        // The written value is the default of the next read, so it stays in force if the setting
        // later goes missing.
        if (settings != null) entry.probability = settings.GetFloat(GetProbabilityKey(entry), entry.probability);
        return entry.probability;
    }

    /// <summary>
    /// For an asset named "Box" and 50 of "Coins" the key is "reward.probability.box.coins50", so a
    /// change of name or amount changes the key.
    /// </summary>
    public string GetProbabilityKey(RewardWithProbability entry) =>
        string.Format(CultureInfo.InvariantCulture, "reward.probability.{0}.{1}{2}", assetName.ToLowerInvariant(),
            entry.reward.reward?.assetName.ToLowerInvariant() ?? "", entry.reward.amount);

    public override void ClaimReward()
    {
        var chosen = nextRewardToClaim;
        // Cleared before the claim, so a read during it already rolls the next reward; chosen
        // keeps this one for the popup.
        _nextRewardToClaim = null;
        if (chosen?.reward == null) return;
        chosen.Claim("");
        if (pushStateOnClaim) RewardPopup.Show(chosen.reward.baseSprite, chosen.amount);
    }
}
