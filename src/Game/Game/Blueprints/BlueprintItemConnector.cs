using GameUI;
using Platform.UI;

namespace Gameplay;

/// The widgets of one row of the blueprint shop.
public class BlueprintItemConnector : ScrollableItemConnector
{
    public Text? blueprintName;
    public Text? priceText;
    public Button? bottomButton;
}
