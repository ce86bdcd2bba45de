namespace Gameplay;

/// Sails a hull on the water's surface: destinations keep the ship's own height, and it turns as it goes.
public class ShipMobNavigator : SwimmingMobNavigator
{
    // A hull floats where it was put: no sinking below the surface, no gravity.
    protected override void Start()
    {
        if (body != null) body.UseGravity = false;
    }

    public override void SetDestination(Vector3 pos)
    {
        destination = new Vector3(pos.X, groundPoint.Y, pos.Z);
        StartMovement();
    }

    public override void UpdateMovement()
    {
        var direction = destination - groundPoint;
        direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.Zero;
        if (body != null && !obstacleAhead) body.Velocity = direction * speed;
        TurnToward(direction, ROTATION_SPEED * Time.FixedDeltaTime);
    }
}
