using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// The road car: the car box model at twice its size over four ray wheels, one solid box for the body, seated from
/// behind with the far follow camera.
public static class RoadCarTemplate
{
    public const float Mass = 20f;
    public const float Scale = 2f;

    /// Where each wheel casts from: above a block's step, so a wheel that reaches a step finds its top and lifts the
    /// car onto it; the long reach leaves the springs part-compressed at rest on the ground below.
    private const float WheelHeight = 1.2f;
    private const float SuspensionRange = 1.17f;

    /// The road car's body box starts above a block's step, which it rides over while its wheels climb.
    private const float BodyFloor = 1.05f;

    /// Our own tuning: a light body that still climbs a block's step and turns on a small road.
    public static readonly RaycastCarConfig Tuning = new()
    {
        torque = 200f,
        maxSpeed = 20f,
        brakeForce = 0.05f,
        maxTurnAngle = 25f,
        minTurnAngle = 10f,
        gravity = 15f,
    };

    /// The road blocks traffic keeps to.
    public static readonly ushort[] RoadBlocks = [771, 772];

    /// The same car driving itself along roads, held by its path rather than by its wheels, its driver aboard.
    public static GameObject BuildTraffic(string name) => Templates.Build(() =>
    {
        var root = EngineObject.Instantiate(Build(name));
        root.Name = name;
        root.GetComponent<Rigidbody>()!.IsKinematic = true;
        var ahead = root.AddComponent<BoxCollider>();
        ahead.IsTrigger = true;
        ahead.Center = new Vector3(0, 1, 3);
        ahead.Size = new Vector3(2, 2, 2.5f);
        root.AddComponent<CarMob>().hasToSpawnHumanWhenHijacked = true;
        // Held by its path, the car has no speed of its own: its navigator runs the engine's sound.
        root.GetComponent<EngineSoundsBasedOnVelocity>()!.Enabled = false;
        var navigator = root.AddComponent<CarNavigator>();
        navigator.blockToFollowIds = [.. RoadBlocks];
        return root;
    });

    public static GameObject Build(string name, string modelName = "car") => Templates.Build(() =>
    {
        var (root, model, parked) = Body(name, modelName, BodyFloor);
        var body = root.GetComponent<Rigidbody>()!;
        body.Mass = Mass;
        // Parked, the car keeps the weight it drives with: high up in its raised body it would fall on its side
        // across a step's edge.
        body.CenterOfMass = RaycastCarController.BodyCenterOfMass;
        var car = root.AddComponent<RaycastCarController>();
        car.body = body;
        car.carConfig = Tuning;
        car.mainMesh = model;
        car.colliderStatic = parked;
        car.onActivateCameraPreset = CameraPreset.TPP_Follow_Far;
        car.insideCameraPosition = Seat(root);
        car.raycastWheels =
        [
            Wheel(root, model, "frontLeft", new Vector3(-1, WheelHeight, 1.125f)),
            Wheel(root, model, "frontRight", new Vector3(1, WheelHeight, 1.125f)),
            Wheel(root, model, "backLeft", new Vector3(-1, WheelHeight, -1.125f)),
            Wheel(root, model, "backRight", new Vector3(1, WheelHeight, -1.125f)),
        ];
        car.FL = car.raycastWheels[0].Transform;
        car.FR = car.raycastWheels[1].Transform;
        // Parked until someone drives it.
        car.Enabled = false;
        foreach (var wheel in car.raycastWheels) wheel.Enabled = false;
        return root;
    });

    /// The model's roof and a little over: a wall two blocks high meets the box's front and stops the car, where a
    /// top level with the wall's would ride up over its edge.
    private const float BodyTop = 2.2f;

    /// The car model at twice its size on a root that the aim and digging know as a vehicle: one solid box for the
    /// body from <paramref name="floor"/> up, clear of the ground, and a low slab under it that holds it while parked.
    public static (GameObject Root, GameObject Model, GameObject Parked) Body(string name, string modelName = "car", float floor = 0.4f)
    {
        var root = new GameObject(name) { Tag = "Vehicle", Layer = Layers.Register(VehicleController.VEHICLE_LAYER_NAME) };
        var model = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + modelName)!.Template);
        model.Name = "Body";
        model.Transform.SetParent(root.Transform, false);
        model.Transform.LocalScale = Vector3.One * Scale;
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, (floor + BodyTop) / 2f, 0);
        box.Size = new Vector3(2f, BodyTop - floor, 3.5f);
        var parked = new GameObject("StaticCollider") { Layer = root.Layer };
        parked.Transform.SetParent(root.Transform, false);
        var slab = parked.AddComponent<BoxCollider>();
        slab.Center = new Vector3(0, 0.2f, 0);
        slab.Size = new Vector3(2f, 0.4f, 3f);
        var body = root.AddComponent<Rigidbody>();
        body.Drag = 0.1f;
        body.AngularDrag = 2f;
        EngineEffects.AddEngine(root, Tuning.maxSpeed);
        EngineEffects.AddExhaust(root, new Vector3(0.6f, 0.35f, -1.8f));
        return (root, model, parked);
    }

    /// The driver's place on the left of the cabin.
    public static GameObject Seat(GameObject root)
    {
        var seat = new GameObject("Seat");
        seat.Transform.SetParent(root.Transform, false);
        seat.Transform.LocalPosition = new Vector3(-0.45f, 0.6f, 0);
        return seat;
    }

    // The model's wheel moves under the ray's object, so it steers with it and spins about its own axle.
    private static RaycastWheel Wheel(GameObject root, GameObject model, string part, Vector3 position)
    {
        var holder = new GameObject(part);
        holder.Transform.SetParent(root.Transform, false);
        holder.Transform.LocalPosition = position;
        var wheel = holder.AddComponent<RaycastWheel>();
        wheel.wheelRadius = 0.375f;
        wheel.suspensionRange = SuspensionRange;
        wheel.suspensionForce = 220f;
        wheel.suspensionDamp = 40f;
        wheel.sidewaysDamp = 60f;
        wheel.rotateWheelGraphic = true;
        if (model.Transform.Find("chassis/" + part) is { } graphic)
        {
            graphic.SetParent(holder.Transform, true);
            wheel.graphic = graphic;
        }
        return wheel;
    }
}
