using Common.Managers.States.UI;

namespace Common.Managers.States;

public class PolicyPopupStateConnector : UIConnector
{
}
