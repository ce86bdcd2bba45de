/*
 * Places the bar above its parent once in Start, then polls the Health found up the hierarchy and
 * rewrites the shader's fill only when the points differ from lastHPValue.
 */
using Common.Utils;
using Platform.Rendering;

namespace Gameplay;

/// A bar over a damaged object, filled by its hit points left.
public class HealthDisplay : Behaviour
{
    public const string FILL = "_Fill";
    private const float Gap = 0.2f;

    public MeshRenderer? sliderRenderer;
    public float lastHPValue;

    private Health? _health;

    public Health? health => _health ??= GetComponentInParent<Health>();

    public void Place()
    {
        Transform.LocalPosition = Vector3.Zero;
        var parent = Transform.Parent;
        if (parent == null) return;
        // The bar itself is left out of the measure, or its own size could raise it; a parent 2
        // units tall puts it at a height of 2.2.
        var bounds = RenderersBounds.MaximumBoundsExcludingTransform(parent.GameObject, Transform);
        Transform.LocalPosition = new Vector3(0f, bounds.Size.Y + Gap, 0f);
    }

    public void UpdateHP()
    {
        if (health == null) return;
        lastHPValue = health.hp;
        if (sliderRenderer?.Material is { } bar) bar.SetFloat(FILL, health.maxHp > 0f ? health.hp / health.maxHp : 0f);
    }

    protected override void Start()
    {
        Place();
        UpdateHP();
    }

    protected override void Update()
    {
        if (health != null && health.hp != lastHPValue) UpdateHP();
    }
}
