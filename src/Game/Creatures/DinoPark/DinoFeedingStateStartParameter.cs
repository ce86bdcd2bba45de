using Common.Managers.States;
using Gameplay;

namespace States;

/// Opens a feeding screen: on a wild animal to tame, or on a habitat dinosaur to care for.
public class DinoFeedingStateStartParameter : StartParameter
{
    public Pettable? petToTame;
    public HabitatDweller? dwellerToCare;
    public HabitatDwellerMinigames? dwellerMinigames;
}
