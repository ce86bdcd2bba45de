/*
 * Checks how locked creature kinds are held back and released. MobsManager passes a batch of a
 * locked kind to MobsQueueManager instead of planning it, PerLevelMobUnlocker decides from the
 * player's level and a draw whether a kind is open, and DefaultAnnouncer records the names of
 * kinds that open. The Unlocks helper wires them up on one object, and its LevelUp method stands
 * for the player gaining levels: it sets the level and runs the registered callbacks, which
 * release the queue and make the announcements.
 */
using Common.Managers;
using Gameplay;
using Platform.Physics;
using Platform.Storage;
using Tessaly;
using static Gameplay.MobsManager;

namespace Game.Tests.Creatures.Mobs;

/// The spawn queue, the level unlocker and the announcer around the mobs manager.
public class MobUnlockTests
{
    private static readonly Vector3 Spawner = new(8, 8, 8);

    /// <summary>
    /// A small game around one wolf kind whose level entries the test chooses. Sheep is in the
    /// unlock list at level 3 but not in the spawn list, so it can be announced but does not spawn.
    /// </summary>
    private sealed class Unlocks : IDisposable
    {
        public readonly MobStage Stage = new();
        public readonly ProgressManager Progress;
        public readonly MobsManager Mobs;
        public readonly MobsQueueManager Queue;
        public readonly PerLevelMobUnlocker Unlocker;
        public readonly GameObject Wolf = Kind("Wolf"), Sheep = Kind("Sheep");

        public Unlocks(params (int Level, float Chance)[] wolfLevels)
        {
            // The progress manager is made a child before the container is added, so it is present
            // when the container starts.
            var managers = new GameObject("Managers");
            Progress = Child<ProgressManager>(managers);
            managers.AddComponent<ManagersContainer>();
            var holder = new GameObject("Mobs");
            Mobs = holder.AddComponent<MobsManager>();
            Queue = holder.AddComponent<MobsQueueManager>();
            Unlocker = holder.AddComponent<PerLevelMobUnlocker>();
            holder.AddComponent<DefaultAnnouncer>();
            Unlocker.configs = [.. wolfLevels.Select(l => new PerLevelMobUnlocker.LevelConfig { level = l.Level, chance = l.Chance, template = Wolf, unlockKey = "mob.wolf", unlockDefault = "Wolf" })];
            Unlocker.configs.Add(new PerLevelMobUnlocker.LevelConfig { level = 3, template = Sheep, unlockDefault = "Sheep" });
            Mobs.spawnConfigs = [new MobSpawnConfig(Wolf) { spawnCountFrom = 1, spawnCountTo = 1 }];
            // A frame runs before Init so that the components have started and the manager meets a
            // working queue and unlocker.
            Stage.Host.Step();
            Mobs.Init();
        }

        private static T Child<T>(GameObject parent) where T : Component, new()
        {
            var obj = new GameObject(typeof(T).Name);
            obj.Transform.SetParent(parent.Transform, false);
            return obj.AddComponent<T>();
        }

        /// <summary>
        /// The level is set first because the callbacks read it. They run from a copy, so one that
        /// adds or removes callbacks does not break the loop.
        /// </summary>
        public void LevelUp(int level)
        {
            Progress.level = level;
            foreach (var callback in Progress.onLevelUpCallbacks.ToArray()) callback();
        }

        public void Dispose() => Stage.Dispose();
    }

    private static GameObject Kind(string name) => Templates.Build(name, o =>
    {
        o.Layer = MobsLayer.Mobs;
        o.AddComponent<BoxCollider>();
        o.AddComponent<Mob>();
    });

    [Fact]
    public void ALockedKindWaitsWithOneBatchPerChunkUntilItsLevel()
    {
        using var world = new Unlocks((5, 1f));
        var chunk = world.Stage.World.Chunk(0, 0, 0);
        world.Mobs.RegisterSpawnerOn(chunk, Spawner, 0);
        world.Mobs.RegisterSpawnerOn(chunk, Spawner + Vector3.UnitX, 0);
        // Two spawners in one chunk leave one queue entry, the same limit of one batch that holds
        // for open kinds.
        Assert.Single(world.Queue.queue);
        Assert.Empty(world.Mobs.PlannedSpawns);

        // The chance at level 5 is 1, so any draw passes and the batch moves from the queue to the
        // planned spawns.
        world.LevelUp(5);
        Assert.Empty(world.Queue.queue);
        Assert.Single(world.Mobs.PlannedSpawns);
    }

    [Fact]
    public void AKindWithoutLevelEntriesIsNeverQueued()
    {
        using var world = new Unlocks();
        // The list is replaced after the helper has already run Init, so Init is called again to
        // work from the new one. Hen has no entry in the unlocker and counts as open.
        world.Mobs.spawnConfigs = [new MobSpawnConfig(Kind("Hen")) { spawnCountFrom = 1, spawnCountTo = 1 }];
        world.Mobs.Init();
        world.Mobs.RegisterSpawnerOn(world.Stage.World.Chunk(0, 0, 0), Spawner, 0);
        Assert.Empty(world.Queue.queue);
        Assert.Single(world.Mobs.PlannedSpawns);
    }

    [Theory]
    [InlineData(4, 0.2f, false)]
    [InlineData(5, 0.3f, true)]
    [InlineData(5, 0.31f, false)]
    [InlineData(9, 0.99f, false)]
    [InlineData(10, 1f, true)]
    public void LevelSharesAddUpForOneKind(int level, float draw, bool unlocked)
    {
        // The chances of all entries up to the current level are summed, and a draw up to and
        // including the sum passes. From level 5 the sum is 0.3, so 0.3 opens the wolf and 0.31
        // does not; level 9 adds nothing; level 10 brings it to 1. At level 4 the sum is 0.
        using var world = new Unlocks((5, 0.3f), (10, 0.7f));
        world.Progress.level = level;
        Assert.Equal(unlocked, world.Unlocker.IsUnlocked(world.Wolf, draw));
    }

    [Fact]
    public void ReachingALevelAnnouncesEachKindOnceInListOrder()
    {
        using var world = new Unlocks((2, 1f));
        // Jumps straight to 3, so the wolf's level 2 and the sheep's level 3 are reached by one
        // call. Both names are stored in list order, joined by a semicolon.
        world.LevelUp(3);
        Assert.Equal("Wolf;Sheep", Prefs.GetString(DefaultAnnouncer.PrefsKey));

        // A later start reads the shown names back and announces nothing again.
        var again = new GameObject("Again").AddComponent<DefaultAnnouncer>();
        again.Announce(world.Wolf, "mob.wolf", "Wolf");
        // Wolf is not added a second time, because the names read back count as already shown.
        Assert.Equal(["Wolf", "Sheep"], again.Announced);
    }
}
