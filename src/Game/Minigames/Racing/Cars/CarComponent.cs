namespace Cars;

/// A part of the racer vehicle; it finds the vehicle's hub on its own object.
public abstract class CarComponent : Behaviour
{
    private Car? _car;

    public Car car => _car ??= GetComponent<Car>()!;
}
