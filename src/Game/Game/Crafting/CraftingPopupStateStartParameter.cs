using Common.Managers.States;

namespace States;

/// Which recipes the crafting popup lists: those whose custom object carries a component of this type.
public class CraftingPopupStateStartParameter : StartParameter
{
    public Type? type;
    /// Set by the popup from whether tickets are part of the game.
    public bool blueprintTicketsEnabled;
}
