namespace Tessaly;

/// Something with health that explosions hurt; the combat and creature features implement it on their health component.
public interface IExplosionDamageable
{
    /// The creature fights the player, so mines and explosions aimed at enemies take it.
    bool IsEnemy { get; }

    void OnHit(float damage, Vector3 direction, float knockBack);
}
