namespace Gameplay;

/// A vehicle that flies: entering it marks the player as in a flying vehicle.
public interface IFlyingVehicle
{
    void AnalogInputUpdateWithoutZRotation();

    void AddForces(float pitch, float yaw, float lift);

    void UpdateCameraStuff();
}
