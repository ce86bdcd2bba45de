using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace ModernUI.States;

/// The refill popup's view: cancel, buy and watch buttons, the countdown message and the gem price.
public class RefillBlockPopupStateConnector : UIConnector
{
    public Button? cancelButton;
    public Button? buyButton;
    public Button? watchButton;
    public TranslateText? text;
    public Text? price;
}
