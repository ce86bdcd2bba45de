/*
 * Builds a list of items for each configured id at Init, then lends them out and takes them back.
 * GetObject takes from the front and ReturnObject adds to the back, so the item idle longest is
 * reused first. ObjectPoolItem.End reaches this manager through the static instance, which Init
 * sets.
 */
using Common.Managers;

namespace Common.Pools;

/// <summary>Fixed first-in-first-out pools of items made at start; an exhausted pool does not grow.</summary>
public class ObjectPoolManager : Manager, IObjectPool
{
    public static ObjectPoolManager? instance;

    public ObjectPoolInventory? inventory;
    public ObjectPoolDataItem[] items = [];
    private Dictionary<int, List<ObjectPoolItem>> objects = [];

    public override void Init()
    {
        inventory ??= GetComponent<ObjectPoolInventory>()
                      ?? throw new InvalidOperationException("Add ObjectPoolInventory to this Manager!");
        instance = this;
        PrepeareObjectsInPool();
    }

    public virtual bool GetObject(int id, out ObjectPoolItem? item)
    {
        item = null;
        // An unknown id and an empty pool both give false with a null item, so callers must check
        // the result.
        if (!objects.TryGetValue(id, out var available) || available.Count == 0) return false;
        item = available[0];
        item.Init(id);
        available.RemoveAt(0);
        return true;
    }

    /// <summary>
    /// The id alone picks the pool; the item is not checked against it.
    /// </summary>
    public virtual bool ReturnObject(int id, ObjectPoolItem item)
    {
        if (!objects.TryGetValue(id, out var available)) return false;
        available.Add(item);
        return true;
    }

    private void PrepeareObjectsInPool()
    {
        objects = [];
        foreach (var data in items)
        {
            var entry = inventory!.GetItemFromInventory<ObjectPoolItemBase>(data.id);
            // An id without an entry or template gets no pool, so later requests for it return
            // false.
            if (entry == null || entry.Template == null) continue;
            data.spawnedObjects = [];
            for (var i = 0; i < data.maxObjectsToSpawn; i++)
            {
                var clone = EngineObject.Instantiate(entry.Template);
                var item = clone.GetComponent<ObjectPoolItem>() ?? clone.AddComponent<ObjectPoolItem>();
                data.spawnedObjects.Add(item);
                clone.Transform.SetParent(Transform, true);
            }
            // The pool and data.spawnedObjects are the same list, so it shrinks and grows with
            // use. Add throws on a repeated key, so ids that get a pool must be unique in items.
            objects.Add(data.id, data.spawnedObjects);
        }
    }
}
