namespace Common.Behaviours;

/// Turns its object in whole steps at a steady beat, like a clock hand.
public class ConstantStepRotation : Behaviour
{
    public bool realtime;
    public float stepDuration = 0.1f;
    public float stepAngleOffset = 45f;
    public Vector3 rotationDirection = new(0f, 0f, 1f);

    private float nextStepTime;

    private float now => realtime ? Time.RealtimeSinceStartup : Time.Elapsed;

    protected override void Update()
    {
        if (now <= nextStepTime) return;
        nextStepTime = now + stepDuration;
        Transform.Rotate(Vector3.Clamp(rotationDirection, -Vector3.One, Vector3.One) * stepAngleOffset, Space.Self);
    }
}
