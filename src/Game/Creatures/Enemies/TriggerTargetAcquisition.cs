using Platform.Core;
using Platform.Physics;

namespace Gameplay;

/// Keeps what is inside a trigger round its object and lists the things with hit points, one per health.
public class TriggerTargetAcquisition : Behaviour, ITriggerHandler
{
    public float range = 2.5f;
    public Collider? triggerCollider;
    private readonly List<GameObject> surroundingObjects = [];

    public float setRange
    {
        set
        {
            range = value;
            if (triggerCollider is SphereCollider sphere) sphere.Radius = value;
        }
    }

    public IReadOnlyList<GameObject> SurroundingObjects => surroundingObjects;

    /// A reach of its own under the owner, on the layer that rays pass through: the invisible ball round a creature
    /// must neither take the player's aim nor catch a shot short of the creature's body.
    public static TriggerTargetAcquisition AddTo(GameObject owner, float range)
    {
        var reach = new GameObject("Reach") { Layer = Layers.IgnoreRaycast };
        reach.Transform.SetParent(owner.Transform, false);
        var acquisition = reach.AddComponent<TriggerTargetAcquisition>();
        acquisition.setRange = range;
        return acquisition;
    }

    protected override void Awake()
    {
        triggerCollider = GetComponents<Collider>().FirstOrDefault(c => c.IsTrigger);
        if (triggerCollider != null) return;
        var sphere = GameObject.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = range;
        triggerCollider = sphere;
    }

    public void OnTriggerEnter(Collider other) => Add(other);

    public void OnTriggerStay(Collider other) => Add(other);

    public void OnTriggerExit(Collider other) => surroundingObjects.Remove(other.GameObject);

    /// The objects carrying each health once, in the order they came in; gone and inactive objects are dropped.
    public List<GameObject> GetTargets(Func<GameObject, bool> targetRecognisedFunction)
    {
        surroundingObjects.RemoveAll(o => !o || !o.ActiveInHierarchy);
        var seen = new HashSet<Health>();
        var targets = new List<GameObject>();
        foreach (var candidate in surroundingObjects)
        {
            if (candidate.GetComponentInParent<Health>() is not { } health || !seen.Add(health)) continue;
            if (targetRecognisedFunction(candidate)) targets.Add(health.GameObject);
        }
        return targets;
    }

    private void Add(Collider other)
    {
        if (other.IsTrigger || surroundingObjects.Contains(other.GameObject)) return;
        surroundingObjects.Add(other.GameObject);
    }
}
