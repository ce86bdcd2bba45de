using Platform.Core;
using Platform.Rendering;

namespace Gameplay;

/// One ingredient of the counter games: its id in recipes, its picture and the translation key of its name.
public class CookingIngredient : DataAsset
{
    public int id;
    public Sprite? icon;
    public string name = "";
}
