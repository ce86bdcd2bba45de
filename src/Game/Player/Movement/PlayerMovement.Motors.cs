/*
 * Turns player input and movement mode into the settings and steps of the character motor. Each
 * physics step applies input, sound, camera bob and automatic jumps through PerformMovement, then
 * the vertical water speed through UpdateInertia, and only then moves the motor, so the step sees
 * the results of both. UpdateMotorParameters picks one motor method by mode, water and camera
 * steering; it reads input and camera pitch at the moment of the call, and its values hold until
 * the next one. Jump wishes from terrain or pitch are shared through jumpPressed.
 */
using Common.Audio;
using Common.Behaviours;
using Gameplay.Audio;
using Gameplay;
using Platform.Physics;
using Platform.Storage;

namespace Tessaly;

public partial class PlayerMovement
{
    public const float JUMP_BASE_HEIGHT = 0.6f;
    private const string FastMovementKey = "fastMovement";

    private static int collectibleMaskCache = int.MinValue;

    /// Every layer from 0 to 30 except "Collectible": collectibles never make the player hop.
    public static int autoJumpMask
    {
        get
        {
            // int.MinValue marks the mask as not built yet. It can't be a real result, since bit
            // 31 is clear in int.MaxValue.
            if (collectibleMaskCache == int.MinValue) collectibleMaskCache = int.MaxValue & ~(1 << Layers.Register("Collectible"));
            return collectibleMaskCache;
        }
    }

    /// The fast-movement factor the developer tools store, whoever plays now.
    public static float FastMovement => Prefs.GetFloat(FastMovementKey, 1f);

    /// Speed factor of developers who asked for fast movement.
    public static float DeveloperSpeed => DeveloperModeBehaviour.isInstance && DeveloperModeBehaviour.get!.isDeveloper ? FastMovement : 1f;

    protected override void FixedUpdate()
    {
        // A block stops input and the movement sound only: the water inertia and the motor step
        // below still run.
        if (movementBlock)
        {
            MovementSource?.Stop();
        }
        else
        {
            PerformMovement(playerInputX, playerInputY);
            if (LimitWorld.LimitedWorld.get is { active: true } limited) limited.RaiseEvent(this, LimitWorld.EventTypeLW.PlayerMoved);
            UpdateAnimatorState();
        }
        UpdateInertia();
        motor?.UpdateStep(Time.FixedDeltaTime);
    }

    public void PerformMovement(float horizontal, float vertical)
    {
        if (motor == null) return;
        if (underwater || upperwater)
        {
            // From here on both values are the filter's output scaled by the step length, and the
            // zero checks below test these rather than the raw input.
            horizontal = hVelocityX.GetOutput(horizontal) * Time.FixedDeltaTime;
            vertical = hVelocityZ.GetOutput(vertical) * Time.FixedDeltaTime;
        }
        var v = new Vector3(horizontal, 0, vertical);
        if (v != Vector3.Zero)
        {
            var length = v.Length();
            var shaped = MathF.Min(1f, length);
            // Keeps the direction and squares the length, capped at 1, for finer control of small
            // input: 0.5 becomes 0.25, and a diagonal of 1 and 1 comes out with length 1. The zero
            // check above prevents a division by zero.
            v = v / length * shaped * shaped;
        }
        ApplyInput(v, vertical);

        bool autoJump, moving;
        if (horizontal != 0 || vertical != 0 || underwater)
        {
            autoJump = CheckForAutoJump();
            moving = motor.grounded;
        }
        else
        {
            autoJump = false;
            moving = false;
        }
        if (RidesVehicle) moving = false;

        GameSound kind;
        bool audible;
        // Water comes before flight, and a flyer on the ground counts as walking. Swimming and
        // flying sound even without input, while steps need input and ground contact.
        if (underwater)
        {
            kind = GameSound.SWIM;
            audible = true;
            moving = false;
        }
        else if (mode != Mode.FLYING || motor.grounded)
        {
            kind = GameSound.WALK;
            audible = moving;
        }
        else
        {
            kind = GameSound.FLY;
            audible = true;
        }
        // The clip is looked up only when the kind of sound changes, not on every step.
        if (kind != previousSound)
        {
            if (MovementSource != null) MovementSource.Clip = ManagerLookup.Find<ClipsManager>()?.GetClipFor(kind);
            previousSound = kind;
        }
        if (cameraAnimator != null) cameraAnimator.SetBool(CameraBob.BOB, moving && allowCameraBob);
        if (MovementSource != null)
        {
            MovementSource.Enabled = audible && !forceDisableAudio;
            if (MovementSource.Enabled && MovementSource.Clip != null && !MovementSource.IsPlaying) MovementSource.Play();
        }

        // An automatic jump only sets the flag, so a jump pressed elsewhere is kept when no step
        // is ahead. A mounted vehicle drops both.
        if (mode == Mode.MOUNTED_VEHICLE) jumpPressed = false;
        else if (autoJump) jumpPressed = true;

        // Checked before the motor's step in FixedUpdate, while a player about to take off still
        // counts as grounded. A jump under water is reported to the quests but makes no sound.
        if (motor.inputJump && motor.grounded)
        {
            if (!underwater) jumpSound?.Play(null);
            ManagerLookup.Find<Gameplay.QuestManager>()?.OnJump();
        }
    }

    /// A step one block high ahead, with room above it and above the player, makes the player hop onto it.
    public bool CheckForAutoJump()
    {
        var origin = Transform.Position;
        // Shifts the rays by half of what the mounted height differs from 1: a height of 2 lowers
        // them by 0.5.
        if (currentlyMountedHeight != 0) origin.Y += 0.5f - 0.5f * currentlyMountedHeight;
        var forward = Transform.Forward;
        var mask = autoJumpMask;
        // The first ray must hit and the other three must be free, so a wall two blocks high stops
        // the hop at the ray one unit up. Triggers count as free.
        return Physics.Raycast(origin, forward, 1f, mask, QueryTriggerInteraction.Ignore)
            && !Physics.Raycast(origin, Vector3.UnitY, 2f, mask, QueryTriggerInteraction.Ignore)
            && !Physics.Raycast(origin + new Vector3(0, 1, 0), forward, 1f, mask, QueryTriggerInteraction.Ignore)
            && !Physics.Raycast(origin + new Vector3(0, 2, 0), forward, 1f, mask, QueryTriggerInteraction.Ignore);
    }

    public void UpdateMotorParameters()
    {
        if (motor == null) return;
        // Set again on every call, because CameraDirectionFlyingMotor sets it to 0 and the other
        // modes need it back.
        motor.jumpBaseHeight = JUMP_BASE_HEIGHT;
        var inWater = underwater || upperwater;
        switch (mode)
        {
            case Mode.WALKING:
            // A flyer under water swims with the walking settings; with only upperwater set, the
            // plain flying case below applies.
            case Mode.FLYING when underwater:
                if (inWater && flyInCameraDirection) CameraDirectionSwimmingMotor();
                else WalkingMotor(inWater);
                break;
            case Mode.FLYING:
                if (flyInCameraDirection) CameraDirectionFlyingMotor();
                else FlyingMotor();
                break;
            case Mode.MOUNTED:
                if (inWater && flyInCameraDirection) CameraDirectionSwimmingMotor();
                else MountedMotor(inWater);
                break;
            case Mode.MOUNTED_FLYING:
                if (flyInCameraDirection) MountedCameraDirectionFlyingMotor();
                else MountedFlyingMotor();
                break;
            case Mode.MOUNTED_VEHICLE:
                VehicleMotor();
                break;
        }
    }

    // A ridden creature's speed and jump factors; without a creature they stay neutral.
    private float MountSpeed => currentlyMountedMountable != null ? currentlyMountedMountable.speedMultiplier : 1f;
    private float MountJump => currentlyMountedMountable != null ? currentlyMountedMountable.jumpHightMult : 1f;
    /// <summary>
    /// Half the creature's speed factor, but never below 1: a factor of 3 gives 1.5, a factor of
    /// 1.5 gives 1.
    /// </summary>
    private float MountSide => MathF.Max(1f, 0.5f * MountSpeed);

    /// <summary>
    /// UpdateMotorParameters returns on a null motor before it calls a motor method, which is what
    /// motor! relies on here and below. A new caller must check first.
    /// </summary>
    private void SetSpeeds(float forward, float sideways, float backward)
    {
        motor!.maxForwardSpeed = forward;
        motor.maxSidewaysSpeed = sideways;
        motor.maxBackwardsSpeed = backward;
    }

    /// Buoyancy of the water motors: full above 1.54 under the water line, none from 2.54 under it.
    private float WaterLift()
    {
        var waterHeight = Engine.TerrainGenerator != null ? Engine.TerrainGenerator.waterHeight : 0;
        // The result is used as the motor's gravity. With the water line at 20 it is 18 at height
        // 18.46, 9 at 17.96, and 0 from 17.46 down.
        var t = Math.Clamp(waterHeight - 1.54f - Transform.LocalPosition.Y, 0f, 1f);
        return 18f * (1f - t);
    }

    private void WalkingMotor(bool inWater)
    {
        var s = speedModifier;
        SetSpeeds(walkingMaxForwardSpeed * s, walkingMaxSidewaysSpeed * s, walkingMaxBackwardsSpeed * s);
        if (inWater)
        {
            motor!.gravity = WaterLift() * s;
            motor.maxFallSpeed = 6f * s;
            motor.jumpExtraHeight = 8f * s;
        }
        else
        {
            motor!.gravity = gravity;
            motor.maxFallSpeed = maxFallSpeed;
            motor.jumpExtraHeight = 0.5f * jumpModifier;
        }
    }

    private void MountedMotor(bool inWater)
    {
        var s = speedModifier;
        var f = DeveloperSpeed;
        SetSpeeds(f * walkingMaxForwardSpeed * MountSpeed * s, f * walkingMaxSidewaysSpeed * MountSide * s, f * walkingMaxBackwardsSpeed * MountSide * s);
        if (inWater)
        {
            motor!.gravity = s;
            motor.maxFallSpeed = s;
            motor.jumpExtraHeight = 8f * s;
            // Replaces the whole velocity, so the sideways part is dropped while the mount rises.
            if (motor.inputJump) motor.velocity = new Vector3(0, 2.25f * s, 0);
        }
        else
        {
            motor!.gravity = gravity;
            motor.maxFallSpeed = maxFallSpeed;
            motor.jumpExtraHeight = 0.5f * MountJump * jumpModifier;
        }
    }

    private void FlyingMotor()
    {
        var f = flySpeedModifier;
        var dev = DeveloperSpeed;
        var speed = 6f * dev * f;
        SetSpeeds(speed, speed, speed);
        motor!.gravity = 0;
        motor.maxFallSpeed = 0;
        motor.jumpExtraHeight = 0.6f * f;
        FlyVertically(4f * dev * f, 10f * dev * f);
    }

    private void MountedFlyingMotor()
    {
        var f = flySpeedModifier;
        SetSpeeds(walkingMaxForwardSpeed * MountSpeed * f, walkingMaxSidewaysSpeed * MountSide * f, walkingMaxBackwardsSpeed * MountSide * f);
        motor!.gravity = 0;
        motor.maxFallSpeed = 0;
        motor.jumpExtraHeight = 0.6f * f;
        FlyVertically(4f * f, 10f * f);
    }

    /// Jump rises, descend sinks up to the given speed, neither hovers.
    private void FlyVertically(float rise, float sink)
    {
        // The callers have set gravity and fall speed to 0, and only descending raises them again.
        // Jump wins when both are held.
        if (motor!.inputJump)
        {
            motor.velocity = new Vector3(0, rise, 0);
        }
        else if (fallPressed)
        {
            motor.gravity = sink;
            motor.maxFallSpeed = sink;
        }
        else
        {
            motor.velocity = Vector3.Zero;
        }
    }

    private void VehicleMotor()
    {
        var s = speedModifier;
        var f = DeveloperSpeed;
        // Sideways and backward take the full speed factor here, where a creature gets the reduced
        // MountSide.
        SetSpeeds(f * walkingMaxForwardSpeed * MountSpeed * s, f * walkingMaxSidewaysSpeed * MountSpeed * s, f * walkingMaxBackwardsSpeed * MountSpeed * s);
        motor!.gravity = gravity;
        motor.maxFallSpeed = maxFallSpeed;
        motor.jumpExtraHeight = 0;
        if (motor.inputJump) motor.velocity = Vector3.Zero;
    }

    private (float Horizontal, float Vertical) CameraForward()
    {
        // Splits the view direction into its level length and its height: looking 30 degrees up
        // gives about 0.87 and 0.5, straight down gives 0 and -1. Level speed therefore shrinks as
        // the camera tilts.
        var forward = CameraTransform != null ? CameraTransform.Forward : Transform.Forward;
        return (MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z), forward.Y);
    }

    private void CameraDirectionSwimmingMotor()
    {
        var s = speedModifier;
        var f = DeveloperSpeed;
        // A flyer under water also arrives here and keeps the flying speed factor.
        var k = mode == Mode.FLYING ? flySpeedModifier : 1f;
        var (d, c) = CameraForward();
        SetSpeeds(s * d * f * walkingMaxForwardSpeed * k, s * d * f * walkingMaxSidewaysSpeed * k, s * d * f * walkingMaxBackwardsSpeed * k);
        motor!.gravity = f * WaterLift() * s;
        motor.maxFallSpeed = 6f * f * s;
        motor.jumpExtraHeight = 8f * s;
        if (playerInputY != 0)
        {
            // Kept for JumpAndFallUnderwater, which turns it into vertical speed. Moving backward
            // while looking down gives a positive value and rises; above 0.2 it also jumps, to
            // leave the ground.
            ySpeedInCameraDirection = c * playerInputY;
            if (motor.grounded && ySpeedInCameraDirection > 0.2f) jumpPressed = true;
        }
        else
        {
            ySpeedInCameraDirection = 0;
        }
    }

    private void CameraDirectionFlyingMotor()
    {
        var f = flySpeedModifier;
        var dev = DeveloperSpeed;
        var (d, c) = CameraForward();
        var speed = 6f * d * dev * f;
        SetSpeeds(speed, speed, speed);
        motor!.gravity = 0;
        motor.maxFallSpeed = 0;
        motor.jumpExtraHeight = 0;
        // Overrides the height set in UpdateMotorParameters, so the climb is left to
        // FlyAlongPitch.
        motor.jumpBaseHeight = 0;
        FlyAlongPitch(c, 6.5f * dev * f);
    }

    private void MountedCameraDirectionFlyingMotor()
    {
        var f = flySpeedModifier;
        var (d, c) = CameraForward();
        SetSpeeds(d * walkingMaxForwardSpeed * MountSpeed * f, d * walkingMaxSidewaysSpeed * MountSide * f, d * walkingMaxBackwardsSpeed * MountSide * f);
        motor!.gravity = 0;
        motor.maxFallSpeed = 0;
        motor.jumpExtraHeight = 0.6f * f;
        FlyAlongPitch(c, 6.5f * f);
    }

    /// Forward input climbs or sinks with the camera's pitch.
    private void FlyAlongPitch(float pitch, float speed)
    {
        // Only forward and backward input counts: with sideways input alone the velocity is still
        // zeroed and the height held.
        if (playerInputY == 0)
        {
            motor!.velocity = Vector3.Zero;
            return;
        }
        // Two negatives climb: a pitch of -0.5 with input -1 gives 0.5, which at speed 6.5 rises
        // at 3.25.
        var b = pitch * playerInputY;
        if (b >= 0)
        {
            motor!.velocity = new Vector3(0, speed * b, 0);
        }
        else
        {
            // Gravity this strong reaches the fall limit almost at once, so the limit sets the
            // sinking speed: pitch -0.5, input 1 and speed 6.5 give 3.25.
            motor!.gravity = 10000;
            motor.maxFallSpeed = -speed * b;
        }
        if (b > 0.2f && motor.grounded) jumpPressed = true;
    }

    public void UpdateInertia()
    {
        if (underwater || upperwater)
        {
            // Feeds zero input to the horizontal water filters, also while movementBlock keeps
            // FixedUpdate from doing so.
            if (playerInputX == 0 && playerInputY == 0 && !fallPressed && !jumpPressed) PerformMovement(0, 0);
            JumpAndFallUnderwater();
            wasInWater = true;
        }
        else if (wasInWater)
        {
            // Runs once on leaving the water, so the next dive doesn't start with the vertical
            // filter's old output.
            wasInWater = false;
            hVelocityY.Reset();
        }
    }

    public void JumpAndFallUnderwater()
    {
        if (motor == null) return;
        var input = motor.inputJump ? 1f : fallPressed ? -1f : 0f;
        var output = hVelocityY.GetOutput(input);
        // Camera steering replaces the filtered jump and descend input: a stored 0.5 gives 1.5
        // before speedModifier. The filter above is still fed, and the level velocity is kept.
        if (flyInCameraDirection) output = 3f * ySpeedInCameraDirection;
        motor.velocity = new Vector3(motor.velocity.X, output * speedModifier, motor.velocity.Z);
        UpdateUnderwaterStrenght();
    }

    public virtual void UpdateAnimatorState()
    {
        // Mounted and flying modes clear the flag even when there is input.
        walkingAnimation = mode == Mode.WALKING && (playerInputX != 0 || playerInputY != 0);
    }

    /// The avatar's walking flag, read by its animation.
    public bool walkingAnimation { get; protected set; }
}
