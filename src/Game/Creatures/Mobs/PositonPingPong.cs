namespace Gameplay;

/// Swings its object up and down about where it was put: one way per second at the default speed.
public class PositonPingPong : Behaviour
{
    public Vector3 offsetFromOrignal = new(0, 0.15f, 0);
    public float pingSpeed = 1f;
    public Vector3 orginal;
    public Vector3 top;
    public Vector3 bottom;

    protected override void Start() => Init();

    /// Re-centres the swing on the current local position; owners call it after moving the object.
    public void Init()
    {
        orginal = Transform.LocalPosition;
        top = orginal + offsetFromOrignal;
        bottom = orginal - offsetFromOrignal;
    }

    protected override void Update() => Transform.LocalPosition = Vector3.Lerp(top, bottom, Mathf.PingPong(Time.Elapsed * pingSpeed, 1f));
}
