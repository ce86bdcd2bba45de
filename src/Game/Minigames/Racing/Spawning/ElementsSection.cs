namespace Minigames.Racing;

/// The scenery of one side of the road, from plain to rich.
[Serializable]
public class ElementsSection
{
    public GameObject[] CheapElements = [];
    public GameObject[] MediumElements = [];
    public GameObject[] RichElements = [];
}
