namespace Common.Behaviours;

/// Spins its object about an axis of its own on real time.
public class Rotator : Behaviour
{
    public Vector3 rotationAxis = Vector3.UnitY;
    public float rotataionSpeed;

    private Transform? cached;

    protected override void Awake() => cached = Transform;

    protected override void Update() => cached!.Rotate(rotationAxis, rotataionSpeed * Time.UnscaledDeltaTime, Space.Self);
}
