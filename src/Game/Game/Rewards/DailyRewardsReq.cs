using Common.Managers;
using States;

namespace Gameplay;

/// Shows the daily rewards when one is due; with the delayed window it opens them itself once the player is in the world.
public class DailyRewardsReq : InitialPopupRequirements
{
    public List<InitialPopupRequirements> additionalDelayedRequirements = [];

    private Routine? opener;

    public override bool CanBeShown()
    {
        var daily = Manager.GetIfPresent<DailyRewardsManager>();
        if (daily == null) return false;
        var delayed = Manager.GetIfPresent<AbstractModelManager>()?.GetModule<DailyRewardsModule>()?.IsDelayedWindow() ?? false;
        if (!delayed) return daily.hasRewardToday;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (daily.hasRewardToday && opener == null && machine != null) opener = machine.StartRoutine(Open(machine));
        return false;
    }

    private System.Collections.IEnumerator Open(StateMachineManager machine)
    {
        yield return new WaitForSecondsRealtime(1f);
        while (!machine.IsCurrentStateA<GameplayState>() || !additionalDelayedRequirements.All(r => r.CanBeShown())) yield return null;
        machine.PushState<DailyRewardsState>();
        opener = null;
    }
}
