using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The level list of the restaurant: chapters of level buttons, start, upgrades and leave.
public class CookingChooseLevelStateConnector : UIConnector
{
    public Transform? ChaptersList;
    public Button? upgradesButton, startButton, leaveButton;
    public Action? onUpgradesButton, onStartButton, onLeaveButton;

    protected override void Awake()
    {
        startButton?.OnClick.AddListener(() => onStartButton?.Invoke());
        upgradesButton?.OnClick.AddListener(() => onUpgradesButton?.Invoke());
        leaveButton?.OnClick.AddListener(() => onLeaveButton?.Invoke());
    }
}
