using Common.Managers.States.UI;
using Gameplay;
using Platform.Animation;
using Platform.UI;

namespace States;

/// The pizza counter: the ingredient buttons, the next ingredient wanted, the pizza's progress and the counters.
public class CookingPizzaStateConnector : UIConnector
{
    public CookingIngredientConnector? _template;
    public Button? exit;
    public Text? gainedMoneyText, info;
    public Animator? infoAnimator;
    public Transform? ingredientsList;
    public Text? madePizzasText;
    public CookingIngredientConnector? neededIngredient;
    public Image? progressBar, comboBar;
    public Text? progressBarText, comboText;
    public Animator? moneyInfoAnimator;
    public Text? moneyInfoText;
    public Animator? comboInfoAnimator;
    public Text? comboInfoText;
    public Animator? shakeAnimator, pizzaAnimator;
    public Transform? pizzaScale;
}
