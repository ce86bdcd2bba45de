using Common.Managers.States.UI;
using Gameplay;
using Platform.UI;

namespace States;

/// The upgrade confirmation: the item now and after the upgrade side by side, the coin price and the two buttons.
public class ConfirmUpgradeStateConnector : UIConnector
{
    public Button? cancelButton;
    public Button? buyButton;
    public Text? currencyText;
    public ItemDefinitionItemConnector? pre;
    public ItemDefinitionItemConnector? post;
    public Color buyButtonColor = new(0.36f, 0.72f, 0.3f, 1f);
    public Color limitedButtonColor = new(0.55f, 0.4f, 0.4f, 1f);
}
