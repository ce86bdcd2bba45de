using Common.Managers;
using Platform.Physics;

namespace Gameplay;

/// Spikes of the flow-driven fights: hurt every health that steps in, each time; a trap that can be broken counts
/// among the enemies.
public class TrapController : Behaviour, ITriggerHandler
{
    public int damage = 1;
    private HealthController? _healthController;

    private HealthController? healthController => _healthController ??= GetComponent<HealthController>();

    protected override void Start()
    {
        if (healthController != null) Manager.GetIfPresent<EnemiesManager>()?.Register(healthController);
    }

    protected override void OnDestroy()
    {
        if (_healthController != null) Manager.GetIfPresent<EnemiesManager>()?.Unregister(_healthController);
    }

    public void OnTriggerEnter(Collider other) => other.GetComponentInParent<HealthController>()?.ApplyDamage(damage);
}
