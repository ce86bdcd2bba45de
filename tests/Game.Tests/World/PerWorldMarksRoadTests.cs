/*
 * Checks that marks stored in the preferences are keyed by the unique id of the current world, so
 * that the same object at the same spot starts fresh in another world. The tests enter gameplay,
 * make or read a mark, switch worlds through NewWorld or Enter, and build the object anew to see
 * what it finds stored. Two tests plant a mark under the older key built from Engine.WorldName and
 * check that it still counts and is written again under the world's id.
 */
using Gameplay;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.World;

/// Cooldowns and one-time marks kept in the preferences belong to the world they were made in, across a real switch of worlds.
public sealed class PerWorldMarksRoadTests : IDisposable
{
    private static readonly Vector3 Place = new(10.4f, 40f, -2.6f);

    private readonly MainSceneRun run = new();

    public PerWorldMarksRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Selecting a world only makes it current; the reset is what rebuilds the play session for it,
    /// and the two seconds let that finish before a test places anything.
    /// </summary>
    private void Enter(string id)
    {
        Assert.True(run.Worlds.TryToSelectWorldById(id));
        SavedWorldManager.ResetCurrentWorld(false);
        run.Step(2);
    }

    private string NewWorld(string name)
    {
        var id = run.Worlds.AddNewUserWorld(name);
        Enter(id);
        return id;
    }

    /// <summary>
    /// Each call builds a new object with the same place and name, the parts its key is made of
    /// beside the world. What it knows of an earlier use therefore comes from the preferences and
    /// not from a surviving instance.
    /// </summary>
    private WaitedUsableObject Well()
    {
        var template = Templates.Build("Well", o =>
        {
            var usable = o.AddComponent<WaitedUsableObject>();
            usable.minutesToWait = 5f;
            usable.objectName = "well";
        });
        var well = EngineObject.Instantiate(template, Place, Quaternion.Identity).GetComponent<WaitedUsableObject>()!;
        run.Step(0.1f);
        return well;
    }

    [Fact]
    public void ATimedUsableUsedInOneWorldIsUsableAtTheSameSpotInAnotherAndStaysUsedInItsOwn()
    {
        var first = run.Worlds.GetCurrentWorld().uniqueId;
        Well().OnUse();

        NewWorld("Second");
        Assert.True(Well().isUsable);

        Enter(first);
        Assert.False(Well().isUsable);
    }

    [Fact]
    public void ATimeStoredUnderTheFormerSharedKeyIsReadOnceAndWrittenUnderTheWorldsOwn()
    {
        var formerKey = WaitedUsableTime.Key(Engine.WorldName, Place, "well");
        // Three minutes ahead lies inside the well's wait of five, so a well that reads this time
        // is not yet usable.
        Prefs.SetString(formerKey, System.Text.Json.JsonSerializer.Serialize(Platform.Diagnostics.WallClock.UtcNow.AddMinutes(3)));

        Assert.False(Well().isUsable);
        Assert.True(Prefs.HasKey(WaitedUsableTime.Key(run.Worlds.CurrentWorldUniqueId, Place, "well")));
    }

    private static int Machines() =>
        GameObject.FindObjectsByType<InteractiveObject>().Count(o => o.GameObject.Name.StartsWith("Machine", StringComparison.Ordinal));

    private static readonly Vector3 SpawnerPlace = new(2f, 50f, 2f);

    // A generated one-time block, built as its chunk comes in.
    private int Spawns()
    {
        // Machines from earlier calls may still stand, so the result is the difference: 1 when
        // this spawner made its object, 0 when a stored mark held it back.
        var before = Machines();
        var spawner = new GameObject("Spawner").AddComponent<OneTimeSaveTransformSpawnerVoxelEvents>();
        spawner.templateToSpawn = Templates.Build("Machine", o => o.AddComponent<InteractiveObject>());
        var info = Engine.PositionToVoxelInfo(SpawnerPlace)!;
        spawner.OnBlockRebuilded(info.chunk, info.index.x, info.index.y, info.index.z);
        run.Step(6);
        return Machines() - before;
    }

    [Fact]
    public void ASavedSpawnerThatSpawnedInOneWorldStillSpawnsInAnother()
    {
        var first = run.Worlds.GetCurrentWorld().uniqueId;
        Assert.Equal(1, Spawns());

        NewWorld("Second");
        Assert.Equal(1, Spawns());

        // Back in the first world the mark from the first call is found again, so the new spawner
        // adds nothing.
        Enter(first);
        Assert.Equal(0, Spawns());
    }

    [Fact]
    public void ASpawnedMarkUnderTheFormerSharedKeyStillCountsForTheWorld()
    {
        var info = Engine.PositionToVoxelInfo(SpawnerPlace)!;
        Prefs.SetInt(OneTimeSaveTransformSpawnerVoxelEvents.SpawnedKey(Engine.WorldName, info), 1);

        Assert.Equal(0, Spawns());
        // The default of 0 means that a 1 here can only come from a mark written under the world's
        // own key.
        Assert.Equal(1, Prefs.GetInt(OneTimeSaveTransformSpawnerVoxelEvents.SpawnedKey(run.Worlds.CurrentWorldUniqueId, info), 0));
    }

    [Fact]
    public void AWaitedObjectsStoredStateIsKeyedByTheWorldItStandsIn()
    {
        // The position is set in the initializer, before the component is added, so it is in place
        // however early the component builds its key.
        string KeyHere() => new GameObject("Bush") { Transform = { Position = Place } }.AddComponent<WaitedInteractiveObject>().key;
        var first = KeyHere();
        Assert.StartsWith(WaitedInteractiveObject.KeyPrefix + run.Worlds.CurrentWorldUniqueId + ".", first);

        NewWorld("Second");
        Assert.StartsWith(WaitedInteractiveObject.KeyPrefix + run.Worlds.CurrentWorldUniqueId + ".", KeyHere());
        // Both bushes share one position, so the difference between the keys comes from the world.
        Assert.NotEqual(first, KeyHere());
    }
}
