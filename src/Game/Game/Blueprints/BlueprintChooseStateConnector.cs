using Common.Managers.States.UI;
using Common.UIWidgets;
using Platform.UI;

namespace States;

/// The view of the blueprint choice for a plot: an exit button and one card per blueprint that fits.
public class BlueprintChooseStateConnector : UIConnector
{
    public Button? exitButton;
    public ListViewer? ListViewer;
    public BlueprintListItem? template;
}
