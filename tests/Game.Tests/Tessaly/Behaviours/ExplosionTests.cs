/*
 * Checks how explosions clear blocks and deal damage, and how land mines use both. The terrain
 * tests fill chunks with dirt, call VoxelExplosion.ExplodeTerrain and count the cells that became
 * 0. The damage tests add Health, which notes each hit, to objects at chosen distances. The mine
 * tests call OnTriggerEnter themselves and then step the host, after which a mine that went off is
 * gone.
 */
using Platform.Physics;
using Tessaly;

namespace Game.Tests.Tessaly.Behaviours;

/// Explosions blowing boxes of blocks out of the world and hurting what has health, and land mines.
public class ExplosionTests
{
    /// <summary>
    /// Counts as an enemy unless told otherwise and keeps only the damage of each hit, leaving out
    /// direction and knock-back.
    /// </summary>
    private sealed class Health : Behaviour, IExplosionDamageable
    {
        public bool enemy = true;
        public readonly List<float> hits = [];

        public bool IsEnemy => enemy;

        public void OnHit(float damage, Vector3 direction, float knockBack) => hits.Add(damage);
    }

    // Four chunks side by side filled with dirt, so a box around (16, 8, 16) spans all of them.
    private static ChunkData[] DirtWorld(VoxelWorld world)
    {
        var chunks = world.Box(2, 1, 2);
        foreach (var chunk in chunks)
            for (var i = 0; i < ChunkData.SideLength * ChunkData.SideLength * ChunkData.SideLength; i++) chunk.SetVoxelSimple(i, VoxelWorld.Dirt);
        return chunks;
    }

    /// <summary>
    /// 4096 is 16 × 16 × 16, the cells of one chunk, and has to follow ChunkData.SideLength if that
    /// changes.
    /// </summary>
    private static int Cleared(ChunkData[] chunks) => chunks.Sum(c => Enumerable.Range(0, 4096).Count(i => c.GetVoxelSimple(i) == 0));

    private static Transform At(Vector3 position) => new GameObject("Blast") { Transform = { Position = position } }.Transform;

    /// <summary>
    /// The box is twice the radius wide and one radius high: 5 gives 10 × 5 × 10 = 500 cells, and
    /// digging down adds one layer for 600. Fractions are dropped, so 2.5 acts like 2 and gives 32
    /// cells, and 0.4 clears nothing.
    /// </summary>
    [Theory]
    [InlineData(5f, false, 10 * 5 * 10)]
    [InlineData(5f, true, 10 * 6 * 10)]
    [InlineData(2.5f, false, 4 * 2 * 4)]
    [InlineData(0.4f, false, 0)]
    public void TheBlastClearsABoxOfBlocksAroundItsCentre(float radius, bool digDown, int cleared)
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost();
        var chunks = DirtWorld(world);

        VoxelExplosion.ExplodeTerrain(null, At(new Vector3(16, 8, 16)), radius, digDown, out var something, canDestroyAllBlocks: false);

        Assert.Equal(cleared, Cleared(chunks));
        Assert.Equal(cleared > 0, something);
        Assert.Contains("sound CREEPER_EXPLODE", host.calls);
        // A chunk must be marked dirty exactly when it lost a block: all four for the larger
        // blasts, none for 0.4. The sound above is expected even when nothing was cleared.
        Assert.True(chunks.All(c => c.isDirty == (Enumerable.Range(0, 4096).Any(i => c.GetVoxelSimple(i) == 0))));
    }

    [Fact]
    public void StoneAndWaterSurviveUnlessEverythingMayGo()
    {
        using var world = new VoxelWorld();
        var chunks = DirtWorld(world);
        // Diagonally next to the blast centre, so radius 2 surely reaches it and only the kind of
        // block can save it from the first blast.
        var stoneCell = new VoxelInfo(15, 9, 15, chunks[0]);
        stoneCell.SetVoxel(VoxelWorld.Stone, updateMesh: false, 0);

        VoxelExplosion.ExplodeTerrain(null, At(new Vector3(16, 8, 16)), 2f, false, canDestroyAllBlocks: false);
        Assert.Equal(VoxelWorld.Stone, stoneCell.GetVoxel());

        VoxelExplosion.ExplodeTerrain(null, At(new Vector3(16, 8, 16)), 2f, false, canDestroyAllBlocks: true);
        Assert.Equal(0, stoneCell.GetVoxel());
    }

    [Fact]
    public void OverAnUnloadedChunkNothingIsDestroyed()
    {
        using var world = new VoxelWorld();
        VoxelExplosion.ExplodeTerrain(null, At(new Vector3(100, 8, 100)), 5f, false, out var something, false);
        Assert.False(something);
    }

    /// <summary>
    /// The values fit 3 × (1 - (distance / 5)²): at 2.5 that is 3 × 0.75 = 2.25. From 5 on it is 0
    /// and never negative.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f)]
    [InlineData(2.5f, 2.25f)]
    [InlineData(5f, 0f)]
    [InlineData(9f, 0f)]
    public void DamageFallsOffWithTheSquareOfTheDistance(float distance, float damage)
    {
        using var world = new VoxelWorld();
        var explosion = new GameObject("Bomb").AddComponent<VoxelExplosion>();
        Assert.Equal(damage, explosion.Damage(distance), 4);
        explosion.baseDamage = 1f;
        // The base damage is added after the falloff, so even at distance 9 a base of 1 still
        // gives 1.
        Assert.Equal(damage + 1f, explosion.Damage(distance), 4);
    }

    [Fact]
    public void DealDamageHitsTheHealthInTheTargetsParentsByDistance()
    {
        using var world = new VoxelWorld();
        var explosion = new GameObject("Bomb").AddComponent<VoxelExplosion>();
        var creature = new GameObject("Creature").AddComponent<Health>();
        var part = new GameObject("Leg");
        part.Transform.SetParent(creature.Transform, false);
        // Distance is measured to the part that was hit, not to the creature at the origin, which
        // would have taken the full 3.
        part.Transform.Position = new Vector3(2.5f, 0, 0);

        explosion.DealDamage(part);
        // Nothing with health stands above the rock, so the call has to pass without effect.
        explosion.DealDamage(new GameObject("Rock"));

        Assert.Equal([2.25f], creature.hits);
    }

    [Fact]
    public void ALandMineGoesOffOnlyUnderAnEnemy()
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost();
        var mine = new GameObject("Mine").AddComponent<LandMineExploder>();
        var friend = new GameObject("Friend").AddComponent<Health>();
        friend.enemy = false;
        var enemy = new GameObject("Enemy").AddComponent<Health>();

        mine.OnTriggerEnter(friend.GameObject.AddComponent<SphereCollider>());
        Assert.Empty(friend.hits);
        world.Host.Step();
        // An engine object tests as false once destroyed, so this shows the mine is still there
        // after the friend's touch.
        Assert.True(mine);

        mine.OnTriggerEnter(enemy.GameObject.AddComponent<SphereCollider>());
        world.Host.Step();
        // Mine and enemy are both at the origin, so the full 3 for distance 0 is added to a base
        // of 1.
        Assert.Equal([1f + 3f], enemy.hits);
        Assert.False(mine);
    }

    [Fact]
    public void APlacedLandMineBlockBecomesAMineAndLeavesAir()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, chunk), 530);
        Assert.Equal(0, chunk.GetVoxel(4, 4, 4));
        var mine = Assert.Single(GameObject.FindObjectsByType<LandMineExploder>());
        Assert.Equal(chunk.VoxelIndexToPosition(4, 4, 4), mine.Transform.Position);
    }

    [Fact]
    public void APlacedMineLeavesItsBlastPlayingWhereItWent()
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost();
        var chunk = world.Chunk(0, 0, 0);
        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, chunk), 530);
        var mine = Assert.Single(GameObject.FindObjectsByType<LandMineExploder>());
        var enemy = new GameObject("Enemy").AddComponent<Health>();

        // Called by hand, so the enemy sets the mine off without having to stand near it.
        mine.OnTriggerEnter(enemy.GameObject.AddComponent<SphereCollider>());
        world.Host.Step();

        // The mine is destroyed when it goes off, so the effect has to live on an object that
        // outlasts it, still at the mine's cell.
        var blast = Assert.Single(GameObject.FindObjectsByType<Platform.Rendering.ParticleEmitter>());
        Assert.True(blast.IsPlaying);
        Assert.Equal(chunk.VoxelIndexToPosition(4, 4, 4), blast.Transform.Position);
    }
}
