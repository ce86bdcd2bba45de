namespace Tessaly;

/// Flies a scripted scene's dragon straight ahead until it has left the area, then removes it.
public class SpecialDragonMovement : Behaviour
{
    public const float LEAVE_X = -160f;

    public Vector3 endPosition;

    // One unit per frame, as the scene was timed to it.
    protected override void Update()
    {
        if (Transform.Position.X > LEAVE_X) Transform.Position += Transform.Forward;
        else Destroy(GameObject);
    }
}
