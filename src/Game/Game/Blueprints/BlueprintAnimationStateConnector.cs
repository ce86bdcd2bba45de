using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The celebration's view: the skip button, the place for reward lines and the ribbon behind them.
public class BlueprintAnimationStateConnector : UIConnector
{
    public Button? skipButton;
    public RectTransform? rewardsSpawningParent;
    public GameObject? rewardObjectTemplate;
    public Text? titleText;
    public GameObject[] ribbonObjects = [];
}
