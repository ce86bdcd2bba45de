namespace Gameplay;

/// Damage effects (smoke, fire) put on an object once its hit points fall below a share; one at a time.
public class HealthEffects : Behaviour
{
    public Effect[] effects = [];
    public GameObject? currentEffect;
    public float maxHealth;

    private Health? health;

    /// A template and the share of the maximum below which it shows.
    [Serializable]
    public class Effect
    {
        public GameObject? effect;
        public float percentage;
    }

    public void OnHitAction(Vector3 direction)
    {
        if (health == null || maxHealth <= 0f) return;
        foreach (var record in effects)
        {
            if (health.hp / maxHealth >= record.percentage || currentEffect) continue;
            SpawnNewEffect(record);
        }
    }

    public void SpawnNewEffect(Effect record)
    {
        if (record.effect == null) return;
        currentEffect = Instantiate(record.effect, Transform);
        currentEffect.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void Awake()
    {
        health = GetComponent<Health>();
        maxHealth = health?.maxHp ?? 0f;
    }

    protected override void OnEnable()
    {
        if (health != null) health.onHitAction += OnHitAction;
    }

    protected override void OnDisable()
    {
        if (health != null) health.onHitAction -= OnHitAction;
    }
}
