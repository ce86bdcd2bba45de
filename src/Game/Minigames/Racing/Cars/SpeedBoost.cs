namespace Cars;

/// A nitro bottle: repairs, and boosts.
public class SpeedBoost : CollisionBoost
{
    public override void Use(Car car)
    {
        base.Use(car);
        car.carSpeed?.TriggerBoost();
    }
}
