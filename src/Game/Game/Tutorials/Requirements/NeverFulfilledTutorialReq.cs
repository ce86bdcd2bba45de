namespace Gameplay;

/// Never holds: its tutorial shows only when forced by name.
public class NeverFulfilledTutorialReq : TutorialRequirement
{
    public override bool IsFulfilled() => false;
}
