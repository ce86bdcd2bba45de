/*
 * Checks how loose objects move between three places: records in module.freezed, objects queued
 * inactive in the manager, and live objects in module.alive. ChunkSpawned turns a chunk's records
 * into queued objects, TryActivate wakes them or freezes them again, and ChunkDespawned, SaveAll
 * or DespawnAll bring them back to the text under module.PrefsKey. The constructor wires one
 * manager, one "Cow" template and one plain module by hand, and the tests call these steps
 * directly, running frames where the work needs time to finish.
 */
using Common.Model;
using Game.Tests.Common;
using Gameplay;
using Tessaly;

namespace Game.Tests.World.SaveTransforms;

/// Loose world objects stored in the world's preferences, coming and going with their chunk.
public sealed class SaveTransformModuleTests : IDisposable
{
    private readonly MainSceneRun run = new();
    private readonly SaveTransformsManager manager;
    private readonly STModule module = new() { name = "Animals" };

    public SaveTransformModuleTests()
    {
        // Cleared before module.Init, so that records stored by an earlier test can't be loaded
        // into this module.
        WorldPrefs.get.ClearAll();
        manager = new GameObject("TestSavedObjects").AddComponent<SaveTransformsManager>();
        manager.cores.Add(SavedObjects.SavedTemplate(Templates.Build("Cow", _ => { }), module));
        // The template has to be in cores by now, as the tests look "Cow" up by name through
        // GetTemplate.
        manager.PrepareDictionary();
        manager.modules.Add(module);
        module.Init(manager);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Leaves rotation and scale unset on purpose: a record without them has to spawn with identity
    /// rotation and a scale of one.
    /// </summary>
    private static Settings Record(string name, global::Tessaly.Index chunk, Vector3 position)
    {
        var record = new Settings();
        AbstractSTModule.SaveName(name, record);
        AbstractSTModule.SaveChunkIndex(chunk, record);
        record.SetFloat(AbstractSTModule.POSITION_X, position.X);
        record.SetFloat(AbstractSTModule.POSITION_Y, position.Y);
        record.SetFloat(AbstractSTModule.POSITION_Z, position.Z);
        return record;
    }

    private static ChunkData Chunk(int x, int y, int z) => new() { ChunkIndex = new global::Tessaly.Index(x, y, z) };

    /// <summary>
    /// The step after Instantiate lets the new object register, so callers find it in module.alive
    /// as soon as this returns.
    /// </summary>
    private GameObject LiveCow(Vector3 at)
    {
        var cow = EngineObject.Instantiate(manager.GetTemplate("Cow")!, at, Quaternion.Identity);
        run.Env.Host.Step();
        return cow;
    }

    private void Frames(float seconds) => run.Step(seconds);

    [Fact]
    public void ASpawnedChunkSpawnsOnlyItsRecordsInStoredOrderWithDefaultRotationAndScale()
    {
        // Three records belong to chunk (1, 0, 2) and one to (0, 0, 0), set between them. Spawning
        // must take out the three in the order 16, 17, 18 and leave the one with X = 1 behind.
        module.freezed = [Record("Cow", new(1, 0, 2), new(16, 1, 32)), Record("Cow", new(0, 0, 0), new(1, 1, 1)),
            Record("Cow", new(1, 0, 2), new(17, 1, 32)), Record("Cow", new(1, 0, 2), new(18, 1, 32))];

        module.ChunkSpawned(Chunk(1, 0, 2));

        var spawned = module.transformsParent.GetComponentsInChildren<SaveTransform>(includeInactive: true);
        Assert.Equal([16f, 17f, 18f], spawned.Select(s => s.Transform.Position.X));
        Assert.All(spawned, s => Assert.Equal(Quaternion.Identity, s.Transform.Rotation));
        Assert.All(spawned, s => Assert.Equal(Vector3.One, s.Transform.LocalScale));
        Assert.Equal(1f, Assert.Single(module.freezed).GetFloat(AbstractSTModule.POSITION_X));
        // Queued objects wait inactive, in no module list, until the activation run.
        Assert.All(spawned, s => Assert.False(s.GameObject.ActiveSelf));
        Assert.Empty(module.alive);
    }

    [Fact]
    public void AQueuedObjectWakesWithinItsWaitAndIsFrozenAgainWithoutItsChunkAfterIt()
    {
        module.freezed = [Record("Cow", new(5, 0, 5), new(85, 1, 85))];
        module.ChunkSpawned(Chunk(5, 0, 5));
        // Called by hand in place of waiting for frames. The object is still within its wait, so
        // it becomes active and enters module.alive.
        manager.TryActivate();
        var cow = Assert.Single(module.alive);
        Assert.True(cow.GameObject.ActiveSelf);

        module.freezed = [Record("Cow", new(6, 0, 6), new(100, 1, 100))];
        module.ChunkSpawned(Chunk(6, 0, 6));
        var late = module.transformsParent.GetComponentsInChildren<SaveTransform>(includeInactive: true).Single(s => !s.GameObject.ActiveSelf);
        // Moving the deadline one second into the past ends the wait without running any frames.
        // The next TryActivate then gives the object up: it stays inactive and its record, with X
        // = 100, is back in freezed.
        manager.toActivate[^1].maxSpawnTime = Time.Elapsed - 1;
        manager.TryActivate();
        Assert.False(late.GameObject.ActiveSelf);
        Assert.Equal(100f, Assert.Single(module.freezed).GetFloat(AbstractSTModule.POSITION_X));
    }

    [Fact]
    public void ADespawnedChunkFreezesItsObjectsAndTheStoredListKeepsFrozenThenLive()
    {
        var near = LiveCow(new Vector3(3, 2, 3));
        // X = 40 lies outside chunk (0, 0, 0), so this cow stays live when that chunk goes and is
        // stored from module.alive rather than from freezed.
        LiveCow(new Vector3(40, 2, 3));
        Assert.Equal(2, module.alive.Count);

        module.ChunkDespawned(Chunk(0, 0, 0));
        Frames(0.2f);

        Assert.False(near);
        var stored = Stored(module.PrefsKey);
        // The cow at 3 was frozen and the one at 40 is still live; both are in the stored text,
        // frozen ones first.
        Assert.Equal([3f, 40f], stored.Select(r => r.GetFloat(AbstractSTModule.POSITION_X)));
        Assert.Equal("Cow", stored[0].GetString(AbstractSTModule.NAME));
        // Pins the stored shape, a list of objects with their members in the order strings, ints,
        // floats, bools. Worlds already saved in this shape stop loading if it changes.
        Assert.Matches("^\\[\\s*\\{\\s*\"strings\"[\\s\\S]*\"ints\"[\\s\\S]*\"floats\"[\\s\\S]*\"bools\"", WorldPrefs.get.GetString(module.PrefsKey));
    }

    [Fact]
    public void LeavingAWorldFreezesItsLiveObjectsIntoThatWorldAndNeverIntoTheNext()
    {
        LiveCow(new Vector3(3, 2, 3));
        LiveCow(new Vector3(5, 2, 3));

        manager.DespawnAll();
        // The text is taken at once, before any frame runs, so DespawnAll itself has to write both
        // cows. ClearAll then plays the part of the next world's empty preferences.
        var leftWorld = WorldPrefs.get.GetString(module.PrefsKey);
        // The next world's preferences are read before its gameplay starts; the objects are destroyed meanwhile.
        WorldPrefs.get.ClearAll();
        Frames(0.3f);

        Assert.Equal(2, Stored(leftWorld).Count);
        // The cows are destroyed during the frames above. If their end triggered another save, the
        // old world's key would turn up again in the new world's preferences.
        Assert.False(WorldPrefs.get.HasKey(module.PrefsKey));
        Assert.Empty(module.transformsParent.GetComponentsInChildren<SaveTransform>(includeInactive: true));

        // Nor does a chunk of the next world spawn the old world's records before that world is loaded.
        module.ChunkSpawned(Chunk(0, 0, 0));
        Assert.Empty(module.transformsParent.GetComponentsInChildren<SaveTransform>(includeInactive: true));
    }

    [Fact]
    public void AnObjectWaitingToWakeStaysStoredThroughASaveAndThroughLeavingTheWorld()
    {
        module.freezed = [Record("Cow", new(0, 0, 0), new(5, 1, 5))];
        module.ChunkSpawned(Chunk(0, 0, 0));
        Assert.Empty(module.alive);

        // The object is neither in freezed nor in alive at this moment, only queued. A save that
        // looked at those two lists alone would lose it.
        module.SaveAll();
        Assert.Equal([5f], Stored(module.PrefsKey).Select(r => r.GetFloat(AbstractSTModule.POSITION_X)));

        manager.DespawnAll();
        Frames(0.3f);
        Assert.Equal([5f], Stored(module.PrefsKey).Select(r => r.GetFloat(AbstractSTModule.POSITION_X)));
    }

    [Fact]
    public void ARecordWhoseTemplateIsGoneIsNotSpawnedButStaysStored()
    {
        using var log = new LogCapture();
        module.freezed = [Record("Unicorn", new(0, 0, 0), new(5, 1, 5))];
        module.ChunkSpawned(Chunk(0, 0, 0));
        // The save follows the failed spawn, so a record dropped for want of a template would be
        // missing from the text. Keeping it lets the object return once its template exists again.
        module.SaveAll();
        Assert.Equal(["Unicorn"], Stored(module.PrefsKey).Select(r => r.GetString(AbstractSTModule.NAME)));
        Assert.Contains(log.Errors, e => e.Contains("\"Unicorn\"", StringComparison.Ordinal));
    }

    [Fact]
    public void AnObjectRegisteredTwiceIsStoredOnce()
    {
        using var log = new LogCapture();
        var cow = LiveCow(Vector3.One).GetComponent<SaveTransform>()!;
        // LiveCow has already registered this object, so this is the second time; it has to log
        // the message and leave the list at one entry.
        module.Register(cow);
        Assert.Single(module.alive);
        Assert.Contains("Allready in module", log.Messages.Select(m => m.Message));
    }

    [Fact]
    public void AComponentAddedAtRunTimeRegistersAtOnceOrNamesItsObjectWhenItHasNoModule()
    {
        using var log = new LogCapture();
        var cow = LiveCow(Vector3.One).GetComponent<SaveTransform>()!;
        // Takes the cow off the list so that ForceInit has something to do. No frame runs in
        // between, so the registration must happen inside that call.
        module.Unregister(cow);
        cow.ForceInit();
        Assert.Single(module.alive);

        var stray = new GameObject("Stray");
        stray.SetActive(false);
        // No module knows an object called "Stray", so ForceInit has to log an error that carries
        // the object's name.
        stray.AddComponent<SaveTransform>().ForceInit();
        Assert.Contains(log.Errors, e => e.Contains("Stray", StringComparison.Ordinal));
    }

    [Fact]
    public void AMissingOrDamagedKeyLoadsNoRecordsAndTheFirstSaveWritesAnEmptyList()
    {
        // The text opens an object and never closes it, so it can't be read as a list. Loading
        // must end with no records instead of throwing, and the next save replaces the text with a
        // list that parses.
        WorldPrefs.get.SetString(module.PrefsKey, "{ not a list");
        module.LoadSaved();
        Assert.Empty(module.freezed);
        module.SaveAll();
        Assert.Empty(Stored(module.PrefsKey));
    }

    /// <summary>
    /// The expected values fit rounding each coordinate to a whole number, halves to the even one,
    /// and then dividing by 16 and rounding down. So 31.5 becomes 32 and index 2, 30.5 becomes 30
    /// and index 1, -16.5 becomes -16 and index -1, and -17 gives -2.
    /// </summary>
    [Theory]
    [InlineData(31.5f, -0.4f, -16.5f, 2, 0, -1)]
    [InlineData(30.5f, 0f, -17f, 1, 0, -2)]
    public void OldObjectsWithoutAnEngineTakeTheRoundedChunkIndex(float x, float y, float z, int ix, int iy, int iz) =>
        Assert.Equal(new global::Tessaly.Index(ix, iy, iz), STModule.OldChunkIndex(new Vector3(x, y, z)));

    [Fact]
    public void OnlyThePlainModuleTakesTheOldObjectsOverAndOnlyOnce()
    {
        // The old format has no scale, so the migrated record has to supply 1 for it, as the check
        // of SCALE_Y shows.
        const string old = """{"lastId":3,"transforms":{"a":{"1":{"templateId":1,"templateName":"Cow","templatePosition":{"x":3,"y":2,"z":3},"templateRotation":{"x":0,"y":0,"z":0,"w":1},"templateControllerRadius":0.5}}}}""";
        WorldPrefs.get.SetString(STModule.OLD_SYSTEM_TRANSFORMS_KEY, old);
        var velocity = new STVelocityModule { name = "Cars" };
        // A velocity module's Init must leave the old key in place, or the plain module would find
        // nothing to take over.
        velocity.Init(manager);
        Assert.True(WorldPrefs.get.HasString(STModule.OLD_SYSTEM_TRANSFORMS_KEY));

        // The constructor ran Init before the old text was written, so the module has to load
        // again to see it. Taking the objects over removes the key, which is why the second plain
        // module below gets none.
        module.LoadSaved();
        var second = new STModule { name = "Props" };
        second.Init(manager);

        Assert.False(WorldPrefs.get.HasString(STModule.OLD_SYSTEM_TRANSFORMS_KEY));
        var migrated = Assert.Single(module.freezed);
        Assert.Equal("Cow", migrated.GetString(AbstractSTModule.NAME));
        Assert.Equal(3f, migrated.GetFloat(AbstractSTModule.POSITION_X));
        Assert.Equal(1f, migrated.GetFloat(AbstractSTModule.SCALE_Y));
        Assert.Empty(second.freezed);
        Assert.Empty(velocity.freezed);
    }

    [Theory]
    [InlineData(false, "first")]
    [InlineData(true, "second")]
    public void ARunTimeTemplateOfATakenNameIsRefusedUnlessItOverrides(bool overrideTemplate, string kept)
    {
        using var log = new LogCapture();
        manager.AddRuntimeTemplate(Templates.Build("Horse", o => o.Tag = "first"), false);
        manager.AddRuntimeTemplate(Templates.Build("Horse", o => o.Tag = "second"), overrideTemplate);
        Assert.Equal(kept, manager.GetTemplate("Horse")!.Tag);
        // Expected in both cases: the error is logged for the taken name even when the second
        // template replaces the first.
        Assert.Contains("Can't add Horse to SaveTransformManager", log.Errors);
    }

    [Fact]
    public void AnObjectOnTheTopFaceOfAChunkBelongsToTheChunkHoldingItsFloor()
    {
        // A height of 16.2 is just above 16, where chunk 0 ends and chunk 1 begins. While the
        // upper chunk is marked empty the cow counts as part of the lower one, and once it isn't,
        // as part of the upper. The cow doesn't move in between, so chunkIndex has to follow the
        // chunk data on each read.
        var cow = LiveCow(new Vector3(3, 16.2f, 3)).GetComponent<SaveTransform>()!;
        ChunkManager.ChunkDatas[new global::Tessaly.Index(0, 1, 0)] = new ChunkData { ChunkIndex = new global::Tessaly.Index(0, 1, 0), Empty = true };
        Assert.True(cow.chunkIndex.IsEqual(new global::Tessaly.Index(0, 0, 0)));
        ChunkManager.ChunkDatas[new global::Tessaly.Index(0, 1, 0)].Empty = false;
        Assert.True(cow.chunkIndex.IsEqual(new global::Tessaly.Index(0, 1, 0)));
    }

    /// <summary>
    /// Takes either a preferences key or the stored text itself, told apart by the key's prefix.
    /// The text form serves the test that clears the preferences before it looks at what was saved.
    /// </summary>
    private static List<Settings> Stored(string keyOrText)
    {
        var text = keyOrText.StartsWith(AbstractSTModule.BASE_PREFS_KEY, StringComparison.Ordinal) ? WorldPrefs.get.GetString(keyOrText) : keyOrText;
        return global::Common.Utils.JSONHelper.Deserialize<List<Settings.SerializableSettings>>(text)!.Select(Settings.FromSerializableSettings).ToList();
    }
}
