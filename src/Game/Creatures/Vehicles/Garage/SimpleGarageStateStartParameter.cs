using Common.Managers.States;

namespace Gameplay;

/// What the garage may be opened with; it starts at the first vehicle whatever is given.
public class SimpleGarageStateStartParameter : StartParameter
{
    public ItemWrapperItemDefinition? currentCar;
    public GameObject? template;
}
