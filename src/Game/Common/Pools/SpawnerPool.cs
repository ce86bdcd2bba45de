using System.Globalization;

namespace Common.Pools;

/// <summary>A last-in-first-out pool of scene objects cloned from one template; clones are named "Pool (n)".</summary>
public class SpawnerPool
{
    public string PoolName = string.Empty;
    public GameObject SpawnObj;
    public readonly Stack<GameObject> AvailableObjects = new();
    /// <summary>Every clone ever made, in order; only <see cref="ClearPool"/> empties it.</summary>
    public readonly List<GameObject> SpawnedObjects = [];

    public SpawnerPool(string poolName, GameObject objToSpawn)
    {
        PoolName = poolName;
        SpawnObj = objToSpawn;
    }

    public GameObject Spawn(Vector3 position, Quaternion rotation) => Spawn(position, rotation, null);

    public GameObject Spawn(Vector3 position, Quaternion rotation, Action<GameObject>? spawnedAction)
    {
        GameObject? spawned = null;
        while (AvailableObjects.Count > 0)
        {
            var stored = AvailableObjects.Pop();
            // A scene unload may have destroyed stored clones.
            if (stored == null) continue;
            stored.Transform.Position = position;
            stored.Transform.Rotation = rotation;
            spawned = stored;
            break;
        }
        if (spawned == null)
        {
            spawned = EngineObject.Instantiate(SpawnObj, position, rotation);
            spawned.Name = string.Format(CultureInfo.InvariantCulture, "{0} ({1})", PoolName, SpawnedObjects.Count);
            SpawnedObjects.Add(spawned);
        }
        spawned.SetActive(true);
        spawnedAction?.Invoke(spawned);
        return spawned;
    }

    /// <summary>Leaves at least count objects stored, cloning only the missing ones.</summary>
    public void Prespawn(int count)
    {
        var spawned = new GameObject[count];
        for (var i = 0; i < count; i++) spawned[i] = Spawn(Vector3.Zero, Quaternion.Identity, null);
        foreach (var obj in spawned) obj.Despawn();
    }

    public void Despawn(GameObject? obj)
    {
        if (obj == null || AvailableObjects.Contains(obj)) return;
        AvailableObjects.Push(obj);
        obj.SetActive(false);
    }

    public void DespawnList(List<GameObject>? objects)
    {
        if (objects == null) return;
        foreach (var obj in objects) Despawn(obj);
    }

    public void DespawnAll()
    {
        var count = SpawnedObjects.Count;
        for (var i = 0; i < count; i++) Despawn(SpawnedObjects[i]);
    }

    /// <summary>Forgets every clone; they stay in the scene, inactive.</summary>
    public void ClearPool()
    {
        DespawnAll();
        AvailableObjects.Clear();
        SpawnedObjects.Clear();
    }

    public List<GameObject> GetActiveSpawns() => SpawnedObjects.Where(o => o != null && o.ActiveSelf).ToList();
}
