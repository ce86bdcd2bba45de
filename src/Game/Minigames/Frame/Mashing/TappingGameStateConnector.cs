using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The mashing screen's two big buttons and its way out.
public class TappingGameStateConnector : UIConnector
{
    public Button? leftActionButton;
    public Button? rightActionButton;
    public Button? returnButton;
    public Image? leftButtonIcon;
    public Image? rightButtonIcon;
    public Image? leftBackground;
    public Image? rightBackground;
}
