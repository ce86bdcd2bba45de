using Common.Managers.States;

namespace TrafficRacer;

public class SettingsStateStartParameter : StartParameter
{
    /// Off over a race, where the garage cannot be reached.
    public bool allowGarageButton;
}
