/*
 * Checks each reported move against the shape's world radius less a margin for the mover's size,
 * and pulls whatever went too far back along the line to the centre. Players are measured from
 * their transform, vehicles from the centre of their solid box. Both paths then lead to ShowPopup,
 * which limits how often the offer appears and widens the current LimitedWorld once the ad
 * succeeds.
 */
using Common.Managers;
using Platform.Physics;
using States;
using Tessaly;

namespace LimitWorld;

/// Holds the player, or the vehicle the player drives, inside a sphere and offers to widen the barrier by watching an ad.
public class SphereMovementLimit : Limit
{
    private const float PopupPause = 2f;

    /// <summary>
    /// Negative infinity makes the first offer pass the pause check however early it comes.
    /// </summary>
    public float lastTime = float.NegativeInfinity;

    public override EventTypeLW eventType => EventTypeLW.PlayerMoved;

    public override bool ProcessEvent(DataLW data)
    {
        if (data.target is Gameplay.VehicleController vehicle) return HoldVehicle(vehicle);
        if (data.target is not PlayerMovement player) return true;
        var centre = limitShape.center;
        var position = player.Transform.Position;
        var reach = limitShape.GetRadius(true).X;
        var controller = player.GetComponent<CharacterController>();
        var margin = (controller != null ? controller.Height : 0) + 0.5f;
        if (Vector3.Distance(position, centre) <= reach - margin) return true;
        // Only the distance from the centre is cut and the direction stays, so a player pushing at
        // the edge can still slide along it.
        player.Transform.Position = centre + Vector3.Normalize(position - centre) * (reach - margin);
        var mode = player.GetMode();
        // A player held in mid-jump or while falling is moved back without the offer.
        if (mode is PlayerMovement.Mode.FLYING or PlayerMovement.Mode.MOUNTED_FLYING || player.IsGrounded()) ShowPopup();
        return true;
    }

    // The vehicle is held by its solid box: the box's centre stays inside, by the box's largest side.
    private bool HoldVehicle(Gameplay.VehicleController vehicle)
    {
        var box = vehicle.GetComponentsInChildren<BoxCollider>().FirstOrDefault(b => !b.IsTrigger);
        if (box == null) return true;
        var centre = limitShape.center;
        var boxTransform = box.Transform;
        var boxCentre = boxTransform.TransformPoint(box.Center);
        // The full largest side is used, not half of it, so the turn of the box does not matter:
        // sides 2, 1.5 and 4 give 4.5.
        var margin = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z)) + 0.5f;
        var reach = limitShape.GetRadius(true).X;
        if (Vector3.Distance(boxCentre, centre) <= reach - margin) return true;
        var held = centre + Vector3.Normalize(boxCentre - centre) * (reach - margin);
        var offset = Vector3.Transform(box.Center * boxTransform.LossyScale, boxTransform.Rotation);
        // Subtracting the offset gives where the box's transform must go; adding the gap between
        // vehicle and box transforms turns that into the vehicle's own position, so the box's
        // centre lands on the held point.
        vehicle.Transform.Position = held - offset + (vehicle.Transform.Position - boxTransform.Position);
        if (vehicle.GetComponentInChildren<Rigidbody>() is { } body) body.Velocity = Vector3.Zero;
        ShowPopup();
        return true;
    }

    public void ShowPopup()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.IsCurrentStateA<GameplayState>()) return;
        var now = Time.RealtimeSinceStartup;
        if (now - lastTime < PopupPause) return;
        lastTime = now;
        machine.PushState<WatchXAdsPopUpState>(new WatchXAdsPopUpStateStartParameter
        {
            description = "Watch {0} ads to expand barrier!",
            translationKey = "limit.world.expand.desc",
            numberOfAdsNeeded = 1,
            buttonTranslationKey = "limit.world.expand.button",
            buttonText = "Expand",
            reason = StatsManager.AdReason.BRINDLE_EXPAND,
            onSuccess = success =>
            {
                // The barrier is looked up when the ad ends, since the scene may have lost it by
                // then.
                if (success && LimitedWorld.get != null) LimitedWorld.get.Expand();
            },
        });
    }
}
