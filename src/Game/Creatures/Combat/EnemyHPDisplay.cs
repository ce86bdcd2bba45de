namespace Gameplay;

/// Puts a hit-point bar over an enemy.
public class EnemyHPDisplay : Behaviour
{
    public GameObject? template;

    private Health? _health;

    public Health? health => _health ??= GetComponentInChildren<Health>();

    protected override void Start()
    {
        if (template != null) Instantiate(template, Transform);
    }
}
