namespace Gameplay;

/// A requirement with the amount and data it is asked with.
[Serializable]
public class RequirementWrapper
{
    public Requirement? requirement;
    public float value;
    public string data = "";

    public bool IsMet() => requirement == null || requirement.CheckIfMet(value, "", data);

    public bool CheckIfMet(string id) => CheckIfMet(value, id);

    public bool CheckIfMet(float value, string id) => requirement == null || requirement.CheckIfMet(value, id, data);
}
