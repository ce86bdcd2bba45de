using Common.Behaviours;
using Common.Managers;
using States;

namespace Gameplay.Volleyball;

/// The beach court's sign: walking up to it opens the challenge list, but only over play, never over another screen
/// or popup.
public class VolleyballCourtTrigger : OpenStateTrigger
{
    protected override void Awake() => stateToOpen = typeof(VolleyballChallengesState);

    public override void Open()
    {
        if (Manager.GetIfPresent<StateMachineManager>()?.currentState is not GameplayState) return;
        base.Open();
    }
}
