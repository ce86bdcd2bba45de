namespace Gameplay;

/// Drives a tank hull: the walker's movement without jumps, the hull turning steadily toward its destination even
/// when it stands.
public class TankNavigator : MobNavigator
{
    public const float HULL_TURN_SPEED = 30f;

    protected override void Update()
    {
        base.Update();
        TurnToward(Flat(destination - Transform.Position), HULL_TURN_SPEED * Time.DeltaTime);
    }

    public override void UpdateJump()
    {
    }

    public override Vector3 GetDestination() => destination;
}
