/*
 * Covers SpawnerPool by itself (naming, reuse, double despawn, destroyed clones) and then the
 * static Spawner registry with the extension methods that find a pool by name. Pools built
 * directly in a test are used through their own methods, while Prespawn, Spawn and Despawn on
 * objects go through the registry. That registry is static, so it is emptied around each test.
 */
using Common.Pools;
using Platform.Hosting;

namespace Game.Tests.Common.Pools;

public class SpawnerPoolTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("pools").FullName;
    private readonly HeadlessHost host;

    public SpawnerPoolTests()
    {
        host = new HeadlessHost(new HostOptions { DataDir = dataDir });
        // Cleared here as well as in Dispose, since tests elsewhere may have left pools whose
        // objects belong to another host.
        Spawner.PoolList.Clear();
        SpawnerBreeder.RemoveAll();
    }

    public void Dispose()
    {
        Spawner.PoolList.Clear();
        SpawnerBreeder.RemoveAll();
        host.Dispose();
        Directory.Delete(dataDir, true);
    }

    [Fact]
    public void ClonesAreNamedByPoolAndCountAndKeepTheirNameWhenReused()
    {
        var pool = new SpawnerPool("Tree", new GameObject("Tree"));

        var first = pool.Spawn(Vector3.One, Quaternion.Identity);
        var second = pool.Spawn(Vector3.Zero, Quaternion.Identity);
        pool.Despawn(first);
        var reused = pool.Spawn(new Vector3(5, 0, 0), Quaternion.Identity);
        var third = pool.Spawn(Vector3.Zero, Quaternion.Identity);

        // The number is the count of clones made before. The third spawn reuses "Tree (0)" and
        // uses up no number, so the fourth makes "Tree (2)".
        Assert.Equal(("Tree (0)", "Tree (1)"), (first.Name, second.Name));
        Assert.Same(first, reused);
        Assert.Equal(new Vector3(5, 0, 0), reused.Transform.Position);
        Assert.True(reused.ActiveSelf);
        Assert.Equal("Tree (2)", third.Name);
    }

    [Fact]
    public void DespawningTwiceStoresOnceAndDespawnAllChangesNothingAfter()
    {
        var pool = new SpawnerPool("Rock", new GameObject("Rock"));
        var clone = pool.Spawn(Vector3.Zero, Quaternion.Identity);

        pool.Despawn(clone);
        pool.Despawn(clone);
        // The clone is already stored, so nothing is active and the list of available objects must
        // stay at one.
        pool.DespawnAll();

        Assert.Single(pool.AvailableObjects);
        Assert.False(clone.ActiveSelf);
        Assert.Empty(pool.GetActiveSpawns());
    }

    [Fact]
    public void StoredCloneDestroyedFromOutsideIsSkipped()
    {
        var pool = new SpawnerPool("Car", new GameObject("Car"));
        var doomed = pool.Spawn(Vector3.Zero, Quaternion.Identity);
        var kept = pool.Spawn(Vector3.Zero, Quaternion.Identity);
        pool.Despawn(kept);
        pool.Despawn(doomed);
        // The pool's store still holds a reference to this clone, now dead, which Spawn has to
        // pass over.
        EngineObject.DestroyImmediate(doomed);

        Assert.Same(kept, pool.Spawn(Vector3.Zero, Quaternion.Identity));
        // With the kept clone out, the store has nothing usable left. The new name still counts
        // the destroyed clone: 0 and 1 are taken, so it is 2.
        Assert.Equal("Car (2)", pool.Spawn(Vector3.Zero, Quaternion.Identity).Name);
    }

    [Fact]
    public void RegistryDestroysObjectsOfUnknownPools()
    {
        // Named like a clone, but no "Rock" pool is registered, so Despawn destroys it instead of
        // storing it; the step lets that destruction take effect.
        var stray = new GameObject("Rock (4)");

        stray.Despawn();
        host.Step();

        Assert.True(stray == null);
    }

    [Fact]
    public void PrespawnCreatesOnlyTheMissingClones()
    {
        var template = new GameObject("Bush");

        Spawner.Prespawn(template, 5);
        // Five clones already exist, so asking for three adds none: the number is a total to
        // reach, not an amount to add.
        Spawner.Prespawn(template, 3);

        var pool = Spawner.PoolList["Bush"];
        Assert.Equal(5, pool.SpawnedObjects.Count);
        Assert.Equal(5, pool.AvailableObjects.Count);
        Assert.All(pool.SpawnedObjects, o => Assert.False(o.ActiveSelf));
    }

    [Fact]
    public void ExtensionsSpawnFromTheTemplatesPoolAndReturnByName()
    {
        var template = new GameObject("Lamp");
        var spawned = template.Spawn(Vector3.One, Quaternion.Identity);

        // The clone carries no pool argument here; the registry finds the pool from the clone's
        // name. The spawn below names the pool "Lamp" outright and gets the same clone, so both
        // ways lead to one pool.
        spawned.Despawn();

        Assert.Same(spawned, template.Spawn(Vector3.Zero, Quaternion.Identity, "Lamp", o => o.Tag = "Untagged"));
    }
}
