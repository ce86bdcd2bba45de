/*
 * Keeps the panel on show, so ClaimRewardsState can destroy it before the next.
 */
using Common.Managers.States.UI;

namespace States;

public class ClaimRewardsStateConnector : UIConnector
{
    public GameObject? CurrentPanel;
}
