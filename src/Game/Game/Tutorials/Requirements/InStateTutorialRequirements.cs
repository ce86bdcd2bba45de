using Common.Managers;

namespace Gameplay;

/// Holds while the current screen is of a state class, or of a subclass of it.
public class InStateTutorialRequirements : TutorialRequirement
{
    public Type? state;

    public override bool IsFulfilled() => state != null && (Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA(state) ?? false);
}
