using Common.Managers.States.UI;
using Platform.UI;

namespace Minigames.Racing;

/// The view of the race summary screen.
public class RaceSummaryStateConnector : UIConnector
{
    public Text? racePrize;
    public Text? startBonus;
    public Text? shiftBonus;
    public Text? totalReward;
    public Button? backButton;
    public Transform? customSummaryWindowParent;
}
