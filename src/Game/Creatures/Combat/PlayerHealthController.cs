namespace Gameplay;

/// Sits on the player's body and passes every hit and heal on to the player's own health.
public class PlayerHealthController : HealthController
{
    protected override void Wake() => cover = PlayerWeaponController.Current?.GetComponent<HealthController>();

    public override void ApplyDamage(int damage) => cover?.ApplyDamage(damage);

    public override void Heal() => cover?.Heal();

    public override int GetLeftHealth() => cover?.GetLeftHealth() ?? 0;
}
