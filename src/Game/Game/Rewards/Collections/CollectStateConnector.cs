using Common.Managers.States.UI;

namespace States;

/// Holds the content of the collect popup.
public class CollectStateConnector : UIConnector
{
}
