namespace Tessaly;

/// A chunk of a city, by its offset from the centre, with the buildings it holds.
[Serializable]
public class CityChunk
{
    public int x;
    public int z;
    public List<BlueprintWithPosition> blueprintsWithPosition = [];

    public CityChunk()
    {
    }

    public CityChunk(int x, int z, List<BlueprintWithPosition> blueprintsWithPosition)
    {
        this.x = x;
        this.z = z;
        this.blueprintsWithPosition = blueprintsWithPosition;
    }
}
