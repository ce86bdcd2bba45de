using Common.Managers;
using States;

namespace Gameplay;

/// At the end of each combat phase the player lived through, posts the survived day to its leaderboard and opens the
/// wave-survived screen with the wave's coins.
public class WaveSurvivedRewarder : Behaviour, ISurvivalContextListener
{
    public bool hasSaveToLeaderboard = true;
    public string leaderboardId = "";

    public bool AddBySurvivalManager() => true;

    public List<Type> ContextTypes() => [typeof(CombatTimeContext)];

    public List<Action> OnContextsUpdated() => [OnCombatTimeChange];

    private static int Day => SurvivalContextsBroadcaster.instance.GetContext<DayTimeContext>()?.day ?? 0;

    public int GetMoney() => Manager.GetIfPresent<ModelManager>()?.GetModule<WaveRewardModule>()?.GetWaveEarn(Day) ?? Math.Max(0, Day);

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
        if (hasSaveToLeaderboard && SocialPlatformManager.signedIn)
            SocialPlatformManager.social.SaveScore(GooglePlayConstants.GetIDFor(leaderboardId, false), Day);
        Manager.GetIfPresent<StateMachineManager>()?.PushState<WaveSurvivedState>(new WaveSurvivedState.WaveSurvivedStartParameter { earnedMoney = GetMoney() });
    }
}
