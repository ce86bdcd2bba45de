/*
 * Drives single limits by handing ProcessEvent a chunk, player or vehicle, then reads the blocks,
 * position or velocity that result. Limit<T> sets a box limit up through a barrier, which gives it
 * its starting size, while the sphere tests assign the shape directly and keep their own radius.
 * Only the chunks a test creates exist, so each test builds the ground it needs before raising the
 * event. Box sizes and radii count chunks of 16 blocks; positions count blocks.
 */
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;
using LimitWorld;
using Platform.Animation;
using Platform.Core;
using global::Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.World.Limits;

/// The reactions at the edge of a box of 3.5 chunks around the origin, on hand-built chunks.
public sealed class LimitReactionsTests : IDisposable
{
    private readonly VoxelWorld world = new();

    public void Dispose()
    {
        // The barrier is held in a static field, so it is cleared here to keep the next test from
        // meeting this one's limits.
        LimitedWorld.get = null;
        world.Dispose();
    }

    /// <summary>
    /// Reading active is what sets the barrier up and gives the box its size of 3.5 chunks, so the
    /// assertion is also a needed step. The shape must be assigned before it.
    /// </summary>
    private static T Limit<T>(bool limitY = false) where T : Limit, new()
    {
        var box = DataAsset.Create<LimitRect3D>();
        box.limitY = limitY;
        var limit = DataAsset.Create<T>();
        limit.limitShape = box;
        var barrier = new GameObject("LimitedWorld").AddComponent<LimitedWorld>();
        barrier.limits = [limit];
        Assert.True(barrier.active);
        return limit;
    }

    private PlayerMovement Player(Vector3 position)
    {
        var player = new GameObject("Player").AddComponent<PlayerMovement>();
        player.Transform.Position = position;
        return player;
    }

    [Fact]
    public void ABoundaryChunkGetsAWallOnItsOuterFaceAndAnInnerChunkNone()
    {
        var walls = Limit<WallLimit>();
        walls._wallBlock = VoxelWorld.Bricks;
        walls.invisibleWall = false;
        // With correction the box of 3.5 chunks keeps only chunk 0, whose every side is a boundary.
        var chunk = world.Chunk(0, 0, 0);
        // A block in the interior shows that the wall fills only the faces: it must survive, and
        // the empty cell at (7, 7, 7) must stay empty.
        chunk.SetVoxelSimple(5, 5, 5, VoxelWorld.Dirt);
        Assert.True(walls.ProcessEvent(new DataLW(chunk)));
        // Cells run from 0 to 15 in a chunk, so the three cells checked lie on the low X, high X
        // and high Z faces.
        Assert.Equal(VoxelWorld.Bricks, chunk.GetVoxel(0, 3, 7));
        Assert.Equal(VoxelWorld.Bricks, chunk.GetVoxel(15, 9, 2));
        Assert.Equal(VoxelWorld.Bricks, chunk.GetVoxel(4, 0, 15));
        Assert.Equal(VoxelWorld.Dirt, chunk.GetVoxel(5, 5, 5));
        Assert.Equal(0, chunk.GetVoxel(7, 7, 7));
        // Chunk 3 lies beyond the box, so it is no boundary chunk and the event reports that
        // nothing was done.
        Assert.False(walls.ProcessEvent(new DataLW(world.Chunk(3, 0, 0))));
    }

    /// <summary>
    /// The top is inclusive: ground 2 plus height 2 walls up to 4 and not 5, and ground 12 walls up
    /// to 14 and not 15.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(12, 14)]
    public void AFiniteWallReachesTheGroundPlusItsHeight(int ground, int highestWalled)
    {
        var walls = Limit<WallLimit>();
        walls.infinityWall = false;
        walls.wallHeight = 2;
        var chunk = world.Chunk(0, 0, 0);
        Assert.True(walls.HasToPlaceWall(ground, highestWalled, chunk));
        Assert.False(walls.HasToPlaceWall(ground, highestWalled + 1, chunk));
    }

    [Fact]
    public void TheTeleportSendsThePlayerToTheFirstFreeSpotAboveTheStart()
    {
        var teleport = Limit<TeleportLimit>();
        world.Engine.startPlayerPosition = new Vector3(8, 50, 8);
        // Chunk 3 starts at y 48, so its six stone layers fill y 48 to 53 and the first free
        // height is 54.
        var ground = world.Chunk(0, 3, 0);
        for (var x = 0; x < 16; x++)
        for (var z = 0; z < 16; z++)
        for (var y = 0; y < 6; y++)
            ground.SetVoxelSimple(x, y, z, VoxelWorld.Stone);
        // The start (y 50) lies two blocks inside the ground, whose top is at y 54.
        var player = Player(new Vector3(-8, 50, 8));
        Assert.True(teleport.ProcessEvent(new DataLW(player)));
        Assert.Equal(new Vector3(8, 54, 8), player.Transform.Position);
    }

    [Fact]
    public void TheTeleportWaitsWhileTheStartIsNotLoadedAndLeavesAPlayerInsideAlone()
    {
        var teleport = Limit<TeleportLimit>();
        var player = Player(new Vector3(-8, 50, 8));
        // No chunk has been created at the start, so there is no ground to search; the event
        // reports false and the player must not be moved.
        Assert.False(teleport.ProcessEvent(new DataLW(player)));
        Assert.Equal(new Vector3(-8, 50, 8), player.Transform.Position);

        var deep = Player(new Vector3(40, 50, 8));
        Assert.False(teleport.ProcessEvent(new DataLW(deep)));
    }

    [Fact]
    public void TheHeightCapPullsAFlyingPlayerDownNearTheEdge()
    {
        var cap = Limit<MovementLimit>();
        // A flat curve: the cap is 3 above the ground whatever the distance to the edge, so the
        // expected height doesn't depend on where the player stands.
        cap.maxDistanceToGround = AnimationCurve.Constant(-1, 6, 3);
        var column = world.Chunk(-1, 0, 0);
        // Cell 4 of chunk -1 is world x -16 + 4 = -12, right under the player, and the block's top
        // face is at 9.5.
        column.SetVoxelSimple(4, 9, 8, VoxelWorld.Stone);
        // These empty chunks cover y 16 to 63, so the column is loaded from the stone up to the
        // player at y 40.
        for (var y = 1; y < 4; y++) world.Chunk(-1, y, 0);
        var player = Player(new Vector3(-12, 40, 8));
        Assert.True(cap.ProcessEvent(new DataLW(player)));
        // The sum comes to 12, so the player drops 28 units while x and z stay as they were.
        Assert.Equal(new Vector3(-12, 9.5f + 3 - 0.5f, 8), player.Transform.Position);
    }

    [Fact]
    public void TheSphereHoldsADrivenVehicleByItsBoxAndStopsIt()
    {
        var sphere = DataAsset.Create<LimitSphere3D>();
        sphere.radius = 2;
        var hold = DataAsset.Create<SphereMovementLimit>();
        hold.limitShape = sphere;
        var car = new GameObject("Car").AddComponent<Gameplay.VehicleController>();
        car.Transform.Position = new Vector3(40, 0, 0);
        var body = new GameObject("Body");
        body.Transform.SetParent(car.Transform, false);
        // The body sits off the car's origin, so measuring from the origin instead of the box
        // would give another distance.
        body.Transform.LocalPosition = new Vector3(0, 0, 1);
        var box = body.AddComponent<Platform.Physics.BoxCollider>();
        box.Center = new Vector3(0, 0.5f, 0);
        box.Size = new Vector3(2, 1, 4);
        var wheels = car.GameObject.AddComponent<Platform.Physics.Rigidbody>();
        wheels.Velocity = new Vector3(9, 0, 0);

        Assert.True(hold.ProcessEvent(new DataLW(car)));

        // Reach 2 chunks of 16, less the box's longest side and half a block.
        Assert.Equal(32 - 4.5f, Vector3.Distance(body.Transform.TransformPoint(box.Center), Vector3.Zero), 3);
        // The offset of 1 is unchanged, which shows that the whole car was moved and not just its
        // body.
        Assert.Equal(1f, body.Transform.Position.Z - car.Transform.Position.Z, 3);
        Assert.Equal(Vector3.Zero, wheels.Velocity);

        // Well inside the sphere the event still reports true, but the car must stay exactly where
        // it is.
        car.Transform.Position = new Vector3(10, 0, 0);
        Assert.True(hold.ProcessEvent(new DataLW(car)));
        Assert.Equal(new Vector3(10, 0, 0), car.Transform.Position);
    }

    [Fact]
    public void TheBarrierMeshSpansTheSphereOnTheGroundAndGoesWithAReset()
    {
        var sphere = DataAsset.Create<LimitSphere3D>();
        sphere.radius = 2;
        var mesh = DataAsset.Create<MeshLimit>();
        mesh.limitShape = sphere;
        mesh.template = new GameObject("Dome");
        // A limit centres itself on the player's start.
        world.Engine.startPlayerPosition = new Vector3(5, 9, 7);

        Assert.True(mesh.inited);
        var dome = mesh.instance!;
        // The scale is the sphere's diameter in blocks: 2 × 2 chunks × 16 = 64. The height of the
        // start is dropped from the position, so y 9 becomes 0.
        Assert.Equal(Vector3.One * (2 * 2 * ChunkData.SideLength), dome.Transform.LocalScale);
        Assert.Equal(new Vector3(5, 0, 7), dome.Transform.Position);

        mesh.ResetLimit();
        // The dome counts as destroyed only after a step. The reference itself is still set, so
        // the check uses the object's own == and not a plain null test.
        world.Host.Step(0.02f);
        Assert.True(dome == null);
    }
}
