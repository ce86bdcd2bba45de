using Common.Facts;

namespace Gameplay;

/// Passes while a fact exists.
public class FactExistsReq : InitialPopupRequirements
{
    public Fact factToCheck;

    public override bool CanBeShown() => GameplayFacts.get?.FactExists(factToCheck) ?? false;
}
