/*
 * Checks how the save instance manager turns a JSON resource into placed copies of its templates.
 * The constructor boots a main scene run, names the game and installs three templates; a test then
 * registers its text with Resource and calls the manager's start and restart hooks itself. The
 * text has to be registered before OnGameplayStarted, since that call places what it lists.
 */
using Common.Managers;
using Game.Tests.Common;
using Gameplay;

namespace Game.Tests.World.SaveTransforms;

/// The edition's authored objects: placed at every gameplay start, gone at restart.
public sealed class SaveInstanceManagerTests : IDisposable
{
    private readonly MainSceneRun run = new();
    private readonly SaveInstanceManager manager;

    public SaveInstanceManagerTests()
    {
        manager = Manager.Get<SaveInstanceManager>()!;
        // The resource path ends in the game's name, so this has to match the suffix used in
        // Resource.
        Manager.Get<ConnectionInfoManager>()!.gameName = "instances-test";
        // Two templates share the key "bench" and differ in tag, which shows which one is copied:
        // the first.
        manager.objects = [Template("bench", "first"), Template("lamp", "lamp"), Template("bench", "second")];
    }

    public void Dispose() => run.Dispose();

    private static SaveInstance Template(string key, string tag)
    {
        var instance = Templates.Build(key, o => o.Tag = tag).AddComponent<SaveInstance>();
        instance.key = key;
        return instance;
    }

    private static void Resource(string text) =>
        Resources.RegisterAsset(SaveInstanceManager.RESOURCE_PATH + "instances-test", new TextAsset("instances", text));

    /// <summary>
    /// "statue" has no template, and the last entry carries an extra "normalized" member that must
    /// not stop the reading.
    /// </summary>
    private const string TwoBenchesAndAStatue = """
        [ { "Key": "bench", "Position": { "x": 1, "y": 2, "z": 3 }, "Rotation": { "x": 0, "y": 0, "z": 0, "w": 1 } },
          { "Key": "statue", "Position": { "x": 0, "y": 0, "z": 0 }, "Rotation": { "x": 0, "y": 0, "z": 0, "w": 1 } },
          { "Key": "bench", "Position": { "x": 4, "y": 5, "z": 6 }, "Rotation": { "x": 0, "y": 0, "z": 0, "w": 1 }, "normalized": {} } ]
        """;

    [Fact]
    public void EveryStartPlacesTheAuthoredObjectsAndARestartTakesThemAway()
    {
        Resource(TwoBenchesAndAStatue);
        using var log = new LogCapture();

        manager.OnGameplayStarted();

        Assert.Equal([new Vector3(1, 2, 3), new Vector3(4, 5, 6)], manager.Instances.Select(i => i.Transform.Position));
        Assert.All(manager.Instances, i => Assert.Equal("first", i.GameObject.Tag));
        Assert.Contains("ADD TO SAVE INSTANCE OBJECT WITH KEY: statue", log.Messages.Select(m => m.Message));

        // A start without a restart in between adds a second set.
        manager.OnGameplayStarted();
        Assert.Equal(4, manager.Instances.Count);

        var gone = manager.Instances[0];
        // Nobody tells the manager about this destruction, yet its count has to fall from 4 to 3.
        EngineObject.DestroyImmediate(gone.GameObject);
        Assert.Equal(3, manager.Instances.Count);

        // Copied first, because Instances is empty after the restart; a destroyed engine object
        // then converts to false.
        var placed = manager.Instances.ToList();
        manager.OnGameplayRestarted();
        run.Env.Host.Step();
        Assert.Empty(manager.Instances);
        Assert.All(placed, i => Assert.False(i));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("   ")]
    [InlineData("{ damaged")]
    public void AnEmptyBlankOrDamagedResourcePlacesNothing(string text)
    {
        Resource(text);
        manager.OnGameplayStarted();
        Assert.Empty(manager.Instances);
    }
}
