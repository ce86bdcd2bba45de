using Game.Tests.Player;
using Platform.Physics;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Behaviours;

/// Door cells have their collider objects only near the player: a chunk out of reach keeps no collider for its doors,
/// however many it holds, and the colliders come and go with the player.
public sealed class ReachBoundCollidersTests : IDisposable
{
    private const ushort Door = 520;
    private static readonly Vector3Int From = new(0, 8, 0), To = new(15, 8, 15);
    private readonly PlayWorld world = new();

    public ReachBoundCollidersTests() => world.Movement.controller!.Enabled = false;

    public void Dispose() => world.Dispose();

    private static Chunk Ground => ChunkManager.GetChunkComponent(new Index(0, 0, 0))!;

    // The cells whose door colliders the ground's chunk holds, in order.
    private static List<Vector3> DoorCells() =>
        Ground.GetComponentsInChildren<DoorTrigger>().Select(t => t.voxelInfo!.chunk.VoxelIndexToPosition(t.voxelInfo.index)).Order(ByPosition).ToList();

    private static readonly Comparer<Vector3> ByPosition = Comparer<Vector3>.Create((a, b) => (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)));

    private void StandAt(float height)
    {
        world.Movement.Transform.Position = PlayWorld.FeetAt(new Vector3(8, height, 8));
        world.Steps(3);
    }

    [Fact]
    public void AChunkOutOfReachHasNoColliderForItsDoorsAndTheCollidersFollowThePlayer()
    {
        // High above the ground, its chunk is out of reach: a floor of doors laid there gets no collider.
        StandAt(40);
        world.Fill(From, To, Door);
        Assert.Empty(DoorCells());
        Assert.Equal([Ground.GetComponent<MeshCollider>()!], Ground.GetComponentsInChildren<Collider>());

        // Down on the doors each has a collider bound to its own cell; back up, they are gone again.
        StandAt(PlayWorld.GroundTop + 1);
        var cells = new List<Vector3>();
        for (var x = From.X; x <= To.X; x++)
        for (var z = From.Z; z <= To.Z; z++)
            cells.Add(new Vector3(x, From.Y, z));
        Assert.Equal(cells.Order(ByPosition), DoorCells());
        // A chunk rebuilt within reach makes them anew, one for each door.
        world.Fill(new Vector3Int(3, 9, 3), new Vector3Int(3, 9, 3), PlayWorld.Stone);
        Assert.Equal(cells.Order(ByPosition), DoorCells());

        StandAt(40);
        Assert.Empty(DoorCells());
    }
}
