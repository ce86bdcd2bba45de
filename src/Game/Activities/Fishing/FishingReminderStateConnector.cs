using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The reminder's view: its text and the button that closes it.
public class FishingReminderStateConnector : UIConnector
{
    public Button? returnButton;
    public Text? reminderText;
    public Action? onReturnButtonClicked;

    protected override void Awake() => returnButton?.OnClick.AddListener(() => onReturnButtonClicked?.Invoke());
}
