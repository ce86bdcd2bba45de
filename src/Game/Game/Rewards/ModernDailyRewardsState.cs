/*
 * Shows the list with its active day and turns a claim into a reward popup. StartState gives
 * OnClaim to the connector, which ties it to the claim button and the day tiles; the claimed flag
 * lets only the first tap count until the screen starts again. The grant is left to
 * ClaimCurrentReward, handed to the popup as its callback.
 */
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;

namespace States;

/// The modern daily rewards screen; a claim closes it and confirms the reward in the reward popup.
public class ModernDailyRewardsState : BrindleUIState<ModernDailyRewardsStateConnector>
{
    public GameObject? uiItemTemplate;

    private bool claimed;

    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        claimed = false;
        var manager = Manager.GetIfPresent<ModernDailyRewardsManager>();
        if (manager?.rewardList is not { Count: > 0 } rewards || uiItemTemplate == null)
        {
            Manager.Get<StateMachineManager>()?.PopState();
            return;
        }
        connector!.Init(rewards, TimeUtils.GetTimeString(manager.TimeToNextReward), manager.NextRewardIndex, uiItemTemplate, OnClaim);
    }

    public void OnClaim()
    {
        var manager = Manager.GetIfPresent<ModernDailyRewardsManager>();
        if (claimed || manager?.rewardList is not { Count: > 0 } rewards) return;
        claimed = true;
        Manager.Get<StateMachineManager>()?.PopState();
        // ClaimCurrentReward works out the same index again when it runs, so the popup shows what
        // is granted as long as no other claim comes between.
        var reward = rewards[manager.NextRewardIndex];
        RewardPopup.Show(reward.baseSprite, reward.amount, manager.ClaimCurrentReward);
    }
}
