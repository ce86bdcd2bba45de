using Common.Managers.States.UI;
using Gameplay;
using Platform.UI;

namespace States;

/// The shop's cash desk: the item buttons, the item the customer asks for, and the visit's counters.
public class ShopAssistantStateConnector : UIConnector
{
    public CookingIngredientConnector? _template;
    public Button? exit;
    public Text? gainedMoneyText, info;
    public Transform? ingredientsList;
    public Text? madePizzasText;
    public CookingIngredientConnector? neededIngredient;
    public Text? comboText;
}
