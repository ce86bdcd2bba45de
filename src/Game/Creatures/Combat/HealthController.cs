using Common.Managers;
using Platform.Scripting;

namespace Gameplay;

/// Whole hit points of the flow-driven fights: a cover takes the hits first, and the flow script hears every hurt,
/// heal and death.
public class HealthController : Behaviour
{
    public int healthLeft;
    public int MaxHealth = 1;
    public FlowScript? flowScript;
    public bool destroyOnDie;
    public HealthController? cover;
    public bool immortal;

    private Action<int> onHeathAmountChanged = _ => { };
    private bool dead;

    public event Action<int> OnHeathAmountChanged
    {
        add => onHeathAmountChanged += value;
        remove => onHeathAmountChanged = (onHeathAmountChanged - value) ?? (_ => { });
    }

    protected override void Awake() => Wake();

    protected virtual void Wake()
    {
        flowScript = GetComponent<FlowScript>();
        healthLeft = MaxHealth;
    }

    public virtual void ApplyDamage(int damage)
    {
        if (immortal) return;
        // A spent cover is no cover: it would only pass its deficit on to the owner.
        if (cover != null && cover.GetLeftHealth() > 0)
        {
            var left = cover.GetLeftHealth();
            if (left >= damage)
            {
                cover.ApplyDamage(damage);
                onHeathAmountChanged(healthLeft);
                return;
            }
            cover.ApplyDamage(left);
            damage -= left;
        }
        healthLeft -= damage;
        onHeathAmountChanged(healthLeft);
        flowScript?.CallCustomFunction("DamageTaken");
        if (healthLeft < 1 && !dead) Die();
    }

    public void Heal(int amount) => SetHealed(Math.Min(MaxHealth, healthLeft + amount));

    public virtual void Heal() => SetHealed(MaxHealth);

    public virtual int GetLeftHealth() => healthLeft;

    public float GetLeftHealthPercent() => (float)healthLeft / MaxHealth;

    /// Empties the health quietly: no callback, no flow call, no death.
    public void ZeroHealth() => healthLeft = 0;

    public void Die()
    {
        dead = true;
        flowScript?.CallCustomFunction("Die");
        if (destroyOnDie) Destroy(GameObject);
    }

    /// Heals the player of the flow-driven fights back to full.
    public static void HealPlayer()
    {
        var player = PlayerWeaponController.Current;
        player?.GetComponent<HealthController>()?.Heal();
    }

    private void SetHealed(int value)
    {
        healthLeft = value;
        if (healthLeft > 0) dead = false;
        onHeathAmountChanged(healthLeft);
        flowScript?.CallCustomFunction("Heal");
    }
}
