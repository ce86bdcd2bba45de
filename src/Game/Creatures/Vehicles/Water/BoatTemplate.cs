using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// The wooden boat: our boat box model on four floating corners, a wheel at the front bench, seen from behind.
public static class BoatTemplate
{
    /// Our own tuning for a body of 100: it floats steadily on four corners and crosses a lake at a jogging pace.
    public static readonly BoatVehicleConfig Tuning = new()
    {
        mass = 100f,
        angularDrag = 3f,
        groundedDrag = 3f,
        maxVelocity = 10f,
        gravityForce = 400f,
        forwardAcceleration = 2500f,
        reverseAcceleration = 1200f,
        turnStrength = 600f,
        dumpValue = 0.99f,
    };

    /// Any hull model floats so; one without a wheel is steered by its handlebar alone.
    public static GameObject Build(string name, string modelName = "boat") => Templates.Build(() =>
    {
        var root = new GameObject(name) { Tag = "Vehicle", Layer = Layers.Register(VehicleController.VEHICLE_LAYER_NAME) };
        var model = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + modelName)!.Template);
        model.Name = "Model";
        model.Transform.SetParent(root.Transform, false);
        var hull = root.AddComponent<BoxCollider>();
        hull.Center = new Vector3(0, 0.5f, 0);
        hull.Size = new Vector3(2.4f, 1f, 4.4f);
        var parked = new GameObject("StaticCollider") { Layer = root.Layer };
        parked.Transform.SetParent(root.Transform, false);
        var deck = parked.AddComponent<BoxCollider>();
        deck.Center = new Vector3(0, 0.2f, 0);
        deck.Size = new Vector3(2.4f, 0.4f, 4.4f);
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        var boat = root.AddComponent<Boat>();
        boat.config = Tuning;
        boat.body = body;
        boat.colliderStatic = parked;
        boat.onActivateCameraPreset = CameraPreset.TPP_BoatSwimming_Follow;
        boat.boatData = new BoatData { boatType = BoatType.Wood, increaseFishingRangeValue = 1, increaseFishingDeepValue = 1 };
        boat.steeringWheel = model.Transform.Find("hull/wheel")?.GameObject;
        // One at each corner of the hull, a little above its keel.
        boat.skeleton = HoverVehicleSkeleton.Build(root, 0.3f, (-1f, 1.8f), (1f, 1.8f), (-1f, -1.8f), (1f, -1.8f));
        var seat = new GameObject("Seat");
        seat.Transform.SetParent(root.Transform, false);
        seat.Transform.LocalPosition = new Vector3(0, 0.9f, 0.2f);
        boat.insideCameraPosition = seat;
        boat.Enabled = false;
        root.AddComponent<BoatController>();
        return root;
    });
}
