namespace Common.Pools;

/// <summary>Where a pool manager looks its templates up by id.</summary>
public class ObjectPoolInventory : Behaviour
{
    public ObjectPoolItemList inventoryList = null!;
    public string objectName = string.Empty;
    public int id;
    public GameObject? templateToAdd;

    public T? GetItemFromInventory<T>(int itemId) where T : ObjectPoolItemBase => inventoryList.GetItem<T>(itemId);

    /// <summary>Authoring action: entries are added in the authoring tool, so the running game adds nothing.</summary>
    public void AddItemToInventory()
    {
        var item = DataAsset.Create<ObjectPoolItemBase>();
        item.ItemName = objectName;
        item.ItemId = id;
        item.Template = templateToAdd;
        AddAsset(item);
    }

    public void CreateOrFindInventory()
    {
    }

    private static void AddAsset(ObjectPoolItemBase item)
    {
    }
}
