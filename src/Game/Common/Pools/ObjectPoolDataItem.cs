namespace Common.Pools;

/// <summary>Which pool to make at start: an inventory id and how many items.</summary>
public class ObjectPoolDataItem
{
    public int id;
    public int maxObjectsToSpawn;
    public List<ObjectPoolItem> spawnedObjects = [];
}
