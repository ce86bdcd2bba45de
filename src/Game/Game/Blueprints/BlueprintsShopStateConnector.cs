using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The blueprint shop's view: a close button and the holder of one row per blueprint.
public class BlueprintsShopStateConnector : UIConnector
{
    public Button? closeButton;

    /// Opens the tabbed shop's furniture cards; hidden without that shop.
    public Button? furnitureButton;
    public RectTransform? listParent;

    /// Makes one row under the holder: its title, its price text and its build button.
    public Func<RectTransform, int, (Text Title, Text Price, Button Build)>? rowTemplate;
}
