using Common.Managers.States;

namespace States;

/// What the puzzle runs each time the player takes a repair's reward.
public class PipeMasterStartParameter : StartParameter
{
    public Action? onVictory;
}
