namespace Gameplay;

/// Every fighting creature: the same attack leaf serves a bite, a rifle and a cannon through it.
public interface IFighting
{
    bool IsEnemy();

    Mob GetMob();

    Health? GetHealth();

    void Attack(Transform? target);

    void HealtMultiplier(float multiplier, float baseValue);

    void DamageMultiplier(float multiplier, float baseValue);
}
