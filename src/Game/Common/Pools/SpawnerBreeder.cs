/*
 * Keeps pools in one static dictionary, so code that passes the same name shares the same clones.
 */
namespace Common.Pools;

/// <summary>The pools kept by name for the whole process.</summary>
public static class SpawnerBreeder
{
    public static readonly Dictionary<string, SpawnerPool> SpawnPoolDict = [];

    public static SpawnerPool? Get(string poolName) => SpawnPoolDict.GetValueOrDefault(poolName);

    /// <summary>
    /// A pool already held under the name wins: the template is then ignored and TryAdd changes
    /// nothing.
    /// </summary>
    public static SpawnerPool Create(string poolName, GameObject template)
    {
        var pool = Get(poolName) ?? new SpawnerPool(poolName, template);
        SpawnPoolDict.TryAdd(poolName, pool);
        return pool;
    }

    public static void Remove(string poolName) => SpawnPoolDict.Remove(poolName);

    public static void RemoveAll() => SpawnPoolDict.Clear();
}
