/*
 * Steers a physics body along X by setting its velocity in each fixed step, and sends the ball
 * back when the two collide. The aim hangs on xOffset, the distance from the body to its hit place
 * plus a possible error; MoveTowards subtracts it from the wanted X. Touch events from either side
 * redraw that offset, and a restart resets it to the exact value. Start must run first, as it sets
 * the limits, the middle and the plane that FixedUpdate reads.
 */
using Common.Services;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using UEM;

namespace Gameplay.Volleyball;

/// The computer opponent: runs to bring its hit place under the live ball, jumps when the ball is low enough, and
/// may misjudge where to stand after every touch.
public class VolleyballEnemy : Behaviour, ICollisionHandler
{
    public const float MISJUDGEMENT = 2f;

    public ParticleEmitter? groundParticles;
    public Transform? desiredHitPlace;
    public float jumpForce;
    public float jumpThreshold = 5f;
    public float interceptBallChance;
    public float slowRadius = 1f;
    public float midX;
    public float leftLimit;
    public float rightLimit;
    public float xOffset;
    public float smashForce = 2f;
    public float movementSpeed = 3f;
    public TriggerIndicator? groundIndicator;
    public float timeLeftToMove;
    /// The depth of the court's plane, where the opponent starts.
    public float plane;

    private Rigidbody? ballBody;
    private Rigidbody? body;
    private Animator? animator;

    /// <summary>
    /// Looked up on demand and kept; while no ball is found the lookup is repeated at each use, and
    /// FixedUpdate stops short of steering.
    /// </summary>
    private Rigidbody? BallBody => ballBody != null ? ballBody
        : ballBody = VolleyballMinigameManager.instance?.ball?.GetComponent<Rigidbody>();

    public Rigidbody? Body => body != null ? body : body = GetComponent<Rigidbody>();

    public Animator? Animator => animator != null ? animator : animator = GetComponentInChildren<Animator>();

    /// <summary>
    /// A missing or disabled indicator counts as airborne, so no jump starts and the jumping
    /// animation stays on.
    /// </summary>
    public bool IsGrounded => groundIndicator != null && groundIndicator.Enabled && groundIndicator.active;

    private float ExactOffset => (desiredHitPlace != null ? desiredHitPlace.Position.X : Transform.Position.X) - Transform.Position.X;

    protected override void Start()
    {
        VolleyEvents.Listen<PlayerHitVolleyballEvent>(OnPlayerHitBall);
        VolleyEvents.Listen<EnemyHitVolleyballEvent>(OnPlayerHitBall);
        VolleyEvents.Listen<VolleyBallGameRestartedEvent>(OnGameRestarted);
        if (VolleyballMinigameManager.instance is { } match)
        {
            leftLimit = match.aiXLimit;
            // Without a walls spawner both limits are equal, and the middle falls on the left
            // limit. Without a match the limits keep the values they already had.
            rightLimit = match.invisibleWallsSpawner?.GetRightLimit(Transform.Position.Z) ?? leftLimit;
        }
        midX = (leftLimit + rightLimit) / 2f;
        plane = Transform.Position.Z;
        xOffset = ExactOffset;
    }

    protected override void OnDestroy()
    {
        VolleyEvents.Forget<PlayerHitVolleyballEvent>(OnPlayerHitBall);
        VolleyEvents.Forget<EnemyHitVolleyballEvent>(OnPlayerHitBall);
        VolleyEvents.Forget<VolleyBallGameRestartedEvent>(OnGameRestarted);
    }

    public void ResetOffset() => xOffset = ExactOffset;

    private void OnGameRestarted(EventContext context) => ResetOffset();

    /// After every touch, of either side, it judges the ball afresh, exactly only by chance.
    public void OnPlayerHitBall(EventContext? context)
    {
        // The higher interceptBallChance is, the rarer the error: at 0.7 a draw of 0.8 shifts the
        // aim by up to 2 units to either side, while a draw of 0.5 keeps it exact.
        xOffset = GlobalRandom.Value > interceptBallChance ? ExactOffset + GlobalRandom.Range(-MISJUDGEMENT, MISJUDGEMENT) : ExactOffset;
    }

    protected override void FixedUpdate()
    {
        if (Body is not { } rigidbody) return;
        CourtPlane.Hold(rigidbody, plane);
        Animator?.SetBool("Jumping", !IsGrounded);
        Animator?.SetBool("Walking", MathF.Abs(rigidbody.Velocity.X) > float.Epsilon);
        // While the wait runs, nothing here steers or jumps, and the sideways velocity is left as
        // it was. Setting the offset in each step drops any misjudgement made meanwhile.
        if (timeLeftToMove > 0f)
        {
            timeLeftToMove -= Time.FixedDeltaTime;
            xOffset = ExactOffset;
            return;
        }
        if (BallBody is not { } ball) return;
        // The match is over: it stands and lets the winner's cheer be seen, and the loose ball roll.
        if (VolleyballMinigameManager.instance is { gameEnded: true })
        {
            rigidbody.Velocity = rigidbody.Velocity with { X = 0f };
            return;
        }
        // A ball left of the limit is not chased: the opponent goes back to the middle and returns
        // before the jump check.
        if (ball.Position.X < leftLimit)
        {
            MoveTowards(midX);
            return;
        }
        MoveTowards(ball.Position.X);
        CheckJump();
    }

    public void MoveTowards(float x)
    {
        if (Body is not { } rigidbody) return;
        // The hit place, not the body, has to reach x. With x 4 and offset 0.5 the body aims for
        // 3.5; standing at 5, d is 1.5 and it runs left at full speed.
        var d = Transform.Position.X - (x - xOffset);
        var velocity = rigidbody.Velocity;
        if (MathF.Abs(d) <= 0.1f) velocity.X = 0f;
        else
        {
            // Inside slowRadius the speed falls with the distance: at 0.5 from the target, with
            // radius 1 and speed 3, it is 1.5. The dead zone of 0.1 above keeps it from jittering
            // around the target.
            var speed = MathF.Abs(d) <= slowRadius ? movementSpeed * MathF.Abs(d) / slowRadius : movementSpeed;
            velocity.X = d < 0f ? speed : -speed;
        }
        rigidbody.Velocity = velocity;
    }

    public void CheckJump()
    {
        if (Body is not { } rigidbody || BallBody is not { } ball) return;
        // The upward speed is replaced, not added to, so each jump starts with the same force.
        // Only the ball's height is tested, not how far away it is sideways.
        if (ball.Position.Y <= jumpThreshold && IsGrounded) rigidbody.Velocity = rigidbody.Velocity with { Y = jumpForce };
    }

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        // The contact count is checked because the smash reads contact 0. The event raised below
        // also comes back to this opponent's own handler, which redraws its offset.
        if (other.CompareTag(VolleyBall.TAG) && collision.ContactCount > 0)
        {
            Vibration.Vibrate(50);
            other.GetComponent<VolleyBall>()?.Smash(collision.GetContact(0), smashForce);
            VolleyEvents.Raise(new EnemyHitVolleyballEvent(), this);
        }
        else if (other.CompareTag(VolleyBall.FIELD_TAG) && groundParticles != null) groundParticles.Play();
    }
}
