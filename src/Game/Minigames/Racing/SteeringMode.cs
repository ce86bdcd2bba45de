namespace Cars;

/// How the player steers the racer vehicle.
public enum SteeringMode
{
    LEFT_RIGHT = 0,
    ANALOG = 1,
    ACCELEROMETER = 2,
}
