/*
 * Update and OnCollisionEnter choose a heading in `direction`, and FixedUpdate turns the body
 * towards it while pushing it along its own forward axis, so the car drives in curves. Assigning
 * `target` makes Update renew the heading every frame; once directionTimer passes three seconds
 * with no new target or hit, a random heading takes over. hasToDoUpdate gates both loops, and
 * leaving the arena or calling DisableCar clears it.
 */
using Platform.Diagnostics;
using Platform.Mathematics;
using Platform.Physics;

namespace Gameplay;

/// A computer-driven bumper car: it heads for the newest pickup, wanders now and then, bounces off what it hits and
/// takes the pickups it drives through. Off the arena's blocks it stops for good.
public class EnemyBumperCar : Behaviour, ICollisionHandler, ITriggerHandler
{
    public const float NEW_RANDOM_DIRECTION_TIME = 3;
    public const float ROTATE_TIME = 1;

    public List<ushort> blockId = [];
    public float moveSpeed = 30;
    public float rotationSpeed = 5;
    public bool hasToDoUpdate = true;
    public Rigidbody? rigidbody;
    public float directionTimer;
    /// <summary>
    /// Seconds during which further hits are ignored: a hit sets it to ROTATE_TIME, Update counts
    /// it down, and it may run below zero.
    /// </summary>
    public float insensitiveTimer;
    public Vector3 direction = Vector3.Zero;
    public bool toTarget;

    private Vector3 _target;

    public Vector3 target
    {
        get => _target;
        set
        {
            _target = value;
            toTarget = true;
            directionTimer = 0;
        }
    }

    protected override void Awake() => rigidbody ??= GetComponent<Rigidbody>();

    protected override void Update()
    {
        if (!hasToDoUpdate) return;
        if (!BumperArena.IsOn(Transform.Position, blockId))
        {
            ResetForce();
            hasToDoUpdate = false;
            return;
        }
        directionTimer += Time.DeltaTime;
        insensitiveTimer -= Time.DeltaTime;
        if (directionTimer > NEW_RANDOM_DIRECTION_TIME) NewRandomDirection();
        else if (toTarget)
        {
            // Taking the car's own height keeps the heading level, so the car does not pitch. A
            // target straight above or below leaves nothing to normalise, hence the zero heading.
            var flat = _target with { Y = Transform.Position.Y };
            var towards = flat - Transform.Position;
            direction = towards.LengthSquared() > 1e-6f ? Vector3.Normalize(towards) : Vector3.Zero;
        }
    }

    private void NewRandomDirection()
    {
        var wander = new Vector3(GlobalRandom.Range(-1f, 1f), 0, GlobalRandom.Range(-1f, 1f));
        direction = wander.LengthSquared() > 1e-6f ? Vector3.Normalize(wander) : Vector3.UnitZ;
        // If toTarget stayed true, the next Update would overwrite the random heading.
        toTarget = false;
        directionTimer = 0;
    }

    protected override void FixedUpdate()
    {
        if (!hasToDoUpdate || rigidbody == null) return;
        // A zero heading gives no facing to look along, so the rotation is kept. Otherwise each
        // step covers a share of the remaining turn: 0.02 s at speed 5 gives a tenth.
        if (direction != Vector3.Zero)
            rigidbody.MoveRotation(Quaternion.Slerp(rigidbody.Rotation, Quaternion.LookRotation(direction, Vector3.UnitY), Time.FixedDeltaTime * rotationSpeed));
        rigidbody.AddForce(Transform.Forward * moveSpeed);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (insensitiveTimer > 0 || collision.ContactCount == 0) return;
        directionTimer = 0;
        insensitiveTimer = ROTATE_TIME;
        direction = collision.GetContact(0).Normal with { Y = 0 };
        if (rigidbody != null)
        {
            rigidbody.Velocity = Vector3.Zero;
            rigidbody.AngularVelocity = Vector3.Zero;
        }
        Log.Info("Bumper colliedr hit");
    }

    // Only pickups: a car driving through anything else with a trigger must not delete it.
    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponentInParent<ResourceSprite>() is { } pickup) Destroy(pickup.GameObject);
    }

    public void DisableCar()
    {
        ResetForce();
        hasToDoUpdate = false;
    }

    public void ResetForce()
    {
        if (rigidbody == null) return;
        rigidbody.Velocity = Vector3.Zero;
        rigidbody.AngularVelocity = Vector3.Zero;
    }
}
