namespace Gameplay;

/// A racer car or motorbike in the catalogue, found by its configuration.
public class TrafficMotorItemWrapper : ItemWrapperItemDefinition
{
    public Cars.Config? motorConfig;
}
