using System.Collections;
using Common.Gameplay;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// The road car: pushed forward over its wheel rays, braked by dividing its velocity, steered by front wheels whose
/// angle narrows with speed, rolled back upright in the air and lifted back into the world when it falls out.
public class RaycastCarController : VehicleController
{
    /// The box a player needs to stand at an exit point.
    public static readonly Vector3 ExitBoxSize = new(1f, 1.8f, 1f);

    /// Where the player is put, in the player's own space, when no exit is free.
    public static readonly Vector3 FallbackExit = new(-3f, 4f, 0f);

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
    private Routine? hijackRoutine;

    protected override void Start()
    {
        if (body != null) body.CenterOfMass = new Vector3(0, -0.5f, 0);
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

    /// Steering in x, throttle in y: the driving HUD's value while it exists, else the stick, else the keys.
    public virtual Vector2 CalculateInput()
    {
        if (ManagerLookup.Find<InputOverrideManager>() is { movementAnalog: { } driving }) return driving.Value;
        if (analogInput == null)
        {
            analogInput = CameraEventsSender.MainInput;
            if (analogInput != null) return Vector2.Zero;
        }
        if (analogInput is { } stick && stick.IsInit() && stick.IsStickPressed) return stick.CalculatePosition();
        return new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
    }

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
        if (insideCameraPosition != null)
        {
            SetParent(insideCameraPosition.Transform);
            vehicleCamera = Camera.Main;
            SetVehicleFov();
            if (onActivateCameraPreset.ToString().Contains("FPP", StringComparison.Ordinal))
            {
                carInterior?.SetActive(true);
                mainMesh?.SetActive(false);
            }
            else
            {
                var seat = insideCameraPosition.Transform;
                seat.LocalPosition = new Vector3(0, seat.LocalPosition.Y, 0);
            }
        }
        colliderStatic?.SetActive(false);
        lastPosition = Transform.Position;
        if (GetComponent<CarMob>() is { } traffic && spawnedByBlock < 0) traffic.HijackCar();
        DestroyTraffic();
        foreach (var part in ActiveWhenDrivingOnly) part.SetActive(true);
        hijackRoutine = StartRoutine(ActivateAfter(1f));
    }

    /// A traffic part still on the car a second later is told again that the car was taken.
    public virtual IEnumerator ActivateAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (GetComponent<CarMob>() is { } traffic && spawnedByBlock < 0) traffic.HijackCar();
    }

    /// A placed or restored car never drives as traffic.
    public override void InitAfterSpawnByPlayer(int blockSpawn)
    {
        base.InitAfterSpawnByPlayer(blockSpawn);
        DestroyTraffic();
    }

    /// A traffic car picked up leaves its driver where it stood.
    public override void OnVehicleDestroy()
    {
        GetComponent<CarMob>()?.OnCarPickup(spawnedByBlock < 0);
        base.OnVehicleDestroy();
    }

    private void DestroyTraffic()
    {
        DestroyElement<CarMob>();
        DestroyElement<CarNavigator>();
    }

    public override void StopUsing()
    {
        base.StopUsing();
        isInUse = false;
        Enabled = false;
        if (body != null) body.Velocity = Vector3.Zero;
        foreach (var wheel in raycastWheels) wheel.Enabled = false;
        if (player == null) return;
        player.Transform.LocalPosition = FindExitPoint(player.Transform);
        player.Transform.SetParent(null, true);
        EnablePlayerScripts(player, true);
        RestoreVehicleFov();
        foreach (var part in ActiveWhenDrivingOnly) part.SetActive(false);
        player.Transform.LocalScale = Vector3.One;
        player.Transform.LocalRotation = Quaternion.Identity;
        carInterior?.SetActive(false);
        mainMesh?.SetActive(true);
        colliderStatic?.SetActive(true);
        if (hijackRoutine != null) StopRoutine(hijackRoutine);
        hijackRoutine = null;
    }

    /// The first free exit, in the seated player's own space: the authored offsets, then beside the body, else a fixed point.
    public Vector3 FindExitPoint(Transform seated)
    {
        foreach (var offset in exitOffsets)
        {
            var point = Transform.TransformPoint(offset);
            if (IsFree(point)) return InSpaceOf(seated, point);
        }
        if (mainMesh == null || MeshBounds(mainMesh) is not { } bounds) return FallbackExit;
        var side = bounds.Size.X / 2f + 1f;
        foreach (var local in (ReadOnlySpan<Vector3>)[new Vector3(-side, 1, 0), new Vector3(side, 1, 0)])
        {
            var point = Transform.TransformPoint(local);
            if (IsFree(point)) return InSpaceOf(seated, point);
        }
        return FallbackExit;
    }

    public static bool IsFree(Vector3 point) =>
        Physics.OverlapBox(point, ExitBoxSize / 2f, Quaternion.Identity, Physics.AllLayers, QueryTriggerInteraction.Ignore).Length == 0;

    // The local position that puts the seated player on a world point.
    private static Vector3 InSpaceOf(Transform seated, Vector3 point) =>
        seated.Parent != null ? seated.Parent.InverseTransformPoint(point) : point;

    private static Bounds? MeshBounds(GameObject mesh)
    {
        Bounds? all = null;
        foreach (var renderer in mesh.GetComponentsInChildren<Renderer>(true))
        {
            if (all is not { } b) all = renderer.Bounds;
            else
            {
                b.Encapsulate(renderer.Bounds);
                all = b;
            }
        }
        return all;
    }

    public override void UpdatePlayerQuests(float distance) =>
        ManagerLookup.Find<QuestManager>()?.InformOnPlayerWalk(Transform.Position, distance, PlayerMovement.Mode.MOUNTED_VEHICLE, false);
}
