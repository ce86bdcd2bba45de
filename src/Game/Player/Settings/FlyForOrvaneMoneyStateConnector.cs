using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay;

/// The coin offer's view: close, buy and ad buttons with their texts, and the title with the period's length.
public class FlyForOrvaneMoneyStateConnector : UIConnector
{
    public Button? close;
    public Button? buyFly;
    public Button? wachAddToFly;
    public Text? title;
    public Text? buyFlyText;
    public Text? wachAddToFlyText;
}
