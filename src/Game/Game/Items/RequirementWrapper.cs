namespace Gameplay;

/// A requirement with the amount and data it is asked with.
public class RequirementWrapper
{
    public Requirement? requirement;
    public float value;
    public string data = "";

    public bool IsMet() => requirement == null || requirement.CheckIfMet(value, "", data);
}
