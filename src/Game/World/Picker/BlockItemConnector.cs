using GameUI;
using Platform.UI;

namespace ModernUI.States;

/// One cell of a picker grid: picture, lock overlay, count and button.
public class BlockItemConnector : ScrollableItemConnector
{
    public Image? image;
    public GameObject? lockOverlay;
    public Text? countText;
    public Button? button;
}
