using Common.Facts;

namespace Gameplay;

/// Holds while the alternative touch steering is on.
public class IsTAVOSteeringTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() => GameplayFacts.get?.FactExists(Fact.TAVO_STEERING) ?? false;
}
