using System.Collections;
using Tessaly;

namespace Gameplay;

/// The camera's ride to a care view: a holder takes over the camera at the player and glides to the view's pose in
/// half a second, reading the pose anew every frame; ending gives the camera back.
public sealed class CareCameraRide
{
    public const float GLIDE_SECONDS = 0.5f;

    public GameObject? holder;

    public static PlayerMovement? Player => PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>() ?? PlayerMovement.instance;

    /// The player stands still while a care screen is open.
    public static void SetPlayerEnabled(bool on)
    {
        if (Player is { } player) player.Enabled = on;
    }

    public IEnumerator Glide(Func<Transform?> view)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (Player is not { } player) yield break;
        holder = new GameObject("CamHolderTemp");
        var ride = holder.Transform;
        ride.Position = player.Transform.Position;
        ride.Rotation = player.Transform.Rotation;
        player.StartCustomCutscene(ride);
        var fromPosition = ride.Position;
        var fromRotation = ride.Rotation;
        for (var elapsed = 0f; ; elapsed += Time.DeltaTime)
        {
            if (!ride || view() is not { } target) yield break;
            if (elapsed > GLIDE_SECONDS)
            {
                ride.Position = target.Position;
                ride.Rotation = target.Rotation;
                yield break;
            }
            ride.Position = Vector3.Slerp(fromPosition, target.Position, elapsed / GLIDE_SECONDS);
            ride.Rotation = Quaternion.Slerp(fromRotation, target.Rotation, elapsed / GLIDE_SECONDS);
            yield return new WaitForEndOfFrame();
        }
    }

    /// Gives the camera back, only when a ride began.
    public void End()
    {
        if (holder == null) return;
        Player?.EndCustomCutscene();
        if (holder) EngineObject.Destroy(holder);
        holder = null;
    }
}
