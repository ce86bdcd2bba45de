/*
 * Moves a ridden board by forces and poses its rider. Update turns input into thrust and
 * turnValue, and FixedUpdate applies them, then handles wall hits, landings and frozen axes, in
 * that order. While trickChecker reports a slide, Update holds the board still and reads no input.
 * VehicleActivate saves the rider's animator controller and body rotation, which StopUsing gives
 * back, partly through delayed calls. Ground contact comes from groundIndicator, which Jump
 * switches off for a moment.
 */
using System.Collections;
using Common.Gameplay;
using Platform.Animation;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// A board the player stands on: pushed along its nose, steered by its yaw rate, jumping, bouncing back from walls
/// and grinding along rails, the rider posed sideways on it.
public class Skateboard : VehicleController
{
    public const float BumpRayLength = 3f;
    public const float GroundlessAfterJump = 0.7f;
    public const float RailsBackAfterJump = 0.5f;
    public const float ScriptsBackAfterLeaving = 1f;
    public const float LeftEventAfterLeaving = 1.4f;

    /// <summary>
    /// The rider's body offset while sliding; in normal riding the body sits at zero.
    /// </summary>
    public Vector3 bodySlidePos;
    public TrickChecker? trickChecker;
    public bool useEnterAnimations = true;
    public float animationLength = 1f;
    public RuntimeAnimatorController? overrideController;
    public RuntimeAnimatorController? savedController;
    public Animator? playerAnimator;
    /// <summary>
    /// Factor on the extra gravity force added in the air.
    /// </summary>
    public float gravityMass;
    public Rigidbody? body;
    public UniversalAnalogInput? analogInput;
    public GameObject? cameraPosition;
    public GameObject? rideCollider;
    public HoverVehicleConfig? config;
    public CameraShaker? camShaker;
    public TriggerIndicator? groundIndicator;
    public TriggerIndicator? frontBumper;
    public TriggerIndicator? rampIndicator;
    /// <summary>
    /// The push used when the stick rests inside the dead zone; at 0 the board coasts.
    /// </summary>
    public float normalAcceleration;
    public float jumpForce;
    public float thrust;
    public float turnValue;
    public float deadZone = 0.1f;
    /// <summary>
    /// True while the last check found the board on the ground. It starts true, so the first
    /// contact after starting plays no landing.
    /// </summary>
    public bool landedCheck = true;
    public bool isInAnimation;
    public GameObject? playerBody;
    /// <summary>
    /// The rider's body rotation before mounting, used again during slides and after leaving.
    /// </summary>
    public Quaternion enterRotation = Quaternion.Identity;
    public Quaternion rideRotation = Quaternion.Identity;
    public Collider? groundCollider;

    /// The blocks the board grinds along; their types are looked up once the block table is loaded.
    public ushort[] grindBlocks = [];

    /// The board's speed, refreshed every frame while ridden.
    public float velocity { get; protected set; }

    /// <summary>
    /// Needs the indicator enabled as well as active, so disabling it makes the board airborne at
    /// once, whatever contact it last saw.
    /// </summary>
    public bool isGrounded => groundIndicator != null && groundIndicator.Enabled && groundIndicator.active;

    protected bool IsSliding => trickChecker != null && trickChecker.isSliding;

    /// <summary>
    /// Makes a default config on first use when none was assigned and keeps it, so callers need no
    /// null check.
    /// </summary>
    protected HoverVehicleConfig Config => config ??= new HoverVehicleConfig();

    protected override void Start()
    {
        // A track list already filled on the checker is kept; grindBlocks only fills an empty one.
        if (trickChecker != null && trickChecker.canMoveOnTracks.Count == 0) trickChecker.canMoveOnTracks = [.. grindBlocks.Select(Engine.GetVoxelType)];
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
        if (trickChecker != null)
        {
            trickChecker.vehicleTransform = Transform;
            trickChecker.body = body;
        }
        EnablePlayerScripts(player, false);
        // The rider stays in sight, standing on the board.
        player.GetComponent<PlayerController>()?.ShowAvatar(true);
        var avatar = player.GetComponentInChildren<PlayerGraphic>(true);
        playerBody = avatar?.GetOldPlayerGraphicController()?.mainBody;
        playerAnimator = avatar?.animator;
        if (playerAnimator != null)
        {
            // Saved before the override replaces it, or leaving the board could not restore the
            // rider's own animations.
            savedController = playerAnimator.RuntimeAnimatorController;
            if (overrideController != null) playerAnimator.RuntimeAnimatorController = overrideController;
        }
        if (playerBody != null)
        {
            playerBody.SetActive(true);
            // The order matters: the first rotation is read before the quarter turn sideways and
            // the second after it.
            enterRotation = playerBody.Transform.LocalRotation;
            playerBody.Transform.Rotate(Vector3.UnitY, 270f);
            rideRotation = playerBody.Transform.LocalRotation;
        }
        analogInput = CameraEventsSender.MainInput;
        if (cameraPosition != null) SetParent(cameraPosition.Transform);
        vehicleCamera = Camera.Main;
        SetVehicleFov();
        rideCollider?.SetActive(true);
        colliderStatic?.SetActive(false);
        lastPosition = Transform.Position;
        if (useEnterAnimations) StartRoutine(HoldForMountAnimation());
        groundCollider = groundIndicator?.GetComponent<Collider>();
    }

    /// <summary>
    /// Keeps FixedUpdate from acting for animationLength seconds, while Update goes on reading
    /// input. The animator itself is off only for the first 0.2 seconds.
    /// </summary>
    private IEnumerator HoldForMountAnimation()
    {
        isInAnimation = true;
        if (playerAnimator != null)
        {
            playerAnimator.Enabled = false;
            var animator = playerAnimator;
            Invoke(() => animator.Enabled = true, 0.2f);
        }
        yield return new WaitForSeconds(animationLength);
        isInAnimation = false;
    }

    protected override void Update()
    {
        playerAnimator?.SetBool("Slide", IsSliding);
        if (IsSliding)
        {
            if (body != null)
            {
                // Cleared every frame, so forces added in FixedUpdate cannot build up speed during
                // a slide.
                body.Velocity = Vector3.Zero;
                body.AngularVelocity = Vector3.Zero;
            }
            if (playerBody != null)
            {
                playerBody.Transform.LocalPosition = bodySlidePos;
                playerBody.Transform.LocalRotation = enterRotation;
            }
            // Returning here leaves thrust and turnValue at their last values until the slide
            // ends.
            return;
        }
        if (playerBody != null && isInUse)
        {
            // Set again every frame, which also undoes the slide pose once the board is off the
            // rail.
            playerBody.Transform.LocalRotation = rideRotation;
            playerBody.Transform.LocalPosition = Vector3.Zero;
        }
        if (analogInput == null) analogInput = CameraEventsSender.MainInput;
        else if (isInUse) HandleInput();
        else thrust = 0;
    }

    /// Pulling back pushes with the weaker force in the way the board rolls: it never brakes.
    public virtual void HandleInput()
    {
        if (Input.GetKeyDown(KeyCode.Space)) Jump();
        velocity = body != null ? body.Velocity.Length() : 0f;
        var stick = VehicleInput.Read(ref analogInput);
        // The stick only picks a force and does not scale it: with a dead zone of 0.1 and the
        // default config, 0.5 gives 8000, -0.5 gives 4000 and 0.05 gives normalAcceleration.
        thrust = stick.Y > deadZone ? Config.forwardAcceleration : stick.Y < -deadZone ? Config.reverseAcceleration : normalAcceleration;
        turnValue = stick.X;
        // The view effect grows with speed up to 10 and then stays full; a speed of 5 passes 0.5.
        UpdateFov(Mathf.Clamp01(velocity / 10f));
        InformOnMovement();
    }

    protected override void FixedUpdate()
    {
        if (!isInUse || isInAnimation || body == null) return;
        frontBumper?.GameObject.SetActive(!IsSliding);
        AddForces();
        var angles = Transform.LocalEulerAngles;
        // Removes roll each step, so the board stays level from side to side while its pitch and
        // yaw are kept.
        Transform.LocalEulerAngles = angles with { Z = 0 };
        CheckFrontBump();
        CheckLanding();
        SetConstraints();
    }

    public virtual void AddForces()
    {
        if (body == null) return;
        // Sets the yaw rate outright instead of adding torque, so turning stops as soon as the
        // stick is centred. It comes before the ground check, so the board also steers in the air.
        if (analogInput != null) body.AngularVelocity = body.AngularVelocity with { Y = Config.turnStrength * turnValue };
        if (!isGrounded)
        {
            // The ground drag set by ClampAndDamp would otherwise stay on the body and slow the
            // jump and the fall.
            body.Drag = 0;
            body.AddForce(Physics.Gravity * gravityMass);
            return;
        }
        if (thrust != 0) body.AddForce(AlongTravel(Transform.Forward) * thrust);
        ClampAndDamp(Transform.Forward);
    }

    /// The push follows the way the board rolls: a board going backwards is pushed backwards.
    protected Vector3 AlongTravel(Vector3 forward)
    {
        var v = body != null ? body.Velocity : Vector3.Zero;
        // Vertical speed is left out, so a fall or a climb does not decide the direction. A board
        // at rest gives 0 and is pushed forward.
        return Vector3.Dot(forward, v with { Y = 0 }) >= 0 ? forward : -forward;
    }

    /// <summary>
    /// Caps the speed, then scales the velocity by the config's curve. The factor applies on every
    /// grounded step and so compounds: 0.98 leaves about 36 percent after 50 steps. The default
    /// curve is 1 at both ends and changes nothing.
    /// </summary>
    protected void ClampAndDamp(Vector3 forward)
    {
        if (body == null) return;
        var v = body.Velocity;
        if (v.Length() > Config.maxVelocity) body.Velocity = v = Vector3.Normalize(v) * Config.maxVelocity;
        body.Drag = Config.groundedDrag;
        // 0 degrees means rolling nose first and 180 backwards; a board almost at rest counts as
        // 0, since its direction cannot be normalized. The clamp keeps rounding from pushing the
        // dot product past 1, where Acos gives NaN.
        var angle = v.LengthSquared() > 1e-8f
            ? MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(v), Vector3.Normalize(forward)), -1f, 1f)) * (180f / MathF.PI)
            : 0f;
        body.Velocity = v * Config.dumpValueByVelocityAngle.Evaluate(angle);
    }

    /// Into a wall: the board stops dead and turns away, along the bounce off a near wall or straight back.
    public void CheckFrontBump()
    {
        if (frontBumper == null || !frontBumper.active || body == null) return;
        camShaker?.Shake(0.02f, 0.4f);
        var from = frontBumper.Transform.Position;
        var ahead = frontBumper.Transform.Forward;
        if (Physics.Raycast(from, ahead, out var hit, BumpRayLength, layerMask, QueryTriggerInteraction.Ignore))
        {
            // Mirrors the path to the wall about its normal: (1, 0, 1) against a normal of (-1, 0,
            // 0) becomes (-1, 0, 1). A hit right at the bumper gives a near-zero vector, and the
            // heading is then kept.
            var bounced = Vector3.Reflect(hit.Point - from, hit.Normal);
            if (bounced.LengthSquared() > 1e-8f) Transform.Forward = Vector3.Normalize(bounced);
        }
        else
        {
            var angles = Transform.LocalEulerAngles;
            Transform.LocalEulerAngles = angles with { Y = angles.Y + 180f };
        }
        // With the old velocity left in place, AlongTravel would see the turned board as rolling
        // backwards and push it into the wall again.
        body.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// Chooses the frozen axes from the contact, leaving the other flags alone. A ramp wins over
    /// the ground and frees both pitch and height; flat ground freezes both; in the air pitch stays
    /// frozen and height is free.
    /// </summary>
    public virtual void SetConstraints()
    {
        if (body == null) return;
        var constraints = body.Constraints;
        if (rampIndicator != null && rampIndicator.active)
        {
            body.Constraints = constraints & ~(RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezePositionY);
            return;
        }
        constraints |= RigidbodyConstraints.FreezeRotationX;
        if (isGrounded)
        {
            body.Constraints = constraints | RigidbodyConstraints.FreezePositionY;
            var angles = Transform.EulerAngles;
            // Pitch left over from a ramp would otherwise be frozen into the board.
            Transform.EulerAngles = new Vector3(0, angles.Y, angles.Z);
        }
        else body.Constraints = constraints & ~RigidbodyConstraints.FreezePositionY;
    }

    /// Off a rail up and ahead, or off the ground; either way the board counts as airborne at once.
    public override void Jump()
    {
        if (body == null) return;
        if (IsSliding && trickChecker != null)
        {
            trickChecker.Enabled = false;
            // Cleared by hand, since the checker is now off; Update then returns to normal riding
            // on its next run.
            trickChecker.isSliding = false;
            var rails = trickChecker;
            Invoke(() => rails.Enabled = true, RailsBackAfterJump);
            Transform.Position += Vector3.UnitY * 2f;
            body.UseGravity = true;
            body.IsKinematic = false;
            // Half the force goes up and half ahead: a jumpForce of 10 gives 5 each way.
            body.AddForce((Transform.Up + Transform.Forward) * jumpForce / 2f, ForceMode.Impulse);
            playerAnimator?.SetTrigger("Jump");
            playerAnimator?.ResetTrigger("Landed");
        }
        if (!isGrounded || groundIndicator == null) return;
        // While this is off isGrounded is false, so SetConstraints cannot freeze the height again
        // as the board rises.
        groundIndicator.Enabled = false;
        var ground = groundIndicator;
        Invoke(() => ground.Enabled = true, GroundlessAfterJump);
        // The height has to be free before the impulse, or the frozen axis would swallow it.
        body.Constraints &= ~RigidbodyConstraints.FreezePositionY;
        body.AddForce(Transform.Up * jumpForce, ForceMode.Impulse);
        playerAnimator?.SetTrigger("Jump");
    }

    public virtual void CheckLanding() => CheckLanding(isGrounded);

    /// <summary>
    /// Acts only when contact changes: touching again after a step in the air plays the landing
    /// once, and losing contact arms it for the next.
    /// </summary>
    protected void CheckLanding(bool touching)
    {
        if (!landedCheck && touching)
        {
            landedCheck = true;
            playerAnimator?.SetTrigger("Landed");
            camShaker?.Shake(0.01f, 0.2f);
        }
        else if (landedCheck && !touching) landedCheck = false;
    }

    /// Off the board: the rider's scripts and animations come back a second later, and the board tells it was
    /// left a little after that, so the rider has stepped off first.
    public override void StopUsing()
    {
        if (player != null && player.GetComponent<PlayerController>() is { } controller)
        {
            controller.isInFlyingVehicle = false;
            controller.isInVehicle = false;
            controller.usedVehicle = null;
        }
        isInUse = false;
        Enabled = false;
        if (player != null)
        {
            // Local copies, so the delayed calls below still act on this rider and animator if the
            // board's fields change meanwhile.
            var rider = player;
            if (rider.GetComponent<PlayerMovement>() is { } walker) walker.StandFree();
            else rider.Transform.SetParent(null, true);
            var avatar = rider.GetComponentInChildren<PlayerGraphic>(true);
            playerBody = avatar?.GetOldPlayerGraphicController()?.mainBody ?? playerBody;
            playerAnimator?.SetTrigger("Stop");
            var animator = playerAnimator;
            var saved = savedController;
            // The delayed calls are queued on the rider's side, as the board is disabled and stops
            // its routines here. With neither component present, the scripts are not given back
            // and the left event is not raised.
            var host = (Behaviour?)avatar ?? rider.GetComponent<PlayerController>();
            host?.Invoke(() =>
            {
                EnablePlayerScripts(rider, true);
                RestoreVehicleFov();
                if (animator != null && saved != null) animator.RuntimeAnimatorController = saved;
            }, ScriptsBackAfterLeaving);
            rider.Transform.LocalScale = Vector3.One;
            // Comes after the rider is detached, so it clears the tilt and heading taken over from
            // the board.
            rider.Transform.LocalRotation = Quaternion.Identity;
            if (playerBody != null)
            {
                playerBody.Transform.LocalRotation = enterRotation;
                playerBody.Transform.LocalPosition = Vector3.Zero;
            }
            host?.Invoke(() => OnVehicleUnactivated?.Invoke(), LeftEventAfterLeaving);
        }
        rideCollider?.SetActive(false);
        colliderStatic?.SetActive(true);
        // Ends a mount animation wait that is still running.
        StopAllRoutines();
    }
}
