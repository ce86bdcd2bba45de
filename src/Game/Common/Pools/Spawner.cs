namespace Common.Pools;

/// <summary>The process-wide registry of named pools; a clone finds its way back by its "Pool (n)" name.</summary>
public static class Spawner
{
    public static readonly Dictionary<string, SpawnerPool> PoolList = [];

    public static GameObject CreateSpawn(GameObject template, Vector3 position, Quaternion rotation) =>
        CreateSpawn(template, position, rotation, template.Name, null);

    public static GameObject CreateSpawn(GameObject template, Vector3 position, Quaternion rotation, Action<GameObject>? spawnedAction) =>
        CreateSpawn(template, position, rotation, template.Name, spawnedAction);

    public static GameObject CreateSpawn(GameObject template, Vector3 position, Quaternion rotation, string poolName) =>
        CreateSpawn(template, position, rotation, poolName, null);

    public static GameObject CreateSpawn(GameObject template, Vector3 position, Quaternion rotation, string poolName, Action<GameObject>? spawnedAction) =>
        Resolve(template, poolName).Spawn(position, rotation, spawnedAction);

    /// <summary>Returns a clone to the pool its name names; an object of no known pool is destroyed.</summary>
    public static void Despawn(GameObject obj)
    {
        var name = obj.Name;
        var bracket = name.LastIndexOf(" (", StringComparison.Ordinal);
        var poolName = bracket >= 0 ? name[..bracket] : name;
        if (PoolList.TryGetValue(poolName, out var pool)) pool.Despawn(obj);
        else EngineObject.Destroy(obj);
    }

    public static void Prespawn(GameObject template, int count) => Resolve(template, template.Name).Prespawn(count);

    private static SpawnerPool Resolve(GameObject template, string poolName)
    {
        var pool = PoolList.GetValueOrDefault(poolName) ?? SpawnerBreeder.Get(template.Name) ?? SpawnerBreeder.Create(poolName, template);
        // Unloading a scene destroys the template a pool was made from; a level built again brings its own.
        if (!pool.SpawnObj) pool.SpawnObj = template;
        PoolList[poolName] = pool;
        return pool;
    }
}
