namespace Cars;

/// Turns the player's touch or tilt into the x the vehicle should go to.
public interface ISteering
{
    SteeringMode GetMode();

    void Init(Car car);

    float CalculateInput();
}
