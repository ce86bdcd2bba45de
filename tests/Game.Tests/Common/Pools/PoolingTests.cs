/*
 * Tests Pooling with a small behaviour that counts how often the setup callback touched it. One
 * test follows prebuilt items through GetItem until a new one is needed; the other checks which
 * items DestroyAll reaches.
 */
using Common.Pools;
using Platform.Hosting;

namespace Game.Tests.Common.Pools;

public class PoolingTests : IDisposable
{
    private sealed class Brick : Behaviour
    {
        public int setUps;
    }

    /// <summary>
    /// A folder of its own for the host's data; Dispose deletes it only after the host is closed.
    /// </summary>
    private readonly string dataDir = Directory.CreateTempSubdirectory("pooling").FullName;
    private readonly HeadlessHost host;

    public PoolingTests() => host = new HeadlessHost(new HostOptions { DataDir = dataDir });

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(dataDir, true);
    }

    [Fact]
    public void PreCreatedItemsAreSetUpStoredInactiveAndReusedOldestFirst()
    {
        var parent = new GameObject("Bricks").Transform;
        var template = new GameObject("Brick").AddComponent<Brick>();
        var pooling = new Pooling<Brick>(template, parent, 2, b => b.setUps++);

        var first = pooling.GetItem();
        var second = pooling.GetItem();
        var fresh = pooling.GetItem();

        // Two prebuilt items and one made on demand. The children are in order of creation, so the
        // next lines show that the oldest stored item leaves first.
        Assert.Equal(3, parent.ChildCount);
        Assert.Same(parent.GetChild(0).GetComponent<Brick>(), first);
        Assert.Same(parent.GetChild(1).GetComponent<Brick>(), second);
        Assert.All(new[] { first, second, fresh }, b => Assert.Equal(1, b.setUps));
        Assert.True(first.GameObject.ActiveSelf && second.GameObject.ActiveSelf);
    }

    [Fact]
    public void DestroyAllTakesOnlyStoredItems()
    {
        var pooling = new Pooling<Brick>(new GameObject("Brick").AddComponent<Brick>(), null, 1, null);
        var handedOut = pooling.GetItem();
        // The single prebuilt item is already out, so this one is new; storing it leaves one item
        // inside the pool and one outside.
        var stored = pooling.GetItem();
        pooling.StorageItem(stored);

        pooling.DestroyAll();
        // Destruction takes effect with the frame, so the check has to wait for a step. Comparing
        // with null then uses the engine's operator, which is true for a destroyed object.
        host.Step();

        Assert.True(stored == null);
        Assert.True(handedOut != null);
    }
}
