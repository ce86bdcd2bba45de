using Common.Gameplay;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// A boat on the world's water: a spring at each hover point holds it at the water level, the stick pushes and turns
/// it, and it carries what fishing from it changes. Its controller beside it stops it at the shore.
public class Boat : VehicleController
{
    public const float DefaultCenterOfMassY = -1f;
    public static readonly Vector3 SeatExit = new(0, 4.1f, 0);

    public BoatVehicleConfig? config;
    public GameObject? vehicleSkeletonTemplate;
    public BoatData boatData = new();
    public Rigidbody? body;
    public Transform? vehicleSkeletonRoot;
    public GameObject? insideCameraPosition;
    public GameObject? steeringWheel;
    public GameObject? carInterior;
    public GameObject? mainMesh;
    public float waterLevel;
    public RigidbodyConstraints rigidbodyConstraints;
    public float turnValue;
    public float thrust;
    public float deadZone = 0.1f;
    public HoverVehicleSkeleton? skeleton;
    public UniversalAnalogInput? analogInput;
    public float steringWheelMaxAngle = 30f;
    public Vector3 steeringWheelRotationAxis = Vector3.UnitZ;
    public Quaternion initialSteeringWheelRotation = Quaternion.Identity;
    public GameObject? leftHand;
    public GameObject? rightHand;
    public Vector3 leftHandRotation;
    public Vector3 rightHandRotation;
    public float fastMove = 1f;

    /// The stick as read this frame, for the shore probe.
    public Vector2 stick { get; private set; }

    public float MaxVelocity => Config.maxVelocity;

    private BoatVehicleConfig Config => config ??= new BoatVehicleConfig();

    protected override void Awake()
    {
        if (skeleton == null) skeleton = HoverVehicleSkeleton.Spawn(vehicleSkeletonTemplate, vehicleSkeletonRoot);
        EnableCarInterior(false);
        EnableHands(false);
        if (body != null) body.UseGravity = false;
    }

    /// A boat keeps the fast movement once asked for, also after developer mode is switched off.
    protected override void OnEnable() => fastMove = PlayerMovement.FastMovement;

    protected override void Start()
    {
        if (body != null && config != null)
        {
            body.Mass = config.mass;
            body.AngularDrag = config.angularDrag;
            body.Drag = config.drag;
        }
        if (body != null)
        {
            rigidbodyConstraints = body.Constraints;
            body.CenterOfMass = new Vector3(0, DefaultCenterOfMassY, 0);
            body.Drag = Config.groundedDrag;
        }
        InitLayerMask();
        waterLevel = MeasureWaterLevel(Transform.Position);
        if (steeringWheel != null) initialSteeringWheelRotation = steeringWheel.Transform.LocalRotation;
        if (leftHand != null && rightHand != null)
        {
            leftHandRotation = leftHand.Transform.LocalEulerAngles;
            rightHandRotation = rightHand.Transform.LocalEulerAngles;
        }
    }

    /// The top of the first water cell below a point ten above the boat, within a hundred; unloaded cells are not
    /// water. Without any, the generator's sea level.
    public static float MeasureWaterLevel(Vector3 at)
    {
        var water = Engine.usefulIDs.waterBlockID;
        var from = MathF.Floor(at.Y + 10f);
        for (var y = from; y > from - 100f; y--)
        {
            if (Engine.PositionToVoxelInfo(new Vector3(at.X, y, at.Z)) is { } cell && cell.GetVoxel() == water) return y + 1f;
        }
        return Engine.TerrainGenerator != null ? Engine.TerrainGenerator.waterHeight : 0f;
    }

    protected override void Update()
    {
        thrust = 0;
        stick = VehicleInput.Read(ref analogInput) * fastMove;
        MoveHands();
        if (stick.Y > deadZone) thrust = stick.Y * Config.forwardAcceleration;
        else if (stick.Y < -deadZone) thrust = stick.Y * Config.reverseAcceleration;
        // At rest the boat turns with the stick; in reverse the turn is mirrored.
        turnValue = stick.X * (GetForwardVelocity() < 0 ? -1f : 1f);
        if (steeringWheel != null)
            steeringWheel.Transform.LocalRotation = initialSteeringWheelRotation * Quaternion.Euler(steeringWheelRotationAxis * (steringWheelMaxAngle * stick.X));
        if (VehicleFallGuard.HasFallen(Transform.Position)) Transform.Position = VehicleFallGuard.Rescued(Transform.Position);
        InformOnMovement();
        // On a keyboard the digit one squares the driver up with the world again.
        if (player != null && Input.GetKeyDown(KeyCode.Alpha1)) player.Transform.Rotation = Quaternion.Identity;
    }

    protected override void FixedUpdate()
    {
        if (body == null) return;
        AddHoverForces(body);
        AddDrivingForces(body);
    }

    public float GetForwardVelocity() => body != null ? Transform.InverseTransformDirection(body.Velocity).Z : 0f;

    /// Up at every point under the water line, down at every point above it: the boat bobs on the surface.
    public void AddHoverForces(Rigidbody boat)
    {
        var points = skeleton != null ? skeleton.hoverPoints : [];
        foreach (var point in points)
        {
            var at = point.Transform.Position;
            boat.AddForceAtPosition(point.Transform.Up * (at.Y <= waterLevel ? Config.gravityForce : -Config.gravityForce), at);
        }
    }

    public void AddDrivingForces(Rigidbody boat)
    {
        boat.AddTorque(Transform.TransformDirection(Vector3.UnitY * (turnValue * Config.turnStrength)));
        if (thrust != 0) boat.AddForce(Transform.Forward * thrust);
        var v = boat.Velocity;
        if (v.LengthSquared() > Config.maxVelocity * Config.maxVelocity) v = Vector3.Normalize(v) * Config.maxVelocity;
        boat.Velocity = v * Config.dumpValue;
    }

    /// The hands follow the wheel's turn about the world's up.
    private void MoveHands()
    {
        if (steeringWheel == null || leftHand == null || rightHand == null) return;
        var angle = Quaternion.Angle(initialSteeringWheelRotation, steeringWheel.Transform.LocalRotation);
        leftHand.Transform.LocalEulerAngles = leftHandRotation;
        rightHand.Transform.LocalEulerAngles = rightHandRotation;
        leftHand.Transform.Rotate(Vector3.UnitY * angle, Space.World);
        rightHand.Transform.Rotate(Vector3.UnitY * angle, Space.World);
    }

    public void EnableCarInterior(bool enable)
    {
        carInterior?.SetActive(enable);
        mainMesh?.SetActive(!enable);
        skeleton?.colliderRide?.SetActive(enable);
        colliderStatic?.SetActive(!enable);
    }

    public void EnableHands(bool enable)
    {
        if (leftHand == null || rightHand == null) return;
        leftHand.SetActive(enable);
        rightHand.SetActive(enable);
    }

    public override void VehicleActivate(GameObject player)
    {
        base.VehicleActivate(player);
        if (body != null)
        {
            body.Constraints = rigidbodyConstraints;
            body.UseGravity = false;
            body.IsKinematic = false;
        }
        isInUse = true;
        Enabled = true;
        EnablePlayerScripts(player, false);
        EnableHands(true);
        analogInput = CameraEventsSender.MainInput;
        if (insideCameraPosition != null) SetParent(insideCameraPosition.Transform);
        vehicleCamera = Camera.Main;
        SetVehicleFov();
        EnableCarInterior(true);
        if (FishingOf(player) is { } fishing)
        {
            fishing.isInBoat = true;
            fishing.currentBoat = this;
        }
        lastPosition = Transform.Position;
        TakeOverTraffic();
        // The follow camera shows the boat, and with it the player sitting in it.
        if (renderPlayer) player.GetComponent<PlayerController>()?.ShowAvatar(true);
    }

    public override void StopUsing()
    {
        base.StopUsing();
        if (body != null)
        {
            body.Constraints = rigidbodyConstraints | RigidbodyConstraints.FreezePositionY;
            body.UseGravity = false;
        }
        isInUse = false;
        Enabled = false;
        EnableHands(false);
        EnableCarInterior(false);
        StopTakeOver();
        if (player == null) return;
        PutPlayerOut(player, SeatExit);
        if (FishingOf(player) is { } fishing) fishing.isInBoat = false;
    }

    private static PlayerFishingController? FishingOf(GameObject player) =>
        player.GetComponentInChildren<PlayerFishingController>() ?? player.GetComponentInParent<PlayerFishingController>();
}
