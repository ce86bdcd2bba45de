using Common.Managers.States;

namespace States;

/// What the cut-scene screen runs once it stands over the game.
public class CutScenesStateParameter(Action onInitEnded) : StartParameter
{
    public Action onInitEnded = onInitEnded;
}
