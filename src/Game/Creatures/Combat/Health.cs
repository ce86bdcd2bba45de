/*
 * Keeps the hit points in _hp behind the hp setter, which sends a drop to TakeDamage, caps a rise
 * at maxHp and then raises onHpChangeAction. OnHit is the full path of a blow: damage, push,
 * flash, onHitAction and, at zero, onDieAction. TakeDamage lets the worn armour take its part
 * first. When a PlayerStats is set, later changes of the maximum come from it: Awake adds this
 * object's own base and registers for changes, and OnDestroy undoes both.
 */
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// Hit points of everything damageable: every hit, heal and death goes through here, with the red flash and the push of a hit.
public partial class Health : Behaviour, IExplosionDamageable
{
    public const float HIT_FORCE_MULTIPLIER = 2f;
    public const float PLAYER_HIT_FORCE_MULTIPLIER = 2f;

    private const float FlashHold = 0.1f;
    private const float FlashFade = 0.2f;
    private static readonly Color FlashRed = new(0.9f, 0f, 0f, 0f);

    public delegate void DoOnHit(Vector3 hitDirection);

    public delegate void DoOnHpChange();

    public List<Renderer>? renderers;
    public float maxHp = 5f;
    public event DoOnHit? onHitAction;
    public event DoOnHpChange? onHpChangeAction;
    public event Action? onDieAction;
    public event Action<Armor?>? onArmorChanged;
    public bool invulnerability;
    public bool canBeKnockedBack = true;
    public PlayerStats? stat;

    private float _hp;
    private ColorMaterial[]? _renderesMaterials;
    private Armor? _armor;
    private PlayerStats.Modifier? baseModifier;

    public float hp
    {
        get => _hp;
        set
        {
            // A drop is handed on as a difference: going from 5 to 3 is a hit of 2, which armour
            // may change and invulnerability cancels.
            if (value < _hp) TakeDamage(_hp - value);
            else _hp = MathF.Min(maxHp, value);
            onHpChangeAction?.Invoke();
        }
    }

    public Armor? armor
    {
        get
        {
            // The armour found is kept until it is destroyed or spent; then the next unspent one
            // on this object is looked up, and with none left the result is null.
            if (!_armor || _armor!.isSpent) _armor = WornArmor();
            return _armor;
        }
        set
        {
            _armor = value;
            ArmorChanged();
        }
    }

    /// <summary>
    /// Built at the first tint, which Awake makes, so renderers put on the list later get no flash.
    /// </summary>
    public ColorMaterial[] materials => _renderesMaterials ??= BuildMaterials();

    public bool IsDead() => hp <= 0f;

    // The player's explosions take what the player may aim at.
    bool IExplosionDamageable.IsEnemy => GetComponentInParent<CrosshairTarget>() != null;

    public void ArmorChanged() => onArmorChanged?.Invoke(armor);

    /// <summary>
    /// Called directly, this raises neither onHpChangeAction nor onDieAction; the hp setter raises
    /// the first and OnHit the second.
    /// </summary>
    public void TakeDamage(float dmg)
    {
        if (invulnerability) return;
        if (armor is { } worn)
        {
            dmg = worn.TakeDamage(dmg);
            worn.TryDestroy();
        }
        _hp = MathF.Max(0f, _hp - dmg);
    }

    public void OnHit(float dmg, Vector3 hitDirection, float knockbackMultiplier)
    {
        hp -= dmg;
        KnockBack(hitDirection, knockbackMultiplier);
        // Ends a flash still running, so two never write the tint at once; any other routine of
        // this component stops too.
        StopAllRoutines();
        if (GameObject.ActiveInHierarchy) StartRoutine(AnimateHit());
        onHitAction?.Invoke(hitDirection);
        if (hp <= 0f && onDieAction is { } die)
        {
            // Cleared before raising, so a listener that subscribes again is called at the next death.
            onDieAction = null;
            die();
        }
    }

    public void KnockBack(Vector3 hitDirection, float knockbackMultiplier)
    {
        if (!canBeKnockedBack) return;
        var n = Normalized(hitDirection);
        if (GetComponent<Rigidbody>() is { } body)
        {
            var force = new Vector3(n.X * HIT_FORCE_MULTIPLIER, 2f, n.Z * HIT_FORCE_MULTIPLIER);
            if (Vector3.Dot(body.Velocity, force) > 0.4f) body.AddForce(force * knockbackMultiplier, ForceMode.Impulse);
        }
        else if (GetComponent<CharacterMotor>() is { } motor)
        {
            var velocity = motor.Controller?.Velocity ?? motor.velocity;
            if (Vector3.Dot(velocity, n) > 0.4f) motor.KnockBack(n * PLAYER_HIT_FORCE_MULTIPLIER * knockbackMultiplier);
        }
    }

    public IEnumerator AnimateHit()
    {
        if (renderers is null) yield break;
        Tint(FlashRed);
        yield return new WaitForSeconds(FlashHold);
        for (var t = 0f; t < FlashFade; t += Time.DeltaTime)
        {
            Tint(Color.Lerp(FlashRed, Color.Clear, t / FlashFade));
            yield return null;
        }
        // The loop ends without drawing the full fade, so the last trace of red is cleared here.
        Tint(Color.Clear);
    }

    /// Re-reads the maximum from the stat; damage taken stays taken.
    public void OnStatsChanged()
    {
        if (stat is null) return;
        var total = stat.GetStats();
        // With a maximum of 5, 3 points left and a new total of 8 this gives 6: the 2 points lost
        // stay lost. maxHp is replaced before hp because the setter caps at it.
        var newHp = total - maxHp + hp;
        maxHp = total;
        hp = newHp;
    }

    /// Puts this health's own maximum back into its stat, after a reset emptied it.
    public void RestoreBaseModifier()
    {
        if (stat is null || baseModifier is null) return;
        stat.Add(baseModifier);
    }

    protected override void Awake()
    {
        hp = maxHp;
        if (stat is not null)
        {
            baseModifier = PlayerStats.Modifier.Base(maxHp);
            // Added before registering, so this Add does not call back into OnStatsChanged.
            stat.Add(baseModifier);
            stat.Register(OnStatsChanged);
        }
        Tint(Color.Clear);
    }

    protected override void OnDestroy()
    {
        if (stat is null) return;
        stat.Unregister(OnStatsChanged);
        // A later health on the same stat brings its own base; leaving ours would add the maximum twice.
        if (baseModifier is not null) stat.RemoveExactly(baseModifier);
    }

    private void Tint(Color color)
    {
        foreach (var entry in materials) entry.SetShaderColor(color);
    }

    private ColorMaterial[] BuildMaterials()
    {
        if (renderers is null) return [];
        // The set compares entries by renderer, so one listed twice is tinted once.
        var entries = new HashSet<ColorMaterial>();
        foreach (var renderer in renderers)
            if (renderer && ColorMaterial.For(renderer) is { } entry) entries.Add(entry);
        return [.. entries];
    }

    private Armor? WornArmor()
    {
        foreach (var candidate in GetComponents<Armor>())
            if (!candidate.isSpent) return candidate;
        return null;
    }

    /// <summary>
    /// A zero direction stays zero, where normalising it would divide by zero.
    /// </summary>
    private static Vector3 Normalized(Vector3 v) => v.LengthSquared() > 0f ? Vector3.Normalize(v) : Vector3.Zero;
}
