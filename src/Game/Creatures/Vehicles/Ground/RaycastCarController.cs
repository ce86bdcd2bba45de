using Common.Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// The road car: pushed forward over its wheel rays, braked by dividing its velocity, steered by front wheels whose
/// angle narrows with speed, rolled back upright in the air and lifted back into the world when it falls out.
public class RaycastCarController : VehicleController
{
    public Rigidbody? body;
    public RaycastCarConfig? carConfig;
    public float brakeForce = 0.05f;
    public float torque = 100f;
    public float maxSpeed = 100f;
    public float maxTurnAngle = 25f;
    public float minTurnAngle = 10f;
    public float gravity = 5f;
    public Transform? FL;
    public Transform? FR;
    public RaycastWheel? frontLeft;
    public RaycastWheel? frontRight;
    public RaycastWheel[] raycastWheels = [];
    public GameObject? insideCameraPosition;
    public GameObject? carInterior;
    public GameObject? mainMesh;
    public GameObject[] ActiveWhenDrivingOnly = [];
    public UniversalAnalogInput? analogInput;
    public List<Vector3> exitOffsets = [];
    public float flipOverThreshold = 0.35f;
    public float rotationPower = 200f;

    /// Low between the wheels, so the car leans into its springs rather than rolling over.
    public static readonly Vector3 BodyCenterOfMass = new(0, -0.5f, 0);

    protected override void Start()
    {
        if (body != null) body.CenterOfMass = BodyCenterOfMass;
        frontLeft = FL != null ? FL.GetComponent<RaycastWheel>() : null;
        frontRight = FR != null ? FR.GetComponent<RaycastWheel>() : null;
        if (carConfig == null) return;
        brakeForce = carConfig.brakeForce;
        torque = carConfig.torque;
        maxSpeed = carConfig.maxSpeed;
        maxTurnAngle = carConfig.maxTurnAngle;
        minTurnAngle = carConfig.minTurnAngle;
        flipOverThreshold = carConfig.flipOverThreshold;
        rotationPower = carConfig.rotationPower;
        gravity = carConfig.gravity;
    }

    /// Steering in x, throttle in y.
    public virtual Vector2 CalculateInput() => VehicleInput.Read(ref analogInput);

    public float GetForwardVelocity() => body != null ? Transform.InverseTransformDirection(body.Velocity).Z : 0f;

    /// The front wheels' angle at a speed: widest at rest, narrowest from the top speed on.
    public float SteeringAngle(float speed) =>
        minTurnAngle + (maxTurnAngle - minTurnAngle) * (1f - Mathf.Clamp01(maxSpeed > 0 ? speed / maxSpeed : 1f));

    protected override void FixedUpdate()
    {
        if (body == null) return;
        var input = CalculateInput();
        var grounded = 0;
        foreach (var wheel in raycastWheels)
            if (wheel.IsGrounded) grounded++;
        var upright = Vector3.Dot(Vector3.UnitY, Transform.Up);
        if (grounded > 0) Drive(body, input.Y);
        else FlyOver(body, upright);
        if (FL != null && FR != null)
        {
            var angle = SteeringAngle(body.Velocity.Length()) * input.X;
            frontLeft?.RotateWheel(angle);
            frontRight?.RotateWheel(angle);
        }
        if (VehicleFallGuard.HasFallen(Transform.Position)) Transform.Position = VehicleFallGuard.Rescued(Transform.Position);
        if (isInUse) InformOnMovement();
    }

    private void Drive(Rigidbody car, float throttle)
    {
        car.AddForce(Transform.TransformDirection(Vector3.UnitZ * torque * throttle));
        // A sign of 0 counts as forward: a car let go while rolling backwards is braked, one rolling on is not.
        if (SignOf(throttle) != SignOf(GetForwardVelocity())) car.Velocity /= brakeForce + 1f;
        var velocity = car.Velocity;
        if (velocity.Length() > maxSpeed) car.Velocity = Vector3.Normalize(velocity) * maxSpeed;
    }

    private void FlyOver(Rigidbody car, float upright)
    {
        if (upright <= flipOverThreshold)
        {
            var euler = Transform.EulerAngles;
            var x = Degrees360(euler.X);
            var z = Degrees360(euler.Z);
            car.AddTorque(new Vector3(-MathF.Sign(x), 0, -MathF.Sign(z)) * rotationPower);
        }
        else
        {
            car.AngularVelocity = Vector3.Zero;
        }
        car.AddForce(Physics.Gravity * gravity);
    }

    private static int SignOf(float value) => value >= 0 ? 1 : -1;

    private static float Degrees360(float degrees)
    {
        var d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }

    public override void VehicleActivate(GameObject player)
    {
        base.VehicleActivate(player);
        isInUse = true;
        Enabled = true;
        if (body != null)
        {
            body.UseGravity = true;
            body.IsKinematic = false;
        }
        foreach (var wheel in raycastWheels) wheel.Enabled = true;
        EnablePlayerScripts(player, false);
        analogInput = CameraEventsSender.MainInput;
        if (insideCameraPosition != null && SeatCamera(insideCameraPosition))
        {
            carInterior?.SetActive(true);
            mainMesh?.SetActive(false);
        }
        colliderStatic?.SetActive(false);
        lastPosition = Transform.Position;
        TakeOverTraffic();
        foreach (var part in ActiveWhenDrivingOnly) part.SetActive(true);
    }

    public override void StopUsing()
    {
        base.StopUsing();
        isInUse = false;
        Enabled = false;
        if (body != null) body.Velocity = Vector3.Zero;
        foreach (var wheel in raycastWheels) wheel.Enabled = false;
        if (player == null) return;
        PutPlayerOut(player, FindExitPoint(player.Transform));
        foreach (var part in ActiveWhenDrivingOnly) part.SetActive(false);
        carInterior?.SetActive(false);
        mainMesh?.SetActive(true);
        colliderStatic?.SetActive(true);
        StopTakeOver();
    }

    /// The first free exit, in the seated player's own space: the authored offsets, then beside the body, else a fixed point.
    public Vector3 FindExitPoint(Transform seated) => VehicleExits.Find(Transform, seated, exitOffsets, mainMesh);

    protected override PlayerMovement.Mode QuestMode => PlayerMovement.Mode.MOUNTED_VEHICLE;
}
