/*
 * Wires both buttons once in Awake but reads the action at each click, so the pause state can set
 * its handlers later.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The pause screen of a running level.
public class CookingPauseStateConnector : UIConnector
{
    public Button? resumeButton, leaveButton;
    public Action? onResumeButton, onLeaveButton;

    protected override void Awake()
    {
        resumeButton?.OnClick.AddListener(() => onResumeButton?.Invoke());
        leaveButton?.OnClick.AddListener(() => onLeaveButton?.Invoke());
    }
}
