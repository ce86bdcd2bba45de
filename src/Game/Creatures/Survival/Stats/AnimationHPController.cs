using Platform.Animation;

namespace Gameplay;

/// Shows how hurt something is: one animator trigger per level of damage, from the healthiest to the most hurt.
public class AnimationHPController : Behaviour
{
    public Animator? animator;
    public List<string> parameters = [];
    public bool areBooleans;
    public Health? healtController;
    public List<float> damageLevelsTresholds = [];

    protected override void Start()
    {
        if (healtController == null || parameters.Count == 0) return;
        damageLevelsTresholds = Thresholds(healtController.maxHp, parameters.Count);
        healtController.onHpChangeAction += OnHpChanged;
    }

    protected override void OnDestroy()
    {
        if (healtController != null) healtController.onHpChangeAction -= OnHpChanged;
    }

    /// With four levels and 100 hit points: 75, 50, 25.
    public static List<float> Thresholds(float maxHp, int levels) => [.. Enumerable.Range(1, levels - 1).Select(k => maxHp - k * (maxHp / levels))];

    /// The first level whose threshold lies below the hit points; the last when none does.
    public static int LevelOf(IReadOnlyList<float> thresholds, float hp)
    {
        for (var i = 0; i < thresholds.Count; i++)
            if (thresholds[i] < hp) return i;
        return thresholds.Count;
    }

    private void OnHpChanged()
    {
        if (healtController == null || parameters.Count == 0) return;
        animator?.SetTrigger(parameters[LevelOf(damageLevelsTresholds, healtController.hp)]);
    }
}
