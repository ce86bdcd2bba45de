namespace Common.Utils;

/// <summary>Authoring aid: names the object whose components are copied in the editor; nothing happens in play.</summary>
public class CopyComponentsFromGivenObject : Behaviour
{
    public GameObject? otherObject;
}
