/*
 * Pins down the order and the bookkeeping of GenericPool with an item that counts its Activate and
 * Deactivate calls. The cases cover a prefilled pool, an empty pool without a factory and an empty
 * pool with one.
 */
using Common.Pools;
namespace Game.Tests.Common.Pools;

public class GenericPoolTests
{
    private sealed class Item(int id) : IPoolAble
    {
        public readonly int id = id;
        public int activations;
        public int deactivations;

        public void Activate() => activations++;

        public void Deactivate() => deactivations++;
    }

    [Fact]
    public void TakesTheLastMadeFirstThenMakesNewItems()
    {
        var made = 0;
        var pool = new GenericPool<Item>(() => new Item(made++), 3);

        var taken = Enumerable.Range(0, 4).Select(_ => pool.Take()).ToList();

        // Ids 0, 1 and 2 are made up front and leave last in, first out; the fourth take finds the
        // pool empty and has the factory make id 3.
        Assert.Equal([2, 1, 0, 3], taken.Select(i => i.id));
        // Prefilled items were deactivated once when stored and activated once when taken. Item 3
        // was never stored, hence its count of 0 below.
        Assert.All(taken.Take(3), i => Assert.Equal((1, 1), (i.activations, i.deactivations)));
        Assert.Equal((1, 0), (taken[3].activations, taken[3].deactivations));
        Assert.Equal($"Pool type {typeof(Item).FullName}, has 0/3 elements", pool.ToString());
    }

    [Fact]
    public void ReleasingTwiceDeactivatesTwiceAndStoresOnce()
    {
        var pool = new GenericPool<Item>(0);
        var item = new Item(1);

        pool.Release(item);
        pool.Release(item);

        Assert.Equal(2, item.deactivations);
        Assert.Same(item, pool.Take());
        // The second release deactivated the item again but did not store it again, so the pool is
        // empty here, and without a factory it throws.
        Assert.Throws<InvalidOperationException>(pool.Take);
    }

    [Fact]
    public void ReleasedItemsAreReusedBeforeNewOnesAreMade()
    {
        var made = 0;
        var pool = new GenericPool<Item>(() => new Item(made++), 0);
        var first = pool.Take();

        pool.Release(first);

        Assert.Same(first, pool.Take());
        Assert.Equal(1, made);
    }
}
