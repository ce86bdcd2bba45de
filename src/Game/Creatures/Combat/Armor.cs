namespace Gameplay;

/// The layer in front of a health's hit points: absorbs damage until used up, then goes.
public class Armor : Behaviour
{
    public PlayerStats? stat;
    public event Action? onArmorChanged;

    private float _maxValue;
    private float _armorValue;
    private PlayerStats.Modifier? baseModifier;

    /// Used up and about to go at the end of the frame; a second hit in the same frame must not go through it again.
    public bool isSpent { get; private set; }

    public float maxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            onArmorChanged?.Invoke();
        }
    }

    public float armorValue
    {
        get => _armorValue;
        set
        {
            _armorValue = value;
            onArmorChanged?.Invoke();
        }
    }

    public void Init(float arm)
    {
        _maxValue = arm;
        _armorValue = arm;
        if (GetComponent<Health>() is { } health)
        {
            health.armor = this;
            onArmorChanged = health.ArmorChanged;
        }
        if (stat is not null)
        {
            baseModifier = PlayerStats.Modifier.Base(arm);
            stat.Add(baseModifier);
            stat.Register(OnStatsChanged);
        }
    }

    /// Returns the part of the damage this armour did not absorb.
    public virtual float TakeDamage(float damage)
    {
        armorValue -= damage;
        return armorValue < 0f ? -armorValue : 0f;
    }

    public virtual void TryDestroy()
    {
        if (armorValue > 0f) return;
        if (GetComponent<Health>() is { } health && health.armor == this)
        {
            health.armor = null;
            onArmorChanged?.Invoke();
        }
        isSpent = true;
        Destroy(this);
    }

    public void OnStatsChanged()
    {
        if (stat is null) return;
        var newMax = stat.GetStats();
        var delta = newMax - maxValue;
        maxValue = newMax;
        armorValue += delta;
    }

    protected override void OnDestroy()
    {
        if (stat is null) return;
        stat.Unregister(OnStatsChanged);
        // Else each new armour on this stat would raise the maximum by the old one's base.
        if (baseModifier is not null) stat.RemoveExactly(baseModifier);
    }
}
