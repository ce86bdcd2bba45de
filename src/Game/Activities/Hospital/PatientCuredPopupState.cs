/*
 * Shows a cure's earnings and closes in one of two ways: OK, or a fully watched advert that first
 * has the hospital grant its reward. Both ways call the hospital's CleanUp before closing.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// After a cure: what it earned, and the same once more for a rewarded advert.
public class PatientCuredPopupState : ButtonPopupState<PatientCuredPopupStateConnector>
{
    public const string AD_TAG = "Rewarded";

    public PatientCuredPopupStateStartParameter? startParameter;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        // A parameter of another type becomes null here, and both texts are then left empty.
        this.startParameter = startParameter as PatientCuredPopupStateStartParameter;
        var view = connector!;
        if (view.prestigeEarnedText != null) view.prestigeEarnedText.Value = this.startParameter?.prestigeEarnedValue ?? "";
        if (view.moneyEarnedText != null) view.moneyEarnedText.Value = this.startParameter?.moneyEarnedValue ?? "";
        view.onOkButtonClicked = OnReturn;
        view.onRewardButtonClicked = OnReward;
    }

    public void OnReturn()
    {
        Manager.GetIfPresent<HospitalManager>()?.CleanUp();
        Close();
    }

    /// <summary>
    /// The answer arrives later through the callback. An advert not watched to its end leaves the
    /// popup open, so OK still works.
    /// </summary>
    public void OnReward() =>
        Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_DOUBLE_REWARD, watched =>
        {
            // An answer after the popup closed would pop another screen.
            if (watched && Manager.GetIfPresent<StateMachineManager>()?.currentState == this) WatchedDesiredAd();
        }, null, AD_TAG);

    public void WatchedDesiredAd()
    {
        // The reward is requested before CleanUp, which this path must call itself because it
        // bypasses OnReturn.
        Manager.GetIfPresent<HospitalManager>()?.WatchedRewardedAd();
        Manager.GetIfPresent<HospitalManager>()?.CleanUp();
        Close();
    }
}
