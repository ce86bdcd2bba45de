/*
 * Lets a player ride a rail car and works out how fast it goes. Awake takes the car's own
 * CharacterController; MountVehicle replaces it with the rider's, narrowed, and Unmount restores
 * the rider's radius and goes back to the car's own. The controller field therefore stands for two
 * different bodies in turn. Move drives whichever is held, taking a pace from
 * AutoRepairSpeedByDistances and, with acceleration on, from AccelSpeed, which carries lastSpeed
 * and lastMoveDirection over from one call to the next.
 */
using Common.Facts;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// A rail car that follows the rail blocks under it: an engine is driven, a wagon is pulled along behind it.
public partial class TrainMountable : Mountable
{
    public const string ColliderTag = "TrainCollider";

    public CameraPreset onActivateCameraPreset = CameraPreset.FPP_CarDriving;
    public bool forceSnapToRails;
    public Transform? playerTransform;
    public Quaternion vehicleInitRotation = Quaternion.Identity;
    public Vector3 belowVoxelPosition;
    public float lastPlayerInput;
    public Vector3 vehicleForward, vehicleRight;
    public TrainMountable? wagonPrev;
    public TrainMountable? wagonNext;
    public ushort[] canMoveOnTracks = [];
    public bool canBeControlled = true;
    public bool followTrain;
    public float traveledDistance;
    public float defaultMaxDistanceToNextWagon = 1f;
    public float maxDistanceToNextWagon = 1f;
    public float jointGap = 0.2f;
    public CharacterController? controller;
    public float characterRadius;
    public GameObject[] otherWagons = [];
    public BoxCollider? bumperCollider;
    public float speedMultiplierByDistance = 1f;
    public bool hasAcceleration;
    /// <summary>
    /// Compared with the plain distance between the old and the new direction, with no root or
    /// square taken. For unit directions 0.1 is a turn of about 5.7 degrees.
    /// </summary>
    public float sqrtTurningTreshold = 0.1f;
    public float speedUpPower = 2f;
    public float speedDownPower = 3f;
    public float turnPower = 3f;
    /// <summary>
    /// With acceleration on, a car faster than this rolls on after the input ends; at or below it
    /// the direction drops to zero and the car stands.
    /// </summary>
    public float stopTreshold = 0.2f;
    public float lastSpeed;
    public Vector3 lastMoveDirection;
    public Vector3 cameraOffset = new(0, 0.9f, 0);
    public string? lastCheckedFrontVoxel;
    public float maxDistanceToPreviousWagon = 4f;
    public float chaseWagonSpeedMultiplier = 1.2f;
    public float slowDownSpeedMultiplier = 0.8f;
    public float keepSpeedMultiplier = 1f;
    public Train? vehicle;

    public bool isChooChoo => !followTrain;

    protected override void Awake()
    {
        base.Awake();
        isVehicle = true;
        vehicle = GetComponent<Train>();
        controller = GetComponent<CharacterController>();
        vehicleInitRotation = Transform.Rotation;
    }

    public override void MountVehicle(Transform transformPlayer)
    {
        if (followTrain) UnmountWagon();
        GetComponentInChildren<TrainInterior>(true)?.EnableInterior(true);
        playerTransform = transformPlayer;
        lastCheckedFrontVoxel = null;
        transformPlayer.GetComponentInChildren<PlayerGraphic>()?.HidePlayerGraphic();
        // Read before anything moves the car: its local position is changed further down, and the
        // rider is then placed from this first position.
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        transformPlayer.Rotation = rotation;
        vehicleInitRotation = rotation;
        if (vehicle != null) vehicle.mounted = true;
        MountAndPosition(transformPlayer);
        if (vehicle != null) vehicle.connectToTrain = true;
        if (GetComponent<BoxCollider>() is { } box)
        {
            box.IsTrigger = true;
            box.Enabled = true;
        }
        // From here Move pushes the rider's body, not the car's. The radius is kept first, because
        // Unmount has nothing else to restore it from.
        controller = transformPlayer.GetComponent<CharacterController>();
        if (controller != null)
        {
            characterRadius = controller.Radius;
            controller.Radius = 0.1f;
        }
        transformPlayer.Forward = Transform.Forward;
        var local = Transform.LocalPosition;
        // The car is raised by the mount height and shifted back by its box's centre. The rider is
        // then moved by the opposite of that offset, so the car stays put in the world: a car at
        // (10, 5, 0) with an offset of (0, 0.35, 0) sets an unturned rider at (10, 4.65, 0).
        Transform.LocalPosition = new Vector3(local.X, local.Y + GetMountHeight(), local.Z) - (GetComponent<BoxCollider>()?.Center ?? Vector3.Zero);
        // The rider goes where the car keeps its place on the rail: lifted over it, under leaves two cells over the
        // rails they would be pushed up into the crown and carry the car off its rails.
        transformPlayer.Position = position - Vector3.Transform(Transform.LocalPosition, transformPlayer.Rotation);
        CameraRig.Instance?.ApplyPreset(onActivateCameraPreset);
        GameplayFacts.get?.AddFact(Fact.IN_TRAIN, new MountableContext { mountable = this });
    }

    public override void Unmount()
    {
        GetComponentInChildren<TrainInterior>(true)?.EnableInterior(false);
        // The parent serves as the rider when no mount has stored one.
        var rider = playerTransform ?? Transform.Parent;
        rider?.GetComponent<PlayerController>()?.ShowAvatar(true);
        rider?.GetComponent<PlayerMovement>()?.UpdateCurrentMode();
        // In an unloaded chunk the car keeps the last rail block it knew.
        if (Engine.PositionToVoxelInfo(Transform.Position) is { } below) belowVoxelPosition = Engine.VoxelInfoToPosition(below);
        if (vehicle != null) vehicle.connectToTrain = false;
        var saved = GetComponentInChildren<SaveTransform>(true);
        var home = saved != null ? saved.Transform.Parent : GameObject.FindFirstObjectByType<SaveTransformsManager>()?.Transform;
        // A SaveTransform directly under the car gives the car itself as home. A transform cannot
        // be its own parent, so the car then goes to the scene's root. The last argument keeps its
        // place in the world.
        Transform.SetParent(home == Transform ? null : home, true);
        if (vehicle != null) vehicle.mounted = false;
        // Only a borrowed controller gets its radius back. Without a ride characterRadius may
        // still be 0, which must not reach the car's own controller. This has to come before the
        // field is pointed back at the car.
        if (controller != null && controller.GameObject != GameObject) controller.Radius = characterRadius;
        controller = GetComponent<CharacterController>();
        if (controller != null) controller.Enabled = true;
        playerTransform = null;
        CameraRig.Instance?.ApplyDefaultPreset();
        GameplayFacts.get?.RemoveFact(Fact.IN_TRAIN);
        onMounted?.Invoke(false);
    }

    public override void SetCameraPosition(Vector3 cameraPos)
    {
        // The position passed in is not used; the view is a fixed offset on the rig's anchor.
        var holder = CameraRig.Instance?.Anchor;
        if (holder != null) holder.LocalPosition = cameraOffset;
    }

    /// The nearest engine to this car, or none when there is no engine at all.
    public virtual TrainMountable? GetClosestTrain()
    {
        TrainMountable? best = null;
        var bestDistance = float.MaxValue;
        foreach (var car in GameObject.FindObjectsByType<TrainMountable>())
        {
            if (car.followTrain) continue;
            // Squared distances order the cars just as well: 3 and 4 units compare as 9 and 16. On
            // a tie the car found first stays.
            var d = Vector3.DistanceSquared(car.Transform.Position, Transform.Position);
            if (d < bestDistance)
            {
                best = car;
                bestDistance = d;
            }
        }
        return best;
    }

    public override void Move(Transform pTransform, Vector3 moveDir, float vertical)
    {
        if (!canBeControlled) return;
        speedMultiplierByDistance = AutoRepairSpeedByDistances(vertical);
        var dir = VehicleMoveDirection(moveDir, vertical);
        Vector3 motion;
        if (!hasAcceleration)
        {
            lastMoveDirection = dir;
            motion = dir * speedMultiplier * speedMultiplierByDistance;
        }
        else
        {
            // The car moves along the direction of the previous call, and the new one is stored
            // for the next. AccelSpeed has to run before lastMoveDirection is overwritten, since
            // it measures the turn against it. From rest the first call gives no motion, as the
            // old direction is zero.
            var old = lastMoveDirection;
            motion = old * AccelSpeed(dir) * speedMultiplierByDistance;
            // Without input a car still above stopTreshold gets a direction from fixed forward
            // input, so it rolls along while AccelSpeed slows it down.
            lastMoveDirection = dir == Vector3.Zero && lastSpeed > stopTreshold ? VehicleMoveDirection(new Vector3(1, 0, 1), 1) : dir;
        }
        // Developers may ask for fast movement, on rails too.
        controller?.SimpleMove(motion * PlayerMovement.DeveloperSpeed);
    }

    /// <summary>
    /// Draws lastSpeed towards 0 without input or in a turn, and towards speedMultiplier on a
    /// steady course. With a frame of 0.02 s, a speed of 2 and a top speed of 4, speeding up gives
    /// 2 + 2 * 0.04 = 2.08 and turning gives 2 - 2 * 0.06 = 1.88.
    /// </summary>
    public virtual float AccelSpeed(Vector3 currentDirection)
    {
        var t = Time.DeltaTime;
        if (currentDirection == Vector3.Zero) lastSpeed = Lerp(lastSpeed, 0, t * speedDownPower);
        else if (Vector3.Distance(currentDirection, lastMoveDirection) > sqrtTurningTreshold) lastSpeed = Lerp(lastSpeed, 0, t * turnPower);
        else lastSpeed = Lerp(lastSpeed, speedMultiplier, t * speedUpPower);
        return lastSpeed;
    }

    /// Closes up to the car ahead when it pulls away and falls back when it comes too near.
    public float AutoRepairSpeedByDistances(float dir)
    {
        if (wagonNext == null) return 1f;
        var d = Vector3.Distance(Transform.Position, wagonNext.Transform.Position);
        var m = maxDistanceToNextWagon;
        if (d == m) return keepSpeedMultiplier;
        var far = d > m;
        // Reads as (dir > 0) == far. With a limit of 1 and a gap of 1.5, forward gives 1.2 and
        // backward 0.8; with a gap of 0.8 the two swap. A dir of 0 counts as backward.
        return dir > 0 == far ? chaseWagonSpeedMultiplier : slowDownSpeedMultiplier;
    }

    /// Turns the car a quarter round, as the rotate action on an aimed vehicle does.
    public virtual void RotateSelf()
    {
        Transform.Rotate(Vector3.UnitY, 90f, Space.World);
        vehicleInitRotation = Transform.Rotation;
    }

    /// <summary>
    /// The clamp keeps a long frame from overshooting: 0.5 s at a power of 3 would be 1.5 and is
    /// taken as 1, which lands on the target.
    /// </summary>
    private static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    /// <summary>
    /// The limit is on the squared length, so points closer than 0.00001 count as the same.
    /// </summary>
    protected static bool Same(Vector3 a, Vector3 b) => (a - b).LengthSquared() < 1e-10f;
}
