namespace Cars;

/// A can of fuel: repairs, and fills the tank.
public class FuelBoost : CollisionBoost
{
    public override void Use(Car car)
    {
        base.Use(car);
        car.CarFuel?.Refuel();
    }
}
