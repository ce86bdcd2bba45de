using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The result of a level: its stars, the money earned and the goal.
public class CookingAfterStageStateConnector : UIConnector
{
    public GameObject[] stars = [];
    public Text? earnings, goal;
    public Button? continueButton;
    public Action? onContinueButton;

    protected override void Awake() => continueButton?.OnClick.AddListener(() => onContinueButton?.Invoke());
}
