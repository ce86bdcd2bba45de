/*
 * Carries an explosive from the hand to its blast. Awake keeps the body still until Throw frees
 * it, pushes it and starts the flight clock; Update then slides it by translation, counts
 * flyingTime and calls Explode when explosionTime is reached. isFriendly decides whom the blast
 * hurts and whether touching an enemy sets it off, and it must be set before Throw, which reads
 * it.
 */
using Common.Facts;
using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// A thrown explosive: hangs in the hand, flies under gravity once thrown and explodes after its time or, thrown by
/// the player, on touching an enemy.
public class Grenade : VoxelExplosion, ICollisionHandler
{
    public const float POSITION_ADJUST_TIME = 0.2f;
    private const float LowestHeight = -64f;

    public float explosionTime = 5f;
    public Vector3 translation;
    public float damage;
    public bool isFriendly = true;
    public float positionAdjustEndTime;
    public bool isFlying;
    public Rigidbody? body;

    public float flyingTime { get; set; }

    public void Throw(Vector3 force)
    {
        if (body != null)
        {
            body.UseGravity = true;
            body.IsKinematic = false;
            body.AddForce(force, ForceMode.Impulse);
        }
        flyingTime = 0f;
        isFlying = true;
        positionAdjustEndTime = Time.Elapsed + POSITION_ADJUST_TIME;
        // Leaves the hand but keeps its place in the world, so the thrower's later moves no longer
        // carry it.
        Transform.SetParent(null, worldPositionStays: true);
        if (!isFriendly)
            GameplayFacts.get?.AddFact(Fact.GRENADE_INCOMING, new GrenadeIncomingContext { pivot = PlayerGraphic.controlledPlayerInstance?.Transform, grenade = Transform });
    }

    public void Explode()
    {
        if (isFriendly) ExplodeArea(false, false);
        else ExplodeArea(HitsPlayer, false, false);
        Destroy(GameObject);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!isFlying || !isFriendly || !this) return;
        if (collision.Collider.GetComponentInParent<IExplosionDamageable>() is { IsEnemy: true }) Explode();
    }

    protected override void Awake()
    {
        // Copied once, so damage has to hold its value before Awake runs.
        baseDamage = damage;
        body = GetComponent<Rigidbody>();
        if (body == null) return;
        body.UseGravity = false;
        body.IsKinematic = true;
    }

    protected override void Update()
    {
        // Spreads the offset over 0.2 seconds: at 0.02 seconds a frame, each frame adds a tenth of
        // translation.
        if (Time.Elapsed <= positionAdjustEndTime) Transform.Position += translation * (Time.DeltaTime / POSITION_ADJUST_TIME);
        // A grenade that has fallen below this height is removed without a blast.
        if (Transform.Position.Y < LowestHeight)
        {
            Destroy(GameObject);
            return;
        }
        if (!isFlying) return;
        flyingTime += Time.DeltaTime;
        if (explosionTime <= flyingTime) Explode();
    }

    // An enemy's grenade hurts the player.
    private static bool HitsPlayer(GameObject target) => target.GetComponentInParent<PlayerMovement>() != null;
}
