using Common.Facts;

namespace Gameplay;

/// Holds while no tutorial runs.
public class NotInTutorialTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() => !(GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) ?? false);
}
