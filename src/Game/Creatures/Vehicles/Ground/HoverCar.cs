/*
 * Drives a floating car from the stick. Update runs once a frame and turns the input into thrust
 * and turnValue, which FixedUpdate spends on the body in three steps: hover springs, then drive
 * forces, then friction. The component works only between VehicleActivate and StopUsing, which
 * enable and disable it and swap the parked collider for the ride collider. Wheels and steering
 * wheel are posed from their rest rotations, so Start must record those before they move.
 * HoverMotor builds on this class and reads its input and velocity.
 */
using Common.Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// A vehicle floating on springs at its hover points: thrust along the nose, its yaw rate set by the steering, and
/// wheels and steering wheel turned for show only.
public partial class HoverCar : VehicleController, Common.Behaviours.IHoverVehicle
{
    private const float PIx2 = 6.2831855f;

    public HoverVehicleConfig? config;
    public GameObject? vehicleSkeletonTemplate;
    public WheelsRotationAxes rotationAxes = new();
    public Rigidbody? body;
    public Transform? vehicleSkeletonRoot;
    public GameObject? insideCameraPosition;
    public GameObject? steeringWheel;
    public GameObject? carInterior;
    public GameObject? mainMesh;
    public GameObject?[] wheels = [];
    /// <summary>
    /// Indices into wheels, not wheel counts: with 0 and 1, the first two entries steer.
    /// </summary>
    public int[] rotatableWheelIndex = [0, 1];
    public float thrust;
    public float turnValue;
    /// <summary>
    /// Applies to the thrust axis alone; a stick Y of exactly 0.1 still gives no thrust.
    /// </summary>
    public float deadZone = 0.1f;
    public Quaternion initialSteeringWheelRotation = Quaternion.Identity;
    public Quaternion[] initialWheelRotations = [];
    public HoverVehicleSkeleton? skeleton;
    public UniversalAnalogInput? analogInput;
    public float traveledDistance;
    public List<Vector3> exitOffsets = [];
    /// <summary>
    /// Read in Update and used again by the physics steps until the next frame replaces it.
    /// </summary>
    protected Vector2 input;

    /// The body's speed, refreshed every frame while driven.
    public float velocity { get; private set; }

    /// <summary>
    /// Creates default tuning on first use, whereas SetupRigidbodyFromConfig tests the field itself
    /// and so leaves the body's own values alone when no config was given.
    /// </summary>
    private HoverVehicleConfig Config => config ??= new HoverVehicleConfig();

    protected override void Awake()
    {
        // A skeleton already assigned by a template builder is kept.
        if (skeleton == null) SpawnSkeleton();
        EnableCarInterior(false);
    }

    protected override void Start()
    {
        SetupWheelsInitialRotation();
        SetupRigidbodyFromConfig();
        InitLayerMask();
    }

    /// <summary>
    /// Update no longer refreshes the speed once disabled, so the last value would otherwise
    /// linger.
    /// </summary>
    protected override void OnDisable() => velocity = 0;

    public void SpawnSkeleton() => skeleton = HoverVehicleSkeleton.Spawn(vehicleSkeletonTemplate, vehicleSkeletonRoot);

    public void SetupWheelsInitialRotation()
    {
        if (steeringWheel != null) initialSteeringWheelRotation = steeringWheel.Transform.LocalRotation;
        if (wheels.Length == 0) return;
        // A missing wheel gets an identity entry so that both arrays keep the same indices.
        initialWheelRotations = [.. wheels.Select(w => w != null ? w.Transform.LocalRotation : Quaternion.Identity)];
    }

    public void SetupRigidbodyFromConfig()
    {
        if (body == null || config == null) return;
        body.Mass = config.mass;
        body.AngularDrag = config.angularDrag;
        body.Drag = config.drag;
        body.CenterOfMass = config.centerOfMass;
    }

    public virtual Vector2 CalculateInput() => VehicleInput.Read(ref analogInput);

    /// <summary>
    /// Measured along the car's own nose, so it is negative while reversing and near zero while
    /// sliding sideways.
    /// </summary>
    public float GetForwardVelocity() => body != null ? Transform.InverseTransformDirection(body.Velocity).Z : 0f;

    protected override void Update()
    {
        velocity = body != null ? body.Velocity.Length() : 0f;
        input = CalculateInput();
        thrust = 0;
        // Half stick with an acceleration of 3000 gives 1500. In reverse the stick is negative, so
        // the positive reverseAcceleration yields a negative thrust that pushes backwards.
        if (input.Y > deadZone) thrust = Config.forwardAcceleration * input.Y;
        else if (input.Y < -deadZone) thrust = Config.reverseAcceleration * input.Y;
        foreach (var rider in animatedMobs) rider.SetBool("walking", thrust > 0);
        turnValue = 0;
        var forward = GetForwardVelocity();
        // Steering is mirrored while reversing.
        if (MathF.Abs(forward) > Config.turringMinimum) turnValue = MathF.Sign(forward) * input.X;
        MoveCarWheel(input.X);
        if (VehicleFallGuard.HasFallen(Transform.Position)) Transform.Position = VehicleFallGuard.Rescued(Transform.Position);
        // The view effect grows with speed up to 10: a speed of 5 passes 0.5, and anything from 10
        // on passes 1.
        UpdateFov(Mathf.Clamp01(velocity / 10f));
        InformOnMovement();
    }

    protected override void FixedUpdate()
    {
        if (body == null) return;
        AddHoverForces(body);
        AddForces(body);
        Realign(body);
    }

    /// Springs at the hover points; a released control lets the vehicle settle on its ride collider.
    public void AddHoverForces(Rigidbody car)
    {
        var height = isInUse ? Config.hoverHeight : 0f;
        // Any stick movement, even sideways only, keeps the springs on.
        var force = input.LengthSquared() < 1e-10f ? 0f : Config.hoverForce;
        var grounded = false;
        var points = skeleton != null ? skeleton.hoverPoints : [];
        foreach (var point in points)
        {
            var at = point.Transform.Position;
            // Testing height first skips the ray for a car not in use and keeps the division below
            // from meeting zero.
            if (height > 0 && Physics.Raycast(at, -Vector3.UnitY, out var hit, height, layerMask, QueryTriggerInteraction.Ignore))
            {
                // The push grows as the ground gets closer: with a height of 2 and ground 1 below,
                // the factor is 2 - 1/2 = 1.5. Applying it at the point lets uneven ground tilt
                // the car.
                car.AddForceAtPosition(Vector3.UnitY * force * (height - hit.Distance / height), at);
                grounded = true;
            }
            else
            {
                var up = point.Transform.Up;
                // A point below the car's origin is pushed along its own up and the others against
                // it, which works to level a tilted car. Body gravity is off while driving, so
                // points above the origin also bring an airborne car down this way.
                car.AddForceAtPosition(up * (Transform.Position.Y > at.Y ? Config.gravityForce : -Config.gravityForce), at);
            }
        }
        // One point over ground is enough to keep full thrust and steering.
        if (grounded)
        {
            car.Drag = Config.groundedDrag;
            return;
        }
        // Thrust and turn are read once a frame, so a second airborne step in the frame cuts them again.
        thrust /= 100f;
        turnValue /= 100f;
    }

    /// <summary>
    /// Runs after AddHoverForces, which may have cut thrust and turnValue. Yaw speed is set
    /// outright rather than built up by torque, so the car stops turning as soon as turnValue is
    /// zero.
    /// </summary>
    public void AddForces(Rigidbody car)
    {
        var spin = car.AngularVelocity;
        car.AngularVelocity = spin with { Y = Config.turnStrength * turnValue };
        if (thrust != 0) car.AddForce(Transform.Forward * thrust);
        var v = car.Velocity;
        if (v.Length() > Config.maxVelocity) car.Velocity = v = Vector3.Normalize(v) * Config.maxVelocity;
        car.Drag = Config.groundedDrag;
        // A nearly still car counts as angle 0, because normalizing a zero velocity would give
        // NaN.
        var angle = v.LengthSquared() > 1e-8f ? AngleBetween(Transform.Forward, v) : 0f;
        // The curve scales speed by how far the motion strays from the nose, from 0 degrees
        // straight ahead to 180 straight back.
        car.Velocity = v * Config.dumpValueByVelocityAngle.Evaluate(angle);
    }

    public void Realign(Rigidbody car)
    {
        var v = car.Velocity;
        // Vertical speed is left out so that friction does not slow rising or falling.
        car.Velocity = new Vector3(v.X * friction, v.Y, v.Z * friction);
        car.AngularVelocity *= friction;
    }

    /// <summary>
    /// Rounding can push the dot product just past 1, where Acos returns NaN, hence the clamp.
    /// </summary>
    private static float AngleBetween(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * (180f / MathF.PI);

    public virtual void MoveCarWheel(float value)
    {
        traveledDistance += GetForwardVelocity() * PIx2;
        var roll = Quaternion.Euler(rotationAxes.wheelForward * traveledDistance);
        for (var i = 0; i < wheels.Length && i < initialWheelRotations.Length; i++)
        {
            if (wheels[i] is not { } wheel) continue;
            // Each pose starts again from the rest rotation, so the steering turn applied next
            // does not pile up from frame to frame.
            wheel.Transform.LocalRotation = initialWheelRotations[i] * roll;
            if (IsWheelRotatedBySteering(i)) wheel.Transform.Rotate(rotationAxes.wheelTurning * (Config.frontWheelsMaxAngle * value), Space.World);
        }
        if (steeringWheel != null)
            steeringWheel.Transform.LocalRotation = initialSteeringWheelRotation * Quaternion.Euler(rotationAxes.steering * Config.steeringWheelMaxAngle * value);
    }

    public bool IsWheelRotatedBySteering(int index) => Array.IndexOf(rotatableWheelIndex, index) >= 0;

    public Vector3 FindBestExitPlace(Transform seated) => VehicleExits.Find(Transform, seated, exitOffsets, mainMesh);

    public void SetCamera()
    {
        // The outer mesh is swapped for the interior only if the camera really took the seat.
        if (insideCameraPosition != null && SeatCamera(insideCameraPosition)) EnableCarInterior(true);
    }

    public void EnableCarInterior(bool enable)
    {
        carInterior?.SetActive(enable);
        mainMesh?.SetActive(!enable);
    }

    public override void VehicleActivate(GameObject player)
    {
        base.VehicleActivate(player);
        isInUse = true;
        Enabled = true;
        if (body != null)
        {
            body.UseGravity = false;
            body.IsKinematic = false;
        }
        EnablePlayerScripts(player, false);
        analogInput = CameraEventsSender.MainInput;
        SetCamera();
        skeleton?.colliderRide?.SetActive(true);
        colliderStatic?.SetActive(false);
        lastPosition = Transform.Position;
        TakeOverTraffic();
    }

    public override void StopUsing()
    {
        base.StopUsing();
        isInUse = false;
        Enabled = false;
        if (body != null) body.UseGravity = true;
        // With no player to put out, the interior, colliders and takeover state stay as they are.
        if (player == null) return;
        PutPlayerOut(player, FindBestExitPlace(player.Transform));
        EnableCarInterior(false);
        skeleton?.colliderRide?.SetActive(false);
        colliderStatic?.SetActive(true);
        StopTakeOver();
    }

    protected override PlayerMovement.Mode QuestMode => PlayerMovement.Mode.MOUNTED_VEHICLE;
}
