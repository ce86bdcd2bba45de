/*
 * Shows the coins a wave earned and credits them through the soft currency manager. StartState
 * needs a WaveSurvivedStartParameter and wires the buttons; both ways out end in OnOkClicked,
 * which returns to gameplay and calls Pay, while a watched ad calls Pay once beforehand.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// The wave-survived popup: takes the wave's coins, or twice as many after a rewarded ad; paid when it closes.
public class WaveSurvivedState : BrindleUIState<WaveSurvivedStateConnector>
{
    public event Action? onStart;
    public WaveSurvivedStartParameter? startParam;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    /// The coins the wave earned.
    public class WaveSurvivedStartParameter : StartParameter
    {
        public int earnedMoney;
    }

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        onStart?.Invoke();
        startParam = startParameter as WaveSurvivedStartParameter ?? throw new ArgumentException("The wave-survived screen needs the wave's coins.", nameof(startParameter));
        if (connector == null) return;
        if (connector.earnedMoney != null) connector.earnedMoney.Value = startParam.earnedMoney.ToString(CultureInfo.InvariantCulture);
        if (connector.okButton != null)
        {
            // Listeners left from an earlier opening would make one press pay more than once, so
            // they are cleared before adding.
            connector.okButton.OnClick.RemoveAllListeners();
            connector.okButton.OnClick.AddListener(OnOkClicked);
        }
        if (connector.rewardedButton != null)
        {
            connector.rewardedButton.OnClick.RemoveAllListeners();
            connector.rewardedButton.OnClick.AddListener(OnDoubleReward);
        }
    }

    public void OnOkClicked()
    {
        Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
        Pay();
    }

    public void OnDoubleReward()
    {
        // An ad that is missing or not watched to the end pays nothing and leaves the popup open,
        // so Ok can still be pressed.
        var ads = Manager.GetIfPresent<RewardedAdsManager>();
        ads?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_DOUBLE_REWARD, watched =>
        {
            if (watched) WatchedAd();
        }, null, "Rewarded");
    }

    /// The ad pays the coins once more, then the Ok pays them as usual.
    public void WatchedAd()
    {
        // With 12 coins earned, this pays 12 and OnOkClicked pays 12 more, 24 in all.
        Pay();
        OnOkClicked();
    }

    private void Pay() => Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(startParam?.earnedMoney ?? 0);
}
