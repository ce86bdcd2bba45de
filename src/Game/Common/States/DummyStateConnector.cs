/*
 * Gives DummyState the connector type its base class requires, adding nothing.
 */
using Common.Managers.States.UI;

namespace States;

public class DummyStateConnector : UIConnector
{
}
