using Common.Facts;

namespace Gameplay;

/// Holds while the player is out of the water.
public class IsNotUnderwaterTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() => !(GameplayFacts.get?.FactExists(Fact.UNDERWATER) ?? false);
}
