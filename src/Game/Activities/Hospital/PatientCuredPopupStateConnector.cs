using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The cured popup: prestige and coins earned, OK, and the offer to double them for an advert.
public class PatientCuredPopupStateConnector : UIConnector
{
    public delegate void OnClick();

    public Button? okButton;
    public Button? rewardButton;
    public Text? prestigeEarnedText;
    public Text? moneyEarnedText;
    public OnClick? onOkButtonClicked;
    public OnClick? onRewardButtonClicked;

    protected override void Awake()
    {
        base.Awake();
        okButton?.OnClick.AddListener(() => onOkButtonClicked?.Invoke());
        rewardButton?.OnClick.AddListener(() => onRewardButtonClicked?.Invoke());
    }
}
