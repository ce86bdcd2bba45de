using Platform.UI;

namespace TrafficRacer;

/// An overtake's coins over the place it happened: they rise and fade, then go.
public class FloatingBonus : Behaviour
{
    public float lifetime = 1.2f;
    public float rise = 80;
    public float age;
    private Vector3 start;
    private CanvasGroup? group;

    protected override void Start()
    {
        start = Transform.Position;
        group = GetComponent<CanvasGroup>();
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        var t = Mathf.Clamp01(age / lifetime);
        Transform.Position = start + new Vector3(0, rise * t, 0);
        if (group != null) group.Alpha = 1 - t * t;
        if (age >= lifetime) Destroy(GameObject);
    }
}
