using Common.Facts;

namespace Gameplay;

/// Holds while the player aims at the pony.
public class InFrontOfPetTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() => GameplayFacts.get?.FactExists(Fact.IN_FRONT_OF_PET) ?? false;
}
