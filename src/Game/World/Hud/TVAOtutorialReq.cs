using Common.Facts;

namespace Gameplay;

/// Passes while no tutorial runs.
public class TVAOtutorialReq : InitialPopupRequirements
{
    public override bool CanBeShown() => !(GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) ?? false);
}
