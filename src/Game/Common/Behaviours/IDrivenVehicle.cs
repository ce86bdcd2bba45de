namespace Common.Behaviours;

/// A vehicle as the triggers see it: whether the player is driving it now.
public interface IDrivenVehicle
{
    bool isInUse { get; }
}
