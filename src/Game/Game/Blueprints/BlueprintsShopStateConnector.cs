using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The older blueprint shop's view: its tab bar, one list per tab, and the return button.
public partial class BlueprintsShopStateConnector : UIConnector
{
    public List<Tab> tabs = [];
    public Button? returnButton;
}
