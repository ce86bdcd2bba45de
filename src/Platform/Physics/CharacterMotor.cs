using Platform.Core;

namespace Platform.Physics;

/// <summary>
/// Walks a <see cref="CharacterController"/> on the same object: steers towards the input direction within the per-direction
/// speed limits, applies gravity up to the fall-speed cap and jumps from the ground. It moves only when <see cref="UpdateStep"/> is called.
/// </summary>
public sealed class CharacterMotor : Behaviour
{
    /// <summary>World-space direction to walk in; its length (at most 1) scales the speed.</summary>
    public Vector3 inputMoveDirection;

    /// <summary>Jump held: a grounded motor leaves the ground, and while held in the air it rises higher by the extra height.</summary>
    public bool inputJump;

    public float maxForwardSpeed = 3f;
    public float maxSidewaysSpeed = 3f;
    public float maxBackwardsSpeed = 3f;
    public float gravity = 10f;
    public float maxFallSpeed = 20f;

    /// <summary>The motor's velocity; callers may overwrite it between steps.</summary>
    public Vector3 velocity;

    /// <summary>Height reached by a tap of jump.</summary>
    public float jumpBaseHeight = 1f;

    /// <summary>Further height reached while jump stays held.</summary>
    public float jumpExtraHeight = 4.1f;

    public bool grounded { get; private set; }

    /// <summary>Rising from a jump taken off the ground.</summary>
    public bool jumping { get; private set; }

    /// <summary>How fast a knock-back push fades, per second.</summary>
    public float knockBackDamping = 6f;

    private float extraRiseLeft;
    private Vector3 knockBack;
    private CharacterController? controller;

    public CharacterController? Controller => controller ??= GetComponent<CharacterController>();

    /// <summary>Speed limit along a world direction, from the limits ahead, behind and sideways of the object.</summary>
    public float MaxSpeedInDirection(Vector3 direction)
    {
        if (direction == Vector3.Zero) return 0f;
        var local = Transform.InverseTransformDirection(direction.Normalized());
        var ahead = local.Z >= 0f ? maxForwardSpeed : maxBackwardsSpeed;
        var flat = new Vector2(local.X, local.Z);
        if (flat.LengthSquared() < 1e-8f) return maxSidewaysSpeed;
        flat = Vector2.Normalize(flat);
        // The speed limits form an ellipse: sideways across, ahead or behind along.
        return MathF.Sqrt(flat.X * flat.X * maxSidewaysSpeed * maxSidewaysSpeed + flat.Y * flat.Y * ahead * ahead);
    }

    /// <summary>Pushes the character: sideways the push adds to the walk and fades out, upwards it lifts at once.</summary>
    public void KnockBack(Vector3 push)
    {
        knockBack += new Vector3(push.X, 0f, push.Z);
        if (push.Y > 0f) velocity.Y = MathF.Max(velocity.Y, push.Y);
    }

    /// <summary>One step of <paramref name="dt"/> seconds: steer, fall, jump, move the controller and read the ground.</summary>
    public void UpdateStep(float dt)
    {
        if (!IsActiveAndEnabled || dt <= 0f) return;
        var input = new Vector3(inputMoveDirection.X, 0f, inputMoveDirection.Z);
        var strength = MathF.Min(input.Length(), 1f);
        var desired = strength > 0f ? input.Normalized() * MaxSpeedInDirection(input) * strength : Vector3.Zero;
        velocity = new Vector3(desired.X + knockBack.X, velocity.Y, desired.Z + knockBack.Z);
        knockBack *= MathF.Max(0f, 1f - knockBackDamping * dt);

        if (jumping && (!inputJump || velocity.Y <= 0f)) jumping = false;
        if (grounded && inputJump && !jumping && gravity > 0f)
        {
            var speed = MathF.Sqrt(2f * jumpBaseHeight * gravity);
            if (speed > 0f)
            {
                velocity.Y = speed;
                jumping = true;
                extraRiseLeft = jumpExtraHeight / speed;
            }
        }

        // Gravity is held off for a short while as long as jump stays held, so a held jump rises higher.
        var holdsRise = jumping && inputJump && extraRiseLeft > 0f;
        if (holdsRise) extraRiseLeft -= dt;
        else velocity.Y = MathF.Max(velocity.Y - gravity * dt, -maxFallSpeed);
        if (grounded && !jumping && velocity.Y < 0f && maxFallSpeed > 0f)
            velocity.Y = -MathF.Min(maxFallSpeed, MathF.Max(gravity * dt, 0.5f));

        var body = Controller;
        if (body == null)
        {
            Transform.Position += velocity * dt;
            grounded = false;
            return;
        }
        if (!body.IsActiveAndEnabled)
        {
            // A switched-off controller holds the body where it is (the world may still be building below it).
            velocity = Vector3.Zero;
            grounded = false;
            return;
        }
        var flags = body.Move(velocity * dt);
        grounded = (flags & CollisionFlags.Below) != 0;
        if ((flags & CollisionFlags.Above) != 0 && velocity.Y > 0f)
        {
            velocity.Y = 0f;
            jumping = false;
        }
        if (grounded && velocity.Y < 0f) velocity.Y = 0f;
    }
}
