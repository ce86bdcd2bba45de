namespace Gameplay;

/// One care stat of the pony, 0 to 100, with the counts that belong to it (the food stock of hunger).
[Serializable]
public class StatData
{
    public string name = "";
    public int value;
    public SubValue[] subValues = [];
}
