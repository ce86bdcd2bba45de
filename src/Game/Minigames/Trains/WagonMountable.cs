/*
 * Turns a train car into a towed one. MountWagon lines it up with its rail, links it to the car
 * ahead and takes over that car's speed; MoveBy then pushes it along, and UnmountWagon gives it
 * its own speed back. Between those calls FixedUpdate pulls it down to the ground and LateUpdate
 * holds its rotation at vehicleInitRotation.
 */
using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// A car without a driver: it couples behind an engine or a coupled wagon and follows it along the rails.
public class WagonMountable : TrainMountable
{
    public bool isGrounded = true;
    public float savedSpeedMultiplier = 5f;

    protected override void Awake()
    {
        // Both flags are set before base.Awake, so the base set-up already finds them in place.
        followTrain = true;
        canBeControlled = false;
        base.Awake();
    }

    public override void MountWagon(TrainMountable trainMountable)
    {
        var block = Engine.PositionToVoxelInfo(Transform.Position);
        // If the voxel at the wagon's position is no rail, the one a unit lower is tried; where
        // there is none, the first is kept.
        if (block != null && VoxelEventsInstancesCache.GetInstanceForVoxelId(block.GetVoxel()) is not AutoConnectionRailsVoxelEvents)
            block = Engine.PositionToVoxelInfo(Transform.Position - Vector3.UnitY) ?? block;
        // The heading of the car ahead stands when no rail is found or neither of its ends leads
        // to that car.
        var facing = trainMountable.Transform.Forward;
        if (block != null && VoxelEventsInstancesCache.GetInstanceForVoxelId(block.GetVoxel()) is AutoConnectionRailsVoxelEvents rails)
        {
            var centre = Engine.VoxelInfoToPosition(block);
            var d = rails.GetInOutDirections(block.GetVoxelRotation());
            // Both positions are voxel centres, so a neighbour matches exactly: from centre (10,
            // 5, 10) the direction (0, 0, 1) meets a car at (10, 5, 11).
            var ahead = Engine.PositionToVoxelInfo(trainMountable.Transform.Position) is { } a ? Engine.VoxelInfoToPosition(a) : trainMountable.Transform.Position;
            // The wagon faces the edge of its rail that leads to the car ahead.
            if (Near(centre + d[0], ahead)) facing = d[0] with { Y = 0 };
            else if (Near(centre + d[1], ahead)) facing = d[1] with { Y = 0 };
        }
        Transform.Forward = facing;
        vehicleInitRotation = Transform.Rotation;
        if (vehicle != null)
        {
            vehicle.mounted = false;
            vehicle.connectToTrain = true;
        }
        wagonNext = trainMountable;
        // Cleared so that FixedUpdate applies gravity to the newly coupled wagon until its
        // controller touches ground.
        isGrounded = false;
        if (controller != null) controller.Radius = 0.2f;
        // Must come before speedMultiplier is overwritten below, as UnmountWagon restores this
        // value.
        savedSpeedMultiplier = speedMultiplier;
        // Centre to centre: boxes 2 and 4 long give jointGap + 3.
        maxDistanceToNextWagon = jointGap + 0.5f * BoxLength(this) + 0.5f * BoxLength(trainMountable);
        speedMultiplier = trainMountable.speedMultiplier;
    }

    public override void UnmountWagon()
    {
        base.UnmountWagon();
        speedMultiplier = savedSpeedMultiplier;
    }

    public override bool MoveBy(float distance, float inputDir)
    {
        speedMultiplierByDistance = AutoRepairSpeedByDistances(inputDir);
        var dir = VehicleMoveDirection(Transform.Forward * inputDir, inputDir);
        var motion = dir * speedMultiplier * speedMultiplierByDistance;
        if (controller != null && controller.IsGrounded) controller.Move(motion / 50f + Physics.Gravity);
        return motion != Vector3.Zero;
    }

    protected override void FixedUpdate()
    {
        if (controller == null) return;
        if (!(isGrounded && wagonNext != null) && controller.IsActiveAndEnabled && !controller.IsGrounded) controller.Move(Physics.Gravity);
        isGrounded = controller.IsGrounded;
    }

    protected override void LateUpdate()
    {
        if (vehicle?.mounted == true || wagonNext != null || wagonPrev != null) Transform.Rotation = vehicleInitRotation;
    }

    protected override void Update() => CheckWagons();

    /// <summary>
    /// Height is left out, so a car one step up or down a slope still matches.
    /// </summary>
    private static bool Near(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) < 1e-4f && MathF.Abs(a.Z - b.Z) < 1e-4f;

    private static float BoxLength(TrainMountable car) => car.GetComponent<BoxCollider>()?.Size.Z ?? 1f;
}
