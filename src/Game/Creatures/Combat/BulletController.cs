/*
 * Moves a pooled bullet and ends its flight once, by a hit or by age. SetUp resets it and picks
 * the heading, and enabling it starts the life timer. Update steers, sweeps the next step with a
 * ray and moves; the ray, collisions and triggers all lead to Strike, which deals damage and calls
 * Destroy. Destroy swaps the bullet for its burst, and DelayedRemove later switches the object off
 * and returns it through returnBullet.
 */
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// The damaging bullet of the flow-driven guns: flies straight, bends a little toward a target it is nearly aimed at,
/// hurts the health it strikes, bursts and goes back to its gun's pool.
public class BulletController : Behaviour, ICollisionHandler, ITriggerHandler
{
    private const float RemoveAfter = 2f;

    public Transform? _target;
    public Vector3 offset;
    public Vector3 speedVector;
    public float speed = 3f;
    public float snapRange = 0.1f;
    public float snapPower = 0.5f;
    public float lifeTime = 5f;
    public int damage = 10;
    public Action<BulletController>? returnBullet;
    public GameObject? bullet;
    public ParticleEmitter? explosion;
    public bool hitted;

    public void SetUp(Transform? target, int damage, Vector3 offset, Action<BulletController>? returnAction)
    {
        hitted = false;
        // Undoes what the last Destroy left behind: the bullet hidden and the burst showing.
        bullet?.SetActive(true);
        explosion?.GameObject.SetActive(false);
        this.offset = offset;
        _target = target;
        this.damage = damage;
        returnBullet = returnAction;
        // A direction of length one; speed is applied separately in Update.
        speedVector = target == null ? Transform.Forward : Vector3.Normalize(target.Position + offset - Transform.Position);
    }

    // Each hand-out from the pool starts the life anew.
    protected override void OnEnable() => StartRoutine(DelayedDestroy());

    public IEnumerator DelayedDestroy()
    {
        // A bullet that runs out of life ends like one that hit, with its burst but no damage.
        yield return new WaitForSeconds(lifeTime);
        Destroy();
    }

    protected override void Update()
    {
        if (hitted) return;
        if (_target != null)
        {
            var direction = Vector3.Normalize(_target.Position + offset - Transform.Position);
            // For directions of length one, the default 0.1 asks for a dot product of at least
            // 0.9, an angle of up to about 26 degrees. Outside that the bullet keeps its course.
            if (Vector3.Dot(direction, speedVector) >= 1f - snapRange)
            {
                speedVector = MoveTowards(speedVector, direction, snapPower * Time.DeltaTime);
                if (speedVector != Vector3.Zero) Transform.Rotation = Quaternion.LookRotation(speedVector, Vector3.UnitY);
            }
        }
        var step = speedVector * speed * Time.DeltaTime;
        // A fast bullet would pass through a thin target between two frames: the way it flies is swept.
        var length = step.Length();
        // The length check comes first because a zero step has no direction to divide out.
        // Triggers are ignored here just as Strike ignores them.
        if (length > 0f && Physics.Raycast(Transform.Position, step / length, out var hit, length, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore))
        {
            // Moved to the point of impact first, so that the burst shows there and not a step
            // short.
            Transform.Position = hit.Point;
            Strike(hit.Collider);
            return;
        }
        Transform.Position += step;
    }

    public void OnCollisionEnter(Collision collision) => Strike(collision.Collider);

    public void OnTriggerEnter(Collider other) => Strike(other);

    public void Destroy()
    {
        // Both a strike and the life timer end up here; only the first may pass, or the bullet
        // would be returned to the pool twice.
        if (hitted) return;
        hitted = true;
        bullet?.SetActive(false);
        if (explosion != null)
        {
            explosion.GameObject.SetActive(true);
            explosion.Play();
        }
        StartRoutine(DelayedRemove());
    }

    public IEnumerator DelayedRemove()
    {
        yield return new WaitForSeconds(RemoveAfter);
        explosion?.Stop();
        GameObject.SetActive(false);
        // Comes last, so the gun gets the bullet back already switched off.
        returnBullet?.Invoke(this);
    }

    private void Strike(Collider other)
    {
        if (hitted || other.IsTrigger) return;
        // Something without a HealthController takes no damage but still stops the bullet.
        other.GetComponentInParent<HealthController>()?.ApplyDamage(damage);
        Destroy();
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var step = to - from;
        var length = step.Length();
        // A gap no longer than maxStep lands exactly on the goal, so the heading cannot overshoot;
        // a step of 0.01 moves a gap of 0.5 by 0.01.
        return length <= maxStep || length == 0f ? to : from + step / length * maxStep;
    }
}
