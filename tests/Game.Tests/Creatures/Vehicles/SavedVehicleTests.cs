/*
 * Saves vehicles into records, spawns them again and checks what survives. The constructor sets up
 * a manager that knows one template, Buggy, and ties the vehicle module to it; SavedBuggy then
 * yields a record whose vehicle is already gone, and module.Spawn rebuilds one from it. The
 * remaining tests look at the game's own block table and traffic car, and at moving records over
 * from another module.
 */
using Common.Model;
using Game.Tests.World;
using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// Vehicles kept with their world: the block they came from travels in the record, traffic never comes back.
public sealed class SavedVehicleTests : IDisposable
{
    private readonly MainSceneRun run = new();
    private readonly SaveTransformsManager manager;
    private readonly STVehicleModule module = new() { name = VehicleSaving.MODULE_NAME };

    /// <summary>
    /// Order matters: the template is added to cores before PrepareDictionary runs, so that
    /// GetTemplate can find Buggy by name later. The scene run is a field and so exists before this
    /// body starts.
    /// </summary>
    public SavedVehicleTests()
    {
        WorldPrefs.get.ClearAll();
        manager = new GameObject("TestSavedVehicles").AddComponent<SaveTransformsManager>();
        var plain = Templates.Build("Buggy", o => o.AddComponent<VehicleController>());
        manager.cores.Add(SavedObjects.SavedTemplate(plain, module));
        manager.PrepareDictionary();
        manager.modules.Add(module);
        module.Init(manager);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Returns the record only after destroying the vehicle it came from, so whatever a later Spawn
    /// restores must come from the record and the template.
    /// </summary>
    private Settings SavedBuggy(int spawnedBy, bool traffic)
    {
        var buggy = EngineObject.Instantiate(manager.GetTemplate("Buggy")!, new Vector3(4, 9, 4), Quaternion.Identity);
        if (traffic)
        {
            // Traffic, like every creature, goes when no camera sees the world.
            new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            buggy.AddComponent<CarMob>();
            buggy.AddComponent<CarNavigator>();
        }
        buggy.GetComponent<VehicleController>()!.spawnedByBlock = spawnedBy;
        // Gives the new components a step to run before their state is saved.
        run.Env.Host.Step();
        var record = module.Save(buggy.GetComponent<SaveTransform>()!);
        EngineObject.DestroyImmediate(buggy);
        return record;
    }

    [Theory]
    [InlineData(40, 40)]
    [InlineData(-1, -1)]
    public void ARestoredVehicleStillKnowsTheBlockItWasPlacedFrom(int spawnedBy, int restored)
    {
        var record = SavedBuggy(spawnedBy, traffic: false);
        Assert.Equal(spawnedBy, record.GetInt(STVehicleModule.BLOCK_ID_KEY));

        var spawned = module.Spawn(record)!;

        Assert.Equal(restored, spawned.GetComponent<VehicleController>()!.spawnedByBlock);
    }

    [Fact]
    public void ARecordWithoutTheBlockRestoresAVehicleThatGivesNothingBack()
    {
        var record = SavedBuggy(40, traffic: false);
        // Takes away only the block's key. The vehicle was saved with 40, so the -1 below shows
        // that a missing key reads as no block.
        record.DeleteKey(STVehicleModule.BLOCK_ID_KEY);

        var spawned = module.Spawn(record)!;

        Assert.Equal(-1, spawned.GetComponent<VehicleController>()!.spawnedByBlock);
    }

    [Fact]
    public void AParkedTrafficCarComesBackWithoutItsTrafficParts()
    {
        var record = SavedBuggy(-1, traffic: true);

        var spawned = module.Spawn(record)!;
        // The parts are checked after a full step, so a removal put off to the end of the frame
        // has had time to happen.
        run.Env.Host.Step();

        Assert.Null(spawned.GetComponent<CarMob>());
        Assert.Null(spawned.GetComponent<CarNavigator>());
    }

    [Fact]
    public void EveryVehicleABlockPlacesStaysWithItsWorld()
    {
        var saving = global::Common.Managers.Manager.Get<SaveTransformsManager>()!;
        // The type pattern covers both spawner kinds before the template check applies, so a boat
        // or vehicle spawner without a template is left out. Several blocks may place the same
        // vehicle, hence Distinct.
        var placed = BlockTableFile.Load()
            .Select(b => b.template!.GetComponent<OneTimeSpawnerEvents>())
            .Where(e => e is OneTimeVehicleSpawnerEvents or OneTimeBoatSpawnerEvents && e.template != null)
            .Select(e => e!.template!.Name).Distinct().ToList();
        // An empty list would let the final check pass without looking at a single vehicle.
        Assert.NotEmpty(placed);

        // A name counts as forgotten if its template is unknown, has no save component, or is
        // saved by some other module, since each of these ends in a value that is not an
        // STVehicleModule.
        var forgotten = placed.Where(name => saving.GetTemplate(name)?.GetComponent<AbstractSaveTransform>()?.module is not STVehicleModule);

        Assert.Empty(forgotten);
    }

    [Fact]
    public void ATrafficCarThePlayerTakesIsKeptWithTheWorldFromThenOn()
    {
        var car = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.TrafficCar)!, new Vector3(4, 9, 4), Quaternion.Identity);
        var traffic = car.GetComponent<CarMob>()!;
        // Keeps the hijack to the car itself, with no driver put into the world.
        traffic.hasToSpawnHumanWhenHijacked = false;
        // Shows that the car starts out unsaved, so the component found after HijackCar was added
        // by it.
        Assert.Null(car.GetComponent<SaveTransform>());

        traffic.HijackCar();

        Assert.IsType<STVehicleModule>(car.GetComponent<SaveTransform>()?.module);
    }

    [Fact]
    public void AVehicleRecordOfTheLooseObjectsMovesOverAndGivesNothingBack()
    {
        // The record carries block 40, so the -1 after the transfer shows the block is overwritten
        // and not copied. The Cow record shows that the selection turns down other names.
        var record = SavedBuggy(40, traffic: false);

        Assert.True(module.transferSelectionFunction!(record));
        Assert.Equal(-1, module.transferFunction!(record).GetInt(STVehicleModule.BLOCK_ID_KEY));
        var other = new Settings();
        AbstractSTModule.SaveName("Cow", other);
        Assert.False(module.transferSelectionFunction!(other));
    }
}
