using Common.Behaviours;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// A turret cannon: the hit point is found at once, and the shell bursts there after its flight at 50 units a second.
public class TankCannon : TankWeapon
{
    public const float BULLET_VELOCITY = 50f;
    private const float FakeBulletsApart = 0.1f;

    public float explosionRange = 4f;
    public float baseExplosionDmg;
    public GameObject? explosionTemplate;
    public float shootDistance;
    public bool allowFakeBullets;
    public GameObject[] fakeBullets = [];

    /// Takes no shared ammunition and counts no survival shot: the magazine is the cannon's own.
    public override void Shoot()
    {
        CreateFakeBulletExplosion(AimPoint());
        ShootEffects();
        if (allowFakeBullets) StartRoutine(ShootFakeProjectiles());
        magazineBulletsLeft--;
    }

    public void CreateFakeBulletExplosion(Vector3 hitPoint)
    {
        var shell = new GameObject("Fake Bullet");
        var explosion = shell.AddComponent<VoxelExplosion>();
        explosion.radius = explosionRange;
        explosion.maxDamage = damage;
        explosion.baseDamage = baseExplosionDmg;
        if (explosionTemplate != null)
        {
            var shown = Instantiate(explosionTemplate, shell.Transform, false);
            explosion.explosionSystem = shown.GetComponentInChildren<ParticleEmitter>();
        }
        shell.Transform.Position = hitPoint;
        shootDistance = Vector3.Distance(Transform.Position, hitPoint);
        StartRoutine(ExplodeAfter(shell, shootDistance / BULLET_VELOCITY));
    }

    public IEnumerator ExplodeAfter(GameObject bullet, float time)
    {
        yield return new WaitForSeconds(time);
        if (bullet == null) yield break;
        bullet.GetComponent<VoxelExplosion>()?.ExplodeArea(digDown: false, canDestroyAllBlocks: false);
        Destroy(bullet);
    }

    public override void FireProjectile()
    {
        if (projectilePos != null) ShootFakeProjectile(projectilePos.Position);
    }

    /// A shell that only shows the flight: it stops trailing at the hit point and vanishes as the burst goes off.
    public void ShootFakeProjectile(Vector3 position)
    {
        if (projectileTemplate == null || projectilePos == null) return;
        var shell = Instantiate(projectileTemplate, position, projectilePos.Rotation);
        if (shell.GetComponent<Projectilemove>() is { } move) move.stopEmittingAfterMeters = shootDistance;
        var timer = shell.GetComponent<DestroyAfter>() ?? shell.AddComponent<DestroyAfter>();
        timer.realtime = false;
        timer.delay = shootDistance / BULLET_VELOCITY;
        timer.CalculateDestroyTime();
    }

    public void ShootFakeBullets() => StartRoutine(ShootFakeProjectiles());

    // Any of the spawn points, the last one included.
    private IEnumerator ShootFakeProjectiles()
    {
        for (var i = 0; i < fakeBullets.Length; i++)
        {
            var spot = fakeBullets[GlobalRandom.Range(0, fakeBullets.Length)];
            if (spot != null) ShootFakeProjectile(spot.Transform.Position);
            yield return new WaitForSeconds(FakeBulletsApart);
        }
    }
}
