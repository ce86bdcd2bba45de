using Common.Gameplay;
using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// A bundle of rewards for watching one rewarded ad; a watched ad grants the bundle and closes the popup.
public class WatchAdForRewardsState : BrindleUIState<WatchAdForRewardsStateConnector>
{
    public const string AdTag = "Rewarded";

    public GameObject? rewardTemplate;

    private readonly List<Reward> rewards = [];
    private bool waiting;
    private bool granted;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        waiting = false;
        granted = false;
        rewards.Clear();
        var registry = Manager.GetIfPresent<RewardsManager>();
        var bundle = Manager.GetIfPresent<AbstractModelManager>()?.GetModule<DailyRewardsModule>()?.GetRewardsForAd() ?? [];
        foreach (var config in bundle)
        {
            // An id without a registered reward is left out of the bundle.
            var reward = registry?.GetRewardObject(DailyRewardsKeys.KeyOf(config.id));
            if (reward == null) continue;
            for (var i = 0; i < config.count; i++) rewards.Add(reward);
        }
        var view = connector!;
        view.cancelButton?.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
        view.AcceptButton?.OnClick.AddListener(OnAccept);
        ClaimedPictures.AddTiles(rewards, rewardTemplate, view.content);
    }

    /// A second tap while the ad shows does nothing.
    public void OnAccept()
    {
        if (waiting || granted) return;
        var ads = Manager.GetIfPresent<RewardedAdsManager>();
        if (ads == null) return;
        waiting = true;
        ads.ShowRewardedAd(StatsManager.AdReason.BRINDLE_REWARDS, watched =>
        {
            waiting = false;
            if (!watched || granted) return;
            granted = true;
            foreach (var reward in rewards) reward.ClaimReward();
            Manager.Get<StateMachineManager>()?.PopState();
        }, () => waiting = false, AdTag);
    }
}
