using Common.Managers;
using States;

namespace Gameplay;

/// Lets an initial popup show once a tutorial is finished, on the bare gameplay screen.
public class AfterTutorialReq : InitialPopupRequirements
{
    public Tutorial? tutorial;

    public override bool CanBeShown() =>
        tutorial is { wasFinished: true } && (Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() ?? false);
}
