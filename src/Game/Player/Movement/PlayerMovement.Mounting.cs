using Gameplay;
using Platform.Rendering;

namespace Tessaly;

public partial class PlayerMovement
{
    /// How far above the seat a rider's eyes are.
    public const float SEATED_EYE_HEIGHT = 0.75f;

    public Mountable? currentlyMountedMountable;
    public GlobalSettings.MovingMode previousMode;

    /// Rides a creature or a riding vehicle: the player rises to the seat and moves in a mounted mode.
    public void Mount(Mountable mountable)
    {
        if (TrainMountable.RideTarget(mountable) is not { } target) return;
        mountable = target;
        if (currentlyMountedMountable != null) Unmount();
        currentlyMountedMountable = mountable;
        if (mountable.isVehicle)
        {
            mountable.MountVehicle(Transform);
        }
        else
        {
            CameraRig.Instance?.ApplyPreset(CameraPreset.FPP);
            // The rider looks from inside the avatar's head, and some mounts keep the avatar shown.
            ShowHeadThings(false);
            mountable.MountMob(Transform);
        }
        currentlyMountedHeight = mountable.GetMountHeight();
        // The seat lies half the mounted height above the player's origin: a rider looks from above it, over the
        // creature's head rather than from inside its neck.
        if (!mountable.isVehicle) PlaceEyes(currentlyMountedHeight / 2 + SEATED_EYE_HEIGHT);
        var height = controller != null ? controller.Height : baseControllerHeight;
        Transform.Position += new Vector3(0, currentlyMountedHeight - height + 0.01f, 0);
        if (controller != null) controller.Height = currentlyMountedHeight;
        previousMode = GlobalSettings.mode;
        if (mountable.isFlying)
        {
            ChangeMoveMode(Mode.MOUNTED_FLYING);
            GlobalSettings.mode = GlobalSettings.MovingMode.FLYING;
        }
        else
        {
            ChangeMoveMode(mountable.isVehicle ? Mode.MOUNTED_VEHICLE : Mode.MOUNTED);
        }
    }

    /// Gets off: the mount stays where it was carried and the player is lifted clear of it.
    public void Unmount()
    {
        CameraRig.Instance?.ApplyDefaultPreset();
        // Also after a train, which sets the eyes for its cab.
        PlaceEyes(PlayerTemplate.EYE_HEIGHT);
        ShowHeadThings(!OldPlayerGraphicController.IsFirstPersonView());
        currentlyMountedMountable?.Unmount();
        if (controller != null) controller.Height = baseControllerHeight;
        var lift = 0.5f * (currentlyMountedHeight + baseControllerHeight + 1f);
        var room = RoomOverhead(lift);
        // Under a roof too low to rise clear of the mount (a tree's crown over a rail), the rider steps off beside it.
        if (room < lift && Beside() is { } side) Transform.Position = side;
        else Transform.Position += new Vector3(0, room, 0);
        currentlyMountedMountable = null;
        currentlyMountedHeight = 0;
        GlobalSettings.mode = previousMode;
        ChangeMoveMode(GlobalSettings.mode == GlobalSettings.MovingMode.FLYING ? Mode.FLYING : Mode.WALKING);
    }

    // Kept between the head and a roof the lift stops under.
    private const float UnderRoof = 0.05f;

    /// The lift, or as much of it as the blocks over the head leave: lifted into a tree's crown, a rider who got off
    /// under it would be shut in its leaves.
    private float RoomOverhead(float lift)
    {
        var head = Transform.Position + new Vector3(0, (controller?.Center.Y ?? 0) + baseControllerHeight / 2, 0);
        return Platform.Physics.Physics.Raycast(head, Vector3.UnitY, out var roof, lift, 1 << Engine.TerrainLayer)
            ? MathF.Max(0, roof.Distance - UnderRoof) : lift;
    }

    // How far beside the mount's middle a rider who cannot rise clear of it steps off: past a car's half width and
    // the rider's own.
    private const float StepOff = 1f;

    /// A place a step to the right or the left where the rider's capsule meets no block, if there is one.
    private Vector3? Beside()
    {
        var halves = new Vector3(controller?.Radius ?? PlayerTemplate.RADIUS, baseControllerHeight / 2, controller?.Radius ?? PlayerTemplate.RADIUS);
        var centre = new Vector3(0, (controller?.Center.Y ?? 0) + UnderRoof, 0);
        foreach (var way in new[] { Transform.Right, -Transform.Right })
        {
            var at = Transform.Position + (way with { Y = 0 }) * StepOff;
            if (Platform.Physics.Physics.OverlapBox(at + centre, halves, Quaternion.Identity, 1 << Engine.TerrainLayer).Length == 0) return at + new Vector3(0, UnderRoof, 0);
        }
        return null;
    }

    /// Gets off through the world's mount action, so its ride button goes too; nothing without that action.
    public void ForceUnmount() =>
        GameObject.FindFirstObjectByType<CameraEventsSender>()?.hoverActions?.OfType<MountMobsHoverAction>().FirstOrDefault()?.Unmount();

    private void ShowHeadThings(bool show)
    {
        if (GetComponentInChildren<PlayerGraphic>(true) is { } avatar && avatar.IsOldPlayerGraphicController())
            avatar.GetOldPlayerGraphicController()!.TryToEnableHeadThings(show);
    }

    // The camera holder (the eyes) at that height above the origin, just before the face.
    private void PlaceEyes(float height)
    {
        if (GetComponentInChildren<CameraControllerSpawner>() is { } eyes) eyes.Transform.LocalPosition = new Vector3(0, height, PlayerTemplate.EYE_AHEAD);
    }

    private bool RidesVehicle => currentlyMountedMountable is { isVehicle: true };

    // A riding vehicle moves itself and the player with it: the player's own motor must not walk it off its rails.
    // Otherwise the motor walks the player, and a ridden creature walks in place under them.
    private void ApplyInput(Vector3 input, float vertical)
    {
        if (motor == null) return;
        if (RidesVehicle)
        {
            motor.inputMoveDirection = Vector3.Zero;
            currentlyMountedMountable!.Move(Transform, input, vertical);
            return;
        }
        motor.inputMoveDirection = Transform.Rotation.Rotate(input);
        if (currentlyMountedMountable != null) currentlyMountedMountable.simulateMovement = motor.velocity.Length() > 0.1f;
    }
}
