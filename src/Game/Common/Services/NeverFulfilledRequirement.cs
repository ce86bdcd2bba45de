namespace Gameplay;

/// A requirement nothing meets.
public class NeverFulfilledRequirement : Requirement
{
    public override bool CheckIfMet(float requiredAmount, string id) => false;
}
