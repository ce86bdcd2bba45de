using Common.Managers.States.UI;

namespace States;

public class LoadingStateConnector : UIConnector
{
}
