/*
 * Moves one car along the rails for its rider. With hasToAutoRide set, Update drives it at full
 * input each frame while mounted; otherwise Move takes the caller's input. Both go through Ride,
 * which lets the base class move the car, then turns the rider toward the car's heading and sets
 * the field of view from lastSpeed. MountVehicle saves the camera's view and Unmount restores it.
 */
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// A car that rides the rails forward by itself once mounted, never backwards, and widens the view as it speeds up.
public class SlidingTrainMountable : TrainMountable
{
    public float cameraRotationSpeed = 4.5f;
    public bool hasToAutoRide;
    public float speedFOVTreshold = 0.8f;
    public float maxFOVChange = 20f;
    public float currentFOV;
    public float defaultFOV;
    public float FOVChange;
    public PlayerGraphic? playerGraphic;
    public Camera? cam;
    public bool isMounted;

    private static readonly Vector3 Ahead = new(1, 0, 1);

    public override void MountVehicle(Transform transformPlayer)
    {
        base.MountVehicle(transformPlayer);
        cam = CameraRig.Instance?.MainCamera;
        playerGraphic = transformPlayer.GetComponentInChildren<PlayerGraphic>();
        if (playerGraphic is { playerGraphicController: not null })
        {
            playerGraphic.HideBodyAndLegs();
            playerGraphic.HideHands();
        }
        // Saved before Ride starts to change the view; 60 is used when there is no camera.
        currentFOV = defaultFOV = cam?.FieldOfView ?? 60f;
        isMounted = true;
        // The speed at which the view starts to widen, fixed at mounting: a speedMultiplier of 10
        // gives 8.
        FOVChange = speedMultiplier * speedFOVTreshold;
    }

    // Neither uncoupling nor coupling: this car rides alone.
    protected override void Update()
    {
        if (hasToAutoRide && isMounted && playerTransform != null) Ride(playerTransform, Ahead, 1f);
    }

    /// A car that rides by itself takes no say from the rider's stick: its idle steps would brake it between frames.
    public override void Move(Transform pTransform, Vector3 moveDir, float vertical)
    {
        if (hasToAutoRide && isMounted) return;
        Ride(pTransform, moveDir, vertical);
    }

    private void Ride(Transform pTransform, Vector3 moveDir, float vertical)
    {
        // Backward input is clamped to zero, so -0.6 becomes 0.
        base.Move(pTransform, moveDir, Math.Clamp(vertical, 0f, 1f));
        // Turns by a share of the remaining angle: at 60 frames a second, 4.5 / 60 = 0.075 per
        // frame.
        if (playerTransform != null)
            playerTransform.Rotation = Quaternion.Slerp(playerTransform.Rotation, Transform.Rotation, Math.Clamp(Time.DeltaTime * cameraRotationSpeed, 0f, 1f));
        // Avoids dividing by zero below.
        if (FOVChange == 0f) return;
        // With a default of 60 and a threshold of 8, speed 8 gives 60, speed 12 gives 70, and 16
        // or more gives the full 80.
        currentFOV = defaultFOV + maxFOVChange * Math.Clamp(Math.Clamp(lastSpeed - FOVChange, 0f, 5500f) / FOVChange, 0f, 1f);
        if (cam != null) cam.FieldOfView = currentFOV;
    }

    /// As the engine's, without keeping a wagon on the centre line.
    public override Vector3 VehicleMoveDirection(Vector3 moveDir, float vertical)
    {
        if (vertical == 0) return Vector3.Zero;
        lastPlayerInput = vertical;
        Transform.Rotation = vehicleInitRotation;
        vehicleForward = Transform.Forward;
        vehicleRight = Transform.Right;
        var position = Transform.Position;
        if (Engine.PositionToVoxelInfo(position) is not { } below) return moveDir;
        return MoveDirection(below, Engine.PositionToVoxelInfo(position + vehicleForward), Engine.PositionToVoxelInfo(position - vehicleForward), moveDir);
    }

    public override void Unmount()
    {
        base.Unmount();
        if (playerGraphic is { playerGraphicController: not null })
        {
            playerGraphic.ShowBodyAndLegs();
            playerGraphic.ShowHands();
        }
        CameraRig.Instance?.ApplyDefaultPreset();
        // Written after the preset is applied, so the view saved at mounting is the one that
        // stands.
        if (cam != null) cam.FieldOfView = defaultFOV;
        isMounted = false;
    }

    public override void RotateSelf()
    {
        Transform.Rotate(Vector3.UnitY, 180f, Space.World);
        // VehicleMoveDirection writes this rotation back to the car, so without storing it the
        // half turn would be lost.
        vehicleInitRotation = Transform.Rotation;
    }
}
