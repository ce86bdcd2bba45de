/*
 * Exercises ObjectPoolManager together with the inventory that tells it which template belongs to
 * an id. Build sets up an owner with both components, hands the manager its pool sizes and runs
 * Init; the tests then take objects with GetObject and give them back through End. The last two
 * cover Init without an inventory and the inventory list's own refusal of duplicates.
 */
using Common.Pools;
using Platform.Hosting;

namespace Game.Tests.Common.Pools;

public sealed class ObjectPoolManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        // The static reference outlives the host, so it is cleared to keep the next test from
        // meeting a manager of a closed host.
        ObjectPoolManager.instance = null;
        host.Dispose();
    }

    /// <summary>
    /// The inventory knows id 7 with a template and id 8 without one; other ids, such as 3, have no
    /// entry.
    /// </summary>
    private static ObjectPoolManager Build(params ObjectPoolDataItem[] items)
    {
        var list = DataAsset.Create<ObjectPoolItemList>();
        var entry = DataAsset.Create<ObjectPoolItemBase>();
        entry.ItemId = 7;
        entry.Template = new GameObject("Bomb");
        list.AddItem(entry);
        var empty = DataAsset.Create<ObjectPoolItemBase>();
        empty.ItemId = 8;
        list.AddItem(empty);

        var owner = new GameObject("Pools");
        // The inventory has to be on the same object before Init runs, as Init throws without it.
        owner.AddComponent<ObjectPoolInventory>().inventoryList = list;
        var manager = owner.AddComponent<ObjectPoolManager>();
        manager.items = items;
        manager.Init();
        return manager;
    }

    [Fact]
    public void FixedPoolRunsOutAndRefillsWhenAnItemEnds()
    {
        // The pool is capped at two objects, so the third request returns false and null instead
        // of growing it.
        var manager = Build(new ObjectPoolDataItem { id = 7, maxObjectsToSpawn = 2 });

        Assert.True(manager.GetObject(7, out var first));
        Assert.True(manager.GetObject(7, out var second));
        Assert.False(manager.GetObject(7, out var none));
        Assert.Null(none);
        Assert.NotSame(first, second);
        Assert.Equal(manager.Transform, first!.Transform.Parent);

        // End switches the object off and returns it to its pool, which lets the next request
        // succeed with the same instance.
        first.End();

        Assert.False(first.GameObject.ActiveSelf);
        Assert.True(manager.GetObject(7, out var again));
        Assert.Same(first, again);
        Assert.True(again!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// 3 has no inventory entry and 8 has an entry without a template. Init passes over both
    /// quietly, and the missing pool shows later as false from GetObject and ReturnObject.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void IdsWithoutEntryOrTemplateGetNoPool(int id)
    {
        var manager = Build(new ObjectPoolDataItem { id = id, maxObjectsToSpawn = 2 });

        Assert.False(manager.GetObject(id, out _));
        Assert.False(manager.ReturnObject(id, new GameObject("Stray").AddComponent<ObjectPoolItem>()));
    }

    [Fact]
    public void InitWithoutInventoryFails()
    {
        var manager = new GameObject("Pools").AddComponent<ObjectPoolManager>();

        var error = Assert.Throws<InvalidOperationException>(manager.Init);
        Assert.Equal("Add ObjectPoolInventory to this Manager!", error.Message);
    }

    [Fact]
    public void InventoryRefusesRepeatedEntriesAndIds()
    {
        var list = DataAsset.Create<ObjectPoolItemList>();
        var entry = DataAsset.Create<ObjectPoolItemBase>();
        // Neither entry is given an ItemId, so both keep the default and clash although they are
        // different assets.
        var sameId = DataAsset.Create<ObjectPoolItemBase>();

        Assert.True(list.AddItem(entry));
        Assert.False(list.AddItem(entry));
        Assert.False(list.AddItem(sameId));
        Assert.Same(entry, list.GetItem<ObjectPoolItemBase>(0));
        Assert.Null(list.GetItem<ObjectPoolItemBase>(1));
    }
}
