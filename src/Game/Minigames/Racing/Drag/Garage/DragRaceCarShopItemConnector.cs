using Platform.UI;

namespace Minigames.Racing;

/// A car's cell in the garage's lists: its name, picture and category, and the button that shows it.
public class DragRaceCarShopItemConnector : GameUI.ScrollableItemConnector
{
    public Text? itemName;
    public Button? mainButton;
    public Image? itemImage;
    public Image? categoryImage;
    public Image? lockedItemImage;
    public Text? lockesItemReq;
}
