/*
 * Holds the popup that Init finds among its children, null until then.
 */
using Common.Managers.States.UI;

namespace States;

public class UniversalPopupStateConnector : UIConnector
{
    public DefaultUniversalPopup? popup;

    public void Init() => popup = GetComponentInChildren<DefaultUniversalPopup>();
}
