namespace Tessaly;

/// A blueprint building the terrain may stand somewhere, with its chance; cities also keep its footprint's size.
[Serializable]
public class BlueprintWithChance
{
    public string blueprintResourceName = "";
    public float chanceToSpawn;
    public int size;
}
