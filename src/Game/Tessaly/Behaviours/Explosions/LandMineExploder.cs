using Platform.Physics;

namespace Tessaly;

/// A mine that goes off under an enemy and is gone after.
public class LandMineExploder : VoxelExplosion, ITriggerHandler
{
    public int baseDmg = 1;

    public void OnTriggerEnter(Collider other)
    {
        if (!this || other.GameObject.GetComponentInParent<IExplosionDamageable>() is not { IsEnemy: true }) return;
        baseDamage = baseDmg;
        ExplodeAtCollider(other);
        Destroy(GameObject);
    }
}
