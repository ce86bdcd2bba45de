using Cars;
using Common.Pools;
using Common.Utils;
using Platform.Animation;
using Platform.Physics;

namespace Minigames.Racing;

/// Something standing on the road: the player's vehicle that runs into a destroying one takes a hit, it blows up and
/// goes back to its pool a moment later.
public class Obstacle : Behaviour, ITriggerHandler
{
    public const float EXPLODED_LIFETIME = 1.5f;

    public ObstacleType type;
    public Animator? animator;
    public GameObject? explosion;
    /// The vehicle's body and its sensor both enter: one hit per obstacle.
    public bool hit;

    protected override void OnEnable()
    {
        hit = false;
        explosion?.SetActive(false);
        animator?.ResetTrigger(MoveCar.BOOM);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (hit || CarCollisions.OfPlayer(other) is not { } victim) return;
        switch (type)
        {
            case ObstacleType.DESTROYING:
                hit = true;
                animator?.SetTrigger(MoveCar.BOOM);
                victim.TakeDamage(null);
                explosion?.SetActive(true);
                this.Invoke(() => SpawningExtensions.Despawn(GameObject), EXPLODED_LIFETIME, false);
                break;
        }
    }
}
