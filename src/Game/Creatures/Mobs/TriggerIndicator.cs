using Platform.Physics;

namespace Gameplay;

/// A trigger sensor that tells whether a solid collider is inside it: the ground under a creature, a wall ahead.
public class TriggerIndicator : Behaviour, ITriggerHandler
{
    public string[] tagsToIgnore = [];

    public Collider? activeCollider { get; set; }

    public bool active => activeCollider != null && activeCollider;

    public void OnTriggerEnter(Collider other) => Touch(other);

    public void OnTriggerStay(Collider other) => Touch(other);

    // Any solid collider leaving clears the sensor; one still inside sets it again on its next report.
    public void OnTriggerExit(Collider other)
    {
        if (!other.IsTrigger) activeCollider = null;
    }

    protected override void Update()
    {
        if (activeCollider != null && (!activeCollider || !activeCollider.GameObject.ActiveInHierarchy)) activeCollider = null;
    }

    private void Touch(Collider other)
    {
        if (other.IsTrigger || Array.IndexOf(tagsToIgnore, other.GameObject.Tag) >= 0) return;
        activeCollider = other;
    }
}
