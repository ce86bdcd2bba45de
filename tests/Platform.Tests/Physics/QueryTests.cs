/*
 * Checks the scene queries (rays, shape casts and overlaps) and the separate physics scenes that
 * are stepped by hand. Query tests place a few colliders, ask once or twice and compare the
 * collider, distance, point or normal with values derived from the shapes' sizes. Scene builds the
 * layout shared by the mask and trigger tests. The local-scene tests instead move objects into
 * another scene and compare what its own Simulate does with what stepping the host does.
 * PhysicsApi is an alias because the name Physics alone would mean this namespace.
 */
using Platform.Physics;
using static Platform.Tests.Physics.PhysicsFixture;
using PhysicsApi = Platform.Physics.Physics;

namespace Platform.Tests.Physics;

public class QueryTests
{
    // A floor on layer 9 ("Terrain"-like), a wall on layer 10 and a trigger volume on layer 0 in front of the wall.
    private static void Scene()
    {
        StaticBox(new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), "floor", layer: 9);
        StaticBox(new Vector3(0, 1, 5), new Vector3(4, 2, 1), "wall", layer: 10);
        var volume = StaticBox(new Vector3(0, 1, 2), new Vector3(4, 2, 1), "volume");
        volume.IsTrigger = true;
    }

    /// <summary>
    /// The volume's near face is at 1.5 and the wall's at 4.5. A mask with only the floor finds
    /// nothing, since the ray runs level one unit above it. The last row finds nothing either: its
    /// mask leaves out the wall and the trigger is ignored.
    /// </summary>
    [Theory]
    [InlineData(-1, QueryTriggerInteraction.Collide, "volume", 1.5f)]
    [InlineData(-1, QueryTriggerInteraction.Ignore, "wall", 4.5f)]
    [InlineData(1 << 10, QueryTriggerInteraction.Collide, "wall", 4.5f)]
    [InlineData(1 << 9, QueryTriggerInteraction.Collide, null, 0f)]
    [InlineData(~(1 << 10), QueryTriggerInteraction.Ignore, null, 0f)]
    public void ForwardRayHonoursMaskAndTriggerFlag(int mask, QueryTriggerInteraction triggers, string? expected, float distance)
    {
        using var host = Host();
        Scene();

        var found = PhysicsApi.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out var hit, 100f, mask, triggers);

        Assert.Equal(expected is not null, found);
        if (found)
        {
            Assert.Equal(expected, hit.Collider.Name);
            Assert.Equal(distance, hit.Distance, 3);
            Assert.Equal(-Vector3.UnitZ, hit.Normal);
        }
    }

    [Theory]
    [InlineData(true, "volume")]
    [InlineData(false, "wall")]
    public void GlobalTriggerSettingDecidesByDefault(bool queriesHitTriggers, string expected)
    {
        using var host = Host();
        Scene();
        PhysicsApi.QueriesHitTriggers = queriesHitTriggers;

        // No mask or trigger argument is given, so the global flag alone decides whether the
        // volume stops the ray.
        Assert.True(PhysicsApi.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out var hit));
        Assert.Equal(expected, hit.Collider.Name);
    }

    [Fact]
    public void RayWithAnIgnoredRootPassesThroughThatHierarchyOnly()
    {
        using var host = Host();
        Scene();
        var car = StaticBox(new Vector3(0, 1, 1), Vector3.One, "car body", layer: 10);
        var part = StaticBox(new Vector3(0, 1, 3.5f), new Vector3(1, 1, 0.2f), "car part", layer: 10);
        // The flag keeps the part's world position, so it stays at z = 3.5, between the car and
        // the wall.
        part.Transform.SetParent(car.Transform, true);

        // Ignoring the car must also skip its child, whose face at 3.4 is nearer than the wall's
        // at 4.5. The mask of layer 10 keeps the trigger volume out.
        Assert.True(PhysicsApi.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out var hit, 100f, 1 << 10, car.Transform));
        Assert.Equal("wall", hit.Collider.Name);
        // Ignoring reaches downwards only: with the part as root, its parent is still hit.
        Assert.True(PhysicsApi.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out hit, 100f, 1 << 10, part.Transform));
        Assert.Equal("car body", hit.Collider.Name);
    }

    [Fact]
    public void RaycastAllListsEveryHitNearestFirst()
    {
        using var host = Host();
        Scene();
        var hits = PhysicsApi.RaycastAll(new Vector3(0, 1, -3), Vector3.UnitZ, 100f, PhysicsApi.AllLayers, QueryTriggerInteraction.Collide);
        // The ray at height 1 passes over the floor, so only two hits are left.
        Assert.Equal(["volume", "wall"], hits.Select(h => h.Collider.Name));
    }

    [Fact]
    public void MeshHitGivesTriangleAndBarycentricAndFollowsMeshChanges()
    {
        using var host = Host();
        var chunk = Blocks((_, y, _) => y == 0, new Vector3(16, 0, 0));

        Assert.True(PhysicsApi.Raycast(new Vector3(20.25f, 5, 3.5f), Vector3.Down, out var hit, 20f));
        Assert.Same(chunk, hit.Collider);
        Assert.Equal(0.5f, hit.Point.Y, 4);
        var mesh = chunk.SharedMesh!;
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        var b = hit.BarycentricCoordinate;
        // TriangleIndex counts triangles, while the index array holds three entries for each.
        var i = hit.TriangleIndex * 3;
        // Weighting the corners by the barycentric coordinates rebuilds the hit point in mesh
        // space. The chunk sits at x = 16, so the world x of 20.25 must come out as 4.25.
        var local = vertices[triangles[i]] * b.X + vertices[triangles[i + 1]] * b.Y + vertices[triangles[i + 2]] * b.Z;
        Assert.Equal(4.25f, local.X, 3);
        Assert.Equal(3.5f, local.Z, 3);

        // Raise the whole layer by two: the next ray sees the new surface.
        mesh.Vertices = vertices.Select(v => v + new Vector3(0, 2, 0)).ToArray();
        // The collider isn't touched after the mesh changes, so it has to pick up the new vertices
        // by itself: 0.5 + 2 = 2.5.
        Assert.True(PhysicsApi.Raycast(new Vector3(20.25f, 5, 3.5f), Vector3.Down, out hit, 20f));
        Assert.Equal(2.5f, hit.Point.Y, 4);
    }

    [Fact]
    public void RayStartingInsideABoxDoesNotHitIt()
    {
        using var host = Host();
        StaticBox(Vector3.Zero, new Vector3(2, 2, 2));
        // The ray would leave through the face at x = 1, well within its reach, but leaving a box
        // is no hit.
        Assert.False(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitX, 10f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SphereAndBoxCastsStopAtTheFloor(bool sphere)
    {
        using var host = Host();
        StaticBox(new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), "floor");
        var origin = new Vector3(1, 5, 1);

        // Both branches fill the same hit variable: the first declares it and the second reuses
        // it.
        var found = sphere
            ? PhysicsApi.SphereCast(origin, 0.5f, Vector3.Down, out var hit, 10f)
            : PhysicsApi.BoxCast(origin, new Vector3(0.5f), Vector3.Down, out hit, Quaternion.Identity, 10f);

        Assert.True(found);
        // Both shapes reach 0.5 below the origin at y = 5, so they travel 4.5 before touching the
        // floor at 0. Distance measures the centre's travel, while the hit point lies on the
        // floor.
        Assert.Equal(4.5f, hit.Distance, 2);
        Assert.Equal(0f, hit.Point.Y, 2);
        Assert.True(hit.Normal.Y > 0.99f, $"normal {hit.Normal}");
        // A reach of 4 ends half a unit before contact.
        Assert.False(PhysicsApi.SphereCast(origin, 0.5f, Vector3.Down, out _, 4f));
    }

    [Fact]
    public void SphereCastAgainstAChunkReportsItsTriangle()
    {
        using var host = Host();
        var chunk = Blocks((_, y, _) => y == 0);
        Assert.True(PhysicsApi.SphereCast(new Vector3(3, 6, 3), 0.25f, Vector3.Down, out var hit, 10f));
        Assert.Same(chunk, hit.Collider);
        // The chunk's surface is at 0.5 and the radius is 0.25, so the sphere travels 6 − 0.5 −
        // 0.25 = 5.25.
        Assert.Equal(5.25f, hit.Distance, 2);
        Assert.InRange(hit.TriangleIndex, 0, chunk.Triangles!.TriangleCount - 1);
    }

    /// <summary>
    /// The box reaches 1 from the origin. In the second row the gap is 0.3, under the radius of
    /// 0.4; in the third the edge is √(0.2² + 0.2²) ≈ 0.28 away, just under 0.3.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 0.4f, false)]
    [InlineData(0, 1.3f, 0, 0.4f, true)]
    [InlineData(1.2f, 1.2f, 0, 0.3f, true)]   // touches the box's corner edge region: 0.2 from each face
    [InlineData(1.3f, 1.3f, 0, 0.3f, false)]  // the corner is √(0.18) ≈ 0.42 away
    public void OverlapsFindTheBoxOnlyWhenTheShapesMeet(float x, float y, float z, float radius, bool expected)
    {
        using var host = Host();
        var box = StaticBox(Vector3.Zero, new Vector3(2, 2, 2), "box");
        var point = new Vector3(x, y, z);

        // The yes-or-no check and the listing query must agree on each case.
        Assert.Equal(expected, PhysicsApi.CheckSphere(point, radius));
        Assert.Equal(expected, PhysicsApi.OverlapSphere(point, radius).Contains(box));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(45f, true)]  // turned, the box's corners reach out to √2 · 0.5 ≈ 0.71
    public void OverlapBoxFollowsItsOrientation(float degrees, bool expected)
    {
        using var host = Host();
        // The box's near face is at 1.15 − 0.5 = 0.65: out of reach for the unturned query at 0.5,
        // within reach at 0.71.
        var box = StaticBox(new Vector3(1.15f, 0, 0), Vector3.One, "box");
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Mathf.Deg2Rad);
        Assert.Equal(expected, PhysicsApi.OverlapBox(Vector3.Zero, new Vector3(0.5f), rotation).Contains(box));
    }

    [Fact]
    public void OverlapBoxFindsChunkMeshesAndRespectsMasks()
    {
        using var host = Host();
        Blocks((_, y, _) => y == 0, layer: 9);
        // The chunk's surface is at 0.5. The query's underside is at 0.4 here and touches it, but
        // at 0.6 in the next call and misses; the last call meets it again but masks out layer 9.
        Assert.Single(PhysicsApi.OverlapBox(new Vector3(4, 0.6f, 4), new Vector3(0.2f), Quaternion.Identity));
        Assert.Empty(PhysicsApi.OverlapBox(new Vector3(4, 0.8f, 4), new Vector3(0.2f), Quaternion.Identity));
        Assert.Empty(PhysicsApi.OverlapBox(new Vector3(4, 0.6f, 4), new Vector3(0.2f), Quaternion.Identity, ~(1 << 9)));
    }

    [Fact]
    public void HandSteppedLocalSceneRunsOnlyWhenStepped()
    {
        using var host = Host();

        // A floor in the main scene that the replica's body must not meet.
        var floor = StaticBox(new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), "floor");
        SceneManager.Register("Replica", _ => { });
        SceneManager.LoadSceneAsync("Replica", LoadSceneMode.Additive);
        // The scene is loaded asynchronously, so the host has to run before it can be fetched by
        // name.
        host.Steps(2);
        var replica = SceneManager.GetSceneByName("Replica");
        var local = PhysicsScene.CreateLocal(replica);
        // Without this the host's own steps would move the body as well, and the hold checked
        // below would fail.
        local.AutoSimulate = false;
        Assert.NotSame(replica, floor.GameObject.Scene);
        var body = DynamicBox(new Vector3(0, 1, 0), Vector3.One);
        // The body is built in the current scene first and only then moved, which has to hand it
        // over to the replica's physics.
        replica.Add(body.GameObject);
        host.Steps(1);
        // Puts the body back at its start, so only the steps that follow count for the check.
        body.Transform.Position = new Vector3(0, 1, 0);

        host.Steps(20);
        Assert.Equal(1f, body.Transform.Position.Y, 4);

        for (var i = 0; i < 50; i++)
        {
            local.Simulate(Step);
        }

        // One second of free fall covers about 4.9 units. A body stopped by the main scene's floor
        // would rest at 0.5 instead.
        Assert.True(body.Transform.Position.Y < -1f, $"held at {body.Transform.Position}");
        Assert.Same(local, PhysicsScene.Of(replica));

        SceneManager.UnloadSceneAsync(replica);
        host.Steps(2);
        Assert.False(local.IsValid);
        // Once the scene is unloaded, its local physics is invalid and the lookup falls back to
        // the default.
        Assert.Same(PhysicsScene.Default, PhysicsScene.Of(replica));
    }

    [Fact]
    public void ASceneMadeWithItsOwnPhysicsStepsOnlyItsOwnBodiesAndOnlyByHand()
    {
        using var host = Host();
        var inWorld = DynamicBox(new Vector3(0, 10, 0), Vector3.One);
        // The replica gets its own physics scene on creation, so no CreateLocal call or
        // AutoSimulate switch is needed.
        var replica = SceneManager.CreateScene("Replica", LocalPhysicsMode.Physics3D);
        var inReplica = DynamicBox(new Vector3(5, 1, 0), Vector3.One);
        var replicaFloor = StaticBox(new Vector3(5, -0.5f, 0), new Vector3(4, 1, 4), "replica floor");
        replica.Add(inReplica.GameObject);
        replica.Add(replicaFloor.GameObject);
        var local = PhysicsScene.Of(replica);
        Assert.NotSame(PhysicsScene.Default, local);

        for (var i = 0; i < 50; i++)
        {
            local.Simulate(Step);
        }

        // The replica's floor has its top at 0, so the unit box rests at 0.5. The world body must
        // not have moved at all, hence the exact comparison.
        Assert.Equal(0.5f, inReplica.Transform.Position.Y, 1);
        Assert.Equal(10f, inWorld.Transform.Position.Y);

        var replicaHeight = inReplica.Transform.Position.Y;
        // Now the other way round: 0.2 s of host time drops the world body by about 0.2, while the
        // replica's body keeps its exact height.
        host.Steps(10);
        Assert.True(inWorld.Transform.Position.Y < 9.9f, $"world body at {inWorld.Transform.Position}");
        Assert.Equal(replicaHeight, inReplica.Transform.Position.Y);
    }

    [Theory]
    [InlineData("sphere", 4f)]     // radius 0.5 scaled by 2: the surface is 1 from the centre
    [InlineData("capsule-x", 3f)]  // along x, height 2 scaled by 2: the cap's far point is 2 from the centre
    [InlineData("capsule-y", 4.5f)] // along y, the ray meets the side: radius 0.5
    public void RaysMeetScaledAndTurnedShapes(string kind, float expected)
    {
        using var host = Host();
        var obj = new GameObject(kind);
        obj.Transform.Position = new Vector3(5, 1, 0);
        if (kind == "sphere")
        {
            obj.Transform.LocalScale = new Vector3(2);
            obj.AddComponent<SphereCollider>();
        }
        else
        {
            // Only the capsule lying along x is stretched, and along its own axis, so its length
            // doubles.
            obj.Transform.LocalScale = new Vector3(kind == "capsule-x" ? 2 : 1, 1, 1);
            var capsule = obj.AddComponent<CapsuleCollider>();
            // Direction picks the long axis: 0 is x and 1 is y.
            capsule.Direction = kind == "capsule-x" ? 0 : 1;
        }

        Assert.True(PhysicsApi.Raycast(new Vector3(0, 1, 0), Vector3.UnitX, out var hit, 20f));
        Assert.Equal(expected, hit.Distance, 3);
        // The ray passes through the shape's centre height, so it meets each surface head on and
        // the normal points straight back.
        Assert.Equal(-Vector3.UnitX, hit.Normal);
    }
}
