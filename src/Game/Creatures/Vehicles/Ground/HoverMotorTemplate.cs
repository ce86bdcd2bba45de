/*
 * Assembles the hover motorbike template in code. Build makes the tagged root with its colliders
 * and rigidbody, hangs the model under it, then wires the HoverMotor to the model's handlebar and
 * hands, the hover points, the lean motor and the seat. The result is left disabled until a player
 * activates it.
 */
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// The hover motorbike: our bike box model floating on four close points, its handlebar turning with the stick, the
/// rider's hands on it and the bike leaning into turns.
public static class HoverMotorTemplate
{
    /// Our own tuning: a light body that turns quicker than the hover car and runs a little faster.
    public static readonly HoverVehicleConfig Tuning = new()
    {
        mass = 60f,
        forwardAcceleration = 2000f,
        reverseAcceleration = 800f,
        turnStrength = 3f,
        maxVelocity = 30f,
        steeringWheelMaxAngle = 30f,
    };

    public static GameObject Build(string name) => Templates.Build(() =>
    {
        // CarNavigator stops traffic for objects with this tag, ignoring case, unless they carry a
        // CarMob.
        var root = new GameObject(name) { Tag = "Vehicle", Layer = Layers.Register(VehicleController.VEHICLE_LAYER_NAME) };
        var model = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/hoverbike")!.Template);
        model.Name = "Body";
        model.Transform.SetParent(root.Transform, false);
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 1f, 0);
        box.Size = new Vector3(0.8f, 1f, 2.4f);
        // The lower slab is the parked collider: HoverCar turns it off when the ride begins and on
        // again when the player gets out.
        var parked = new GameObject("StaticCollider") { Layer = root.Layer };
        parked.Transform.SetParent(root.Transform, false);
        var slab = parked.AddComponent<BoxCollider>();
        slab.Center = new Vector3(0, 0.3f, 0);
        slab.Size = new Vector3(0.8f, 0.6f, 2.2f);
        var body = root.AddComponent<Rigidbody>();
        // These two values hold only until HoverCar.Start, which overwrites them from Tuning.
        body.Drag = 0.1f;
        body.AngularDrag = 2f;
        var bike = root.AddComponent<HoverMotor>();
        bike.skeleton = HoverVehicleSkeleton.Build(root, 0.5f, (-0.4f, 0.9f), (0.4f, 0.9f), (-0.4f, -0.9f), (0.4f, -0.9f));
        bike.config = Tuning;
        bike.body = body;
        bike.mainMesh = model;
        bike.colliderStatic = parked;
        bike.onActivateCameraPreset = CameraPreset.TPP_Follow;
        bike.steeringWheel = model.Transform.Find("body/handlebar")!.GameObject;
        // The handlebar turns about its upright Y axis instead of the default Z, so full stick
        // swings it by the 30 degrees set in Tuning.
        bike.rotationAxes = new HoverCar.WheelsRotationAxes(Vector3.UnitY, Vector3.UnitX, Vector3.UnitY);
        bike.leftHand = model.Transform.Find("body/leftHand")!.GameObject;
        bike.rightHand = model.Transform.Find("body/rightHand")!.GameObject;
        // The motor sits on the model, not the root, and HoverMotor.Start finds it there among the
        // children.
        var lean = model.AddComponent<AngleMotor>();
        lean.turnRates = new AngleMotor.TurnRates(0, 0, 1);
        lean.maxAngle = 25f;
        var seat = new GameObject("Seat");
        seat.Transform.SetParent(root.Transform, false);
        seat.Transform.LocalPosition = new Vector3(0, 1.2f, -0.3f);
        bike.insideCameraPosition = seat;
        // VehicleActivate enables it again, so an unridden bike runs no driving updates.
        bike.Enabled = false;
        return root;
    });
}
