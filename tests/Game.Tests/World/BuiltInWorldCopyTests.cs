using Gameplay;
namespace Game.Tests.World;

public sealed class BuiltInWorldCopyTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    // Registered resources outlive the host, so each test's world reads from a folder no other world uses.
    private readonly string folder = "copy-test-" + Guid.NewGuid().ToString("N");

    public BuiltInWorldCopyTests() => run.Worlds.GetCurrentWorld().resourcesPath = folder;

    private string Resource(string name) => "PregeneratedWorld_" + folder + "/" + name;

    // The loading path copies without holding up the frame: its continuations run as frames are stepped, and the
    // copy itself runs on the thread pool, so the wait is bounded in real time, not in frames.
    private void CheckSavingPath(bool async)
    {
        if (!async)
        {
            run.Worlds.CheckSavingPath();
            return;
        }
        var copy = run.Worlds.CheckSavingPathAsync();
        Assert.True(run.Env.StepUntil(() => copy.IsCompleted, seconds: 30));
        copy.GetAwaiter().GetResult();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstSaveCopiesTheBuiltInFilesOutOnce(bool async)
    {
        Resources.RegisterAsset(Resource("seed"), new TextAsset("seed", "4242"));
        Resources.RegisterAsset(Resource("0,0,0,.region"), new TextAsset("0,0,0,.region", "cells"));
        var world = run.Worlds.GetCurrentWorld();

        CheckSavingPath(async);

        var folder = run.Worlds.GetCurrentPath();
        Assert.False(world.resources);
        Assert.Equal("4242", File.ReadAllText(Path.Combine(folder, "seed.txt")));
        Assert.Equal("cells", File.ReadAllText(Path.Combine(folder, "0,0,0,.region.txt")));
        Assert.Contains("\"resources\":false", Platform.Storage.Prefs.GetString("worlds.data", ""));

        File.WriteAllText(Path.Combine(folder, "seed.txt"), "7");
        CheckSavingPath(async);
        Assert.Equal("7", File.ReadAllText(Path.Combine(folder, "seed.txt")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedCopyLeavesNoFolderAndTheWorldStillBuiltIn(bool async)
    {
        Resources.RegisterAsset(Resource("a"), new TextAsset("seed", "4242"));
        // A resource whose name would leave the folder stops the copy half way.
        Resources.RegisterAsset(Resource("b"), new TextAsset("../escape", "x"));
        var world = run.Worlds.GetCurrentWorld();
        var target = Path.Combine(WorldFolders.WorldsRoot, WorldFolders.FolderName(world.uniqueId));

        Assert.ThrowsAny<ArgumentException>(() => CheckSavingPath(async));

        Assert.True(world.resources);
        Assert.False(Directory.Exists(target));
        Assert.Empty(Directory.Exists(WorldFolders.WorldsRoot) ? Directory.GetFileSystemEntries(WorldFolders.WorldsRoot) : []);
        Assert.Equal("", Platform.Storage.Prefs.GetString("worlds.data", ""));
    }
}
