/*
 * Exercises the crosshair's search by placing boxes in front of a camera and reading the state
 * each one is given. Enemy registers its object with the crosshair, Wall only blocks the view, and
 * Search steps the host before it calls FindTargets. The states run from IN_CAMERA through IN_AREA
 * to HITTED, with OUT_OF_RANGE for enemies beyond the reach. The last test feeds points straight
 * to the hull scan and needs no camera.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Tests.Creatures.Combat;

/// A camera at eye height looking along +Z, with enemies and walls placed in front of it.
public sealed class CrosshairTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly Crosshair crosshair;

    public CrosshairTests()
    {
        var eye = new GameObject("Camera");
        eye.Transform.Position = new Vector3(0f, 1f, 0f);
        var camera = eye.AddComponent<Camera>();
        crosshair = new GameObject("Crosshair").AddComponent<Crosshair>();
        crosshair.cam = camera;
        crosshair.distance = 20f;
        crosshair.radius = 5f;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The collider and the mesh bounds get the same cube, so the shape that physics meets and the
    /// shape that is drawn agree.
    /// </summary>
    private GameObject Enemy(float depth, float x = 0f, float size = 1f)
    {
        var enemy = new GameObject("Enemy");
        enemy.Transform.Position = new Vector3(x, 1f, depth);
        enemy.AddComponent<BoxCollider>().Size = new Vector3(size, size, size);
        enemy.AddComponent<MeshFilter>().SharedMesh = new Mesh { Bounds = new Bounds(Vector3.Zero, new Vector3(size, size, size)) };
        enemy.AddComponent<MeshRenderer>();
        enemy.AddComponent<CrosshairTarget>();
        enemy.AddComponent<Health>();
        crosshair.AddEnemy(enemy);
        return enemy;
    }

    private static void Wall(float depth)
    {
        var wall = new GameObject("Wall");
        wall.Transform.Position = new Vector3(0f, 1f, depth);
        wall.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 0.2f);
    }

    private Crosshair.HitState Search()
    {
        // The step lets the engine take in objects that were just created or moved. The caller
        // must have an enemy that earns a hull, since the first hull is read without a check.
        host.Step();
        crosshair.FindTargets();
        return crosshair.hulls[0].state;
    }

    [Fact]
    public void WithNoEnemyInSightNothingIsHit()
    {
        crosshair.FindTargets();

        Assert.Null(crosshair.GetClosestTarget());
        // The list starts with a leftover entry to show that GetAllTargets empties what it is
        // given.
        var all = new List<GameObject> { new("stale") };
        crosshair.GetAllTargets(all);
        Assert.Empty(all);
        Assert.False(crosshair.IsOutOfRange());
    }

    [Fact]
    public void AnEnemyAheadWithinReachIsTheClosestTarget()
    {
        // The far enemy is registered first, so the near one cannot win by order of registration.
        // The near one also comes first among the hulls.
        var far = Enemy(15f);
        var near = Enemy(8f);

        Assert.Equal(Crosshair.HitState.HITTED, Search());

        Assert.Same(near, crosshair.GetClosestTarget());
        Assert.Equal(Crosshair.HitState.IN_AREA, crosshair.hulls[1].state);
        Assert.NotSame(far, crosshair.GetClosestTarget());
    }

    [Fact]
    public void AnEnemyBehindAWallStaysOnlyAimedAt()
    {
        Enemy(10f);
        // The wall stands at 5, between the camera at 0 and the enemy at 10.
        Wall(5f);

        Assert.Equal(Crosshair.HitState.IN_AREA, Search());
        Assert.Null(crosshair.GetClosestTarget());
    }

    [Fact]
    public void AnEnemyBeyondTheReachIsOutOfRangeAndBeyondTwiceItIsIgnored()
    {
        // The reach is 20, so 30 lies between it and its double and is reported. At 45, past 40,
        // no hull is made, which is why the second search avoids Search.
        var enemy = Enemy(30f);
        Assert.Equal(Crosshair.HitState.OUT_OF_RANGE, Search());
        Assert.True(crosshair.IsOutOfRange());

        enemy.Transform.Position = new Vector3(0f, 1f, 45f);
        host.Step();
        crosshair.FindTargets();
        Assert.Equal(0, crosshair.hullCount);
    }

    [Fact]
    public void AnEnemyAroundTheWholeAimCircleIsAimedAt()
    {
        // The cube is much larger than the aim circle, so its outline runs outside the circle
        // although the aim is on it.
        crosshair.radius = 0.5f;
        Enemy(3f, size: 2f);

        Assert.Equal(Crosshair.HitState.HITTED, Search());
    }

    [Fact]
    public void AnEnemyBesideTheAimIsOnlyInCamera()
    {
        crosshair.radius = 1f;
        // Four units to the side at depth 10 is still in view but outside the narrowed circle.
        Enemy(10f, x: 4f);

        Assert.Equal(Crosshair.HitState.IN_CAMERA, Search());
    }

    [Fact]
    public void TheHullDropsInnerPointsAndLaterCollinearOnesAndRunsClockwise()
    {
        // Four corners of a square, two edge midpoints and the centre, which must be dropped.
        List<Vector3> points = [new(0, 0, 0), new(10, 0, 0), new(10, 10, 0), new(0, 10, 0), new(5, 0, 0), new(5, 5, 0), new(0, 5, 0)];
        var hull = new List<Vector3>();

        crosshair.GrahamScan(points, hull);

        // The first three points are always kept, so the collinear (0, 5) stays; (5, 0) is dropped.
        Assert.Equal([new(0, 0, 0), new(0, 5, 0), new(0, 10, 0), new(10, 10, 0), new(10, 0, 0)], hull);
    }
}
