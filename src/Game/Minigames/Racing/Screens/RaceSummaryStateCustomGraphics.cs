using DragMinigame;

namespace Minigames.Racing;

/// The panel a race kind adds to the summary screen.
public class RaceSummaryStateCustomGraphics : Behaviour
{
    public virtual void SetupRaceInfo(bool win, DragRacingGameManager? dragGameManager, RaceSummaryStateConnector connector) { }
}
