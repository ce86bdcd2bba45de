using Platform.Core;

namespace Gameplay;

/// A fixed order of ingredient ids for a counter game.
public class CookingRecipe : DataAsset
{
    public List<int> ingredients = [];
}
