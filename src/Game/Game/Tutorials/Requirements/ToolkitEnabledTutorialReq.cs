using Common.Facts;

namespace Gameplay;

/// Holds while the block hotbar is on the HUD.
public class ToolkitEnabledTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() => GameplayFacts.get?.FactExists(Fact.TOOLKIT_ENABLED) ?? false;
}
