/*
 * Checks when and where the batch manager spawns enemies and traps, how its timer starts and
 * stops, and how it picks a batch by category name. A spawn is tried at spawnDistance in front of
 * the camera and needs allowed ground there, so the tests steer it by moving the camera over a
 * single grass cell. TrySpawn is called directly for the placing rules, while the timer tests go
 * through OnGameplayStarted and OnGameplayRestarted and let the stage's time run. The manager's
 * spawned list is what the timer tests count.
 */
using Game.Tests.Creatures.Mobs;
using Gameplay;

namespace Game.Tests.Creatures.Enemies;

/// The older fights' batch manager: its timer's spawns ahead of the camera and the camps' categories.
public class EnemyBatchTests
{
    private const ushort Grass = global::Game.Tests.Tessaly.VoxelWorld.Grass;

    /// A manager that may put an enemy on grass 200 ahead, with a grass cell at (0, 3, 0).
    private static EnemiesBatchManger Manager(MobStage stage)
    {
        stage.World.Chunk(0, 0, 0).SetVoxel(0, 3, 0, Grass, updateMesh: false, 0);
        // The template is inactive and far below the ground, so it takes no part in the scene
        // itself; spawns are copies of it.
        var template = MobStage.Creature<EnemyController>(new Vector3(0, -500, 0));
        template.GameObject.SetActive(false);
        var manager = new GameObject("Batches").AddComponent<EnemiesBatchManger>();
        manager.spawnableEnemies = [template];
        manager.allowedGround = [Grass];
        manager.spawnDistance = 200f;
        // With no rotation the camera looks along +z, so from z = -200 a distance of 200 ends at z
        // = 0, where the grass is.
        stage.Camera.Transform.Rotation = Quaternion.Identity;
        return manager;
    }

    /// <summary>
    /// The distance from the centre is the largest coordinate without its sign. In the first case
    /// that is 199, one short of the 200 that passes, even though the straight distance is about
    /// 250. In the last case the height does not stop the spawn.
    /// </summary>
    [Theory]
    [InlineData(150f, 20f, -199f, false)]
    [InlineData(0f, 0f, -200f, true)]
    [InlineData(0f, 250f, -200f, true)]
    public void TheTimerSpawnsOnlyFarFromTheCentreOnTheLargestCoordinate(float x, float y, float z, bool spawns)
    {
        using var stage = new MobStage();
        var manager = Manager(stage);
        stage.Camera.Transform.Position = new Vector3(x, y, z);
        manager.spawnDistance = -z;
        // Puts grass under the point being tried, so a refusal cannot come from missing ground.
        // For x = 150 that is chunk 9 and cell 6, as 9 * 16 + 6 = 150; the added 16 keeps the cell
        // index from going negative.
        stage.World.Chunk((int)MathF.Round(x / 16f), 0, 0).SetVoxel(((int)x % 16 + 16) % 16, 3, 0, Grass, updateMesh: false, 0);

        var spawned = manager.TrySpawn();

        Assert.Equal(spawns, spawned != null);
        // The enemy appears 3 above the grass cell at height 3.
        if (spawned != null) Assert.Equal(new Vector3(x, 6, 0), spawned.Transform.Position);
    }

    [Fact]
    public void GroundNotAllowedOrMissingGetsNothing()
    {
        using var stage = new MobStage();
        var manager = Manager(stage);
        stage.Camera.Transform.Position = new Vector3(0, 0, -200);
        manager.allowedGround = [global::Game.Tests.Tessaly.VoxelWorld.Dirt];
        Assert.Null(manager.TrySpawn());
        manager.allowedGround = [Grass];
        // From z = -200 a distance of 150 ends at z = -50, where no cell was set, so this attempt
        // fails for lack of ground.
        manager.spawnDistance = 150f;
        Assert.Null(manager.TrySpawn());
    }

    [Fact]
    public void WithOneAllowedTheNextSpawnWaitsForTheFirstToGo()
    {
        using var stage = new MobStage();
        var manager = Manager(stage);
        stage.Camera.Transform.Position = new Vector3(0, 0, -200);
        manager.timeToCheckSpawn = 1f;
        manager.spawnEnemies = true;
        manager.OnGameplayStarted();

        // Time for three ticks, yet one enemy: the limit is left at its default, and the later
        // ticks find it reached.
        stage.Advance(3.5f);
        var first = Assert.Single(manager.spawned);
        EngineObject.Destroy(first);
        stage.Advance(1f);
        Assert.NotSame(first, Assert.Single(manager.spawned));

        // A restart lets the running wait end in one last attempt, then the timer stops.
        manager.OnGameplayRestarted();
        EngineObject.Destroy(manager.spawned[0]);
        stage.Advance(1f);
        var last = Assert.Single(manager.spawned);
        EngineObject.Destroy(last);
        stage.Advance(3f);
        // The destroyed enemy is still in the list because no attempt has been made since. A timer
        // still running would have put a new one in its place, as it did above.
        Assert.Same(last, Assert.Single(manager.spawned));
    }

    [Fact]
    public void StartingAgainSoonAfterARestartRunsOneTimer()
    {
        using var stage = new MobStage();
        var manager = Manager(stage);
        stage.Camera.Transform.Position = new Vector3(0, 0, -200);
        manager.timeToCheckSpawn = 1f;
        // The limit is set far above what the timers could reach, so it cannot hide the extra
        // spawns of a second one.
        manager.maxEnemies = 100;
        manager.spawnEnemies = true;
        manager.OnGameplayStarted();
        stage.Advance(0.5f);

        manager.OnGameplayRestarted();
        manager.OnGameplayStarted();
        stage.Advance(3.2f);

        // One timer ticks at 1.5, 2.5 and 3.5 s; a second left over would have added three more.
        Assert.Equal(3, manager.spawned.Count);
    }

    [Fact]
    public void TrapsJoinTheCandidatesAndEnemiesOutOfTheirBoundsDoNot()
    {
        using var stage = new MobStage();
        var manager = Manager(stage);
        stage.Camera.Transform.Position = new Vector3(0, 0, -200);
        // The enemy needs 500 from the centre and the camera is at 200, so no candidate is left
        // until the trap is added.
        manager.spawnableEnemies[0].minDistanceSpawn = 500f;
        Assert.Null(manager.TrySpawn());

        var trap = new GameObject("Spikes").AddComponent<TrapController>();
        trap.GameObject.SetActive(false);
        manager.spawnableTraps = [trap];
        Assert.NotNull(manager.TrySpawn()!.GetComponent<TrapController>());
    }

    [Fact]
    public void TheMultiplierIsALineOfTheDistance()
    {
        using var stage = new MobStage();
        var manager = new GameObject("Batches").AddComponent<EnemiesBatchManger>();
        // The defaults give 2 at a distance of 1000. With A as the slope and B as the offset, 0.01
        // * 100 + 0.5 makes 1.5.
        Assert.Equal(2f, manager.GetMultipalyer(1000f), 4);
        manager.powerMultiplierA = 0.01f;
        manager.powerMultiplierB = 0.5f;
        Assert.Equal(1.5f, manager.GetMultipalyer(100f), 4);
    }

    [Fact]
    public void ACategoryIsFoundByItsExactFirstName()
    {
        using var stage = new MobStage();
        var manager = new GameObject("Batches").AddComponent<EnemiesBatchManger>();
        var first = DataAsset.Create<BatchContainer>();
        var second = DataAsset.Create<BatchContainer>();
        manager.Batches =
        [
            new EnemiesBatchManger.BatchType { name = "camp", Batches = [first] },
            new EnemiesBatchManger.BatchType { name = "camp", Batches = [second] },
            new EnemiesBatchManger.BatchType { name = "empty" },
        ];

        // The pick within a category is random, so ten draws make it likely that a batch from the
        // second "camp" would show up if the two were merged.
        for (var i = 0; i < 10; i++) Assert.Same(first, manager.GetRandomBatchFromCategory("camp"));
        Assert.Null(manager.GetRandomBatchFromCategory("Camp"));
        Assert.Null(manager.GetRandomBatchFromCategory("empty"));
        // A category that exists without batches gives null like an unknown name, but also leaves
        // a warning that names it.
        Assert.Contains(stage.World.Warnings, w => w.Contains("empty", StringComparison.Ordinal));
    }
}
