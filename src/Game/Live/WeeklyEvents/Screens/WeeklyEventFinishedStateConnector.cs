using Common.Gameplay;
using Platform.UI;
using WeeklyEvents;

namespace States;

/// The finished screen: how much of the goal was done, won or lost, and the reached rewards with the claim button.
public class WeeklyEventFinishedStateConnector : WeeklyEventConnector
{
    public Text? completionText;
    public Text? mascotText;
    public Button? claimButton;
    public Action? onClaimButton;
    public Transform? rewardsTransform;
    /// An image with a count text under it.
    public GameObject? rewardTemplate;
    public GameObject? plusSignTemplate;

    public void Init() => InitButtons();

    public void InitButtons()
    {
        if (claimButton == null) return;
        claimButton.OnClick.RemoveAllListeners();
        claimButton.OnClick.AddListener(() => onClaimButton?.Invoke());
    }

    public void InitRewards(List<Reward> rewards)
    {
        if (rewardsTransform == null) return;
        for (var i = rewardsTransform.ChildCount - 1; i >= 0; i--) Destroy(rewardsTransform.GetChild(i).GameObject);
        for (var i = 0; i < rewards.Count; i++)
        {
            if (i > 0) AddPlusSign();
            AddReward(rewards[i]);
        }
    }

    public void AddReward(Reward reward) => RewardPicture.Add(rewardTemplate, rewardsTransform, reward);

    public void AddPlusSign()
    {
        if (plusSignTemplate != null && rewardsTransform != null) Instantiate(plusSignTemplate, rewardsTransform);
    }
}
