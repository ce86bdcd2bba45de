using Common.Managers.States;
using DragMinigame;

namespace Minigames.Racing;

/// How a drag race ended: won or not, the level that was played (a series, for one of its stages) and its game.
public class RaceSummaryStateStartParameter : StartParameter
{
    public bool win;
    public Race? race;
    public DragRacingGameManager? dragGameManager;
}
