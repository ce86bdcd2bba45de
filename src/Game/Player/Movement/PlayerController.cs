using Common.ImageEffects;
using Gameplay;
using Platform.Physics;
using Platform.Rendering;

namespace Tessaly;

/// The player's vehicle state beside the movement; runs the movement's water check every frame.
public class PlayerController : Behaviour
{
    public bool isInVehicle;

    /// The vehicle being driven.
    public VehicleController? usedVehicle;

    public bool showAdPopupOnDeath;
    public bool isInFlyingVehicle;
    private PlayerMovement? playerMovement;
    private bool underwaterEffectShown;

    protected override void Awake() => playerMovement = GetComponent<PlayerMovement>();

    protected override void Update()
    {
        if (playerMovement != null && playerMovement.IsActiveAndEnabled)
        {
            playerMovement.GetUnderwaterStatus();
            UpdateUnderwaterEffect(playerMovement);
        }
    }

    // Switched only when the depth crosses its line, so a device that cannot afford the pass is told so once per dive.
    private void UpdateUnderwaterEffect(PlayerMovement movement)
    {
        var distortion = ImageEffectsController.isInstance ? ImageEffectsController.get?.GetEffect<UnderwaterDistortionEffect>() : null;
        if (distortion == null) return;
        var deep = movement.underwaterEffectEnabled;
        if (deep && !underwaterEffectShown) distortion.TryEnable();
        else if (!deep && underwaterEffectShown) distortion.Enabled = false;
        underwaterEffectShown = deep;
        if (deep) distortion.LerpStrength(movement.underwaterEffectDirection);
    }

    /// A vehicle's own scripts take over: the player's collider, motor and movement stop, the view stops bobbing and
    /// the avatar hides.
    public void EnablePlayerVehicleScripts(bool enable)
    {
        var controller = GetComponent<CharacterController>();
        if (controller != null) controller.Enabled = enable;
        var motor = GetComponent<CharacterMotor>();
        if (motor != null) motor.Enabled = enable;
        if (playerMovement != null)
        {
            playerMovement.Enabled = enable;
            if (playerMovement.cameraAnimator != null) playerMovement.cameraAnimator.SetBool(CameraBob.BOB, false);
        }
        ShowAvatar(enable);
    }

    /// Shows or hides the player's own avatar, as when seated in a vehicle or on a mount.
    public void ShowAvatar(bool show)
    {
        var avatar = GetComponentInChildren<PlayerGraphic>(true);
        if (avatar == null) return;
        foreach (var renderer in avatar.GetComponentsInChildren<Renderer>(true)) renderer.Enabled = show;
    }

    public void OnWorldReset()
    {
        if (isInVehicle)
        {
            Transform.SetParent(null, true);
            Transform.Rotation = Quaternion.Identity;
            // Leaving first puts the player's flags and scripts back before the vehicle goes.
            var vehicle = usedVehicle;
            if (vehicle != null)
            {
                vehicle.StopUsing();
                vehicle.Dispose();
            }
        }
        Destroy(GameObject);
    }
}
