namespace Gameplay;

/// Flies straight at its destination in three dimensions: no ground probe, no water test, no jumps.
public class GhostNavigator : MobNavigator
{
    public override void SetDestination(Vector3 pos)
    {
        destination = pos;
        if (Vector3.Distance(Transform.Position, pos) >= MIN_OFFSET_TO_APPLY_DESTINATION) StartMovement();
    }

    public override void UpdateMovement()
    {
        var toward = destination - Transform.Position;
        if (toward.Length() < MIN_OFFSET_TO_APPLY_DESTINATION)
        {
            EndMovement();
            return;
        }
        var direction = Vector3.Normalize(toward);
        if (body != null) body.Velocity = direction * speed;
        TurnToward(direction, ROTATION_SPEED * Time.FixedDeltaTime);
    }

    public override void UpdateJump()
    {
    }
}
