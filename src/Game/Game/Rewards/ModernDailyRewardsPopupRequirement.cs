/*
 * Uses CanBeShown as a trigger: it starts a routine on the state machine and answers false. After
 * a second the routine checks every frame until the rewards are initialized, the gameplay state is
 * current and the additional requirements agree; then it opens the screen if a reward is due. The
 * opener field keeps a second routine from starting while one is waiting, and is cleared at the
 * end so that a later call can start anew.
 */
using Common.Managers;
using States;

namespace Gameplay;

/// Opens the modern daily rewards once the gameplay screen is current and a reward is due; never shows by itself.
public class ModernDailyRewardsPopupRequirement : InitialPopupRequirements
{
    public List<InitialPopupRequirements> additionalDelayedRequirements = [];

    private Routine? opener;

    public override bool CanBeShown()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (Manager.GetIfPresent<ModernDailyRewardsManager>() == null || machine == null || opener != null) return false;
        opener = machine.StartRoutine(Open(machine));
        return false;
    }

    private System.Collections.IEnumerator Open(StateMachineManager machine)
    {
        yield return new WaitForSecondsRealtime(1f);
        while (true)
        {
            var manager = Manager.GetIfPresent<ModernDailyRewardsManager>();
            if (manager == null) break;
            // The additional requirements are asked last, only when the other two conditions hold,
            // and again each frame until all of them agree.
            if (manager.initialized && machine.IsCurrentStateA<GameplayState>() && additionalDelayedRequirements.All(r => r.CanBeShown()))
            {
                if (manager.ShouldGetRewardNow()) machine.PushState<ModernDailyRewardsState>();
                break;
            }
            yield return null;
        }
        opener = null;
    }
}
