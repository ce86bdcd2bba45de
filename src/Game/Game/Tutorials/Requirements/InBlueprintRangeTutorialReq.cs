using Common.Facts;

namespace Gameplay;

/// Holds while the player stands by a blueprint.
public class InBlueprintRangeTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() => GameplayFacts.get?.FactExists(Fact.IN_BLUEPRINT_RANGE) ?? false;
}
