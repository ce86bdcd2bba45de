using Common.Managers;
using States;

namespace Gameplay;

/// At the end of each combat phase the player lived through, opens the wave-survived screen with the wave's coins.
public class WaveSurvivedRewarder : Behaviour, ISurvivalContextListener
{
    public bool hasSaveToLeaderboard = true;
    public string leaderboardId = "";

    public bool AddBySurvivalManager() => true;

    public List<Type> ContextTypes() => [typeof(CombatTimeContext)];

    public List<Action> OnContextsUpdated() => [OnCombatTimeChange];

    public int GetMoney()
    {
        var day = SurvivalContextsBroadcaster.instance.GetContext<DayTimeContext>()?.day ?? 0;
        return Manager.GetIfPresent<ModelManager>()?.GetModule<WaveRewardModule>()?.GetWaveEarn(day) ?? Math.Max(0, day);
    }

    public void OnCombatTimeChange()
    {
        var combat = SurvivalContextsBroadcaster.instance.GetContext<CombatTimeContext>();
        if (combat == null || combat.isCombat || combat.becauseRestarted) return;
        if (ArmedPlayer.died)
        {
            // No reward for a wave the player did not live through.
            ArmedPlayer.died = false;
            return;
        }
        Manager.GetIfPresent<StateMachineManager>()?.PushState<WaveSurvivedState>(new WaveSurvivedState.WaveSurvivedStartParameter { earnedMoney = GetMoney() });
    }
}
