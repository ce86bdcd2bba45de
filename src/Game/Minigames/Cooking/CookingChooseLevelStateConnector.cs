using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The level list of the restaurant: chapters of level buttons, start and leave.
public class CookingChooseLevelStateConnector : UIConnector
{
    public Transform? ChaptersList;
    public Button? startButton, leaveButton;
    public Action? onStartButton, onLeaveButton;

    protected override void Awake()
    {
        startButton?.OnClick.AddListener(() => onStartButton?.Invoke());
        leaveButton?.OnClick.AddListener(() => onLeaveButton?.Invoke());
    }
}
