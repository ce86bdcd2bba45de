namespace Minigames.Racing;

/// The panel a race kind adds to the start screen.
public class RaceStartStateCustomGraphics : Behaviour
{
    public virtual void SetupRaceInfo(Race race, RaceStartStateConnector connector) { }
}
