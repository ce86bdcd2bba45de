using Common.Managers.States.UI;
using Gameplay;
using Platform.UI;

namespace States;

/// The weapon shop's view: the rows' holder and row template, the coins and the way out.
public class WeaponChooseStateConnector : UIConnector
{
    public RectTransform? ListViewer;
    public Button? exitButton;
    public WeaponStateElement? template;
    public Text? cashAmountTest;
    public Button? addCurrencyButton;
}
