using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// Before a level: its goal, the customers to come, and the start button.
public class CookingBeforeStageStateConnector : UIConnector
{
    public Text? goal, customers;
    public Button? startButton;
    public Action? onStartButton;

    protected override void Awake() => startButton?.OnClick.AddListener(() => onStartButton?.Invoke());
}
