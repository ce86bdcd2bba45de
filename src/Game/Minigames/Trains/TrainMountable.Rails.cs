/*
 * Turns input into a direction along the rails. VehicleMoveDirection restores the heading and
 * finds the cells below, ahead and behind; MoveDirection then measures progress through the
 * current cell, turns on curves past the middle, checks that the next cell leads on, and asks the
 * coupled wagon to move as well. A zero result means standing still. The heading lives in
 * vehicleInitRotation between steps, so code that turns the car must update it too.
 */
using Common.Managers;
using Tessaly;

namespace Gameplay;

public partial class TrainMountable
{
    public override Vector3 VehicleMoveDirection(Vector3 moveDir, float vertical)
    {
        if (vertical == 0) return Vector3.Zero;
        lastPlayerInput = vertical;
        // Must come before forward and right are read, since both follow from this rotation.
        Transform.Rotation = vehicleInitRotation;
        vehicleForward = Transform.Forward;
        vehicleRight = Transform.Right;
        var position = Transform.Position;
        var below = Engine.PositionToVoxelInfo(position);
        // With no cell below, the input is passed through and no rail rule applies.
        if (below == null) return moveDir;
        moveDir = MoveDirection(below, Engine.PositionToVoxelInfo(position + vehicleForward), Engine.PositionToVoxelInfo(position - vehicleForward), moveDir);
        // Runs after MoveDirection, which sets belowVoxelPosition when the car is on a usable
        // rail.
        if (followTrain && moveDir != Vector3.Zero)
        {
            // A wagon is kept on the rail's centre line across the direction it runs.
            var p = Transform.Position;
            Transform.Position = MathF.Abs(moveDir.X) > MathF.Abs(moveDir.Z) ? p with { Z = belowVoxelPosition.Z } : p with { X = belowVoxelPosition.X };
        }
        return moveDir;
    }

    public Vector3 MoveDirection(VoxelInfo belowVoxelInfo, VoxelInfo? forwardVoxelInfo, VoxelInfo? backwardVoxelInfo, Vector3 moveDir)
    {
        var sign = lastPlayerInput >= 0 ? 1f : -1f;
        // Points to the side the car came from: heading (0, 0, 1), it is (0, 0, -1) going forward
        // and (0, 0, 1) in reverse.
        var back = -vehicleForward * sign;
        var block = belowVoxelInfo;
        // An empty cell may simply be the air above the rail, so the block one unit down is tried.
        if (block.GetVoxel() == 0) block = Engine.PositionToVoxelInfo(Transform.Position - Transform.Up) ?? block;
        var rails = RailOf(block.GetVoxel());
        if (forwardVoxelInfo != null && sign > 0) CheckForSwitch(forwardVoxelInfo, moveDir);
        if (rails != null && canMoveOnTracks.Contains(block.GetVoxel()))
        {
            belowVoxelPosition = Engine.VoxelInfoToPosition(block);
            var (inDir, outDir) = Flat(rails, block.GetVoxelRotation());
            // The middle of the edge the car entered by: a cell at (10, 0, 5) with inDir (0, 0,
            // -1) gives (10, 0, 4.5).
            var entry = Same(back, inDir) ? belowVoxelPosition + inDir / 2 : Same(back, outDir) ? belowVoxelPosition + outDir / 2 : (Vector3?)null;
            var position = Transform.Position;
            // On a straight run only one axis changes, so from z 4.5 to 4.8 this gives 0.3. When
            // neither edge matches, the previous value is kept.
            if (entry is { } e) traveledDistance = MathF.Abs((e.X - position.X) - (e.Z - position.Z));
            // Half a cell is the rail's centre; turning and checking the next cell wait until
            // then.
            if (traveledDistance >= 0.5f)
            {
                // Both orders are tried because a rail can be entered from either end. On a
                // straight rail the other end is neither left nor right, so nothing turns. Heading
                // (0, 0, 1) into a curve with ends (0, 0, -1) and (1, 0, 0), the car turns right;
                // afterwards back matches neither end, so it does not turn twice.
                foreach (var (edge, other) in new[] { (inDir, outDir), (outDir, inDir) })
                {
                    if (!Same(edge, back)) continue;
                    if (Same(other, vehicleRight)) Turn(sign);
                    else if (Same(other, -vehicleRight)) Turn(-sign);
                }
                moveDir = CheckOtherSides(sign, backwardVoxelInfo, forwardVoxelInfo, moveDir, rails);
            }
        }
        else
        {
            moveDir = CheckOtherSides(sign, backwardVoxelInfo, forwardVoxelInfo, moveDir, rails);
        }
        // The whole train stands still when any coupled car cannot move.
        if (wagonPrev != null && moveDir != Vector3.Zero && !wagonPrev.MoveBy(traveledDistance, sign)) return Vector3.Zero;
        if (forceSnapToRails) Transform.LocalPosition = new Vector3(0, Transform.LocalPosition.Y, 0);
        return DestDirection(moveDir);
    }

    private void Turn(float rightDir)
    {
        // Snapped to the centre first, so the car leaves the curve in line with the next rail.
        SnapToBelowVoxel();
        Transform.Rotate(Vector3.UnitY, rightDir < 0 ? -90f : 90f, Space.World);
        // Without this the next VehicleMoveDirection would restore the old heading.
        vehicleInitRotation = Transform.Rotation;
    }

    // An engine is carried by its rider, so the rider is the one put back on the rail.
    private void SnapToBelowVoxel()
    {
        var mover = followTrain || playerTransform == null ? Transform : playerTransform;
        mover.Position = mover.Position with { X = belowVoxelPosition.X, Z = belowVoxelPosition.Z };
    }

    /// <summary>
    /// Looks only at the cell in the direction of travel; when that cell is missing, the move is
    /// let through.
    /// </summary>
    private Vector3 CheckOtherSides(float inputDir, VoxelInfo? backwardVoxelInfo, VoxelInfo? forwardVoxelInfo, Vector3 moveDir, AutoConnectionRailsVoxelEvents? railsEvents)
    {
        if (inputDir < 0 && backwardVoxelInfo != null) return VoxelCheck(moveDir, backwardVoxelInfo, railsEvents, inputDir);
        if (inputDir > 0 && forwardVoxelInfo != null) return VoxelCheck(moveDir, forwardVoxelInfo, railsEvents, inputDir);
        return moveDir;
    }

    /// Zero when the next block does not lead on from this one: a rail facing away, or no rail on either.
    public virtual Vector3 VoxelCheck(Vector3 dir, VoxelInfo voxelInfo, AutoConnectionRailsVoxelEvents? belowRailsEvents, float inputDir)
    {
        if (RailOf(voxelInfo.GetVoxel()) is { } next)
        {
            var (inDir, outDir) = Flat(next, voxelInfo.GetVoxelRotation());
            var b = -vehicleForward * inputDir;
            // The next rail needs an end facing this car, so a rail lying crosswise stops it.
            return Same(inDir, b) || Same(outDir, b) ? dir : Vector3.Zero;
        }
        // From a rail the car may run on past the end of the track; once off the rails, it stops
        // unless a fitting rail lies next.
        return belowRailsEvents == null ? Vector3.Zero : dir;
    }

    private Vector3 DestDirection(Vector3 moveDir)
    {
        if (moveDir == Vector3.Zero) return moveDir;
        // Read from the Transform, so a turn made earlier in this step already counts.
        return lastPlayerInput > 0 ? Transform.Forward : lastPlayerInput < 0 ? -Transform.Forward : moveDir;
    }

    /// Each block ahead is reported once per approach, and only while driving forward.
    private void CheckForSwitch(VoxelInfo forwardVoxelInfo, Vector3 moveDir)
    {
        var controls = Manager.GetIfPresent<TrainControlsOverrideManager>();
        if (controls == null || RailOf(forwardVoxelInfo.GetVoxel()) is not { } rail) return;
        var key = forwardVoxelInfo.GetGlobalIndex();
        if (key == lastCheckedFrontVoxel) return;
        // Stored for plain rails as well, so a switch is reported again once another rail has been
        // ahead in between.
        lastCheckedFrontVoxel = key;
        if (rail.isThatSwitch) controls.OnSwitchApproached(forwardVoxelInfo, rail, moveDir, this);
    }

    private static AutoConnectionRailsVoxelEvents? RailOf(ushort id) =>
        id == 0 || id == ChunkData.MissingVoxel ? null : VoxelEventsInstancesCache.GetInstanceForVoxelId(id) as AutoConnectionRailsVoxelEvents;

    private static (Vector3 In, Vector3 Out) Flat(AutoConnectionRailsVoxelEvents rails, byte rotation)
    {
        var d = rails.GetInOutDirections(rotation);
        // Height is dropped so that a slope's end such as (0, 1, 1) matches the level heading (0,
        // 0, 1).
        return (d[0] with { Y = 0 }, d[1] with { Y = 0 });
    }
}
