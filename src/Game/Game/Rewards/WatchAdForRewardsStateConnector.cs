/*
 * Carries the view references that WatchAdForRewardsState wires up on start.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

public class WatchAdForRewardsStateConnector : UIConnector
{
    public Button? cancelButton;
    public Button? AcceptButton;
    public Transform? content;
}
