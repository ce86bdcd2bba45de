/*
 * Turns the on-screen stick and jump button into motion of the character's rigidbody. Each
 * FixedUpdate holds the body to the court's plane, reads the input, sets the sideways speed, then
 * updates the jump and finally applies gravity. That order matters, because the gravity test uses
 * the jumpPressed and canIncreaseJumpHeight values refreshed just before it. Contact with the ball
 * is handled separately in OnCollisionEnter.
 */
using Common.Services;
using Common.Utils;
using Common.Values;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay.Volleyball;

/// The player's character: runs where the stick points at full speed, never into the net, jumps higher the longer
/// the button is held, and smashes the ball on contact.
public class VolleyballPlayerController : Behaviour, ICollisionHandler
{
    public const float HIT_EVENT_DELAY = 0.2f;
    public const float REGROUND_DELAY = 0.2f;

    public ParticleEmitter? groundParticles;
    public float maxSpeed;
    public float smashForce;
    public float initialJumpForce;
    public float gravity;
    public float maxJumpTime = 0.5f;
    public float currentJumpTime;
    public bool canIncreaseJumpHeight = true;
    public bool jumpPressed;
    public Vector2Value? inputValue;
    public TriggerIndicator? groundIndicator;
    public bool canGround = true;
    public float capsuleRadius;
    public Vector3 capsuleCenter;
    /// The depth of the court's plane, where the character starts.
    public float plane;

    private Rigidbody? body;
    private Animator? animator;

    public Rigidbody? Body => body != null ? body : body = GetComponent<Rigidbody>();

    public Animator? Animator => animator != null ? animator : animator = GetComponentInChildren<Animator>();

    public bool IsGrounded => groundIndicator != null && groundIndicator.Enabled && groundIndicator.active;

    /// <summary>
    /// Two radii are added, not one: at X 3 with centre 0 and radius 0.5 the bound is 4.
    /// </summary>
    public float RightBound => Transform.Position.X + capsuleCenter.X + 2f * capsuleRadius;

    protected override void Start()
    {
        if (GetComponent<CapsuleCollider>() is { } capsule) (capsuleRadius, capsuleCenter) = (capsule.Radius, capsule.Center);
        // Stats from the manager replace the values set on the component; without them those
        // values stay.
        if (Common.Managers.Manager.GetIfPresent<VolleyballManager>()?.CurrentStats is { } stats)
            (initialJumpForce, maxSpeed, smashForce) = (stats.jumpForce, stats.movementSpeed, stats.smashForce);
        inputValue = VolleyballMinigameManager.instance?.connector?.movementArrows?.Value;
        // Starts as if the jump time were used up, so a character that begins in the air gets no
        // lift from a held button.
        currentJumpTime = maxJumpTime;
        plane = Transform.Position.Z;
    }

    protected override void FixedUpdate()
    {
        if (Body is not { } rigidbody) return;
        CourtPlane.Hold(rigidbody, plane);
        HandleInput();
        UpdateJump();
        // Gravity is withheld while a held jump may still rise, which is what makes a longer press
        // jump higher; releasing the button brings it back at once.
        if (!IsGrounded && !(jumpPressed && canIncreaseJumpHeight)) rigidbody.AddForce(-Vector3.UnitY * gravity);
    }

    public void HandleInput()
    {
        var moveValue = 0f;
        if (inputValue != null)
        {
            var x = inputValue.Value.X;
            var pushed = MathF.Abs(x) > float.Epsilon;
            // Only the direction counts: a push of -0.3 gives -1, the same as a full push.
            moveValue = pushed ? MathF.Sign(x) : 0f;
            Animator?.SetBool("Walking", pushed);
        }
        Move(moveValue);
        jumpPressed = VolleyballMinigameManager.instance?.connector?.jumpButton?.pressed == true;
    }

    public void UpdateJump()
    {
        currentJumpTime += Time.FixedDeltaTime;
        Animator?.SetBool("Jumping", !IsGrounded);
        if (IsGrounded) currentJumpTime = 0f;
        if (!jumpPressed) return;
        // Worked out only while the button is down. With maxJumpTime 0.5, holding it 0.3 seconds
        // after leaving the ground still allows rising; at 0.6 it does not.
        canIncreaseJumpHeight = !IsGrounded && currentJumpTime <= maxJumpTime;
        if (!canGround || !IsGrounded || Body is not { } rigidbody) return;
        rigidbody.Velocity += Vector3.UnitY * initialJumpForce;
        // Blocks a second impulse while the ground indicator may still report contact just after
        // take-off. A button kept down through the landing jumps again.
        canGround = false;
        this.Invoke(() => canGround = true, REGROUND_DELAY, false);
    }

    public void Move(float moveValue)
    {
        if (Body is not { } rigidbody) return;
        var vx = maxSpeed * moveValue;
        // Only movement towards the net is stopped, so the character can always back away; without
        // a match there is no limit.
        if (vx > 0f && RightBound >= (VolleyballMinigameManager.instance?.playerXLimit ?? float.PositiveInfinity)) vx = 0f;
        rigidbody.Velocity = rigidbody.Velocity with { X = vx };
    }

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        // The contact count is checked because Smash needs the first contact point.
        if (other.CompareTag(VolleyBall.TAG) && collision.ContactCount > 0)
        {
            Vibration.Vibrate(50);
            other.GetComponent<VolleyBall>()?.Smash(collision.GetContact(0), smashForce);
            this.Invoke(() => VolleyEvents.Raise(new PlayerHitVolleyballEvent(), this), HIT_EVENT_DELAY, false);
        }
        else if (other.CompareTag(VolleyBall.FIELD_TAG) && groundParticles != null) groundParticles.Play();
    }
}
