/*
 * Stores inventory entries and finds them by id. AddItem refuses an entry already listed or one
 * whose id is taken, logging the reason and returning false.
 */
using Platform.Diagnostics;

namespace Common.Pools;

/// <summary>Inventory entries with unique ids.</summary>
public class ObjectPoolItemList : DataAsset
{
    public List<ObjectPoolItemBase> items = [];

    public bool AddItem(ObjectPoolItemBase newItem)
    {
        if (items.Contains(newItem))
        {
            Log.Error($"Cannot add item. Items list already contains item {newItem.GetType().Name}");
            return false;
        }
        if (items.Exists(i => i.ItemId == newItem.ItemId))
        {
            Log.Error($"Cannot add item. Items list already contains id {newItem.ItemId}");
            return false;
        }
        items.Add(newItem);
        return true;
    }

    public T? GetItem<T>(int id) where T : ObjectPoolItemBase
    {
        // A linear search that takes the first match. An unknown id returns null silently, while
        // an entry of another type than T returns null with a log line.
        var found = items.Find(i => i.ItemId == id);
        if (found == null) return null;
        if (found is T typed) return typed;
        Log.Info($"Found item but the type requested is not of the found item({found.GetType().Name})!");
        return null;
    }
}
