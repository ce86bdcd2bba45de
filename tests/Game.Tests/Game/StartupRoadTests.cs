using Gameplay;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Storage;
using States;
using Tessaly;

namespace Game.Tests.Game;

public sealed class StartupRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void FirstRunWithoutServerShowsThePolicyThenTheTitleThenTheWorld()
    {
        var title = boot.ToTitle();
        Assert.Equal(1, Prefs.GetInt(LoadingState.defaultRodoKey, 0));
        Assert.Equal(1, Prefs.GetInt("starting.policy.shown", 0));
        Assert.Null(GameObject.Find("SplashCanvas"));

        boot.Play(title);

        var worlds = Manager.Get<SavedWorldManager>()!;
        var world = worlds.GetCurrentWorld();
        Assert.Equal(SavedWorldManager.BASE_WORLD_ID, world.uniqueId);
        // The built-in world became the player's own at the start of gameplay.
        Assert.False(world.resources);
        Assert.Equal(worlds.GetCurrentPath(), Engine.WorldPath);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void DigsAndPlacesSurviveASaveTickAQuitAndTheNextStart()
    {
        boot.Play(boot.ToTitle());
        var start = Engine.EngineInstance!.startPlayerPosition;
        var dug = GameBoot.GroundBelow(start)!;
        var dugAt = Engine.VoxelInfoToPosition(dug);
        Voxel.DestroyBlock(dug);
        var placeAt = dugAt + new Vector3(3, 0, 0);
        // The column beside the start may still be on its way.
        Assert.True(boot.StepFinelyUntil(() => GameBoot.GroundBelow(placeAt + new Vector3(0, 8, 0)) is { } below
            && Engine.PositionToVoxelInfo(Engine.VoxelInfoToPosition(below) + Vector3.Up) != null));
        var ground = GameBoot.GroundBelow(placeAt + new Vector3(0, 8, 0))!;
        var placedAt = Engine.VoxelInfoToPosition(ground) + Vector3.Up;
        Voxel.PlaceBlock(Engine.PositionToVoxelInfo(placedAt)!, VoxelBricks);

        // The next infrequent tick writes the changed chunks into the world's region files.
        var folder = Manager.Get<SavedWorldManager>()!.GetCurrentPath();
        // Stepped on the game clock as far as the tick itself, so a slow machine does not run out of real time first.
        var untilTick = Manager.Get<AutoSavingManager>()!.nextInfrequentSaveTime - Time.Elapsed;
        Assert.True(boot.StepUntil(() => Directory.GetFiles(folder, "*.region.txt").Length > 0 && !ChunkDataFiles.SavingChunks, untilTick + 10));
        Assert.True(boot.Env.LoggedContaining(LogLevel.Info, "Infrequent autosave."));
        Assert.True(File.Exists(Path.Combine(folder, "seed.txt")));
        Assert.True(File.Exists(Path.Combine(folder, "worldprefs.txt")));
        var seed = Engine.GetLoadedSeed();

        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());

        Assert.Equal(seed, Engine.GetLoadedSeed());
        // As before, the placed block's chunk may come after the start's.
        Assert.True(boot.StepFinelyUntil(() => Engine.PositionToVoxelInfo(placedAt) != null), "The placed block's chunk did not load.");
        Assert.Equal(0, Engine.PositionToVoxelInfo(dugAt)!.GetVoxel());
        Assert.Equal(VoxelBricks, Engine.PositionToVoxelInfo(placedAt)!.GetVoxel());
    }

    private const ushort VoxelBricks = 8;
}
