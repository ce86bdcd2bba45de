namespace Gameplay;

/// Never met by itself: a racer car under it is owned only once the garage has unlocked it, never free by an empty
/// price list.
public class GarageUnlockRequirement : Requirement
{
    public override bool CheckIfMet(float requiredAmount, string id) => false;
}
