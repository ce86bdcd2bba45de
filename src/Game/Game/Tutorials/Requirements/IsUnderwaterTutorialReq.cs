using Common.Facts;

namespace Gameplay;

/// Holds while the player is under water.
public class IsUnderwaterTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() => GameplayFacts.get?.FactExists(Fact.UNDERWATER) ?? false;
}
