using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The pay-day screen's view: the amount, the date, the player's name and title, double and close.
public class IncomeStateConnector : UIConnector
{
    public Button? doubleIncomeButton;
    public Button? exitButton;
    public Text? incomeText;
    public Text? dateText;
    public Text? nameText;
    public Text? positionText;
}
