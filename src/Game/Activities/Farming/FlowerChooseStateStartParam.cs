using Common.Managers.States;
using Gameplay;

namespace States;

/// The bed the flower choice plants on.
public class FlowerChooseStateStartParam : StartParameter
{
    public FlowerPatchInteractable? patch;
}
