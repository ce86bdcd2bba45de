/*
 * Both tests play a whole game from the title, wait until the chunk under a point beside the start
 * has a fresh component, put a spawner block on the ground there and step until its object turns
 * up. The wait comes first because both the ground cell and the placement are taken from that
 * chunk. Herd and Afloat recognise spawned objects by the start of their name, across the whole
 * game and not just near the block.
 */
using Gameplay;
using Tessaly;

namespace Game.Tests.Game;

/// Spawner blocks in the whole game: a herd from its pen, kept while its chunk is built again; a buoy afloat.
public sealed class SpawnerRoadTests : IDisposable
{
    private const ushort SheepPen = 540, Buoy = 559;

    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static int Herd() => GameObject.FindObjectsByType<Mob>().Count(m => m.GameObject.Name.StartsWith("Animal", StringComparison.Ordinal));

    [Fact]
    public void APlacedPenBringsItsHerdWhichAnotherBuildOfItsChunkKeeps()
    {
        boot.Play(boot.ToTitle());
        var beside = Engine.EngineInstance!.startPlayerPosition + new Vector3(3, 8, 0);
        Assert.True(boot.StepFinelyUntil(() => GameBoot.GroundBelow(beside) is { } below
            && ChunkManager.GetChunkComponent(below.chunk.ChunkIndex) is { Fresh: true }));
        var ground = GameBoot.GroundBelow(beside)!;
        var penAt = Engine.VoxelInfoToPosition(ground) + Vector3.Up;
        Voxel.PlaceBlock(Engine.PositionToVoxelInfo(penAt)!, SheepPen);

        Assert.True(boot.StepUntil(() => Herd() > 0, 5), "The pen brought no animals.");
        var herd = Herd();
        // One to three animals are accepted, so the count found here is kept and compared exactly
        // later.
        Assert.InRange(herd, 1, 3);
        // Another build of the pen's chunk keeps the herd it has.
        Voxel.PlaceBlock(Engine.PositionToVoxelInfo(penAt + new Vector3(0, 1, 0))!, 8);
        // A full second is stepped before counting again, because a count taken at once would
        // match even if the rebuild went on to add or drop animals.
        boot.StepFor(1f);
        Assert.Equal(herd, Herd());
    }

    private static GameObject? Afloat() =>
        GameObject.FindObjectsByType<Transform>().Select(t => t.GameObject).FirstOrDefault(o => o.Name.StartsWith("Buoy", StringComparison.Ordinal));

    [Fact]
    public void APlacedBuoyFloatsAtTheWaterLineAndItsBlockStays()
    {
        boot.Play(boot.ToTitle());
        var beside = Engine.EngineInstance!.startPlayerPosition + new Vector3(-3, 8, 0);
        Assert.True(boot.StepFinelyUntil(() => GameBoot.GroundBelow(beside) is { } below
            && ChunkManager.GetChunkComponent(below.chunk.ChunkIndex) is { Fresh: true }));
        var cell = Engine.PositionToVoxelInfo(Engine.VoxelInfoToPosition(GameBoot.GroundBelow(beside)!) + Vector3.Up)!;
        Voxel.PlaceBlock(cell, Buoy);

        Assert.True(boot.StepUntil(() => Afloat() != null, 5), "The buoy block brought no buoy.");
        // The height follows the water level and not the cell the block went into: with water at
        // 10 the buoy has to sit at 10.1, to three decimals.
        Assert.Equal(Engine.TerrainGenerator!.waterHeight + 0.1f, Afloat()!.Transform.Position.Y, 3);
        Assert.Equal(Buoy, cell.GetVoxel());
    }
}
