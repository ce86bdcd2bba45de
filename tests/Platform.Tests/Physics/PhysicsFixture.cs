/*
 * Sets up hosts and simple colliders for the physics tests, which import these members statically.
 * A test creates the host first and owns its disposal, then places shapes and advances time with
 * Steps.
 */
using Fixtures;
using Platform.Hosting;
using Platform.Physics;

namespace Platform.Tests.Physics;

/// <summary>Builders for physics scenes on a headless host, stepped in whole fixed steps.</summary>
internal static class PhysicsFixture
{
    /// <summary>
    /// Tests that move things by hand multiply velocities by this same value, so their motion
    /// matches the time the host advances.
    /// </summary>
    public const float Step = 0.02f;

    public static HeadlessHost Host() => new();

    public static void Steps(this HeadlessHost host, int count) => host.StepFrames(count, Step);

    /// <summary>
    /// It has no Rigidbody, so it stays put. The size is the full extent: a height of 1 centred at
    /// −0.5 puts the top at 0.
    /// </summary>
    public static BoxCollider StaticBox(Vector3 center, Vector3 size, string name = "box", int layer = 0)
    {
        var obj = new GameObject(name) { Layer = layer };
        obj.Transform.Position = center;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    public static Rigidbody DynamicBox(Vector3 center, Vector3 size, float mass = 1f, int layer = 0)
    {
        var obj = new GameObject("body") { Layer = layer };
        obj.Transform.Position = center;
        obj.AddComponent<BoxCollider>().Size = size;
        var body = obj.AddComponent<Rigidbody>();
        body.Mass = mass;
        return body;
    }

    /// <summary>
    /// The callback gets a cell's x, y and z and says whether it is filled. Cells are centred on
    /// whole coordinates, so filling y == 0 gives a surface at 0.5 above the origin.
    /// </summary>
    public static MeshCollider Blocks(Func<int, int, int, bool> solid, Vector3 origin = default, string name = "chunk", int layer = 0)
    {
        var (vertices, indices) = BlockFaces.Build(16, solid);
        var mesh = new Platform.Rendering.Mesh(name) { Vertices = vertices, Triangles = indices };
        var obj = new GameObject(name) { Layer = layer };
        obj.Transform.Position = origin;
        var collider = obj.AddComponent<MeshCollider>();
        collider.SharedMesh = mesh;
        return collider;
    }
}
