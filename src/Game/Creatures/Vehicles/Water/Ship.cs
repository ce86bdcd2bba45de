/*
 * Builds on Boat's boarding and leaving: each override lets the base do its work, then sets its
 * own body constraints and camera state. While driven, the main camera's animator and the rig's
 * collision avoidance are off; leaving turns both on again.
 */
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// The survival ship: a boat that never tilts, seen by a camera that does not shy from its own hull.
public class Ship : Boat
{
    private const RigidbodyConstraints Upright = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;

    public override bool isWaterVehicle => true;

    public override void VehicleActivate(GameObject player)
    {
        base.VehicleActivate(player);
        // Has to follow the base call, which puts back the constraints recorded in Start.
        if (body != null) body.Constraints = Upright;
        SetCamera(driving: true);
        EnablePlayerScripts(player, false);
    }

    public override void StopUsing()
    {
        base.StopUsing();
        if (body != null) body.Constraints = Upright | RigidbodyConstraints.FreezePositionY;
        SetCamera(driving: false);
        if (player == null) return;
        EnablePlayerScripts(player, true);
        player.SetActive(true);
    }

    private static void SetCamera(bool driving)
    {
        if (Camera.Main?.GetComponent<Animator>() is { } animator) animator.Enabled = !driving;
        if (CameraRig.Instance is { } rig) rig.CollisionAvoidance = !driving;
    }
}
