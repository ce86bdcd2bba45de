using Common.Managers;
using Common.Managers.States;
using Common.Waterfall;
using States;

namespace Gameplay;

/// Shown in place of the name entry when every free world slot is used: one more world for watching an ad.
public class MaxWorldsState : ButtonPopupState<MaxWorldsConnector>
{
    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        connector!.Init(OnReturn, OnWatchAd);
    }

    public void OnReturn() => Close();

    /// The name entry follows whether or not an ad could be shown.
    public void OnWatchAd()
    {
        AdWaterfall.get?.ShowInterstitialAd("Getworldslot");
        Manager.Get<StatsManager>()?.AdShownWithReason(StatsManager.AdReason.BRINDLE_MAX_WORLDS_INCREASE);
        Manager.Get<StateMachineManager>()?.PushState<WorldNameSelectState>(new WorldNameSelectState.WorldSelectType(true, ""));
    }
}
