using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The level list of the restaurant: chapters of level buttons, start, rankings, upgrades and leave.
public class CookingChooseLevelStateConnector : UIConnector
{
    public Transform? ChaptersList;
    /// The menu buttons' own icons: start, rankings, upgrades.
    public GameObject?[] buttonIcons = [];
    public Transform?[] additionalButtonIcons = [];
    public Button? startButton, rankingButton, upgradesButton, leaveButton;
    public Action? onStartButton, onRankingButton, onUpgradesButton, onLeaveButton;

    protected override void Awake()
    {
        startButton?.OnClick.AddListener(() => onStartButton?.Invoke());
        rankingButton?.OnClick.AddListener(() => onRankingButton?.Invoke());
        upgradesButton?.OnClick.AddListener(() => onUpgradesButton?.Invoke());
        leaveButton?.OnClick.AddListener(() => onLeaveButton?.Invoke());
    }
}
