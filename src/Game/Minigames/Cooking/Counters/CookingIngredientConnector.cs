using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// One ingredient button of a counter game: its picture and, when it has one, its name.
public class CookingIngredientConnector : Behaviour
{
    public Button? button;
    public Image? icon;
    public Text? title;
    public CookingIngredient? cookingIngredient;

    public void SetUpGraphic(CookingIngredient? ingredient)
    {
        if (icon != null) icon.Sprite = ingredient?.icon;
        if (title != null) title.Value = ingredient == null ? "" : TranslationsManager.Translate(ingredient.name, "");
    }
}
