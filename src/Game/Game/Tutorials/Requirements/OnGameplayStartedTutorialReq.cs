using Common.Facts;

namespace Gameplay;

/// Holds once the gameplay has started.
public class OnGameplayStartedTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() => GameplayFacts.get?.FactExists(Fact.GAMEPLAY_STARTED) ?? false;
}
