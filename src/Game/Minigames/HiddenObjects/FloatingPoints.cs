namespace Gameplay.HiddenObjects;

/// The points of a find, rising from where it stood and gone after a moment.
public class FloatingPoints : Behaviour
{
    public float lifetime = 1f;
    public float riseSpeed = 1f;

    protected override void Start() => Destroy(GameObject, lifetime);

    protected override void Update() => Transform.Position += Vector3.UnitY * (riseSpeed * Time.DeltaTime);
}
