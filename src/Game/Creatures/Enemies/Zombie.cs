/*
 * Adds to the shared enemy behaviour a walking effect refreshed after each base update, an
 * optional ammunition drop on death and a kill count.
 */
namespace Gameplay;

/// The night's walker: chases and bites.
public class Zombie : EnemyMob
{
    public bool isNiceToPlayer;

    protected override bool Fights => !isNiceToPlayer;

    protected override void Update()
    {
        base.Update();
        UpdateWalkingEffect();
    }

    public override void Die()
    {
        GetComponent<DropAmmo>()?.Drop(Transform.Position);
        base.Die();
        ProgressCounter.Increment("ZombieKill");
    }
}
