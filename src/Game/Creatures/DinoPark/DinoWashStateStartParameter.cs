using Common.Managers.States;

namespace Gameplay;

/// Opens the wash screen on a habitat dinosaur.
public class DinoWashStateStartParameter : StartParameter
{
    public HabitatDweller? dwellerToCare;
    public HabitatDwellerMinigames? dwellerMinigames;
}
