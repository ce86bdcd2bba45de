namespace Common.Behaviours;

/// Spins its object about the up axis on real time.
public class Rotate : Behaviour
{
    public float speed = 180f;
    public Space space = Space.Self;

    protected override void Update() => Transform.Rotate(new Vector3(0f, speed * Time.UnscaledDeltaTime, 0f), space);
}
