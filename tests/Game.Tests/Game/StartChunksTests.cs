using Platform.Physics;
using Platform.Rendering;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Game;

/// A fresh world opened by seed: whatever the landscape at the start point, the chunks around it are built and
/// the player is let go standing on the ground, not buried in it.
public sealed class StartChunksTests : IDisposable
{
    private const int Near = 2;
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Theory]
    [InlineData(31930)] // a mountain over the start point
    [InlineData(2914)]
    [InlineData(14215)]
    [InlineData(5)]
    [InlineData(40000)]
    [InlineData(65534)]
    public void EveryChunkNearTheStartHasItsMeshAndColliderAndThePlayerStandsOnTop(int seed)
    {
        var title = boot.ToTitle();
        Engine.loadedWorldSeed = seed;
        boot.Play(title);
        var player = PlayerMovement.instance!;
        var controller = player.GetComponent<CharacterController>()!;
        var start = Engine.PositionToIndex(Engine.EngineInstance!.startPlayerPosition);
        var near = NearIndices(start).ToList();

        Assert.True(boot.StepUntil(() => near.All(Built) && controller.Enabled, 30),
            $"seed {seed}: not built {string.Join(' ', near.Where(i => !Built(i)).Select(i => $"{i.x},{i.y},{i.z}"))}; controller on {controller.Enabled}");
        var body = Engine.PositionToVoxelInfo(player.Transform.Position)!;
        Assert.Equal(ColliderType.none, Engine.GetVoxelType(body.GetVoxel()).VColliderType);
    }

    private static IEnumerable<Index> NearIndices(Index start)
    {
        for (var x = -Near; x <= Near; x++)
        for (var y = -Near; y <= Near; y++)
        for (var z = -Near; z <= Near; z++)
            if (x * x + z * z <= Near * Near) yield return new Index(start.x + x, start.y + y, start.z + z);
    }

    // Built: the blocks are there and, when any face of the chunk can be seen, its mesh and collider are up.
    private static bool Built(Index index)
    {
        if (!ChunkManager.ChunkDatas.TryGetValue(index, out var data) || !data.VoxelsDone) return false;
        if (data.Empty || !HasVisibleFace(data)) return true;
        var chunk = ChunkManager.GetChunkComponent(index);
        return chunk?.GetComponent<MeshFilter>()?.SharedMesh is { VertexCount: > 0 }
            && chunk.GetComponent<MeshCollider>()?.SharedMesh is { VertexCount: > 0 };
    }

    // A cube-collider block beside an air cell, inside the chunk or across a border.
    private static bool HasVisibleFace(ChunkData data)
    {
        var side = ChunkData.SideLength;
        for (var z = 0; z < side; z++)
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
        {
            var id = data.GetVoxel(x, y, z);
            if (id == 0 || Engine.GetVoxelType(id).VColliderType != ColliderType.cube) continue;
            for (var d = 0; d < 6; d++)
                if (data.GetVoxel(data.GetAdjacentIndex(x, y, z, (Direction)d)) == 0) return true;
        }
        return false;
    }
}
