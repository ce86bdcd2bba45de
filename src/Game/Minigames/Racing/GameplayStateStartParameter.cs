using Common.Managers.States;

namespace TrafficRacer;

/// The vehicle to drive.
public class GameplayStateStartParameter : StartParameter
{
    public GameObject? car;
}
