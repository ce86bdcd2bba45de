using Common.Facts;

namespace Gameplay;

/// Holds outside the developer mode.
public class NotInDevModeTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() => !(GameplayFacts.get?.FactExists(Fact.DEV_ENABLED) ?? false);
}
