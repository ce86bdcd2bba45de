/*
 * Follows what a monster leaves behind, from spawning through death to the player's bag. The arrow
 * tests share one DropArrowsSpawning component, set up in the constructor with an item id and a
 * bundle of three, and call AfterSpawn or Drop on it directly instead of running a spawner. Frames
 * are stepped by hand between the calls, so that components start and deaths or pickups take
 * effect before the result is read. The last test covers ammunition, which depends on a context
 * published through SurvivalContextsBroadcaster.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Physics;
using SurvivalMobSpawning;
using Tessaly;

namespace Game.Tests.Creatures.Survival;

/// Arrows left by the night's monsters: a carrier drops its bundle where it falls, and walking over it puts the
/// arrows in the bag, unless the bag is full.
public sealed class ArrowDropsTests : IDisposable
{
    private const ushort Arrows = 599;
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly DropArrowsSpawning drops = new GameObject("Spawner").AddComponent<DropArrowsSpawning>();

    public ArrowDropsTests()
    {
        drops.arrowsId = Arrows;
        drops.arrows = 3;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Five hit points make the hit of 50 below fatal, and with knockback off the body keeps the X
    /// and Z at which the bundle is expected.
    /// </summary>
    private static Health Monster(Vector3 at)
    {
        var monster = new GameObject("Monster");
        monster.Transform.Position = at;
        var health = monster.AddComponent<Health>();
        health.maxHp = 5;
        health.hp = 5;
        health.canBeKnockedBack = false;
        return health;
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0f, 0)]
    public void OnlyACarrierLeavesItsBundleWhereItFalls(float chance, int bundles)
    {
        // Chances of 1 and 0 leave nothing to luck, so no random seed is needed.
        drops.chance = chance;
        var monster = Monster(new Vector3(4, 10, 2));
        drops.AfterSpawn(monster.GameObject, 0, 0, 0);
        host.Step();

        monster.OnHit(50f, Vector3.UnitZ, 1f);
        host.Step();

        var dropped = GameObject.FindObjectsByType<CollectibleVoxel>();
        Assert.Equal(bundles, dropped.Length);
        if (bundles == 0) return;
        var bundle = dropped[0];
        Assert.Equal((Arrows, 3, CollectibleVoxel.Type.INVENTORY_ITEM), (bundle.id, bundle.quantity, bundle.type));
        Assert.Equal(4f, bundle.Transform.Position.X, 3);
        Assert.Equal(2f, bundle.Transform.Position.Z, 3);
        Assert.True(bundle.GetComponent<SphereCollider>()!.IsTrigger);
    }

    [Theory]
    [InlineData(5, 8, true)]
    [InlineData(Inventory.ITEM_CAP, Inventory.ITEM_CAP, false)]
    public void WalkingOverABundlePutsItsArrowsInTheBag(int held, int after, bool taken)
    {
        var player = new GameObject("Player");
        var bag = player.AddComponent<Inventory>();
        var looting = player.AddComponent<Looting>();
        // Starting from null tells a callback that never ran from one that reported a type.
        CollectibleVoxel.Type? collected = null;
        looting.onCollectAction = type => collected = type;
        host.Step();
        // In the second case the bag already holds ITEM_CAP arrows, so there is no room for even
        // one more.
        bag.AddItem(Arrows, held);
        var bundle = drops.Drop(Vector3.Zero);

        looting.OnTriggerEnter(bundle.GetComponent<SphereCollider>()!);
        host.Step();

        Assert.Equal(after, bag.GetQuantity(Arrows));
        // The cast asks whether the object still exists: a bundle that was taken is gone after the
        // step and reads as false, a refused one stays in the world.
        Assert.Equal(!taken, (bool)bundle);
        Assert.Equal(taken ? CollectibleVoxel.Type.INVENTORY_ITEM : null, collected);
    }

    [Fact]
    public void MonstersLeaveAmmunitionOnlyWhileTheStockIsPublished()
    {
        var spawner = drops.GameObject.AddComponent<DropAmmoSpawning>();
        var before = new GameObject("Before");
        // This monster is spawned before any AmmoContext is published and so gets no DropAmmo. The
        // order of the two spawns is the point of the test.
        spawner.AfterSpawn(before, 0, 0, 0);
        Assert.Null(before.GetComponent<DropAmmo>());

        var box = Templates.Build("Ammo box", _ => { });
        SurvivalContextsBroadcaster.instance.UpdateContext(new AmmoContext { ammoTemplates = [box] });
        var after = new GameObject("After");
        spawner.AfterSpawn(after, 0, 0, 0);
        Assert.Equal([box], after.GetComponent<DropAmmo>()!.ammoTemplates);
    }
}
