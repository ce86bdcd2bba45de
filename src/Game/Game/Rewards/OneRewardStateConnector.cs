/*
 * Holds the widgets OneRewardState fills: the place for the item's view and the closing button.
 */
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

public class OneRewardStateConnector : UIConnector
{
    public RectTransform? container;
    public Button? accept;
}
