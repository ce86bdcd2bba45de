using Common.Gameplay;
using Common.Managers.States.UI;
using Gameplay;
using Platform.UI;

namespace States;

/// The modern daily rewards' view: the time to the next reward and the days in rows.
public class ModernDailyRewardsStateConnector : UIConnector
{
    public Text? timeToNextReward;
    public Button? claimButton;
    public List<Transform> rows = [];
    public int rowSize = 10;

    /// Every visit starts from empty rows and one claim listener, so one tap makes one claim.
    public void Init(List<Reward> rewards, string timeLeft, int activeRewardIndex, GameObject itemTemplate, Action onClaim)
    {
        if (timeToNextReward != null) timeToNextReward.Value = timeLeft;
        claimButton?.OnClick.RemoveAllListeners();
        claimButton?.OnClick.AddListener(() => onClaim());
        foreach (var row in rows)
            for (var i = row.ChildCount - 1; i >= 0; i--) Destroy(row.GetChild(i).GameObject);
        for (var i = 0; i < rewards.Count && rows.Count > 0; i++)
        {
            var row = rows[Math.Min(i / Math.Max(1, rowSize), rows.Count - 1)];
            Instantiate(itemTemplate, row).GetComponent<ModernDailyRewardUIItem>()?.Init(rewards[i], i + 1, i < activeRewardIndex, i > activeRewardIndex, onClaim);
        }
    }
}
