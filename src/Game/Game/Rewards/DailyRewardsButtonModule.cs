using Common.Facts;
using Common.Managers;
using Platform.UI;

namespace States;

/// The HUD's way to the daily rewards screen. A module of the gameplay screen, so it hides with the rest of the HUD
/// under every other screen; it shows only while today's reward waits, since the screen closes at once otherwise.
public class DailyRewardsButtonModule : GameplayModule
{
    public Button? button;

    public override Fact[] listenedFacts => [Fact.STATE_CHANGED];

    public override bool CanBeShown() =>
        (Manager.GetIfPresent<StateMachineManager>()?.ContainsState<DailyRewardsState>() ?? false) &&
        (Manager.GetIfPresent<DailyRewardsManager>()?.hasRewardToday ?? false);

    public override void Init()
    {
        button ??= GetComponentInChildren<Button>();
        if (button != null) SetListenerToButton(button, () => Manager.GetIfPresent<StateMachineManager>()?.PushState<DailyRewardsState>());
        base.Init();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts) => GameObject.SetActive(CanBeShown());
}
