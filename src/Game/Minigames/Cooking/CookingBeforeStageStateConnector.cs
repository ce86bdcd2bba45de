using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// Before a level: its goal, the customers to come, the upgrades and the start button.
public class CookingBeforeStageStateConnector : UIConnector
{
    public Text? goal, customers;
    public Button? upgradesButton, startButton;
    public Action? onUpgradesButton, onStartButton;

    protected override void Awake()
    {
        startButton?.OnClick.AddListener(() => onStartButton?.Invoke());
        upgradesButton?.OnClick.AddListener(() => onUpgradesButton?.Invoke());
    }
}
