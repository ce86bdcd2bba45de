using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The view of the blueprint choice for a plot: an exit button and one row per blueprint that fits.
public class BlueprintChooseStateConnector : UIConnector
{
    public Button? exitButton;
    public RectTransform? listParent;

    /// Makes one row under the holder: its title, its price text and its build button.
    public Func<RectTransform, int, (Text Title, Text Price, Button Build)>? rowTemplate;
}
