using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The wave-survived popup's view: the coins earned and the take and double buttons.
public class WaveSurvivedStateConnector : UIConnector
{
    public Text? earnedMoney;
    public Button? okButton;
    public Button? rewardedButton;
}
