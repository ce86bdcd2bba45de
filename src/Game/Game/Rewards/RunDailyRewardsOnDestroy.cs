using Common.Managers;
using Platform.Diagnostics;
using States;

namespace Gameplay;

/// Opens the daily rewards when its object goes away, if today's reward waits; nothing once the game is closing.
public class RunDailyRewardsOnDestroy : Behaviour
{
    protected override void OnDestroy()
    {
        if (!ManagersContainer.isInstance) return;
        var daily = Manager.GetIfPresent<DailyRewardsManager>();
        if (daily == null)
        {
            Log.Error("RunDailyRewardsOnDestroy: no DailyRewardsManager is registered.");
            return;
        }
        if (daily.hasRewardToday) Manager.Get<StateMachineManager>()?.PushState<DailyRewardsState>();
    }
}
