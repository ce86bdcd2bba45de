using Common.Managers;
using Gameplay;
using Tessaly;

namespace Game.Tests.Game;

/// Spawner blocks in the whole game: a herd from its pen, kept after a save, a quit and the next start.
public sealed class SpawnerRoadTests : IDisposable
{
    private const ushort SheepPen = 540;

    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static int Herd() => GameObject.FindObjectsByType<Mob>().Count(m => m.GameObject.Name.StartsWith("Animal", StringComparison.Ordinal));

    [Fact]
    public void APlacedPenBringsItsHerdAndTheNextStartBringsItBackOnce()
    {
        boot.Play(boot.ToTitle());
        var beside = Engine.EngineInstance!.startPlayerPosition + new Vector3(3, 8, 0);
        Assert.True(boot.WaitForWorkers(() => GameBoot.GroundBelow(beside) is { } below
            && ChunkManager.GetChunkComponent(below.chunk.ChunkIndex) is { Fresh: true }));
        var ground = GameBoot.GroundBelow(beside)!;
        var penAt = Engine.VoxelInfoToPosition(ground) + Vector3.Up;
        Voxel.PlaceBlock(Engine.PositionToVoxelInfo(penAt)!, SheepPen);

        Assert.True(boot.StepUntil(() => Herd() > 0, 5), "The pen brought no animals.");
        var herd = Herd();
        Assert.InRange(herd, 1, 3);
        // Another build of the pen's chunk keeps the herd it has.
        Voxel.PlaceBlock(Engine.PositionToVoxelInfo(penAt + new Vector3(0, 1, 0))!, 8);
        boot.StepFor(1f);
        Assert.Equal(herd, Herd());

        var folder = Manager.Get<SavedWorldManager>()!.GetCurrentPath();
        Assert.True(boot.StepUntil(() => Directory.GetFiles(folder, "*.region.txt").Length > 0 && !ChunkDataFiles.SavingChunks, 50));
        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());

        Assert.Equal(SheepPen, Engine.PositionToVoxelInfo(penAt)!.GetVoxel());
        Assert.True(boot.StepUntil(() => Herd() > 0, 15), "The pen brought no animals after the next start.");
        boot.StepFor(1f);
        Assert.InRange(Herd(), 1, 3);
    }
}
