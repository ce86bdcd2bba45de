namespace Gameplay;

/// One blueprint of the shop's list: its place in the catalogue and its name.
public class BlueprintDataElement : ScrollableListElement
{
    public int index;
    public string name = "";
}
