using Gameplay;
using Platform.Animation;
using Platform.Hosting;
using Platform.Physics;
using Platform.Rendering;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Creatures.Mobs;

/// A headless voxel engine (no chunks until asked) with a main camera looking at the origin from the south and a wide solid floor whose top is y = 0;
/// creatures are box-model animals with a body, a collider on the creature layer and both sensors.
public sealed class MobStage : IDisposable
{
    public readonly VoxelWorld World = new();
    public readonly Camera Camera;
    public readonly BoxCollider Floor;

    public MobStage()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0, 6, -20);
        Camera = camera.AddComponent<Camera>();
        Floor = Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400));
    }

    /// Moves the clock on in quarter-second frames, which add up exactly.
    public void Advance(float seconds)
    {
        for (var left = seconds; left > 1e-4f; left -= 0.25f) Host.Step(MathF.Min(0.25f, left));
    }

    public static BoxCollider Box(string name, Vector3 centre, Vector3 size)
    {
        var box = new GameObject(name).AddComponent<BoxCollider>();
        box.Transform.Position = centre;
        box.Size = size;
        return box;
    }

    /// A creature of a kind standing at a place, before its first frame.
    public static T Creature<T>(Vector3 at, Action<GameObject>? fill = null) where T : Mob, new()
    {
        var root = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/animal")!.Template);
        root.Transform.Position = at;
        root.Layer = MobsLayer.Mobs;
        root.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 1f, 1f);
        root.AddComponent<Rigidbody>().Constraints = RigidbodyConstraints.FreezeRotation;
        fill?.Invoke(root);
        var mob = root.AddComponent<T>();
        mob.groundIndicator = Sensor(root, "GroundedIndicator");
        mob.forwardObstacleIndicator = Sensor(root, "ObstacleForwardIndicator");
        return mob;
    }

    public static T Walker<T>(Vector3 at) where T : Mob, new() => Creature<T>(at, o => o.AddComponent<MobNavigator>());

    private static TriggerIndicator Sensor(GameObject root, string name)
    {
        var sensor = new GameObject(name);
        sensor.Transform.SetParent(root.Transform, false);
        return sensor.AddComponent<TriggerIndicator>();
    }

    public HeadlessHost Host => World.Host;

    public void Dispose() => World.Dispose();
}
