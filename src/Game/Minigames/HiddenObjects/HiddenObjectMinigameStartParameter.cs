using Common.Managers.States;

namespace Gameplay.HiddenObjects;

/// The spot played, and what a win pays: doubled or not, a number of pickups and each one's value.
public class HiddenObjectMinigameStartParameter : StartParameter
{
    public HiddenObjectMinigameInteractable? minigameInteractable;
    public Action<bool, int, int>? onVictory;
}
