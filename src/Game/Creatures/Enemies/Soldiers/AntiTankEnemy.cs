/*
 * Swaps the base soldier's hitscan shot for a shell: Shoot takes muzzle and spread direction from
 * Aim, has ShellVolley find the landing point, and hands over the blast with
 * EnemySpottedCondition. GetTargets uses that same test, so changing it alters both whom the
 * soldier aims at and what the blast filter accepts.
 */
using Common.BehaviourTrees;
using Gameplay.Audio;

namespace Gameplay;

/// A soldier with a launcher: its slow shell bursts where it lands and hurts vehicles too.
public class AntiTankEnemy : ShootingEnemy
{
    public GameObject? shootParticles;
    public GameObject? explosionTemplate;
    public float explosionRange = 3f;
    public readonly ShellVolley shells = new();

    public override void Shoot(Transform target)
    {
        var (muzzle, direction) = Aim(target);
        var impact = ShellVolley.Land(muzzle, direction, shootRange);
        shells.Fire(this, impact, explosionRange, dmgShoot, explosionTemplate, EnemySpottedCondition);
        shootCooldownNode?.SetCooldown(afterShootCooldown);
        CreatureSound.Play(Transform, null, GameSound.ENEMY_SHOOT);
        var flight = impact - muzzle;
        // An impact right at the muzzle gives no direction to build a rotation from, so just the
        // effect is skipped.
        if (flight.LengthSquared() > 0) ShellVolley.ShowShot(shootParticles, muzzle, Quaternion.LookRotation(Vector3.Normalize(flight)), flight.Length());
    }

    public override bool EnemySpottedCondition(GameObject c) =>
        base.EnemySpottedCondition(c) || EnemyMob.IsVehicleWithHealth(c);

    public override Node ConstructRunToPlayer() => new LoopNode(new SetDestinationNearPlayer(this, 8), new GoToDestinationNode(this, runSpeed, true));

    public override void Die()
    {
        base.Die();
        shells.Cancel();
    }
}
