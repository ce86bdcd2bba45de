using Platform.Physics;

namespace Common.Behaviours;

/// Presses its body down with an extra steady force each physics step.
public class Downforce : Behaviour
{
    public float gravity;

    private Rigidbody? body;

    protected override void FixedUpdate()
    {
        body ??= GetComponent<Rigidbody>();
        body?.AddForce(new Vector3(0f, -gravity, 0f), ForceMode.Force);
    }
}
