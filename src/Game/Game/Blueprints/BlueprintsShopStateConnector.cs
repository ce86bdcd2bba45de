using Common.Managers.States.UI;
using Gameplay;
using GameUI;
using Platform.UI;

namespace States;

/// The blueprint shop's view: a close button and the list of blueprint cells.
public class BlueprintsShopStateConnector : UIConnector
{
    public Button? closeButton;

    /// Opens the tabbed shop's furniture cards; hidden without that shop.
    public Button? furnitureButton;
    public ScrollableListMediator? mediator;
    public ScrollableContent? content;
}
