/*
 * Registers its transform with the compass found on enabling and takes it out again on disabling.
 * Separately, Start makes the floating marker from the template, if there is one, and Update holds
 * it in place above the object.
 */
namespace Gameplay;

/// Marks a world object: a marker floats above it and the HUD compass points at it while it is enabled.
public class ObjectIndicator : Behaviour
{
    public GameObject? indicatorTemplate;
    public float position = 10f;
    public float scale = 2f;
    public Indicator? uiIndicator;
    public GameObject? indicator;

    protected override void OnEnable()
    {
        uiIndicator = GameObject.FindFirstObjectByType<Indicator>();
        if (uiIndicator == null) return;
        // The compass may not have created its list yet.
        uiIndicator.indicatorTransforms ??= [];
        uiIndicator.indicatorTransforms.Add(Transform);
    }

    protected override void OnDisable()
    {
        if (uiIndicator != null) uiIndicator.indicatorTransforms?.Remove(Transform);
    }

    protected override void Start()
    {
        if (indicatorTemplate == null) return;
        indicator = Instantiate(indicatorTemplate);
        indicator.Transform.LocalScale *= scale;
        // Keeping the world placement stops the parent's own scale from changing the marker's
        // size.
        indicator.Transform.SetParent(Transform, true);
    }

    protected override void Update()
    {
        if (indicator == null) return;
        // As a child the marker would turn with the object, so its rotation and position are reset
        // in world space each frame.
        indicator.Transform.Rotation = Quaternion.Identity;
        indicator.Transform.Position = Transform.Position + Vector3.UnitY * position;
    }
}
