using States;

namespace Gameplay;

/// Holds while the player can take up a gun: the fight lesson has a button to point at.
public class CombatAvailableTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() => StartCombatModule.usable;
}
