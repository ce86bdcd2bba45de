/*
 * Checks what MobsManager plans and spawns when spawner blocks register on chunks. A test builds
 * throwaway templates with Kind, hands them to a manager through spawn configs, registers spawners
 * and then either reads PlannedSpawns at once or advances the clock and looks at the creatures
 * standing in the scene. Planning happens at registration and the creatures appear about a second
 * later, so the two ways of checking need different timing. Other tests cover day and night rules,
 * road headings, kind lookup by index and the cleaning of an outside animal list.
 */
using Common.Managers;
using Gameplay;
using Platform.Physics;
using Tessaly;
using static Gameplay.MobsManager;

namespace Game.Tests.Creatures.Mobs;

/// Seeded batches from spawner blocks, the queue of locked kinds and the level unlocks.
public class MobSpawningTests
{
    /// <summary>
    /// Lies in chunk (0, 0, 0), one voxel above the (8, 7, 8) cell where the road tests lay their
    /// block. Spawners for further chunks add 16 to x for each chunk.
    /// </summary>
    private static readonly Vector3 Spawner = new(8, 8, 8);

    /// <summary>
    /// The fill action runs before Mob is added, so a navigator or similar part is already on the
    /// object when the Mob component arrives.
    /// </summary>
    private static GameObject Kind(string name, Action<GameObject>? fill = null) => Templates.Build(name, o =>
    {
        o.Layer = MobsLayer.Mobs;
        o.AddComponent<BoxCollider>().Size = new Vector3(0.5f);
        fill?.Invoke(o);
        o.AddComponent<Mob>();
    });

    /// <summary>
    /// Reports itself as a vehicle, which is what lets a plain test creature take its heading from
    /// the road.
    /// </summary>
    private sealed class RoadCarNavigator : MobNavigator
    {
        public override MobType kind => MobType.VEHICLE;
    }

    /// <summary>
    /// The configs are assigned before Init so that Init works on the list under test. With no
    /// arguments the manager gets an empty list.
    /// </summary>
    private static MobsManager Manager(params MobSpawnConfig[] configs)
    {
        var manager = new GameObject("Mobs").AddComponent<MobsManager>();
        manager.spawnConfigs = configs;
        manager.Init();
        return manager;
    }

    /// <summary>
    /// Sorted by x and then z because the search promises no useful order; two batches can then be
    /// compared as plain lists.
    /// </summary>
    private static List<(string Name, Vector3 At)> Standing() =>
        [.. GameObject.FindObjectsByType<Mob>().Select(m => (m.name!, m.Transform.Position)).OrderBy(m => m.Item2.X).ThenBy(m => m.Item2.Z)];

    [Fact]
    public void AChunkLoadedAgainGetsTheSameBatchAndLosesItWhenItUnloads()
    {
        using var stage = new MobStage();
        var chunk = stage.World.Chunk(0, 0, 0);
        // Both kinds spawn 2 to 3, so one batch gives 2 or 3 creatures and two batches would give
        // at least 4. The count below therefore shows that the second spawner in the chunk added
        // nothing.
        var manager = Manager(new MobSpawnConfig(Kind("Sheep")) { spawnCountFrom = 2, spawnCountTo = 3 }, new MobSpawnConfig(Kind("Cow")) { spawnCountFrom = 2, spawnCountTo = 3 });

        manager.RegisterSpawnerOn(chunk, Spawner, 0);
        manager.RegisterSpawnerOn(chunk, Spawner + Vector3.UnitX, 0);
        // At 0.75 s the batch is only planned; at 1.25 s it stands in the scene.
        stage.Advance(0.75f);
        Assert.Empty(Standing());
        stage.Advance(0.5f);
        var first = Standing();
        Assert.InRange(first.Count, 2, 3);

        manager.ChunkDespawned(chunk);
        // One frame lets the removal take effect before the scene is searched.
        stage.Host.Step();
        Assert.Empty(Standing());

        // The clock has moved on since the first load, yet names and positions must match exactly,
        // so the draws may depend on the place but not on the time or on earlier draws.
        manager.RegisterSpawnerOn(chunk, Spawner, 0);
        stage.Advance(1.25f);
        Assert.Equal(first, Standing());
    }

    [Fact]
    public void ASpawnerThatDrawsNoBatchLeavesItsChunkOpenForTheNext()
    {
        using var stage = new MobStage();
        var chunk = stage.World.Chunk(0, 0, 0);
        var sheep = Kind("Sheep");
        var manager = Manager(new MobSpawnConfig(sheep));
        // With a probability of 0 the first spawner draws nothing. The custom spawner after it
        // must still be accepted, which would fail if the empty draw had marked the chunk as used.
        manager.spawnProbability = 0;

        manager.RegisterSpawnerOn(chunk, Spawner, 0);
        manager.RegisterCustomMobSpawner(chunk, sheep, Spawner, 1, 1, 90);
        stage.Advance(1.25f);
        var only = Assert.Single(Standing());
        // A single custom creature stands on its spawner.
        Assert.Equal(Spawner + Vector3.UnitY, only.At);
    }

    [Fact]
    public void ABatchStandsInRingsOneThreeAndFiveUnitsOut()
    {
        using var stage = new MobStage();
        var chunk = stage.World.Chunk(0, 0, 0);
        var manager = Manager(new MobSpawnConfig(Kind("Sheep")) { spawnCountFrom = 3, spawnCountTo = 3 });
        manager.RegisterSpawnerOn(chunk, Spawner, 0);
        // Creature i stands 1 + 2i units from the spawner, so three creatures give 1, 3 and 5.
        // Rounding removes the float error of the distance.
        Assert.Equal([1f, 3f, 5f], manager.PlannedSpawns.Select(p => MathF.Round(Vector3.Distance(p.pos, Spawner), 3)));
    }

    [Fact]
    public void AtNightLandBatchesOfDayKindsFallBackToTheFirstLandKind()
    {
        using var stage = new MobStage();
        var sun = new GameObject("Sun").AddComponent<SunController>();
        stage.Host.Step();
        sun.currentTimeOfDay = 0.95f;
        // The fish comes first and weighs 50 but swims, and the hen weighs 50 but is a day kind.
        // The owl's 0.01 would hardly ever win a plain draw, so finding only owls shows the
        // fallback, which skips the fish although it heads the list.
        var fish = new MobSpawnConfig(Kind("Fish", o => o.AddComponent<SwimmingMobNavigator>())) { weight = 50 };
        var manager = Manager(fish, new MobSpawnConfig(Kind("Owl")) { weight = 0.01f }, new MobSpawnConfig(Kind("Hen")) { weight = 50, spawnTime = SpawnTime.DAY });
        // A chunk takes one batch, so several draws need several chunks.
        for (var x = 0; x < 6; x++)
            manager.RegisterSpawnerOn(stage.World.Chunk(x, 0, 0), Spawner + new Vector3(16 * x, 0, 0), 0);
        Assert.All(manager.PlannedSpawns, p => Assert.Equal("Owl", p.config.template!.Name));
    }

    /// In survival the night kinds come with the fight, not with the sun.
    [Theory]
    [InlineData(false, true, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, true)]
    public void NightKindsFollowTheFightInSurvivalAndTheSunElsewhere(bool survival, bool sunNight, bool fighting, bool nightKinds)
    {
        using var stage = new MobStage();
        var sun = new GameObject("Sun").AddComponent<SunController>();
        // The child managers are in place before ManagersContainer is added and the first frame
        // runs, so they are there to be found when the container starts.
        var managers = new GameObject("Managers");
        var mobs = global::Game.Tests.Player.PlayWorld.Child<MobsManager>(managers);
        var combat = survival ? global::Game.Tests.Player.PlayWorld.Child<SurvivalManager>(managers) : null;
        managers.AddComponent<ManagersContainer>();
        stage.Host.Step();
        sun.currentTimeOfDay = sunNight ? 0.95f : 0.5f;
        // Only a survival game has a phase to set; elsewhere the pattern does not match and the
        // fight flag is ignored.
        if (combat is { survivalPhase: { } phase }) phase.isCombat = fighting;

        Assert.Equal(survival, mobs.isSurvival);
        Assert.Equal(nightKinds, mobs.CanBeSpawnedAtCurrentDayTime(new MobSpawnConfig(Kind("Bat")) { spawnTime = SpawnTime.NIGHT }));
        // Day kinds are the exact opposite of night kinds. In survival at night without a fight
        // the hen may come and the bat may not; at noon with a fight it is the other way round.
        Assert.Equal(!nightKinds, mobs.CanBeSpawnedAtCurrentDayTime(new MobSpawnConfig(Kind("Hen")) { spawnTime = SpawnTime.DAY }));
    }

    // A placed one-time spawner block always makes the same tamed creature, so nothing in it is drawn.
    [Fact]
    public void TheManagerTellsPeopleAndCarsAmongItsKindsByPlace()
    {
        var manager = Manager(new MobSpawnConfig(Kind("Sheep")), new MobSpawnConfig(Kind("Walker", o => o.AddComponent<HumanMob>())),
            new MobSpawnConfig(Kind("Taxi", o => o.AddComponent<CarMob>())));

        // Asks for -1, 0, 1 and 2: only the walker at 1 is human, and an index below the list
        // answers false instead of throwing.
        Assert.Equal([false, false, true, false], Enumerable.Range(-1, 4).Select(i => manager.IsThisMobHuman(i)));
        // Asks for 0 to 3: only the taxi at 2 is a vehicle, and 3, just past the end, answers
        // false.
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(i => manager.IsThisMobVehicle(i)));
    }

    [Fact]
    public void AOneTimeSpawnerPlansOneTamedCreatureWithNothingDrawn()
    {
        using var stage = new MobStage();
        var manager = Manager();

        manager.PlanTamedSpawn(Kind("Pony"), Spawner);

        var planned = Assert.Single(manager.PlannedSpawns);
        Assert.True(planned.config.tameOnSpawn);
        // The random number and the rotation are constants, so planning the same block twice gives
        // the same creature. The cast gives the null a type, which a tuple literal needs.
        Assert.Equal((Spawner, -1, (object?)null, 0f, -1f), (planned.pos, planned.petId, planned.pet, planned.randomNumber, planned.yRotation));
    }

    [Fact]
    public void TwoRoadSpawnersKeepTheirOwnHeadings()
    {
        using var stage = new MobStage();
        var car = new MobSpawnConfig(Kind("Car", o => o.AddComponent<RoadCarNavigator>())) { spawnCountFrom = 1, spawnCountTo = 1 };
        var manager = Manager(car);
        var left = stage.World.Chunk(0, 0, 0);
        var right = stage.World.Chunk(1, 0, 0);
        // SetVoxel takes positions inside the chunk, so both blocks use (8, 7, 8) although the
        // right spawner stands at x = 24 in the world.
        left.SetVoxel(8, 7, 8, Engine.usefulIDs.roadBlockID, updateMesh: false, 0);
        right.SetVoxel(8, 7, 8, Engine.usefulIDs.roadLineBlockID, updateMesh: false, 0);

        manager.RegisterSpawnerOn(left, Spawner, 1);
        manager.RegisterSpawnerOn(right, Spawner + new Vector3(16, 0, 0), 3);
        // Rotation 1 gives a heading of 180 and rotation 3 gives 90. Both plans share one config,
        // so the heading must be kept on the plan: written to the config, the second would replace
        // the first. The check that the config still holds 0 guards this.
        Assert.Equal([180f, 90f], manager.PlannedSpawns.Select(p => p.yRotation));
        Assert.Equal(0, car.desiredYRotation);
    }

    // The game's own list: a spawner on a road makes traffic, one on grass never does.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShippedListMakesTrafficOnRoadsOnly(bool road)
    {
        using var stage = new MobStage();
        GameAreas.Join();
        var manager = Manager(CreatureTemplates.SpawnList());
        for (var x = 0; x < 6; x++)
        {
            var chunk = stage.World.Chunk(x, 0, 0);
            if (road) chunk.SetVoxel(8, 7, 8, Engine.usefulIDs.roadBlockID, updateMesh: false, 0);
            manager.RegisterSpawnerOn(chunk, Spawner + new Vector3(16 * x, 0, 0), 0);
        }
        var planned = manager.PlannedSpawns.Select(p => p.config.template!.Name).ToList();

        // Needed because All is true for an empty list. For grass the two checks below are both
        // wanted: All being false would still allow some cars, and Contains rules them out.
        Assert.NotEmpty(planned);
        Assert.Equal(road, planned.All(name => name == "TrafficCar"));
        Assert.Equal(road, planned.Contains("TrafficCar"));
    }

    [Fact]
    public void ADownloadedAnimalListIsCheckedBeforeItSpawns()
    {
        using var stage = new MobStage();
        var container = new GameObject("Catalogue").AddComponent<MobsContainer>();
        container.AddToList([Kind("Sheep"), Kind("Cow")]);
        var manager = Manager();
        // Sheep: a NaN weight becomes 0, 100000 is cut to 100 and an infinite rotation becomes 0.
        // Cow: weight -2 becomes 0 and the lower count 9 is brought down to the upper count 3.
        // Dragon is not in the container, so it gets no config.
        container.SetUpManagerForAnimals(manager,
        [
            new SavedWorldManager.Animal("Sheep", float.NaN, 50, 100000, float.PositiveInfinity),
            new SavedWorldManager.Animal("Cow", -2, 9, 3, 45),
            new SavedWorldManager.Animal("Dragon", 1, 1, 1, 0),
        ]);
        Assert.Equal(
            [("Sheep", 0f, 50, 100, 0f), ("Cow", 0f, 3, 3, 45f)],
            manager.spawnConfigs.Select(c => (c.template!.Name, c.weight, c.spawnCountFrom, c.spawnCountTo, c.desiredYRotation)));
    }
}
