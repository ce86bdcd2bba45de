using Common.Managers;
using Platform.UI;

namespace States;

/// One panel of the chest claim screen: its tiles, title and OK button.
public class ClaimRewardsPanel : Behaviour
{
    public Transform? itemParent;
    public Button? okButton;
    public TranslateText? rewardName;
}
