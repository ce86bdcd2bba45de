using Platform.UI;

namespace States;

/// The start screen of a new event: its name and time left, the start rewards and the OK button.
public class WeeklyEventStartStateConnector : WeeklyEventConnector
{
    public Text? eventName;
    public Text? endsInTimer;
    public Transform? rewardsHolder;
    public Button? okButton;
    public Action? onOk;
    public Image[] initialRewardImages = [];

    public void Init() => InitButtons();

    public void InitButtons()
    {
        if (okButton == null) return;
        okButton.OnClick.RemoveAllListeners();
        okButton.OnClick.AddListener(() => onOk?.Invoke());
    }
}
