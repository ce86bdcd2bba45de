using Common.Managers.States;

namespace Gameplay;

/// Which counter game a screen plays, and optionally its own ingredients instead of the game's.
public class CookingStateParameter : StartParameter
{
    public IReadOnlyList<CookingIngredient> customsIngredients = [];
    public int cookingGameID;
    public bool useCustomIngredients { get; set; }
}
