namespace Gameplay;

/// A requirement named in the remote settings.
public class RequirementSerializedWrapper
{
    public string requirementName = "";
    public float value;
    public string data = "";
}
