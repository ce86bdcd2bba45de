namespace Common.Behaviours;

/// A hovering vehicle as the HUD sees it: how fast it goes.
public interface IHoverVehicle
{
    float velocity { get; }
}
