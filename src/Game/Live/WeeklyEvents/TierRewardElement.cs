using System.Globalization;
using Common.Gameplay;
using Platform.UI;

namespace WeeklyEvents;

/// One tier on the event's main page: the share of the goal it needs, its rewards and its claim button.
public class TierRewardElement : Behaviour
{
    public ClaimTierRewardButton? claimButton;
    public Transform? rewardsParent;
    public Text? percentageText;
    /// An image with a count text under it.
    public GameObject? rewardTemplate;
    public GameObject? plusSignTemplate;
    public TierRewards? reward;

    public void Init(TierRewards tier)
    {
        ArgumentNullException.ThrowIfNull(tier);
        reward = tier;
        if (percentageText != null) percentageText.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", tier.percentageRequired);
        claimButton?.Init(tier);
        var first = true;
        foreach (var prize in tier.rewards.OfType<Reward>())
        {
            if (!first) AddPlusSign();
            AddReward(prize);
            first = false;
        }
    }

    public void AddReward(Reward prize) => RewardPicture.Add(rewardTemplate, rewardsParent, prize);

    public void AddPlusSign()
    {
        if (plusSignTemplate != null && rewardsParent != null) Instantiate(plusSignTemplate, rewardsParent);
    }

    /// Tiers of 99 % or more wait for the finished screen.
    public void UpdateButton(float progress)
    {
        if (reward == null) return;
        claimButton?.UpdateButton(reward.percentageRequired <= progress * 100, reward.HasClaimed(), reward.percentageRequired >= 99);
    }
}
